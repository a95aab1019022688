namespace Gunwerk.kvexShooter;

public partial class kvexProjectileMissile
{
    /// <summary>The radius of the search for a new target after the first was lost.</summary>
    private const float WideSearchRange = 50f;

    private const int Never = -1;

    // Taken from the record of each flight.
    public float initMoveDistance;
    public LayerMask tracableLayerMask;
    public float maxTurnAngle;
    public float noObjectTurnAngle;
    public float trackingRange;
    public float minTrackingRange;
    public Node? startPoint;
    public bool checkLockTraget;

    /// <summary>The fewest frames between two searches.</summary>
    public int targetCheckFrameInterval = 5;

    private readonly List<kvexAutoRegisterDamageReceiver> _tempTargetList = [];
    private readonly List<kvexAutoRegisterDamageReceiver> _bestRanked = [];
    private kvexAutoRegisterDamageReceiver? _tracableTarget;
    private bool _isActiveTracable;
    private int _lastCheckFrame = Never;

    private bool IsTracking => _trajectoryControl?.GetCurrentMode() == TrajectoryMode.Tracking2D;

    public void SetTrackingTarget(kvexAutoRegisterDamageReceiver? target)
    {
        _tracableTarget = target;
        _trajectoryControl?.SetupTracking2DTrackingTarget(target.OrNull()?.Node);
    }

    public bool CheckHitTracableTarget(Node obj) => _tracableTarget != null && _tracableTarget.Node == obj;

    /// <summary>Looks for a target.</summary>
    /// <param name="next">The search follows a lost target: it reaches further, and finding nobody ends the homing.</param>
    public void CheckTracableTarget(bool next)
    {
        if (_lastCheckFrame != Never && Time.FrameCount - _lastCheckFrame < targetCheckFrameInterval)
        {
            return;
        }

        _lastCheckFrame = Time.FrameCount;
        var target = ChooseTarget(next ? WideSearchRange : trackingRange);
        if (target != null || !next)
        {
            SetTrackingTarget(target);
        }
        else
        {
            FlyOnStraight();
        }
    }

    protected override void OnMove()
    {
        if (!_isActiveTracable && kvexUtilHandler.GetDistanceIgnoreYAxis(startPosition, Node.Position) > initMoveDistance)
        {
            _isActiveTracable = true;
            HandleTracable();
        }

        if (_isActiveTracable && IsTracking && (_tracableTarget == null || !_tracableTarget.isActive))
        {
            CheckTracableTarget(next: true);
        }

        previousPosition = Node.Position;
    }

    protected override void HandleTracable()
    {
        if (_trajectoryControl == null || IsTracking)
        {
            return;
        }

        _trajectoryControl.trajectorySettings.maxFlightTime = TrajectorySettings.NoTimeLimit;
        _trajectoryControl.trajectorySettings.maxTurnAngle = maxTurnAngle;
        _trajectoryControl.trajectorySettings.noObjectTurnAngle = noObjectTurnAngle;
        _trajectoryControl.SwitchTrajectoryMode(TrajectoryMode.Tracking2D, resetTime: true);
        CheckTracableTarget(next: false);
    }

    private void InitTracking(ProjectileData data)
    {
        _tracableTarget = null;
        _isActiveTracable = false;
        _lastCheckFrame = Never;
        initMoveDistance = data.initMoveDistance;
        tracableLayerMask = data.tracableLayerMask;
        maxTurnAngle = data.maxTurnAngle;
        noObjectTurnAngle = data.noObjectTurnAngle;
        startPoint = data.startPoint;
        trackingRange = data.trackingRange;
        minTrackingRange = data.minTrackingRange;
        checkLockTraget = data.checkLockTraget;
    }

    /// <summary>A new straight flight from here along the present heading, with the shot's own time limit so that it ends in the pool.</summary>
    private void FlyOnStraight()
    {
        if (_trajectoryControl != null)
        {
            _trajectoryControl.trajectorySettings.maxFlightTime = _trajectorySettings.maxFlightTime;
            _trajectoryControl.Redirect(Node.Forward);
            _trajectoryControl.SwitchTrajectoryMode(TrajectoryMode.Straight, resetTime: true);
        }
    }

    /// <summary>The highest lock priority if that counts, else any of the best rank: unlocked first, then far before near.</summary>
    private kvexAutoRegisterDamageReceiver? ChooseTarget(float range)
    {
        var center = (startPoint.OrNull() ?? Node).Position;
        kvexAutoRegisterDamageReceiver? mostWanted = null;
        var bestRank = int.MaxValue;
        _bestRanked.Clear();
        kvexShooterManager.Instance?.GetDamageReceiversByLayer(tracableLayerMask, _tempTargetList);
        foreach (var candidate in _tempTargetList)
        {
            var distanceSquared = (candidate.Node.Position - center).WithY(0f).LengthSquared();
            if (candidate == null || !candidate.isActive || distanceSquared > range * range)
            {
                continue;
            }

            if (checkLockTraget && candidate.LockPriority > (mostWanted?.LockPriority ?? 0))
            {
                mostWanted = candidate;
            }

            var rank = (candidate.IsLock ? 2 : 0) + (distanceSquared <= minTrackingRange * minTrackingRange ? 1 : 0);
            if (rank < bestRank)
            {
                bestRank = rank;
                _bestRanked.Clear();
            }

            if (rank == bestRank)
            {
                _bestRanked.Add(candidate);
            }
        }

        _tempTargetList.Clear();
        return mostWanted ?? (_bestRanked.Count > 0 ? Rng.Game.Pick(_bestRanked) : null);
    }
}
