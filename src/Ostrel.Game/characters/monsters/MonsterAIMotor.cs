using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Characters;

/// <summary>The body of a monster: its health, its target, the agent that steers it and the counters that pace its attacks.</summary>
public abstract class MonsterAIMotor : HealthController
{
    /// <summary>Units a second at normal animation speed.</summary>
    public float chaseSpeed = 1;

    public float minTimeToAttack = 1;
    public float maxTimeToAttack = 1;
    public float firstAttackDelay;
    public int maxAttackCount = 1;
    public bool randomAttackCount;
    public float maxDetectDistance = 50;
    public float distanceToLostTarget = 5;
    public bool lockMovement;

    /// <summary>The chance that a hit is dodged, where the monster is free to dodge.</summary>
    public float rollChance;
    public MonsterTarget currentTarget;

    protected bool _isAttacking;

    public NavAgent? agent { get; private set; }

    public AIStates currentState { get; protected set; }

    public bool canSeeTarget { get; protected set; }

    public bool canAttack { get; protected set; }

    /// <summary>Attacks left before the next pause.</summary>
    public int attackCount { get; protected set; }

    public bool inResetAttack { get; protected set; }

    public bool firstAttack { get; protected set; } = true;

    [MemberNotNullWhen(true, nameof(agent))]
    protected bool HasAgent => agent != null && agent.Enabled;

    protected override void Awake()
    {
        agent = GetComponent<NavAgent>();
        if (agent != null)
        {
            agent.UpdatePosition = false;
        }
    }

    /// <summary>The pause between two rounds of attacks.</summary>
    protected IEnumerator ResetAttackCount()
    {
        inResetAttack = true;
        canAttack = false;
        float pause = firstAttack ? firstAttackDelay : Rng.Game.Range(minTimeToAttack, maxTimeToAttack);
        firstAttack = false;
        yield return Wait.Seconds(pause);
        attackCount = randomAttackCount ? Rng.Game.Range(1, maxAttackCount + 1) : maxAttackCount;
        canAttack = true;
        inResetAttack = false;
    }

    protected void Halt()
    {
        if (HasAgent)
        {
            agent.IsStopped = true;
            agent.Velocity = Vector3.Zero;
            agent.ResetPath();
        }
    }

    /// <summary>Cards can throw a monster off the walkable ground; it must come back, or the stage could never be won.</summary>
    protected void KeepOnGround()
    {
        if (HasAgent && !agent.IsOnNavMesh)
        {
            agent.Warp(NavArea.Nearest(Node.Position));
        }
    }
}
