namespace Gunwerk.kvexShooter;

public abstract partial class kvexProjectileBase
{
    /// <summary>Whether a hit that no mode consumed ends the flight.</summary>
    protected virtual bool IsSpentByHit => true;

    public static bool IsInLayer(Node? obj, LayerMask mask) => kvexShooterManager.IsInLayer(obj, mask);

    public virtual bool IsInReflectLayer(Node? obj, LayerMask mask) => IsInLayer(obj, mask);

    public virtual bool IsEnemyObject(Node? obj) => false;

    /// <summary>Whether the object may be hit. A hit layer left at every layer counts as not set, and hits nothing.</summary>
    public virtual bool CheckHitIsValid(Node? obj)
    {
        if (obj == null)
        {
            Log.Warning("CheckHitIsValid: 传入的GameObject为空！");
            return false;
        }

        var isIgnored = ignoreObjects.Contains(obj) || ignoreTags.Contains(obj.Tag);
        return !isIgnored && hitLayer != LayerMask.Everything && IsInLayer(obj, hitLayer);
    }

    /// <summary>The one way in for a hit: the on-hit modes first, and the plain hit unless one of them consumed it.</summary>
    public virtual void OnHit(kvexProjectileHitParams hitParams, kvexDamage damage)
    {
        if (!CheckTriggerConditionAction(TriggerConditionMode.OnHit, hitParams, damage))
        {
            NormalHitAction(hitParams, damage, IsSpentByHit);
        }
    }

    public virtual void OnLayerTriggerHit(RaycastHit hit) => OnCastHit("Layer", hit);

    public virtual void OnTagTriggerHit(RaycastHit hit) => OnCastHit("Tag", hit);

    public virtual void OnGameObjectTriggerHit(RaycastHit hit) => OnCastHit("GameObject", hit);

    protected virtual void ProcessStandardHit(RaycastHit hit)
    {
        Trace($"调用ProcessStandardHit, 命中点={hit.Point}");
        damage.damageRate = maxDamage;
        DescribeHit(damage, hit.Collider.OrNull()?.Node, hit.Point, hit.Normal);
        Trace($"触发onCastCollider事件");
        Trace($"触发onDestroyProjectile事件");
        OnDestroyProjectile();
    }

    protected virtual void NormalHitAction(kvexProjectileHitParams hitParams, kvexDamage damage, bool isDestroy)
    {
        var crosses = projectileData.crossTimes >= 1;
        if (crosses)
        {
            projectileData.crossTimes--;
            damage.damageRate = projectileData.maxCrossTimes - projectileData.crossTimes;
        }

        var flight = _flight;
        CheckAndApplyDamage(hitParams.hitObject, damage, crosses && projectileData.crossDeathNoConsume);
        if (flight != _flight)
        {
            return;
        }

        startPosition = Node.Position;
        if (isDestroy && !crosses)
        {
            OnDestroyProjectile();
        }
    }

    /// <summary>Delivers the record, if the object has a receiver, and runs the on-death modes after a kill.</summary>
    /// <param name="checkCrossCosume">A kill gives the pass back.</param>
    protected virtual void CheckAndApplyDamage(Node? hitObject, kvexDamage damage, bool checkCrossCosume)
    {
        damage.damageMode = kvexDamageMode.Projectile;
        damage.damageObjectId = SourceIdOf(damage);
        if (hitObject.OrNull()?.GetComponent<kvexAutoRegisterDamageReceiver>() is not { } receiver)
        {
            return;
        }

        onCastCollider?.Invoke();
        var result = receiver.TakeDamage(damage);
        receiver.ShowHitEffect(damage);
        if (result is not { IsKill: true })
        {
            return;
        }

        if (checkCrossCosume)
        {
            projectileData.crossTimes++;
        }

        if (CheckTriggerConditionModeEnabled(TriggerConditionMode.OnDeath))
        {
            var kill = new kvexProjectileHitParams(hitObject, damage.hitPosition, damage.hitDir);
            CheckTriggerConditionAction(TriggerConditionMode.OnDeath, kill, damage);
        }
    }

    /// <summary>The id that the record names as its source.</summary>
    protected virtual long SourceIdOf(kvexDamage record) => projectileData.projectileID;

    /// <summary>Writes the place of a hit into a damage record, and returns the same as a hit record.</summary>
    protected kvexProjectileHitParams DescribeHit(kvexDamage record, Node? hitObject, Vector3 point, Vector3 normal)
    {
        record.receiver = hitObject;
        record.hitPosition = point;
        record.hitDir = normal;
        record.passthroughObejct = passthroughObejct;
        return new kvexProjectileHitParams(hitObject, point, normal);
    }

    /// <summary>Whether the object carries an ignored tag or belongs to whoever fired.</summary>
    protected bool IsFriendly(Node obj) => ignoreTags.Contains(obj.Tag) || (shooterTransform != null && obj.IsChildOf(shooterTransform));

    /// <summary>Keeps the projectile from hitting the object again.</summary>
    protected void Ignore(Node? obj)
    {
        if (obj != null && !ignoreObjects.Contains(obj))
        {
            ignoreObjects.Add(obj);
        }
    }

    private void OnCastHit(string kind, RaycastHit hit)
    {
        Trace($"执行{kind}触发: {hit.Node.Name}");
        _triggered |= !HasEnabledCrossedMode();
        ProcessStandardHit(hit);
    }
}
