/*
 * Carries out what a projectile does beyond plain damage: passing through targets, splitting and
 * summoning. The ricochet, homing and deflection handlers are empty and the refraction one only
 * warns, so a type that supports these has to override them. Handlers read their settings from a
 * mode record, and HandleCrossed also keeps its progress there. HandleDivisible takes children
 * from the manager's pool and launches them at once or through a coroutine. Since the pool reuses
 * projectiles, work that spans a spawn or a wait compares flight numbers before it ends or
 * launches one.
 */
namespace Gunwerk.kvexShooter;

// What each mode does. Ricochets are a bullet's, homing a missile's, refraction and deflection a beam's.
public abstract partial class kvexProjectileBase
{
    /// <summary>The level direction in which a shot leaves a round target, given the way it came in.</summary>
    public static Vector3 CalculateSphereReflectDirection(Vector3 incident, Vector3 hitPoint, Vector3 center)
    {
        // A vector of almost no length gives no usable direction. A shot without motion therefore
        // counts as flying forward, and a hit straight above or below the centre, whose level
        // offset is zero, gets a normal to the right.
        incident = incident.LengthSquared() < 0.001f ? Vector3.Forward : incident;
        var normal = (hitPoint - center).WithY(0f).Normalized;
        normal = normal.LengthSquared() < 0.001f ? Vector3.Right : normal;
        return -Vector3.Reflect(incident, normal).WithY(0f).Normalized;
    }

    /// <summary>
    /// The null test must come first, as the later tests use the target. Excluding the object just
    /// hit and those already visited keeps a shot from bouncing back and forth between the same
    /// targets.
    /// </summary>
    public virtual bool IsValidRicochetTarget(RicochetParams record, kvexProjectileHitParams hitParams, Node? target) =>
        target != null
        && target != hitParams.hitObject
        && !record.ricochetedTargets.Contains(target)
        && IsInLayer(target, record.ricochetLayers)
        && CheckHitIsValid(target);

    /// <param name="damage">Null off a wall.</param>
    /// <param name="isDestroyLayer">It is a wall that was hit.</param>
    protected virtual void HandleRicochet(
        RicochetParams? record, kvexProjectileHitParams hitParams, kvexDamage? damage, bool isDestroyLayer)
    {
    }

    protected virtual void HandleTracable()
    {
    }

    protected virtual void HandleDeflected(DeflectedParams record)
    {
    }

    protected virtual void HandleRefractive(RefractiveParams record, Collider other) =>
        Log.Warning($"[{Name}] 折射模式仅支持激光投射物，当前投射物类型不支持");

    protected virtual void HandleCrossed(CrossedParams? record, kvexProjectileHitParams hitParams, kvexDamage damage)
    {
        if (record == null)
        {
            Log.Error("CrossedParams为空！");
            return;
        }

        Trace($"处理穿透效果: 当前穿透次数={record.currentPenetrateCount + 1}/{record.maxPenetrateCount}");
        // Tested before the count goes up, so a maximum of 2 gives two passes and makes the third
        // hit an ordinary one. A maximum of 0 never passes through.
        if (record.currentPenetrateCount >= record.maxPenetrateCount)
        {
            Trace($"已达到最大穿透次数: {record.currentPenetrateCount}/{record.maxPenetrateCount}");
            NormalHitAction(hitParams, damage, IsSpentByHit);
            return;
        }

        record.currentPenetrateCount++;
        // The multiplier builds up over the passes, so the damage rate has to come in unreduced
        // each time. With a reduction of 0.25 and a multiplier starting at 1, a rate of 100
        // becomes 75 on the first pass and 56 on the second (0.5625).
        record.currentDamageMultiplier *= 1f - record.penetrateDamageReduction;
        var fullRate = damage.damageRate;
        damage.damageRate = MathF.Round(fullRate * record.currentDamageMultiplier);
        Trace($"穿透伤害衰减: {fullRate} -> {damage.damageRate} (乘数={record.currentDamageMultiplier:F2})");

        if (hitParams.hitObject is { } target)
        {
            if (!record.penetratedObjects.Contains(target))
            {
                record.penetratedObjects.Add(target);
            }

            Ignore(target);
            Trace($"添加忽略对象: {target.Name}");
            CheckAndApplyDamage(target, damage, checkCrossCosume: false);
        }

        Trace($"穿透完成，子弹继续飞行，剩余穿透次数: {record.maxPenetrateCount - record.currentPenetrateCount}");
    }

