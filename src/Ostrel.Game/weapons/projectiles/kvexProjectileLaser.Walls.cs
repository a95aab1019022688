namespace Gunwerk.kvexShooter;

// Where a beam meets a wall: it stops, marks the spot and may go on as a new beam.
public partial class kvexProjectileLaser
{
    private const float _raycastMaxDistance = 100f;

    /// <summary>A hidden child, shown on the surface that stops the beam.</summary>
    public Node? mirrorEffect;

    /// <summary>A child that travels along the beam to where it stops.</summary>
    public Node? DistanceEmitEffect;

    /// <summary>Its speed.</summary>
    public float DistanceEmitEffectOffest = 25f;

    private LayerMask _reflectLayerMask;
    private Node? _currentMirrorParent;
    private bool _isShowDistanceEmitEffect;

    private RefractiveParams? Refraction => projectileData.GetModeParams<RefractiveParams>(ProjectileMode.Refractive);

    public bool CheckStopLayer(Collider? target) => target != null && !IsFriendly(target.Node) && IsInLayer(target.Node, destroyLayer);

    public void StopUpdateDistance(Vector3 endPosition)
    {
        _trajectoryControl?.StopUpdateDistance(endPosition);
        ShowDistanceEmitEffect(endPosition);
    }

    /// <summary>The direction of the beam that leaves a surface: mirrored, or bent into it.</summary>
    public Vector3 CalculateReflectDirection(RefractiveParams record, Vector3 hitNormal)
    {
        var normal = hitNormal.Normalized;
        if (MathF.Abs(record.refractAngle - 1f) <= 0.01f)
        {
            return Vector3.Reflect(_laserDir, normal).Normalized;
        }

        var angle = Maths.Clamp(Vector3.Angle(_laserDir, -normal) * record.refractAngle, 0f, 89f);
        var alongSurface = Vector3.ProjectOnPlane(_laserDir, normal).Normalized;
        return Vector3.Slerp(-normal, alongSurface, angle / 90f).Normalized;
    }

    // The effect may be out on a wall, where the beam's end would not reach it.
    protected override void OnDestroy() => mirrorEffect.OrNull()?.Destroy();

    protected override void HandleRefractive(RefractiveParams record, Collider other)
    {
        var ray = new Ray(_startPoint, _laserDir);
        if (!Physics.Raycast(ray, out var hit, _raycastMaxDistance, _reflectLayerMask) || hit.Node != other.Node)
        {
            return;
        }

        var direction = CalculateReflectDirection(record, hit.Normal);
        StopUpdateDistance(hit.Point);
        var settings = GetDefaultTrajectorySettings() with { laserRadius = laserRadius };
        if (settings.initialSpeed <= 0f)
        {
            return;
        }

        record.refracteAction?.Invoke(other.Node, hit.Point);
        CreateReflectiveLaser(hit.Point, other.Node, direction, record, settings);
        record.currentRefractCount++;
    }

    private void CreateReflectiveLaser(
        Vector3 point, Node hitObject, Vector3 reflectDir, RefractiveParams record, TrajectorySettings settings)
    {
        var data = projectileData.Clone();
        if (data.GetModeParams<RefractiveParams>(ProjectileMode.Refractive) is not { } childRecord)
        {
            return;
        }

        childRecord.isActiveRefractive = false;
        childRecord.triggerProbability = record.triggerProbability;
        childRecord.maxRefractCount = record.maxRefractCount;
        childRecord.refractAngle = record.refractAngle;
        childRecord.currentRefractCount = record.currentRefractCount + 1;
        childRecord.refractedObjects.Add(hitObject);

        var start = point + (reflectDir * 0.1f);
        var child = kvexShooterManager.Instance?.GetProjectileFromPool(data.projectileID, start, Quaternion.LookRotation(reflectDir), data);
        if (child is kvexProjectileLaser beam)
        {
            beam.InheritShooter(this);
            beam.ToShootBullet(settings, reflectDir);
        }
        else
        {
            child?.DestroyProjectile();
        }
    }

    private void CheckStopLayerByTimed()
    {
        var reach = GetDefaultTrajectorySettings().maxExtensionDistance;
        if (Physics.Raycast(new Ray(_startPoint, _laserDir), out var hit, reach, destroyLayer))
        {
            UpdateMirrorEffect(hit);
            StopUpdateDistance(hit.Point);
        }
    }

    private void UpdateMirrorEffect(RaycastHit hit)
    {
        if (mirrorEffect == null)
        {
            Log.Error("折射镜面预制体mirrorEffect未赋值!");
            return;
        }

        if (hit.Node == _currentMirrorParent && Vector3.Distance(mirrorEffect.Position, hit.Point) < 0.1f)
        {
            return;
        }

        _currentMirrorParent = hit.Node;
        var size = mirrorEffect.WorldScale;
        mirrorEffect.SetParent(hit.Node, keepWorldPose: false);
        mirrorEffect.SetPositionAndRotation(hit.Point, hit.Node.Rotation);
        mirrorEffect.LocalScale = size / Vector3.Max(hit.Node.WorldScale, new Vector3(0.0001f));
        mirrorEffect.SetActive(true);
    }

    private void HideMirrorEffect()
    {
        _currentMirrorParent = null;
        if (mirrorEffect != null)
        {
            mirrorEffect.SetParent(Node);
            mirrorEffect.SetActive(false);
        }
    }

    private void ShowDistanceEmitEffect(Vector3 endPosition)
    {
        if (DistanceEmitEffect == null || _isShowDistanceEmitEffect)
        {
            return;
        }

        _isShowDistanceEmitEffect = true;
        ParkDistanceEmitEffect();
        var seconds = MathF.Max(Vector3.Distance(Node.Position, endPosition) / DistanceEmitEffectOffest, 0.01f);
        DistanceEmitEffect.TweenPosition(endPosition, seconds).SetEase(Ease.Linear);
    }

    private void RefractiveEndAction(Vector3 endPosition)
    {
        HideMirrorEffect();
        ShowDistanceEmitEffect(endPosition);
        _trajectoryControl?.ManualTriggerRetreat();
    }

    private void ResetEffects()
    {
        _currentMirrorParent = null;
        _isShowDistanceEmitEffect = false;
        ParkDistanceEmitEffect();
    }

    private void ParkDistanceEmitEffect()
    {
        if (DistanceEmitEffect != null)
        {
            Tween.KillAll(DistanceEmitEffect);
            DistanceEmitEffect.Position = Node.Position;
        }
    }
}
