namespace Ostrel.Data;

/// <inheritdoc cref="HeroService"/>
public sealed class HeroServiceImpl : HeroService
{
    public static readonly HeroServiceImpl Default = new();

    public void Initialize(Hero hero)
    {
        if (hero.Level == 0)
        {
            Upgrade(hero);
        }
    }

    public void Upgrade(Hero hero)
    {
        hero.Level++;
        SetToReadBasicAttributes(hero);
    }

    /// <summary>Copies the values of the hero's level, or of the first level when there is no such entry, into its stats.</summary>
    public void SetToReadBasicAttributes(Hero hero)
    {
        var tables = OstrelSheets.Tables;
        var levels = tables.TbHeroLevelUp[tables.TbHeroMould[hero.CharacterId].LevelUpId].LevelUp;
        var level = levels.Find(entry => entry.Level == hero.Level) ?? levels[0];
        var stats = hero.Stats;
        stats.Hp = 1;
        stats.HeroAtk = level.HeroAtk;
        stats.BulletSpeed = level.BulletSpeed;
        stats.Range = level.Range;
        stats.CoolingCD = level.Cd;
        stats.BulletNum = level.BulletNum;
        stats.ReloadTime = level.ReloadTime;
    }

    /// <summary>Ties go to the even digit.</summary>
    public double RoundToDecimalPlaces(double value, int decimalPlaces)
    {
        double scale = Math.Pow(10, decimalPlaces);
        return Math.Round(value * scale) / scale;
    }

    // A hero document carries no bonuses: those are worked out by BattleHandler, so these five have nothing to add.

    public void initHero(Hero hero)
    {
    }

    public void VerifyHeroUnlockSkillAttributeBonus(Hero hero)
    {
    }

    public void CalculateAttributeValues(Hero hero)
    {
    }

    public float CalculatePhysicalCriticalHitDamageBonus(Hero hero) => 0;

    public float CalculateMagicCriticalHitDamageBonus(Hero hero) => 0;
}
