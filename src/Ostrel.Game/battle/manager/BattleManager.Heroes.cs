namespace Ostrel.Battle;

// The line-up: the leader in slot 0, then recruits in the order they join.
public sealed partial class BattleManager
{
    private const float LeaderLockDelay = 1;

    public Node heroTeamRoot = null!;

    /// <summary>Where each slot's recruit arrives.</summary>
    public Node[] heroPositions = new Node[5];

    /// <summary>Where each slot's hero stands and fights.</summary>
    public Node[] heroBattlePositions = new Node[5];

    /// <summary>The line, and the nearest point, on which trap heroes lay their fields.</summary>
    public Node TrapPoint = null!;

    private int heroIndex;

    /// <summary>The squad member with this mould id, or none.</summary>
    public static BattleHero? FindHero(int mouldId)
    {
        foreach (var hero in heroes)
        {
            if (hero.MinionData.mouldid == mouldId)
            {
                return hero;
            }
        }

        return null;
    }

    public Node? GetHeroPosition(int index) => heroPositions.ElementAtOrDefault(index);

    /// <summary>Brings in the first leader among the user's heroes.</summary>
    public async Task LoadHeroes(List<Hero> heroDatas)
    {
        var moulds = OstrelSheets.Tables.TbHeroMould;
        if (heroDatas.Find(data => moulds[data.CharacterId].HeroType == HeroType.Leader) is not { } leader)
        {
            return;
        }

        battleModel.AddBattleStatusRecord(leader.CharacterId);
        if (CreateHero(await LoadTemplate(leader), leader, heroBattlePositions) is { } hero)
        {
            Delay.Call(LeaderLockDelay, () => hero.GetComponent<HeroMotor>()?.LockCurrentPosition()).CancelWith(hero);
            EventBus.Send(new HeroAddMsg { Heroes = heroes });
        }
    }

    /// <summary>Recruits a teammate, who walks from the next arrival point to its post.</summary>
    public async Task LoadMinion(int mouldid, List<Hero> heroDatas)
    {
        battleModel.AddBattleStatusRecord(mouldid);
        if (heroDatas.Find(data => data.CharacterId == mouldid) is not { } recruit
            || CreateHero(await LoadTemplate(recruit), recruit, heroPositions) is not { } hero)
        {
            return;
        }

        if (hero.Node.TryGetComponent<AutoAimController>(out var aiming))
        {
            if (hero.SkTrajectory == HeroAttackPattern.TRAP)
            {
                aiming.trapPoint = TrapPoint;
            }

            if (FireCollectionSwitch)
            {
                aiming.ControlWhetherToSetFire(true);
            }
        }

        EventBus.Send(new HeroAddMsg { Heroes = heroes });
    }

    private static Task<Node?> LoadTemplate(Hero data) => ResourceLoader.LoadPrefabAsync(
        AssetPaths.DefaultPackage, BattleAssets.Character(OstrelSheets.Tables.TbHeroMould[data.CharacterId].PrefabPath));

    private static BattleHero AddHeroComponent(Node body, int mouldId) => mouldId switch
    {
        EnergyHero.MouldId => body.AddComponent<EnergyHero>(),
        ForceFieldHero.MouldId => body.AddComponent<ForceFieldHero>(),
        _ => body.AddComponent<BattleHero>(),
    };

    private BattleHero? CreateHero(Node? template, Hero data, Node[] entrances)
    {
        if (template == null || IsDestroyed || IsBattleEnd)
        {
            return null;
        }

        // The slot is taken only now, so that two recruits loading at once do not share one.
        int slot = heroIndex++;
        var body = Node.Instantiate(template, entrances[slot].Position, entrances[slot].Rotation, heroTeamRoot);
        body.GetComponent<HeroShooterManager>()?._BelongingRole = data.CharacterId.ToString();
        var hero = body.GetComponent<BattleHero>() ?? AddHeroComponent(body, data.CharacterId);
        hero.Initialize(data, slot, body, heroBattlePositions[slot].Position);
        if (body.TryGetComponent<AutoAimController>(out var aiming))
        {
            aiming.setBattleHero(hero);
            aiming.guardrailObj = guardrail;
        }

        heroes.Add(hero);
        return hero;
    }
}
