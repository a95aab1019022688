namespace Ostrel.Data;

/// <summary>A hero's values at one level.</summary>
public sealed class LevelUpInfo(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = -793076115;

    public int Level = json.Int();
    public int HeroAtk = json.Int();

    /// <summary>A teammate's hit, as a multiple of the leader's attack.</summary>
    public float AttackDmgParam = json.Float();

    /// <summary>A teammate's blast, as a multiple of the leader's attack.</summary>
    public float ExplosionDmgParam = json.Float();

    public int DmgArea = json.Int();

    /// <summary>Twenty times the projectile's speed.</summary>
    public int BulletSpeed = json.Int();

    /// <summary>The firing interval in hundredths of a second.</summary>
    public int ShotSpeed = json.Int();

    /// <summary>In hundredths of a unit.</summary>
    public int Range = json.Int();

    /// <summary>The skill's cooldown in seconds.</summary>
    public int Cd = json.Int();

    public float SkillDuration = json.Float();
    public float DamageInterval = json.Float();
    public int BulletNum = json.Int();
    public float ReloadTime = json.Float();
    public int ShotgunRange = json.Int();
    public int UnlockSkill = json.Int();
    public AddAttribute AddAttr = json.Record(AddAttribute.DeserializeAddAttribute);
    public List<int> CommonSkill = json.List(TableValue.AsInt);
    public List<int> ActiveSkill = json.List(TableValue.AsInt);

    /// <summary>The price of the next level.</summary>
    public CommonReward[] LevelCost = json.Array(CommonReward.DeserializeCommonReward);

    public static LevelUpInfo DeserializeLevelUpInfo(TableValue json) => new(json);
}
