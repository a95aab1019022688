namespace Morvane.Framework.Ostrel.Runtime;

/// <summary>
/// Turns a hero's hit on a monster into whole damage and a damage type. The numbered formulas are in the other part of this
/// class; here is what they share.
/// </summary>
public sealed partial class FormulaUtility : Component, IController
{
    private static readonly AppStatic<FormulaUtility?> _instance = new(() => null);

    /// <summary>Logs every formula's result with its inputs.</summary>
    public bool IsDebug;

    private readonly Dictionary<int, int> heroIdAndCurrentLvIndex = [];
    private readonly Dictionary<int, HeroLevelUp> heroIdAndHeroLevelUp = [];
    private BattleModel iBattleModel = null!;
    private FormulaEvaluation _evaluation = null!;

    public static FormulaUtility Instance => _instance.Value!;

    private static TbDataConfig Config => OstrelSheets.Tables.TbDataConfig;

    public static float CalculateDamageAfterArmor(float baseDamage, float armor) => 100 / (armor + 100) * baseDamage;

    public static float SmoothFloat(float current, float target, float smoothTime, float deltaTime) =>
        current + ((target - current) * Maths.Clamp01(deltaTime / smoothTime));

    public static float CalculateDistance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    public static int CalculateLevelByExperience(int experience) => (experience / 1000) + 1;

    public static Vector3 CalculateDirection(Vector3 from, Vector3 to) =>
        Vector3.Distance(from, to) < 0.0001f ? Vector3.Zero : (to - from).Normalized;

    public static float CalculateCriticalDamage(float baseDamage, float critMultiplier, bool isCrit) =>
        isCrit ? baseDamage * (critMultiplier + 1) : baseDamage;

    public IArchitecture GetArchitecture() => RuntimeApp.Interface;

    public void Init()
    {
        _instance.Value = this;
        iBattleModel = this.GetModel<BattleModel>();
        _evaluation = new FormulaEvaluation(this, iBattleModel);
        heroIdAndCurrentLvIndex.Clear();
        heroIdAndHeroLevelUp.Clear();
    }

    /// <summary>A hit deals at least 1, unless its hero has been disarmed from the console.</summary>
    public int ParseDamage(BattleHero hero, BattleMonster monster, float damage) =>
        hero.noDamage ? 0 : (int)MathF.Floor(MathF.Max(damage, 1));

    /// <summary>Rolls against the hero's battle value <paramref name="key"/>. A certain outcome draws no random number.</summary>
    public bool IsHitValue(AttributeType key, BattleHero hero, BattleMonster monster)
    {
        float chance = iBattleModel.GetBV(hero.HeroData.CharacterId, key);
        return chance > 0 && (chance >= 1 || Rng.Game.Value <= chance);
    }

    public float GetMonsterDamageTakenIncreas(BattleMonster monster, AttributeType key) =>
        ValueOf(monster.MonsterData.DamageTakenIncreas, key);

    public float GetMonsterDamageTakenReduce(BattleMonster monster, AttributeType key) =>
        ValueOf(monster.MonsterData.DamageTakenReduce, key);

    /// <summary>The factor for the monster's weakness or resistance to the hero's damage type, and for being vulnerable.</summary>
    public float GetMonsterDamageTakenIncreasAndReduce(BattleHero hero, BattleMonster monster)
    {
        var type = hero.Mould.DamageType;
        float factor = IsElement(type) ? IncreaseFor(monster, type) + 1 - ReductionFor(monster, type) : 1;
        return monster.buffManager.FindActive(BuffType.Vulnerable) is null ? factor : factor + Config.Hero3VulnerabilityDamageParam;
    }

    /// <summary>What a damage type gained from a card adds on top of the factor for the leader's own type.</summary>
    public float GetMonsterDamageTakenIncreasAndReduce_105(BattleMonster monster, DmgType t) =>
        IsElement(t) ? IncreaseFor(monster, t) - ReductionFor(monster, t) : 0;

    /// <summary>The leader's flat addition for the monster's distance, set per stage.</summary>
    public float DistanceAdd(BattleHero hero, BattleMonster monster)
    {
        foreach (var level in OstrelSheets.Tables.TbLevelData.DataList)
        {
            if (level.Order == iBattleModel.Order.Value)
            {
                return level.DistanceBuff[DistanceBand(hero, monster)];
            }
        }

        return 0;
    }

    /// <summary>A teammate's factor for the monster's distance.</summary>
    public float PartnerDistanceAdd(IReadOnlyList<float> addValues, BattleHero hero, BattleMonster monster) =>
        addValues[DistanceBand(hero, monster)];

    internal static bool IsElement(DmgType type) => type is >= DmgType.Physics and <= DmgType.Field;

    protected override void OnDestroy() => _instance.Release(this);

    private static float ValueOf(AddAttribute[] attributes, AttributeType key)
    {
        foreach (var attribute in attributes)
        {
            if (attribute.AttributeType == (int)key)
            {
                return attribute.AttributeValue;
            }
        }

        return 0;
    }

    private float IncreaseFor(BattleMonster monster, DmgType type) =>
        GetMonsterDamageTakenIncreas(monster, AttributeType.BASE_PHYSICAL_DAMAGE_TAKEN_INCREASE + (type - DmgType.Physics));

    private float ReductionFor(BattleMonster monster, DmgType type) =>
        GetMonsterDamageTakenReduce(monster, AttributeType.BASE_PHYSICAL_DAMAGE_TAKEN_REDUCE + (type - DmgType.Physics));

    // 0 far, 1 middle, 2 near. Point blank counts as far again.
    private int DistanceBand(BattleHero hero, BattleMonster monster)
    {
        float distance = Vector3.Distance(hero.Node.Position, monster.Node.Position);
        float range = StoredRange(hero.HeroData.CharacterId);
        if (distance >= Config.BattleFieldLong * range / 100)
        {
            return 0;
        }

        if (distance >= Config.BattleFieldMid * range / 100)
        {
            return 1;
        }

        return distance >= Config.BattleFieldShort * range / 100 ? 2 : 0;
    }

    // The bands follow the hero's trained level; range cards do not move them.
    private int StoredRange(int heroId)
    {
        if (!heroIdAndHeroLevelUp.TryGetValue(heroId, out var levels))
        {
            heroIdAndHeroLevelUp[heroId] = levels = OstrelSheets.Tables.TbHeroLevelUp.Get(heroId);
            heroIdAndCurrentLvIndex[heroId] = HeroHandler.Instance.GetTeammate(heroId).Lv;
        }

        return levels.LevelUp[Math.Min(heroIdAndCurrentLvIndex[heroId], levels.LevelUp.Count - 1)].Range;
    }
}
