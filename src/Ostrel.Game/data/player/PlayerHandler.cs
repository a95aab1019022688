namespace Ostrel.Data;

/// <summary>Turns experience into player levels.</summary>
public sealed class PlayerHandler : Singleton<PlayerHandler>
{
    /// <summary>Spends <paramref name="exp"/> on as many levels as it buys. Past the last level it only piles up.</summary>
    public (int Exp, int Level) AddExp(int exp, int level)
    {
        var rows = OstrelSheets.Tables.TbPlayerLevel.DataList;
        for (int i = level; i < rows.Count && exp >= rows[i].NeedExp; i++)
        {
            exp -= rows[i].NeedExp;
            level = rows[i].Id;
        }

        return (exp, level);
    }
}
