namespace Gunwerk.kvexShooter;

// A ricochet is a new bullet that carries on the count: mirrored off a wall, or straight away from the middle of a target.
public partial class kvexProjectileRaycast
{
    /// <summary>A hidden child, shown on a wall for <see cref="mirrorEffectTime"/> seconds after a ricochet.</summary>
    public Node? mirrorEffect;

    public float mirrorEffectTime;

    /// <summary>Bounces off a wall if the bullet has a ricochet mode at all, whatever its switch, chance and condition.</summary>
    public bool CheckRicochetCollisionDestory(kvexProjectileHitParams hitParams)
    {
        if (projectileData.GetModeParams<RicochetParams>(ProjectileMode.Ricochet) is not { } record)
        {
            return false;
        }

        HandleRicochet(record, hitParams, null, isDestroyLayer: true);
        return true;
    }

    /// <summary>Leaves the mirror effect on the wall; the bullet waits out of sight to take it back to the pool.</summary>
    public void ShowMirrorEffect(Node wall, Vector3 position)
    {
        if (mirrorEffect == null)
        {
            OnDestroyProjectile();
            return;
        }

        mirrorEffect.SetParent(wall);
        mirrorEffect.SetPositionAndRotation(position, wall.Rotation);
        mirrorEffect.SetActive(true);
        Node.SetActive(false);
        Delay.Call(mirrorEffectTime, HitMirrorEffect).CancelWith(this);
    }

    public void HitMirrorEffect()
    {
        if (mirrorEffect != null)
        {
            mirrorEffect.SetParent(Node);
            mirrorEffect.SetActive(false);
        }

        OnDestroyProjectile();
    }

    // The effect may be out on a wall, where the bullet's end would not reach it.
    protected override void OnDestroy() => mirrorEffect.OrNull()?.Destroy();

    protected override void HandleRicochet(
        RicochetParams? record, kvexProjectileHitParams hitParams, kvexDamage? damage, bool isDestroyLayer)
    {
        if (record == null)
        {
            Log.Error("RicochetParams为空！");
            return;
        }

        Trace($"处理弹射效果: 当前弹射次数={record.currentRicochetCount + 1}/{record.maxRicochetCount}");
        if (record.currentRicochetCount < record.maxRicochetCount)
        {
            record.currentRicochetCount++;
            FireRicochetProjectile(record, hitParams, damage, isDestroyLayer);
            return;
        }

        Trace($"已达到最大弹射次数: {record.currentRicochetCount}/{record.maxRicochetCount}");
        if (isDestroyLayer)
        {
            OnMove();
            previousPosition = Node.Position;
        }
        else
        {
            NormalHitAction(hitParams, damage!, isDestroy: true);
        }
    }

    protected virtual void FireRicochetProjectile(
        RicochetParams record, kvexProjectileHitParams hitParams, kvexDamage? damage, bool isDestroyLayer)
    {
        if (kvexShooterManager.Instance is not { } manager || hitParams.hitObject is not { } surface)
        {
            return;
        }

        var incoming = (Node.Position + (_cachedForward * raycastForwardOffset) - previousPosition).Normalized;
        var direction = isDestroyLayer
            ? Vector3.Reflect(incoming, hitParams.normal)
            : CalculateSphereReflectDirection(hitParams.normal, hitParams.point, surface.Position);

        var id = projectileData.projectileID;
        var child = manager.GetProjectileFromPool(id, hitParams.point, Quaternion.LookRotation(direction), ChildData(record, surface));
        if (child == null)
        {
            Log.Error($"无法从对象池获取ID为 {id} 的弹射子弹");
            return;
        }

        child.hitLayer = hitLayer;
        child.InheritShooter(this);
        child.ToShootBullet(_trajectorySettings, direction);
        if (isDestroyLayer)
        {
            ShowMirrorEffect(surface, hitParams.point);
        }
        else
        {
            NormalHitAction(hitParams, damage!, isDestroy: true);
        }
    }

    /// <summary>The child may hit anything again but what it bounced off.</summary>
    private ProjectileData ChildData(RicochetParams record, Node surface)
    {
        var data = projectileData.Clone();
        data.ignoreTags = [.. ignoreTags];
        data.ignoreObjects.Clear();
        data.ignoreObjects.Add(surface);
        if (data.GetModeParams<RicochetParams>(ProjectileMode.Ricochet) is { } childRecord)
        {
            childRecord.ricochetedTargets.AddRange(record.ricochetedTargets);
            childRecord.ricochetedTargets.Add(surface);
            childRecord.currentRicochetCount = record.currentRicochetCount;
        }

        return data;
    }
}
