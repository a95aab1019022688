/*
 * Chooses the node the hero shoots at and turns the hero and its input toward it. SearchWhenDue
 * looks for a target at intervals and stores it in currentTarget, which the range check, the
 * firing code and the extra weapons read. Focus fire changes both the choice, by ranking monsters,
 * and the holding of it, by keeping an elite or boss between searches. TakeAim passes the current
 * target on; callers use it just before a shot.
 */
namespace Ostrel.Combat;

public sealed partial class AutoAimController
{
    private const float SearchInterval = 0.3f;

    /// <summary>The search radius.</summary>
    public float maxDistance = 30;

    /// <summary>
    /// In world units, unlike the hundredths that setShootMaxDistance takes: 2500 becomes 25.
    /// </summary>
    public float shootMaxDistance = 30;

    /// <summary>Half the angle, in degrees, of the cone around the camera's view that targets must be in.</summary>
    public float maxAngle = 45;

    public LayerMask targetLayer = LayerMask.Of(Layers.Enemy);

    /// <summary>Focus fire: bosses before elites before the rest, and only within range.</summary>
    public bool enablePriorityTargeting = true;

    public Node? currentTarget;
    /// <summary>
    /// When set, the nearest monster is the one closest to this node along X, not the one closest
    /// to the hero.
    /// </summary>
    public Node? guardrailObj;

    /// <summary>
    /// Reused by each search, which considers at most 200 colliders. Entries past the number found
    /// are left over from earlier searches.
    /// </summary>
    private readonly Collider[] targetBuffer = new Collider[200];
    private readonly List<Node> tempTargets = new(20);
    private float targetCheckTimer;
    private Camera? mainCamera;

    private bool IsTargetInRange => currentTarget != null && Vector3.Distance(Node.Position, currentTarget.Position) <= shootMaxDistance;

    // A slain monster stays the target until the next search, but its body is moved out of sight at once.
    private Vector3? TargetPosition => currentTarget == null ? null : IsAlive(currentTarget) ? currentTarget.Position : _input.AimPoint;

    /// <summary>Switches focus fire on or off.</summary>
    public void ControlWhetherToSetFire(bool enabled)
    {
        // Dropped so that the next search chooses under the new setting. Otherwise a distant elite
        // picked without focus fire would be held once it is switched on.
        currentTarget = null;
        enablePriorityTargeting = enabled;
    }

    /// <summary>Sets the shooting range from hundredths of a unit.</summary>
    public void setShootMaxDistance(float value) => shootMaxDistance = value / 100;

    /// <summary>
    /// Lasts until the next search if autoLockNearest is on, unless KeepsFocus holds it.
    /// </summary>
    public void SetAutoAimTarget(Node? target) => currentTarget = target;

    public void GuardrailSettingGuardrailObject(Node? guardrail) => guardrailObj = guardrail;

    /// <summary>
    /// A monster without a manager ranks as common; one of type Unknown (-1) ranks below that.
    /// </summary>
    private static int PriorityOf(Node monster) => monster.GetComponent<MonsterManager>()?.monsterType ?? MonsterRank.Common;

    /// <summary>
    /// A node without a health controller counts as alive, so it can still be targeted.
    /// </summary>
    private static bool IsAlive(Node monster) => monster.GetComponent<HealthController>() is null or { CurrentHealth: > 0, IsDead: false };

    private void SearchWhenDue()
    {
        targetCheckTimer += Time.Delta;
        if (targetCheckTimer < SearchInterval)
        {
            return;
        }

        targetCheckTimer = 0;
        if (autoLockNearest && !KeepsFocus())
        {
            currentTarget = FindNearestTargetSimple();
        }
    }

    // Under focus fire an elite or a boss stays the target while it lives, wherever it goes.
    private bool KeepsFocus() =>
        currentTarget != null
        && enablePriorityTargeting
        && PriorityOf(currentTarget) > MonsterRank.Common
        && currentTarget.GetComponent<HealthController>() is { CurrentHealth: > 0 };

    private Node? FindNearestTargetSimple()
    {
        var found = Physics.OverlapSphere(Node.Position, maxDistance, targetBuffer, targetLayer);
        // Focus fire ignores what cannot be shot yet: a search radius of 30 and a shooting range
        // of 25 give a reach of 25. Without it, a target may be picked before it is in range.
        var reach = enablePriorityTargeting ? MathF.Min(maxDistance, shootMaxDistance) : maxDistance;
        var picksAtRandom = !enablePriorityTargeting && Pattern == HeroAttackPattern.LASER_BEAM;
        Node? best = null;
        var (bestPriority, bestDistance) = (0, 0f);
        tempTargets.Clear();
        foreach (var collider in targetBuffer.AsSpan(0, found))
        {
            var candidate = collider.Node;
            var fromHero = Vector3.DistanceSquared(Node.Position, candidate.Position);
            // The sphere finds colliders that merely touch it, so the node's own position is
            // tested as well. Both sides are squared, which saves a root.
            if (fromHero > reach * reach || !CanBeShot(candidate))
            {
                continue;
            }

            if (picksAtRandom)
            {
                tempTargets.Add(candidate);
                continue;
            }

            var priority = enablePriorityTargeting ? PriorityOf(candidate) : 0;
            // One measure is a plain X distance and the other a squared distance, but a search
            // uses the same one throughout, so the comparison holds.
            var distance = guardrailObj != null ? MathF.Abs(candidate.Position.X - guardrailObj.Position.X) : fromHero;
            // Rank comes before distance: a boss 20 units away beats a common monster at 5. On a
            // full tie the first one found stays.
            if (best is null || priority > bestPriority || (priority == bestPriority && distance < bestDistance))
            {
                (best, bestPriority, bestDistance) = (candidate, priority, distance);
            }
        }

        // The list is filled only when picking at random; otherwise it is empty and best, possibly
        // null, is the answer.
        return tempTargets.Count > 0 ? Rng.Game.Pick(tempTargets) : best;
    }

    /// <summary>
    /// Rules out the hero's own child nodes, monsters outside the camera's cone and dead ones. With
    /// no camera, the angle is not checked.
    /// </summary>
    private bool CanBeShot(Node candidate) =>
        !candidate.IsChildOf(Node)
        && (mainCamera == null || Vector3.Angle(mainCamera.Node.Forward, candidate.Position - mainCamera.Node.Position) <= maxAngle)
        && IsAlive(candidate);

    private void TakeAim()
    {
        UpdateShooterAimTarget();
        EnsureLockTargetSet();
    }

    private void UpdateShooterAimTarget()
    {
        // With no target, the input keeps the aim it had.
        if (currentTarget != null)
        {
            _input.AutoAimTarget = currentTarget;
            _input.AimByInput = true;
            _input.UseAutoAim = true;
        }
    }

    private void EnsureLockTargetSet()
    {
        var level = TargetPosition is { } target ? (target - Node.Position).WithY(0) : Vector3.Zero;
        // Height is dropped so that the hero turns without tilting. With no target, or one within
        // 0.1 units, there is no usable direction and the rotation stays.
        if (level.Length() > 0.1f)
        {
            Node.Rotation = Quaternion.LookRotation(level);
        }
    }

    private void ClearLockTarget() => _input.OrNull()?.ClearLock();
}
