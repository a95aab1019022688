/*
 * Describes what stays fixed about a hero, keyed by Id. The values that change with the level are
 * in LevelUpInfo, inside HeroLevelUp.
 */
namespace Ostrel.Data;

/// <summary>One hero.</summary>
public sealed class HeroMould(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = -2130622723;

    public int Id = json.Int();
    public string? HeroName = json.Text();
    public string? HeroTitle = json.Text();
    public HeroType HeroType = json.Enum<HeroType>();
    public string? SkillDesc = json.Text();
    public DmgType DamageType = json.Enum<DmgType>();
    /// <summary>
    /// Shares its enum with SkTrajectory but is read separately, so the two can differ;
    /// SkTrajectory is the one that picks the firing routine.
    /// </summary>
    public HeroAttackPattern AtkTrajectory = json.Enum<HeroAttackPattern>();

    /// <summary>Chooses the hero's firing routine and damage formulas.</summary>
    public HeroAttackPattern SkTrajectory = json.Enum<HeroAttackPattern>();

    public string? RangeDesc = json.Text();
    public IconResource HeadIcon = json.Record(IconResource.DeserializeIconResource);
    public IconResource BustIcon = json.Record(IconResource.DeserializeIconResource);

    /// <summary>The folder and base name of the hero's body template.</summary>
    public string? PrefabPath = json.Text();

    /// <summary>
    /// HeroMould does not override ResolveRef, so this stays a bare number and is not bound to a
    /// HeroLevelUp row.
    /// </summary>
    public int LevelUpId = json.Int();
    public int SkinId = json.Int();
    public int NeedPlayerLv = json.Int();

    public static HeroMould DeserializeHeroMould(TableValue json) => new(json);
}

public sealed class TbHeroMould(TableValue rows) : Table<int, HeroMould>(rows, HeroMould.DeserializeHeroMould, row => row.Id);
