/*
 * Runs a monster's life from its spawn through a per-frame update hooked to its Updatable.
 * ResetForObjectPool clears the last life and, RecycleLimit seconds later, AwaitRestart opens the
 * main loop and starts the first attack pause. The target must be set after the reset, which
 * forgets it. In the main loop the attack hold is worked out every frame, but locomotion input,
 * periodic checks and chase logic only on every _updateInterval-th one. TStates says whether the
 * loop runs at all, currentState what the monster is doing in it.
 */
namespace Ostrel.Characters;

/// <summary>
/// A monster's mind: walk down the lane to the barricade and attack it. Distances are measured along x alone. The loop thinks
/// less often when frames are slow; the walk itself goes on every frame.
/// </summary>
public partial class MonsterAIController : MonsterAIAnimator
{
    private const float RecycleLimit = 0.2f;
    private const float PausedAnimationSpeed = 0.1f;
    private const float GroundSearchRadius = 2;

    public float stateRoutineIteration = 0.3f;
    public float destinationRoutineIteration = 0.25f;
    public float findTargetIteration = 0.5f;
    public float smoothSpeed = 5;

    /// <summary>One of <see cref="MonsterRank"/>.</summary>
    public int monsterType;

    /// <summary>Stops thinking and attacking altogether, unlike <see cref="PauseAI"/>.</summary>
    public bool isPaused;

    private AIStates oldState;
    private bool isNewPaused;
    private TempStates TStates;
    private float m_RecycleDelta;
    private float m_StateTimer;
    private float m_DestTimer;
    private float m_FindTimer;
    private float _spawnTime;
    private int _frameCount;
    private int _updateInterval = 1;

    public event Action? onIdle;

    public event Action? onChase;

    public event Action? onPatrol;

    private enum TempStates
    {
        None,
        RecycleAndRestartAI,
        MainUpdateLoop,
    }

    /// <summary>Forgets the last life and stands the monster at its spawn point. It starts to think a moment later.</summary>
    public void ResetForObjectPool(Vector3 spawnPosition)
    {
        StopAllAttacks();
        currentTarget = default;
        currentState = oldState = AIStates.Idle;
        attackCount = maxAttackCount;
        lockMovement = false;
        isPaused = false;
        isNewPaused = false;
        targetPosOverride = null;
        _isInAttackRange = false;
        disableAnimatorMovement = false;
        // The warp below may come in the same frame as an earlier measurement, so the cached
        // distance must go.
        lastDistanceFrame = -1;
        ForgetLocomotion();
        if (HasAgent)
        {
            Halt();
            agent.StoppingDistance = 0;
            agent.Warp(NavArea.SamplePosition(spawnPosition, GroundSearchRadius, out var ground) ? ground : spawnPosition);
        }

        _spawnTime = Time.Now;
        TStates = TempStates.RecycleAndRestartAI;
    }

    /// <summary>Without <paramref name="startChase"/>, the monster sets off at its first state check.</summary>
    public void SetUpTrackingAttackTargets(Node target, IHealthController? targetHealth, Collider? targetCollider, bool startChase)
    {
        currentTarget = new MonsterTarget(target, targetHealth, targetCollider);
        canSeeTarget = true;
        if (!startChase || currentState == AIStates.Chase)
        {
            return;
        }

        // Setting both states at once keeps the next state check from raising onChase a second
        // time.
        currentState = oldState = AIStates.Chase;
        onChase?.Invoke();
        if (HasAgent)
        {
            agent.Speed = chaseSpeed;
            WalkTo(GetHorizontalTargetPosition());
        }

        // A full timer makes the state check due at once, unless a restart under way sets it back
        // to 0.
        m_StateTimer = stateRoutineIteration;
    }

    /// <summary>Slows the animation, and with it the walk, to a crawl. The monster goes on thinking.</summary>
    public void PauseAI(bool pause)
    {
        if (isNewPaused == pause)
        {
            return;
        }

        _spawnTime = Time.Now;
        isNewPaused = pause;
        SetAnimationSpeed(pause ? PausedAnimationSpeed : 1);
    }

