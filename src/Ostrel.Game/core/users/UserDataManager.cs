using LiteDB;

namespace Morvane.Framework.Game.User;

/// <summary>
/// Owns the user database and the one user that the game plays with. It is opened on a worker thread; everything after that happens on
/// the main thread.
/// </summary>
public sealed class UserDataManager : IHostedSingleton, IDisposable
{
    private const int PageBytes = 8192;

    private static readonly AppStatic<Store?> _store = new();

    public static string DBPath => Environment.DataPath + "/UserDb/UserDataV6-5.db";

    public static bool IsOpen => _store.Value != null;

    /// <summary>The live user, whose lists hold the live documents. Null until the database is open, like the repositories.</summary>
    public static User DefaultUser => _store.Value?.DefaultUser!;

    public static UserRepository UserRepository => _store.Value?.Users!;

    public static BaseRepository<Hero> HeroRepository => _store.Value?.Heroes!;

    public static BaseRepository<Prop> PropRepository => _store.Value?.Props!;

    public static BaseRepository<Equip> EquipRepository => _store.Value?.Equips!;

    /// <summary>Has the singleton host create the manager and opens the database, unless it is open.</summary>
    public static void EnsureOpen()
    {
        if (!IsOpen)
        {
            SingletonHost.Current.Create<UserDataManager>().Initialize();
        }
    }

    public static void Save() => UserRepository.Update(DefaultUser);

    /// <summary>Stores all of the writes or, if they fail or the game is killed meanwhile, none.</summary>
    public static void Transact(Action writes) => _store.Value!.Database.Transact(writes);

    /// <summary>
    /// Opens the database and loads or creates the user. A damaged one is set aside and begun afresh, which costs no progress:
    /// that lives in the preference store. A file that cannot be reached is left alone and the failure thrown.
    /// </summary>
    public void Initialize()
    {
        Dispose();
        try
        {
            _store.Value = Open();
        }
        catch (Exception exception) when (!Disk.IsFailure(exception))
        {
            Log.Error($"The user database is damaged; it is set aside and begun afresh: {exception.Message}");
            SetAside();
            _store.Value = Open();
        }
    }

    public void Dispose()
    {
        _store.Value?.Database.Dispose();
        _store.Value = null;
    }

    void IHostedSingleton.OnCreate(object? parameter) => Directory.CreateDirectory(Path.GetDirectoryName(DBPath)!);

    void IHostedSingleton.OnUpdate()
    {
    }

    void IHostedSingleton.OnDestroy() => Dispose();

    private static Store Open()
    {
        // The database would silently write over a file that is shorter than its header.
        if (new FileInfo(DBPath) is { Exists: true, Length: > 0 and < PageBytes })
        {
            throw new InvalidDataException("The file is cut short.");
        }

        var database = new LiteDatabase(new ConnectionString { Filename = DBPath }, CreateMapper());
        try
        {
            var users = new UserRepository(database);
            User user = users.GetAll().FirstOrDefault() ?? CreateDefaultUser(users);
            return new Store(database, user, users, new(database), new(database), new(database));
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    private static BsonMapper CreateMapper()
    {
        var mapper = new BsonMapper { TrimWhitespace = false, EmptyStringToNull = false };
        mapper.Entity<User>()
            .DbRef(user => user.Heros, nameof(Hero))
            .DbRef(user => user.Props, nameof(Prop))
            .DbRef(user => user.Equips, nameof(Equip));
        return mapper;
    }

    private static User CreateDefaultUser(UserRepository users)
    {
        var user = new User { Id = ObjectId.NewObjectId(), Username = "Nickname", Level = 1, NeedTalentLv = 1, LevelProgress = 1 };
        users.Save(user);
        return user;
    }

    // The log goes too: replayed into a new data file, it would damage that one.
    private static void SetAside()
    {
        var disk = new Disk();
        foreach (string path in new[] { Path.ChangeExtension(DBPath, null) + "-log.db", DBPath }.Where(disk.Exists))
        {
            disk.SetAside(path);
        }
    }

    private sealed record Store(
        LiteDatabase Database,
        User DefaultUser,
        UserRepository Users,
        BaseRepository<Hero> Heroes,
        BaseRepository<Prop> Props,
        BaseRepository<Equip> Equips);
}
