namespace Ostrel.Battle;

/// <summary>The addresses of the templates that the battle loads by name.</summary>
public static class BattleAssets
{
    public const string Characters = "Assets/OstrelAssets/Packages/Characters/";
    public const string Effects = Characters + "Common/Effect/Prefabs/";

    public const string AttackScope = Effects + "AttackSquareScopeEffect.prefab";
    public const string Selection = Effects + "SelectionEffect.prefab";
    public const string SkillBullet = Effects + "Bullet_2.prefab";
    public const string SkillLoop = Effects + "9001_Skill_Loop.prefab";
    public const string BossExplosion = Effects + "3001_Zibao.prefab";
    public const string TearLaser = Effects + "Hit_Leishe.prefab";
    public const string SlowMarker = Effects + "Buff_Slow.prefab";
    public const string BurnMarker = Effects + "Buff_Fire.prefab";
    public const string WeaknessMarker = Effects + "Buff_Wajie.prefab";
    public const string VulnerableMarker = Effects + "Buff_Yishang.prefab";
    public const string BattleBot = Characters + "9003/Prefab/9003_BattleBot.prefab";
    public const string ForceProjector = Characters + "9004/Prefab/9004_LichangWeapon.prefab";
    public const string GuardrailHealth = "Assets/OstrelAssets/Packages/Environments/Charpter/Common/Prefabs/GuardrailHealthUI.prefab";

    /// <summary>The template of a hero or monster, from the name in its table row.</summary>
    public static string Character(string? name) => $"{Characters}{name}/Prefab/{name}.prefab";

    /// <summary>A hero's template for the camp.</summary>
    public static string HeroShow(string? name) => $"{Characters}{name}/Prefab/{name}_Show.prefab";
}