    protected virtual void HandleSummon(SummonParams record)
    {
        var manager = kvexShooterManager.Instance;
        var id = record.summonId;
        // Other summon modes do nothing. Without a manager, or when the pool yields nothing, the
        // chain of null checks stops before the data is looked up.
        if (record.summonMode == SummonMode.Explosive)
        {
            manager?.GetExplosiveFromPool(id, record.startPosition, Quaternion.Identity)?.Initialize(manager.GetExplosiveDataFromID(id));
        }
        else if (record.summonMode == SummonMode.Trap)
        {
            manager?.GetTrapFromPool(id, record.startPosition, Quaternion.Identity)?.Initialize(manager.GetTrapDataFromID(id));
        }
    }

    protected virtual void HandleDivisible(DivisibleParams record, kvexProjectileHitParams? hitParams, kvexDamage? damage)
    {
        if (record.splitCount <= 0)
        {
            Log.Warning("分裂数量不能小于等于0，请检查DivisibleParams配置");
            return;
        }

        if (kvexShooterManager.Instance is not { } manager)
        {
            return;
        }

        record.dir = record.dir.Normalized;
        // With an enabled crossing mode the projectile outlives the split, so neither the damage
        // nor the end of the flight is dealt with here.
        var fliesOn = HasEnabledCrossedMode();

        // After a kill the record has been delivered already, and that delivery is what set off the split.
        var isDelivered = record.triggerConditionMode == TriggerConditionMode.OnDeath;
        if (hitParams?.hitObject != null && damage != null && !fliesOn && !isDelivered)
        {
            Trace($"分裂模式：处理当前子弹伤害");
            CheckAndApplyDamage(hitParams.hitObject, damage, checkCrossCosume: false);
        }

        // An earlier mode may have sent this projectile back to its pool, from which it can come out as one of its own children.
        var flight = _flight;
        // Settings and ignore list are passed as arguments because InitProjectileData overwrites
        // both fields if this projectile is handed out again during the loop. The children still
        // get the values of the flight that split.
        SpawnSplitBullets(manager, record, _trajectorySettings, ignoreObjects);
        Trace($"分裂完成，生成 {record.splitCount} 个子子弹");
        // A changed number means this object is already on a new flight, which must not be ended
        // in place of the old one.
        if (!fliesOn && flight == _flight)
        {
            OnDestroyProjectile();
        }
    }

    /// <summary>Fires a split child after a wait, unless its flight has ended meanwhile.</summary>
    protected static IEnumerator ShootSplitBulletAfterDelay(
        kvexProjectileBase child, TrajectorySettings settings, Vector3 direction, float delay)
    {
        // Read before the wait, as the child may be recycled and fired again during it. Being
        // active is then not enough: only an equal number shows that it is still the same flight.
        var flight = child._flight;
        yield return Wait.Seconds(delay);
        if (child != null && child._isActive && child._flight == flight)
        {
            child.ToShootBullet(settings, direction);
        }
    }

    private void SpawnSplitBullets(kvexShooterManager manager, DivisibleParams record, TrajectorySettings settings, List<Node> ignored)
    {
        // The children spread evenly from edge to edge: 3 of them over 60 degrees are 30 apart, at
        // -30, 0 and 30. A single child has no gap to divide by, hence the step of 0.
        var step = record.splitCount > 1 ? record.splitAngle / (record.splitCount - 1) : 0f;
        for (var i = 0; i < record.splitCount; i++)
        {
            var rotation = Quaternion.AngleAxis((step * i) - (record.splitAngle / 2f), Vector3.Up) * Quaternion.LookRotation(record.dir);
            var child = manager.GetProjectileFromPool(record.divisibleProjectileId, record.startPosition, rotation);
            if (child == null)
            {
                Log.Error($"无法从对象池获取ID为 {record.divisibleProjectileId} 的分裂子弹");
                // Only this child is lost; the others keep their places in the fan.
                continue;
            }

            var direction = rotation * Vector3.Forward;
            // Set after the child leaves the pool, so that it replaces the list from the child's
            // own record. All the children hold the same list object, not copies.
            child.ignoreObjects = ignored;
            child.InheritShooter(this);
            if (record.splitDelay > 0f)
            {
                Tickwell.StartMonitoredCoroutine(ShootSplitBulletAfterDelay(child, settings, direction, record.splitDelay));
            }
            else
            {
                child.ToShootBullet(settings, direction);
            }
        }
    }
}
