/*
 * Gives code a compile-time address for each combat prefab, so that a path is spelled in one
 * place. All but one join a file name to BattleAssets.Effects. BulletOf chooses among the
 * projectile addresses by hero id and falls back to Bullet for an id it has no case for, so it
 * never returns null.
 */
namespace Ostrel.Combat;

/// <summary>The addresses of the heroes' projectiles and of everything a card can make.</summary>
public static class CombatAssets
{
    /// <summary>
    /// A constant's value is copied into each assembly that uses it, so those must be rebuilt when
    /// a path changes.
    /// </summary>
    public const string Bullet = BattleAssets.Effects + "Bullet_1.prefab";
    /// <summary>
    /// The path itself is kept in BattleAssets; change it there.
    /// </summary>
    public const string SkillBullet = BattleAssets.SkillBullet;
    /// <summary>
    /// The number in a file name is not the hero's id: BulletOf gives 9002 to hero 2001, 9003 to
    /// hero 2002 and 9005 to hero 2004.
    /// </summary>
    public const string Missile = BattleAssets.Effects + "9002_Bullet_Daodan.prefab";
    public const string SplitMissile = BattleAssets.Effects + "9002_Bullet_Daodan_Fenlie.prefab";
    public const string Laser = BattleAssets.Effects + "9003_Bullet_Jiguang.prefab";
    public const string Refraction = BattleAssets.Effects + "9003_Fantan_Jiguang.prefab";
    public const string Bolt = BattleAssets.Effects + "9005_Bullet_Nu.prefab";

    public const string HitBlast = BattleAssets.Effects + "Hit_Bao.prefab";
    public const string IgnitionBlast = BattleAssets.Effects + "9003_Hitspace_Jiguang.prefab";
    public const string CollapseBlast = BattleAssets.Effects + "9004_Hit_Wajie.prefab";
    public const string CollapseAreaBlast = BattleAssets.Effects + "9004_Hitscope_Wajie.prefab";
    public const string FieldEndBlast = BattleAssets.Effects + "9004_Hitscope_LIchang.prefab";
    public const string ShellBlast = BattleAssets.Effects + "9005_ATscope_Nu.prefab";
    public const string HighEnergyBlast = BattleAssets.Effects + "9005_Hitscope_Nu.prefab";
    public const string Mine = BattleAssets.Effects + "9005_Dilei.prefab";

    public const string ForceField = BattleAssets.Effects + "9004_LIchang.prefab";
    public const string SweepingField = BattleAssets.Effects + "9004_LIchang_LS.prefab";
    public const string BurningArea = BattleAssets.Effects + "Buff_Fire_Position.prefab";

    /// <summary>What a hero's own weapon fires. The trap hero's weapon never fires, but must hold something.</summary>
    public static string BulletOf(int heroId) => heroId switch
    {
        2001 => Missile,
        2002 => Laser,
        2004 => Bolt,
        _ => Bullet,
    };
}
