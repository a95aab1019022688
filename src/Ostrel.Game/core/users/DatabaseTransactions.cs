using LiteDB;

namespace Morvane.Framework.Game.User;

internal static class DatabaseTransactions
{
    /// <summary>Makes the writes all or none, and moves them from the log into the data file. Nested calls join the outer one.</summary>
    public static void Transact(this LiteDatabase database, Action writes)
    {
        if (!database.BeginTrans())
        {
            writes();
            return;
        }

        try
        {
            writes();
        }
        catch
        {
            database.Rollback();
            throw;
        }

        database.Commit();
        database.Checkpoint();
    }
}
