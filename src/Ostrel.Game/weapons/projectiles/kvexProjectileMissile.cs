namespace Gunwerk.kvexShooter;

/// <summary>
/// A homing projectile. It flies as it was launched for an arming distance and then chases a target of its own choosing,
/// which alone can stop it. It meets things through its trigger.
/// </summary>
public partial class kvexProjectileMissile : kvexFlyingProjectile, ITriggerListener
{
    /// <summary>How far it is nudged on when it touches its own shooter.</summary>
    public float ignoreObjectForwardDistance = 0.001f;

    private PassThroughParams? _passThroughParams;
    private Node? _lastPassThroughObject;

    public override void InitProjectileData(ProjectileData data, Vector3 position)
    {
        base.InitProjectileData(data, position);
        InitTracking(data);
        CheckHasPassThroughDamage();
        _lastPassThroughObject = null;
        if (data.modelCategory < projectModelObject.Count)
        {
            ShowOnlyModel(data.modelCategory);
        }

        if (hitLayer != LayerMask.Everything)
        {
            collisionLayer = hitLayer;
        }
    }

    public override void ResetProjectileData()
    {
        base.ResetProjectileData();
        _lastPassThroughObject = null;
        _passThroughParams = null;
    }

    /// <summary>Takes up the last pass-through mode of the record, enabled or not. A record without one leaves the flight without.</summary>
    public void CheckHasPassThroughDamage()
    {
        _passThroughParams = null;
        foreach (var config in projectileData.modeConfigs)
        {
            if (config is { mode: ProjectileMode.PassThrough, paramsObj: PassThroughParams record })
            {
                _passThroughParams = record;
            }
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!_isActive)
        {
            return;
        }

        OnTrigger(other);
        var obj = other.Node;
        if (!CheckHitIsValid(obj))
        {
            return;
        }

        if (IsFriendly(obj))
        {
            Node.Position += Node.Forward * ignoreObjectForwardDistance;
        }
        else if (CheckHitTracableTarget(obj))
        {
            ProcessStandardHit(other.ClosestPoint(Node.Position), -Node.Forward, obj);
        }
        else if (_passThroughParams != null && obj != _lastPassThroughObject)
        {
            _lastPassThroughObject = obj;
            PassThroughHit(other.ClosestPoint(Node.Position), -Node.Forward, obj);
        }
    }

    // A target chosen while the missile is already inside it raises no entry, and a slow missile would circle in there for good.
    public void OnTriggerStay(Collider other)
    {
        if (CheckHitTracableTarget(other.Node))
        {
            OnTriggerEnter(other);
        }
    }

    protected override void CheckCollision(float deltaTime) => OnMove();

    // Hits in passing come in records of their own and keep the mode's id, by which the battle tells them from the impact.
    protected override long SourceIdOf(kvexDamage record) => record == damage ? base.SourceIdOf(record) : record.damageObjectId;

    private void PassThroughHit(Vector3 point, Vector3 normal, Node hitObject)
    {
        var record = new kvexDamage { sender = Node, damageObjectId = _passThroughParams!.damageId };
        NormalHitAction(DescribeHit(record, hitObject, point, normal), record, isDestroy: false);
    }
}
