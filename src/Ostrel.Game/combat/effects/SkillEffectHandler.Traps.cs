/*
 * Registers traps under ids by which the battle code later takes them from their pools. Force
 * fields and sweeping fields go through RegisterField, which reads their timing from the level
 * table, while the burning area brings fixed timing. Both paths end in RegisterTrap, which fills
 * in what all traps share.
 */
namespace Ostrel.Combat;

// The traps that heroes and cards register.
public sealed partial class SkillEffectHandler
{
    /// <summary>Registers a trap hero's force field, under the hero's own id.</summary>
    public void InitializeForceFieldTrap(BattleHero hero) => RegisterField(hero, hero.HeroData.CharacterId, CombatAssets.ForceField, new()
    {
        maxScale = 1,
        scaleMode = ScaleMode.Immediately,
        scaleValueMode = ScaleValueMode.ScaleX,
    });

    private static void InitializeTheSweepingForceFieldTrap(AttributeChange change)
    {
        // The id is noted only after registration succeeds, because the aiming takes its presence
        // as leave to fetch a sweeping trap.
        if (RegisterField(change.Hero, change.NewId, CombatAssets.SweepingField, new() { isMovable = true, moveSpeed = 1 }))
        {
            change.Stats[HeroAttr.ShootingStanceID] = change.NewId;
        }
    }

    private static void LeaveBurningAreaAfterTheExplosion(AttributeChange change)
    {
        var fire = new TrapData { damageFrequency = 1, trapDuration = 5, maxScale = 1, moveSpeed = 1 };
        RegisterTrap(change.Hero, change.NewId, CombatAssets.BurningArea, fire);
        change.Stats[HeroAttr.MissileBurningTrapID] = change.NewId;
    }

    /// <summary>Registers a trap timed by the level ladder that bears the hero's own id, if there is one.</summary>
    private static bool RegisterField(BattleHero hero, int id, string template, TrapData field)
    {
        if (OstrelSheets.Tables.TbHeroLevelUp.GetOrDefault(hero.HeroData.CharacterId) is not { LevelUp: var levels })
        {
            return false;
        }

        // The level is used directly as an index and held to the last row: with 10 rows, level 3
        // reads index 3 and level 12 reads index 9.
        var level = levels[Math.Min(hero.HeroData.Level, levels.Count - 1)];
        field.damageFrequency = level.DamageInterval;
        field.trapDuration = level.SkillDuration;
        RegisterTrap(hero, id, template, field);
        return true;
    }

    private static void RegisterTrap(BattleHero hero, int id, string template, TrapData trap)
    {
        // Set after the caller's values, so a moveDirection chosen by the caller would be
        // overwritten.
        trap.trapID = id;
        trap.hitLayer = LayerMask.Of(Layers.Enemy);
        trap.moveDirection = Vector3.Forward;
        trap.passthroughObejct = OwnerTag(hero);
        Registry.RegisterTrap(id, LoadTemplate(template), trap, InitialAreaPool, MaxAreaPool);
    }
}
