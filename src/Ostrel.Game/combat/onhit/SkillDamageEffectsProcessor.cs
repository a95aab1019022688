/*
 * Takes each hit through a fixed series of steps: split bullets, tearing, displacement, fire,
 * detonation, then debuffs and the blasts that depend on them. ProcessAllEffects bundles monster,
 * damage and hero into a Hit, and each step checks for itself whether the hero's stats, attack
 * pattern and luck allow it. The steps tell sources apart by comparing the damage's object id with
 * the hero's character id or with an id held in an attribute, so a main bullet and the blast it
 * causes take different branches.
 */
namespace Ostrel.Combat;

/// <summary>The extras that cards add to a hero's hits. It keeps nothing between hits.</summary>
public static partial class SkillDamageEffectsProcessor
{
    private const float SplitReach = 10;
    private const float PushDistance = 10;
    private const float GatherStep = 2;
    private const float MineRadius = 2;

    /// <summary>Runs after a hit's damage has been taken and before the monster's death is handled.</summary>
    public static void ProcessAllEffects(BattleMonster monster, kvexDamage damage, BattleHero? hero)
    {
        if (hero == null)
        {
            return;
        }

        var hit = new Hit(monster, damage, hero);
        Split(hit);
        Resplit(hit);
        Guard.Run(static hit => Tear(hit), hit);
        // Moves the monster before the steps that use its position, so fire, mines and collapse
        // blasts appear where it ends up, not where it was hit.
        Displace(hit);
        LeaveFire(hit);
        Detonate(hit);
        ApplyDebuffs(hit);
        ExplodeIfBurning(hit);
        ExplodeIfCollapsing(hit, HeroAttr.CollapseExplosionID);
    }

    /// <summary>
    /// A percent of 25 succeeds on a draw up to 0.25. The check for a positive percent keeps a draw
    /// of exactly 0 from passing a zero chance.
    /// </summary>
    private static bool Roll(int percent) => percent > 0 && Rng.Game.Value <= percent / 100f;

    private static void Split(in Hit hit)
    {
        // While the skill is running, only the skill weapon's hits split; otherwise only the main
        // weapon's do.
        var inSkill = hit.Stats.Has(HeroAttr.WhetherToReleaseSkills);
        if (hit.Damage.damageMode == kvexDamageMode.Projectile && (inSkill ? hit.IsFrom(HeroAttr.SkillWeaponID) : hit.IsOwn))
        {
            var weapon = inSkill ? HeroAttr.SkillWeaponSecondaryBulletID : HeroAttr.SecondaryBulletID;
            // Skill bullets scatter onward along the hit direction and ordinary ones back against
            // it: a direction of (1, 0, 0) aims at x + 10 or x - 10.
            FireFromHit(hit, weapon, hit.Damage.hitDir * (inSkill ? SplitReach : -SplitReach), spread: 30);
        }
    }

    private static void Resplit(in Hit hit)
    {
        if (hit.IsFrom(HeroAttr.SecondaryBulletID)
            && hit.Stats.Has(HeroAttr.NewSecondaryBulletID)
            && Roll(hit.Stats[HeroAttr.NewSecondaryBulletProbability])
            && hit.Damage.sender is { } sender)
        {
            FireFromHit(hit, HeroAttr.NewSecondaryBulletID, sender.Forward * SplitReach, spread: 120);
        }
    }

    private static void FireFromHit(in Hit hit, string weaponAttribute, Vector3 reach, float spread)
    {
        // Without a weapon for the id, or without a sender to shoot from, nothing is fired.
        if (Ordnance.Weapon(hit.Stats[weaponAttribute]) is { } weapon && hit.Damage.sender != null)
        {
            var start = hit.Damage.hitPosition;
            weapon.Shoot(start, Ordnance.Scatter(start, start + reach, spread), hit.Damage.sender, null);
        }
    }

    private static void Tear(in Hit hit)
    {
        // The chance doubles while the skill is running, so 15 becomes 30.
        var chance = hit.Stats[HeroAttr.TearLaserProbability] * (hit.Stats[HeroAttr.WhetherToReleaseSkills] == 1 ? 2 : 1);
        if (hit.Monster.CurrentHp > 0 && Roll(chance) && hit.Pattern == HeroAttackPattern.LASER_BEAM)
        {
            hit.Monster.DrawTearlaser();
            var amount = hit.Monster.GetTearingLaserDamage(hit.Hero, hit.Monster, hit.Damage).damage;
            hit.Monster.TakeExtraDamage(hit.Hero, amount);
            hit.Monster.GetComponent<MonsterManager>()?.DoDamageTxtEffects((int)DamageType.Energy, amount);
        }
    }

