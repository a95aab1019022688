using LiteDB;

namespace Morvane.Framework.Game.User;

/// <summary>The users, read with their heroes, props and equipment filled in.</summary>
public sealed class UserRepository(LiteDatabase database) : BaseRepository<User>(database)
{
    public User? GetByUsername(string username) => Readable().FindOne(Query.EQ(nameof(User.Username), username));

    protected override ILiteCollection<User> Readable() =>
        GetCollection().Include("$.Heros[*]").Include("$.Props[*]").Include("$.Equips[*]");
}
