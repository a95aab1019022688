namespace Gunwerk.kvexShooter;

/// <summary>The ordinary bullet. It has no collider: at each check it sweeps a small sphere over the stretch it has flown.</summary>
public partial class kvexProjectileRaycast : kvexFlyingProjectile
{
    /// <summary>How far the sweep reaches beyond the bullet.</summary>
    public float raycastForwardOffset = 0.5f;

    /// <summary>The sweep's radius at scale 1.</summary>
    public float frontCheckRadius = 0.05f;

    /// <summary>How far ahead of the last checked position the sweep starts.</summary>
    public float frontOffset = 0.3f;

    private float _scaledCheckRadius;
    private Vector3 _cachedForward;

    public override void InitProjectileData(ProjectileData data, Vector3 position)
    {
        base.InitProjectileData(data, position);
        UpdateCachedData();
        if (data.modelCategory >= 0 && data.modelCategory < projectModelObject.Count)
        {
            ShowOnlyModel(data.modelCategory);
        }

        if (hitLayer.Value >= 0)
        {
            collisionLayer = hitLayer;
        }
    }

    public override void ResetProjectileData()
    {
        Trace($"重置子弹数据");
        base.ResetProjectileData();
    }

    public override void ToShootBullet(TrajectorySettings settings, Vector3 direction)
    {
        AimBody(direction);
        _cachedForward = Node.Forward;
        base.ToShootBullet(settings, direction);
    }

    public void UpdateCachedData()
    {
        _scaledCheckRadius = frontCheckRadius * (projectileData?.volumeScale ?? 1f);
        _cachedForward = Node.Forward;
    }

    public override void OnLayerTriggerHit(RaycastHit hit)
    {
        Trace($"Layer触发命中: {hit.Node.Name} (层: {hit.Node.Layer})");
        base.OnLayerTriggerHit(hit);
    }

    public override void OnTagTriggerHit(RaycastHit hit)
    {
        Trace($"Tag触发命中: {hit.Node.Name} (标签: {hit.Node.Tag})");
        base.OnTagTriggerHit(hit);
    }

    protected override void CheckCollision(float deltaTime)
    {
        if (_rigidBody != null && _rigidBody.Velocity.Length() > 0.1f)
        {
            Node.Rotation = Quaternion.LookRotation(_rigidBody.Velocity, Node.Up);
        }

        _cachedForward = Node.Forward;
        if (!Sweep(deltaTime, out var hit))
        {
            OnMove();
        }
        else if (MeetsWall(hit))
        {
            return;
        }
        else if (CheckHitIsValid(hit.Node))
        {
            ProcessStandardHit(hit);
        }
        else
        {
            OnMove();
        }

        DrawFlight();
        previousPosition = Node.Position;
    }

    protected override void ProcessStandardHit(RaycastHit hit)
    {
        damage.damageRate = maxDamage;
        ProcessStandardHit(hit.Point, hit.Normal, hit.Collider.OrNull()?.Node);
    }

    private bool Sweep(float deltaTime, out RaycastHit hit)
    {
        var start = previousPosition + (_cachedForward * frontOffset);
        var end = Node.Position + (_cachedForward * (raycastForwardOffset + (_trajectorySettings.initialSpeed * deltaTime)));
        var distance = Vector3.Distance(start, end);
        LayerMask mask = destroyLayer | collisionLayer;
        var found = distance > 0.01f
            ? Physics.SphereCast(start, _scaledCheckRadius, (end - start) / distance, out hit, distance, mask)
            : Physics.Linecast(start, end, out hit, mask);
        if (found)
        {
            Trace($"检测到前端碰撞: {hit.Node.Name} 在位置 {hit.Point}");
        }

        return found;
    }

    /// <returns>Whether the hit was on the destroy layer and has been dealt with.</returns>
    private bool MeetsWall(RaycastHit hit)
    {
        if (destroyLayer == LayerMask.Everything || !IsInLayer(hit.Node, destroyLayer))
        {
            return false;
        }

        if (isDestroyCollisionDestroyLayer)
        {
            OnDestroyProjectile();
            return true;
        }

        return isRicochetCollisionDestroyLayer
            && CheckRicochetCollisionDestory(new kvexProjectileHitParams(hit.Node, hit.Point, hit.Normal));
    }
}
