namespace Ostrel.Combat;

/// <summary>One attribute of one skill effect, on its way to a hero.</summary>
internal readonly record struct AttributeChange(BattleHero Hero, float Value, int SkillId)
{
    public BattleMinionStats Stats => Hero.MinionData;

    public HeroAttackPattern Pattern => Hero.Mould.SkTrajectory;

    /// <summary>Also the id of the hero's main weapon and projectile, and of a trap hero's field.</summary>
    public int HeroId => Hero.HeroData.CharacterId;

    /// <summary>0 for a hero without a skill weapon.</summary>
    public int SkillWeaponId => Stats[HeroAttr.SkillWeaponID];

    /// <summary>The id of what this effect makes for the main weapon.</summary>
    public int NewId => SkillId + HeroId;

    /// <summary>The id of what this effect makes for the skill weapon.</summary>
    public int NewSkillId => SkillId + SkillWeaponId;

    public int Count => Maths.RoundToInt(Value);

    public int Percent => Maths.RoundToInt(Value * 100);

    public AutoAimController? Aiming => Hero.GetComponent<AutoAimController>();
}