    public void DeactivateAI()
    {
        StopAllAttacks();
        // StopAllAttacks puts the speed back to 1, so the 0 must come after it. It also stops the
        // walk, whose pace is multiplied by this speed.
        SetAnimationSpeed(0);
    }

    protected override void Awake()
    {
        base.Awake();
        Node.GetOrAddComponent<Updatable>().OnUpdate += OnUpdate;
    }

    private void OnUpdate(float deltaTime)
    {
        UpdateUpdateInterval();
        if (TStates == TempStates.MainUpdateLoop)
        {
            UpdateMainLoop(deltaTime);
        }
        else if (TStates == TempStates.RecycleAndRestartAI)
        {
            AwaitRestart(deltaTime);
        }

        MoveWithAnimation(deltaTime);
    }

    private void UpdateUpdateInterval() => _updateInterval = (1 / Time.Delta) switch
    {
        > 55 => 1,
        > 40 => 2,
        > 25 => 3,
        _ => 4,
    };

    private void AwaitRestart(float deltaTime)
    {
        m_RecycleDelta += deltaTime;
        if (m_RecycleDelta >= RecycleLimit)
        {
            m_RecycleDelta = m_StateTimer = m_DestTimer = m_FindTimer = 0;
            TStates = TempStates.MainUpdateLoop;
            Tickwell.StartMonitoredCoroutine(ResetAttackCount());
        }
    }

    private void UpdateMainLoop(float deltaTime)
    {
        if (!Enabled || isPaused || CurrentHealth <= 0)
        {
            return;
        }

        // This comes before any frame is skipped, because the hold it sets must reach
        // MoveWithAnimation in the same frame; otherwise a monster could walk on for up to three
        // frames after coming into range.
        HoldWhileAttacking();
        if (++_frameCount % _updateInterval != 0)
        {
            RefreshLocomotion();
            return;
        }

        UpdateLocomotion(deltaTime);
        RunPeriodicChecks(deltaTime);
        if (currentState == AIStates.Chase)
        {
            UpdateChaseLogic();
        }
    }

    // At most one check a frame.
    private void RunPeriodicChecks(float deltaTime)
    {
        // The timers count only the frames that are worked out, so at an interval of 2 a check set
        // to 0.3 s comes about every 0.6 s. A check that loses its turn to another stays due for
        // the next such frame.
        m_FindTimer += deltaTime;
        m_StateTimer += deltaTime;
        m_DestTimer += deltaTime;
        if (m_FindTimer >= findTargetIteration)
        {
            m_FindTimer = 0;
            canSeeTarget = true;
        }
        else if (m_StateTimer >= stateRoutineIteration)
        {
            m_StateTimer = 0;
            UpdateStateLogic();
        }
        else if (m_DestTimer >= destinationRoutineIteration)
        {
            m_DestTimer = 0;
            if (!isSuicideAttackExecuting)
            {
                KeepOnGround();
            }
        }
    }

    private void UpdateStateLogic()
    {
        if (lockMovement)
        {
            return;
        }

        KeepOnGround();
        // The event is raised before the state changes below, so a switch from Idle to Chase made
        // here is announced one check later.
        if (oldState != currentState)
        {
            oldState = currentState;
            (currentState switch { AIStates.Idle => onIdle, AIStates.Chase => onChase, _ => onPatrol })?.Invoke();
        }

        if (canSeeTarget)
        {
            currentState = AIStates.Chase;
        }
        else if (currentState == AIStates.Idle)
        {
            EaseAgentSpeed(0);
        }
    }

    private void EaseAgentSpeed(float target)
    {
        if (agent != null)
        {
            // With smoothSpeed 5 and a 0.02 s frame, each call closes a tenth of the gap: from 0
            // towards 1 it gives 0.1, then 0.19. The clamp keeps a long frame from overshooting.
            // MoveWithAnimation takes only the direction of the agent's desired velocity, so the
            // body's pace does not follow this easing.
            agent.Speed = Maths.Lerp(agent.Speed, target, Maths.Clamp01(smoothSpeed * Time.Delta));
        }
    }
}
