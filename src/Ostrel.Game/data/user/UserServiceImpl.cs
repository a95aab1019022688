namespace Ostrel.Data;

/// <inheritdoc cref="UserService"/>
public sealed class UserServiceImpl : UserService
{
    public static readonly UserServiceImpl Default = new();

    private static User DefaultUser => UserDataManager.DefaultUser;

    public void Initialize(User user)
    {
        if (user.Initialized)
        {
            return;
        }

        user.Initialized = true;
        user.Version = User.CURRENT_VERSION;
        user.DeviceId = DeviceFacts.Current.DeviceId;

        // All or nothing: a user stored as set up but short of a hero could never recruit it.
        List<Hero> heroesBefore = [.. user.Heros];
        try
        {
            UserDataManager.Transact(() =>
            {
                AddUserInitialRole(user);
                UserDataManager.UserRepository.Update(user);
            });
        }
        catch
        {
            // The live user goes back too, or its next write would store references to heroes that were rolled back.
            user.Initialized = false;
            user.Heros = heroesBefore;
            throw;
        }
    }

    public void login(User user)
    {
        user.LoginTime = user.SystemLoginTime = Time.UtcNow.LocalDateTime;
        LoginService.Instance.InitEnergyOnLogin();
        UserDataManager.UserRepository.Update(user);
    }

    /// <summary>
    /// Adds the leader and the teammates that the user has yet to grow into, which for a new user is all of them.
    /// Nothing adds heroes later: it is the card pool that holds a teammate back until its player level.
    /// </summary>
    public void AddUserInitialRole(User user)
    {
        var tables = OstrelSheets.Tables;
        var heroIds = tables.TbHeroMould.DataList
            .Where(hero => hero.HeroType == HeroType.Teammate && hero.NeedPlayerLv >= user.Level)
            .Select(hero => hero.Id)
            .Prepend(tables.TbDataConfig.HeroMouldId);
        foreach (int id in heroIds)
        {
            AddUserHero(id);
        }
    }

    public void AddUserHero(int CharacterId)
    {
        var hero = new Hero { CharacterId = CharacterId, Stats = new CharacterStats() };
        HeroServiceImpl.Default.Initialize(hero);
        UserDataManager.HeroRepository.Save(hero);
        DefaultUser.Heros.Add(hero);
        UserDataManager.Save();
    }

    public string RandomNickname(bool isFriend) => throw new NotImplementedException("Players choose their own nicknames.");

    public void AddUserDiamond(double Count)
    {
        DefaultUser.TotalDiamond += Math.Max(Count, 0);
        DefaultUser.Diamond += Count;
        UserDataManager.Save();
    }

    public void AddUserGold(double Count)
    {
        DefaultUser.TotalGold += Math.Max(Count, 0);
        DefaultUser.Gold += Count;
        UserDataManager.Save();
    }

    public void IncreaseLevelProgress(int Count)
    {
        DefaultUser.LevelProgress += Count;
        UserDataManager.Save();
    }

    public void AddUserProp(int PropId, int Count) => AddPropCount(PropId, Count);

    public void AddPropCount(int PropId, int Count)
    {
        if (DefaultUser.Props.Find(prop => prop.MouldId == PropId) is { } held)
        {
            held.Count += Count;
            UserDataManager.PropRepository.Update(held);
        }
        else
        {
            var prop = new Prop { MouldId = PropId, Count = Count };
            UserDataManager.PropRepository.Save(prop);
            DefaultUser.Props.Add(prop);
        }

        UserDataManager.Save();
    }

    public void AddUserEquip(int EquipId)
    {
        var equip = new Equip { MouldId = EquipId, EquipmentHero = -1, EquipmentPart = -1 };
        UserDataManager.EquipRepository.Save(equip);
        DefaultUser.Equips.Add(equip);
        UserDataManager.Save();
    }

    public void AddLevelProgressData(int index, int progressCount) => KeepBest(DefaultUser.LevelProgressData, index, progressCount);

    public void AddLevelProgresHPData(int index, float progressCount) =>
        KeepBest(DefaultUser.LevelProgressHPData ??= [], index, progressCount);

    private static void KeepBest<T>(List<T> best, int index, T value) where T : INumber<T>
    {
        if (index < best.Count)
        {
            best[index] = T.Max(best[index], value);
        }
        else
        {
            best.Add(value);
        }

        UserDataManager.Save();
    }
}