    private static void Displace(in Hit hit)
    {
        if (Roll(hit.Stats[HeroAttr.TransmissionProbability]))
        {
            MoveMonster(hit, hit.Position + Vector3.Right * PushDistance);
        }

        if (Roll(hit.Stats[HeroAttr.GoHomeProbability]))
        {
            MoveMonster(hit, hit.Monster.MonsterData.Target.Position);
        }

        if (hit.Stats.Has(HeroAttr.WhetherToGatherTogether))
        {
            // Height is dropped before normalising, so the step is level and has full length: an
            // offset of (3, 5, 4) becomes (0.6, 0, 0.8) and moves the monster by (1.2, 0, 1.6).
            var toCentre = (BattleManager.instance!.TrapPoint.Position - hit.Position).WithY(0).Normalized;
            MoveMonster(hit, hit.Position + toCentre * GatherStep);
        }
    }

    private static void MoveMonster(in Hit hit, Vector3 position) => hit.Monster.Node.Position = NavArea.Nearest(position);

    private static void LeaveFire(in Hit hit)
    {
        if (hit.IsOwn && hit.Pattern == HeroAttackPattern.TRACKING_TRAJECTORY_BOMB)
        {
            Ordnance.LayTrap(hit.Stats[HeroAttr.MissileBurningTrapID], hit.Position);
        }
    }

    /// <summary>A crossbow bolt scatters its mines and explodes; what that blast hits may explode again.</summary>
    private static void Detonate(in Hit hit)
    {
        if (hit.Pattern != HeroAttackPattern.STRAIGHT_TRAJECTORY_BOMB)
        {
            return;
        }

        if (hit.IsOwn)
        {
            LayMines(hit);
            Ordnance.SetOff(hit.Stats[HeroAttr.ExplosionBulletID], hit.Damage.hitPosition, Quaternion.LookRotation(-hit.Damage.hitDir));
        }
        else if (hit.IsFrom(HeroAttr.ExplosionBulletID))
        {
            Ordnance.SetOff(hit.Stats[HeroAttr.HighEnergyExplosionShellsID], hit.Damage.hitPosition);
        }
    }

    /// <summary>
    /// A count other than 2, 4 or 6 gives an empty list and lays no mines.
    /// </summary>
    private static void LayMines(in Hit hit)
    {
        // Angles from +x toward +z: a pair along the lane, four on the diagonals, or a ring of six.
        ReadOnlySpan<float> angles = hit.Stats[HeroAttr.FloatingThunderCount] switch
        {
            2 => [180, 0],
            4 => [225, 135, 45, 315],
            6 => [0, 60, 120, 180, 240, 300],
            _ => [],
        };
        foreach (var angle in angles)
        {
            // At 225 degrees both sine and cosine are about -0.71, which puts the mine about 1.41
            // back on x and on z.
            var (sin, cos) = MathF.SinCos(angle * Maths.Deg2Rad);
            Ordnance.SetOff(hit.Stats[HeroAttr.FloatingThunderID], hit.Position + new Vector3(cos, 0, sin) * MineRadius);
        }
    }

    private readonly record struct Hit(BattleMonster Monster, kvexDamage Damage, BattleHero Hero)
    {
        public BattleMinionStats Stats => Hero.MinionData;

        public HeroAttackPattern Pattern => Hero.Mould.SkTrajectory;

        /// <summary>
        /// Read from the node at each use, so it follows a move made by Displace;
        /// Damage.hitPosition is the point to use for the impact.
        /// </summary>
        public Vector3 Position => Monster.Node.Position;

        /// <summary>Dealt by the hero's main weapon or field, not by something a card made.</summary>
        public bool IsOwn => Damage.damageObjectId == Hero.HeroData.CharacterId;

        /// <summary>Dealt by the thing whose id the attribute holds.</summary>
        public bool IsFrom(string attribute) => Stats.Has(attribute) && Damage.damageObjectId == Stats[attribute];
    }
}
