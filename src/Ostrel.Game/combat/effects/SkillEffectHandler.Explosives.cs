/*
 * Builds explosive records, registers them and notes each id in a hero stat, through which the
 * code that sets them off finds them. RegisterBlast does this for all of them. For a blast
 * triggered by a projectile's hit, SummonOnHit also adds a Summon mode that carries the id. That
 * mode doubles as the mark that the projectile already explodes, so the routines look for it
 * before they add one.
 */
namespace Ostrel.Combat;

// The explosives that heroes and cards register. The aiming, the on-hit extras and summoning projectiles set them off.
public sealed partial class SkillEffectHandler
{
    /// <summary>
    /// Added to the hero's id for the blast a hero has without any card: hero 12 gets 900012. A
    /// card's blast takes the skill id plus the hero or skill weapon id instead.
    /// </summary>
    private const int OwnBlastIdOffset = 900_000;
    /// <summary>
    /// Both pool sizes serve traps as well as explosives, so a change here also reaches
    /// RegisterTrap.
    /// </summary>
    private const int InitialAreaPool = 5;
    private const int MaxAreaPool = 20;

    /// <summary>Makes every missile of the hero explode where it hits.</summary>
    public void RegisteredMissileExplosionEffect(BattleHero hero) => EditProjectile(hero.HeroData.CharacterId, missile =>
    {
        // Without this check a second call would add another Summon mode to the same missile. A
        // mode that is already there keeps its blast and its chance.
        if (missile.LastMode<SummonParams>(ProjectileMode.Summon) is null)
        {
            var id = RegisterBlast(hero, HeroAttr.ExplosionBulletID, hero.HeroData.CharacterId + OwnBlastIdOffset, CombatAssets.HitBlast);
            SummonOnHit(missile, id, chance: 1);
        }
    });

    /// <summary>Registers the blast of a crossbow hero's bolts.</summary>
    public void InitializeShellExplosion(BattleHero hero) => RegisterBlast(
        hero,
        HeroAttr.ExplosionBulletID,
        hero.HeroData.CharacterId + OwnBlastIdOffset,
        CombatAssets.ShellBlast,
        blast => blast.timeToExplodeEffect = 1);

    /// <summary>Bullets that may explode. A later card replaces the chance.</summary>
    private static void ApplyDamageType9(AttributeChange change)
    {
        // Counts cards, not chance: each adds one, whatever its value.
        change.Stats[HeroAttr.IncreaseExplosionFrequency]++;
        // The main and the skill projectile each get a blast with its own id and stat. With skill
        // 500, hero 12 and skill weapon 40, the ids are 512 and 540.
        ApplyDamageType9Internal(change, change.HeroId, RegistrationHittingExplosives);
        ApplyDamageType9Internal(change, change.SkillWeaponId, SkillRegistrationHittingExplosives);
    }

    /// <summary>
    /// Takes the registration as a function so that it runs only for a bullet that has no Summon
    /// mode yet. A first card of 0.2 registers the blast and adds the mode; a second of 0.3 sets
    /// the chance to 0.3, not 0.5, and keeps the first blast's id.
    /// </summary>
    private static void ApplyDamageType9Internal(AttributeChange change, int projectileId, Func<AttributeChange, int> registerBlast) =>
        EditProjectile(projectileId, bullet =>
        {
            if (bullet.LastMode<SummonParams>(ProjectileMode.Summon) is { } summon)
            {
                summon.triggerProbability = change.Value;
            }
            else
            {
                SummonOnHit(bullet, registerBlast(change), change.Value);
            }
        });

    private static int RegistrationHittingExplosives(AttributeChange change) =>
        RegisterBlast(change.Hero, HeroAttr.ExplosionBulletID, change.NewId, CombatAssets.HitBlast);

    private static int SkillRegistrationHittingExplosives(AttributeChange change) =>
        RegisterBlast(change.Hero, HeroAttr.SkillWeaponExplosionBulletID, change.NewSkillId, CombatAssets.HitBlast);

