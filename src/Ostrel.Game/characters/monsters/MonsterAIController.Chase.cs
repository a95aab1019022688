/*
 * Steers a chasing monster down its lane and decides whether it approaches, stands or backs off.
 * The main loop calls UpdateChaseLogic in the Chase state; it refreshes _isInAttackRange, picks a
 * movement by attackType and only then lets UpdateAttack start a strike. Those movements just give
 * the agent orders, which MoveWithAnimation turns into steps at the end of the update, whereas
 * WalkWithoutAgent shifts the node itself.
 */
namespace Ostrel.Characters;

// The way to the barricade.
public partial class MonsterAIController
{
    private const float NAVMESH_READY_DELAY = 0.5f;
    private const float DirectWalkDelay = 0.8f;
    private const float DestinationTolerance = 0.5f;
    private const float BandMargin = 1;

    /// <summary>The lane the monster heads for; at 0 or below it keeps its own.</summary>
    public float targetPointZ;

    /// <summary>Stands in for the target's position while set.</summary>
    public Vector3? targetPosOverride;

    private float cachedDistance;
    private int lastDistanceFrame = -1;
    private Vector3 lastSetDestination;

    private float TargetX => (targetPosOverride ?? currentTarget.node!.Position).X;

    public void SetTargetZAxis(float z) => targetPointZ = z;

    /// <summary>The point of the barricade's line straight down the monster's lane.</summary>
    public virtual Vector3 GetHorizontalTargetPosition()
    {
        var own = Node.Position;
        return currentTarget.node == null ? own : new Vector3(TargetX, own.Y, targetPointZ > 0 ? targetPointZ : own.Z);
    }

    public virtual float GetHorizontalDistanceToTarget()
    {
        if (currentTarget.node == null)
        {
            return float.PositiveInfinity;
        }

        // The first call in a frame fixes the distance for the rest of it, even if the monster
        // moves meanwhile; -1 in lastDistanceFrame forces a new measurement.
        int frame = Time.FrameCount;
        if (lastDistanceFrame != frame)
        {
            lastDistanceFrame = frame;
            cachedDistance = MathF.Abs(Node.Position.X - TargetX);
        }

        return cachedDistance;
    }

    private void UpdateChaseLogic()
    {
        if (currentTarget.node == null || agent == null)
        {
            if (canSeeTarget)
            {
                currentState = AIStates.PatrolWaypoints;
            }

            return;
        }

        // PauseAI restarts this clock too, so both pausing and resuming hold back new chase orders
        // and strikes for half a second.
        float age = Time.Now - _spawnTime;
        if (age < NAVMESH_READY_DELAY)
        {
            return;
        }

        if (!agent.IsOnNavMesh)
        {
            // A bomber switches its agent off to stand still while it swells.
            if (age >= DirectWalkDelay && !isSuicideAttackExecuting)
            {
                WalkWithoutAgent();
            }

            return;
        }

        EaseAgentSpeed(chaseSpeed);
        float distance = GetHorizontalDistanceToTarget();
        _isInAttackRange = distance <= rangedAttackDistance;
        if (attackType == MonsterAttackType.Bomber)
        {
            HandleSuicideMovement();
        }
        else
        {
            HandleRangedMovement(distance);
        }

        UpdateAttack();
        // This is the full distance, not the one along x; with the default 50 + 5 the target is
        // dropped beyond 55 units, and only while it is out of sight.
        if (!canSeeTarget && Vector3.Distance(Node.Position, currentTarget.node.Position) > maxDetectDistance + distanceToLostTarget)
        {
            currentTarget = currentTarget with { node = null };
            currentState = AIStates.PatrolWaypoints;
        }
    }

    private void HandleSuicideMovement() => Approach();

    /// <summary>
    /// With both distances at 10, the monster approaches beyond 10, halts from 9 to 10 and, at 7,
    /// looks for ground around a point 3 units behind it; if there is none, its last orders stand.
    /// </summary>
    private void HandleRangedMovement(float distance)
    {
        if (distance > rangedAttackDistance)
        {
            Approach();
        }
        else if (distance >= rangedAttackMinDistance - BandMargin)
        {
            Halt();
        }
        else
        {
            var behind = Node.Position - (Node.Forward * (rangedAttackMinDistance - distance));
            if (NavArea.SamplePosition(behind, GroundSearchRadius, out var ground))
            {
                WalkTo(ground);
            }
        }
    }

    // A monster that had halted and was then pushed back has no path left, though its destination has not moved.
    private void Approach()
    {
        var destination = GetHorizontalTargetPosition();
        agent!.IsStopped = false;
        // A destination that has shifted by half a unit or less keeps the current path instead of
        // asking for a new one.
        if (!agent.HasPath || Vector3.DistanceSquared(destination, lastSetDestination) > DestinationTolerance * DestinationTolerance)
        {
            WalkTo(destination);
        }
    }

    private void WalkTo(Vector3 destination)
    {
        agent!.IsStopped = false;
        agent.SetDestination(destination);
        lastSetDestination = destination;
    }

    // Hurries straight down the lane until there is ground underfoot again.
    private void WalkWithoutAgent()
    {
        var way = new Vector3(TargetX + 0.5f - Node.Position.X, 0, 0);
        // Below about 0.03 units the way is too short to give a direction, so the monster stays
        // put.
        if (way.LengthSquared() > 0.001f)
        {
            Node.Position += way.Normalized * (chaseSpeed * Time.Delta * 4);
            Node.Rotation = Quaternion.Slerp(Node.Rotation, Quaternion.LookRotation(way), Maths.Clamp01(Time.Delta * 8));
        }
    }
}
