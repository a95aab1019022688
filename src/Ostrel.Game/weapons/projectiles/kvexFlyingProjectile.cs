namespace Gunwerk.kvexShooter;

/// <summary>What bullets and missiles share: a choice of models, and a flight whose end sends them back to the pool.</summary>
public abstract class kvexFlyingProjectile : kvexProjectileBase
{
    /// <summary>Alternative looks, of which the record's model category picks one.</summary>
    public List<Node> projectModelObject = [];

    public float preciseHitTolerance = 0.1f;

    /// <summary>The layers in which it looks for targets; the hit layer, once that is set.</summary>
    public LayerMask collisionLayer = LayerMask.Everything;

    private Action<Vector3>? _onTrajectoryEnded;

    public override void InitProjectileData(ProjectileData data, Vector3 position)
    {
        Trace($"初始化子弹数据, 位置: {position}");
        base.InitProjectileData(data, position);
    }

    public override void ResetProjectileData()
    {
        base.ResetProjectileData();
        if (_rigidBody != null)
        {
            _rigidBody.Velocity = Vector3.Zero;
            _rigidBody.AngularVelocity = Vector3.Zero;
        }

        Trace($"重置完成, _isActive={_isActive}, _triggered={_triggered}");
    }

    public override void ToShootBullet(TrajectorySettings settings, Vector3 direction)
    {
        base.ToShootBullet(settings, direction);
        if (settings.preciseHitTolerance <= 0f)
        {
            settings.preciseHitTolerance = preciseHitTolerance;
        }

        var control = BindTrajectoryControl();
        control.trajectorySettings = settings;
        control.Initialize(Node.Position, direction);
        OnStartShot();
    }

    public void OnTrajectoryEnded(Vector3 endPosition) => OnUnHit();

    protected kvexPreciseTrajectoryControl BindTrajectoryControl()
    {
        _trajectoryControl ??= Node.GetOrAddComponent<kvexPreciseTrajectoryControl>();
        _trajectoryControl.OnTrajectoryEnded = _onTrajectoryEnded ??= OnTrajectoryEnded;
        return _trajectoryControl;
    }

    protected void ShowOnlyModel(int index)
    {
        for (var i = 0; i < projectModelObject.Count; i++)
        {
            projectModelObject[i].SetActive(i == index);
        }
    }

    /// <summary>A hit on a target that this flight will not hit again.</summary>
    protected void ProcessStandardHit(Vector3 point, Vector3 normal, Node? hitObject)
    {
        Trace($"调用ProcessStandardHit");
        var hitParams = DescribeHit(damage, hitObject, point, normal);
        Ignore(hitObject);
        _triggered = true;
        OnHit(hitParams, damage);
    }
}
