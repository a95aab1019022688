/*
 * Chooses the damage formula and the hit effect code for a hit on this monster. TakeDamage asks
 * GetFormulaDamage for the amount and GetTheTypeOfAttack for the code that it stores as text in
 * the damage record. The hit's source is recognised by comparing its damageObjectId with ids held
 * in the hero's own data, so the same id name can lead to different formulas for different heroes.
 * The last two methods skip that choice and go to one fixed formula.
 */
using static Ostrel.Battle.HeroAttr;

namespace Ostrel.Battle;

// Which formula and which hit effect a hit gets, by the hero and the id of what hit.
public sealed partial class BattleMonster
{
    /// <summary>
    /// A leader is handled first, whatever its trajectory. For other heroes a trajectory without a
    /// case below, such as STRAIGHT_TRAJECTORY, gives the default DamageParams instead of a
    /// formula's result.
    /// </summary>
    public DamageParams GetFormulaDamage(BattleHero hero, kvexDamage damage)
    {
        var formulas = FormulaUtility.Instance;
        if (hero.Mould.HeroType == HeroType.Leader)
        {
            // The guards alone decide, from top to bottom, and the last arm takes every hit that
            // no id matched. If two arms could match the same id, the upper one wins, so their
            // order matters.
            return damage switch
            {
                _ when From(SkillWeaponID) => formulas.FormulaUtility_102(hero, this, damage),
                _ when From(ExplosionBulletID, SkillWeaponExplosionBulletID) => formulas.FormulaUtility_104(hero, this, damage),
                _ when From(SecondaryBulletID, SkillWeaponSecondaryBulletID, SkewedBulletsID, SkillSkewedBulletsID) =>
                    formulas.FormulaUtility_103(hero, this, damage),
                _ => formulas.FormulaUtility_101(hero, this, damage),
            };
        }

        // The trajectory is settled before any id is compared: a hit matching ExplosionBulletID
        // gets formula 202 under TRACKING_TRAJECTORY_BOMB but 502 under STRAIGHT_TRAJECTORY_BOMB.
        return hero.Mould.SkTrajectory switch
        {
            HeroAttackPattern.TRACKING_TRAJECTORY_BOMB => damage switch
            {
                _ when From(ExplosionBulletID) => formulas.FormulaUtility_202(hero, this, damage),
                _ when From(MissileBurningTrapID) => formulas.FormulaUtility_204(hero, this, damage),
                _ when From(MissilePathDamageID) => formulas.FormulaUtility_205(hero, this, damage),
                _ => formulas.FormulaUtility_201(hero, this, damage),
            },
            HeroAttackPattern.LASER_BEAM => damage switch
            {
                _ when From(OffsetLaserBulletsID) => formulas.FormulaUtility_302(hero, this, damage),
                _ when From(IgniteExplosionID) => formulas.FormulaUtility_303(hero, this, damage),
                _ when From(StrafingLaserBulletsID) => formulas.FormulaUtility_306(hero, this, damage),
                _ => formulas.FormulaUtility_301(hero, this, damage),
            },
            HeroAttackPattern.TRAP => damage switch
            {
                _ when From(ShootingStanceID) => formulas.FormulaUtility_403(hero, this, damage),
                _ when From(CollapseExplosionID, CollapseRangeExplosionID) => formulas.FormulaUtility_404(hero, this, damage),
                _ when From(PositionExplosionID) => formulas.FormulaUtility_405(hero, this, damage),
                _ => formulas.FormulaUtility_401(hero, this, damage),
            },
            HeroAttackPattern.STRAIGHT_TRAJECTORY_BOMB => damage switch
            {
                _ when From(ExplosionBulletID) => formulas.FormulaUtility_502(hero, this, damage),
                _ when From(PenetratingShotgunID) => formulas.FormulaUtility_503(hero, this, damage),
                _ when From(FloatingThunderID) => formulas.FormulaUtility_504(hero, this, damage),
                _ when From(HighEnergyExplosionShellsID) => formulas.FormulaUtility_505(hero, this, damage),
                _ => formulas.FormulaUtility_501(hero, this, damage),
            },
            _ => default,
        };

        // True as soon as one of the named ids equals the hit's. With two names of which only the
        // second matches, the first pass falls through and the second returns true, so both share
        // one formula.
        bool From(params ReadOnlySpan<string> sources)
        {
            foreach (string source in sources)
            {
                if (hero.MinionData.extendedAttributes[source] == (int)damage.damageObjectId)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>One of <see cref="HitEffectCode"/>.</summary>
    public int GetTheTypeOfAttack(BattleHero hero, kvexDamage damage)
    {
        var stats = hero.MinionData;
        // Most trajectories fix the code alone. For STRAIGHT_TRAJECTORY it is enough that the hero
        // has the fire attribute, whereas a mine must also match the hit's id; Has is tested first
        // so that an absent id is not compared.
        return hero.SkTrajectory switch
        {
            HeroAttackPattern.STRAIGHT_TRAJECTORY => stats.Has(IncidentalFireInjury) ? HitEffectCode.FireBullet : HitEffectCode.Bullet,
            HeroAttackPattern.TRACKING_TRAJECTORY_BOMB => HitEffectCode.Missile,
            HeroAttackPattern.LASER_BEAM => HitEffectCode.Laser,
            HeroAttackPattern.STRAIGHT_TRAJECTORY_BOMB =>
                stats.Has(FloatingThunderID) && stats[FloatingThunderID] == damage.damageObjectId
                    ? HitEffectCode.Mine
                    : HitEffectCode.Shell,
            _ => HitEffectCode.None,
        };
    }

    /// <summary>
    /// Formula 203 is absent from the choice in GetFormulaDamage, so it is reached through this
    /// call. The target is the monster passed in, not this one.
    /// </summary>
    public DamageParams GetBuffIgniteDamage(BattleHero hero, BattleMonster monster, kvexDamage damage) =>
        FormulaUtility.Instance.FormulaUtility_203(hero, monster, damage);

    public DamageParams GetTearingLaserDamage(BattleHero hero, BattleMonster monster, kvexDamage damage) =>
        FormulaUtility.Instance.FormulaUtility_304(hero, monster, damage);
}