    /// <summary>
    /// Only registers the blast and notes its id. A later card with another skill id registers its
    /// own blast and takes over the stat.
    /// </summary>
    private static void InitializeDisintegrationExplosion(AttributeChange change) =>
        RegisterBlast(change.Hero, HeroAttr.CollapseExplosionID, change.NewId, CombatAssets.CollapseBlast);

    /// <summary>
    /// Uses a different stat from the collapse blast above, so a hero can hold both at once.
    /// </summary>
    private static void InitializationDisintegrationRangeExplosion(AttributeChange change) =>
        RegisterBlast(change.Hero, HeroAttr.CollapseRangeExplosionID, change.NewId, CombatAssets.CollapseAreaBlast);

    /// <summary>
    /// AutoAimController.OnFieldEnded reads this stat and sets the blast off where the field ended.
    /// </summary>
    private static void InitializationForceFieldDisintegrationExplosion(AttributeChange change) =>
        RegisterBlast(change.Hero, HeroAttr.PositionExplosionID, change.NewId, CombatAssets.FieldEndBlast);

    private static void InitializeIgnitionExplosion(AttributeChange change) =>
        RegisterBlast(change.Hero, HeroAttr.IgniteExplosionID, change.NewId, CombatAssets.IgnitionBlast);

    private static void InitializeHighEnergyExplosionShells(AttributeChange change) =>
        RegisterBlast(change.Hero, HeroAttr.HighEnergyExplosionShellsID, change.NewId, CombatAssets.HighEnergyBlast);

    /// <summary>Two more mines around every monster a bolt hits.</summary>
    private static void ApplyDamageType32(AttributeChange change)
    {
        // The mine is registered once while the count rises with each card: three cards give one
        // registered mine and a count of 6.
        InitializeFloatingMines(change);
        change.Stats[HeroAttr.FloatingThunderCount] += 2;
    }

    private static void InitializeFloatingMines(AttributeChange change)
    {
        // RegisterBlast would overwrite the noted id, so this return is what keeps the first
        // card's mine in use.
        if (change.Stats.Has(HeroAttr.FloatingThunderID))
        {
            return;
        }

        RegisterBlast(change.Hero, HeroAttr.FloatingThunderID, change.NewId, CombatAssets.Mine, mine =>
        {
            // Replaces the quick defaults of RegisterBlast: contact now triggers the mine, and
            // timeToExplode rises from 0.1 to 2.
            mine.isCollisionTrigget = true;
            mine.isExplodeHide = true;
            mine.timeToExplode = 2;
            mine.explosionDelayTime = 0.1f;
        });
    }

    /// <summary>
    /// The chance is a fraction, where 1 means every hit. The mode stores only the explosive's id,
    /// so the blast has to be registered under that same id.
    /// </summary>
    private static void SummonOnHit(ProjectileData projectile, int explosiveId, float chance) =>
        projectile.AddMode(ProjectileMode.Summon, new SummonParams
        {
            triggerConditionMode = TriggerConditionMode.OnHit,
            triggerProbability = chance,
            summonMode = SummonMode.Explosive,
            summonId = explosiveId,
        });

    /// <summary>Registers an explosive that goes off almost at once, notes its id under the hero's attribute and returns the id.</summary>
    private static int RegisterBlast(BattleHero hero, string attribute, int id, string template, Action<ExplosiveData>? adjust = null)
    {
        var blast = new ExplosiveData
        {
            explosiveID = id,
            method = ExplosiveMethod.Automatic,
            hitLayer = LayerMask.Of(Layers.Enemy),
            isCollisionTrigget = false,
            isExplodeHide = false,
            timeToExplode = 0.1f,
            explosionDelayTime = 0,
            timeToExplodeEffect = 0.5f,
            explosionRadius = 1,
            passthroughObejct = OwnerTag(hero),
        };
        // Runs after the defaults are set and before registration, so it can override any of them
        // and the registry receives the finished record.
        adjust?.Invoke(blast);
        Registry.RegisterExplosive(id, LoadTemplate(template), blast, InitialAreaPool, MaxAreaPool);
        // Stores and returns the id in one step. The stat holds a single id, so the last blast
        // registered under an attribute is the one in use.
        return hero.MinionData[attribute] = id;
    }
}
