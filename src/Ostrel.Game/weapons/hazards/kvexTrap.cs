/*
 * Runs a trap's life from its settings to its return to the pool. Initialize copies the settings,
 * clears what the previous life left and starts the life cycle, which OnUpdate then advances frame
 * by frame. The state goes from the start animation to the active phase, then to the end animation
 * and completion; without a usable animator both waits are skipped. Movement, growth and damage
 * run in the active phase alone, and a short delay separates completion from recycling.
 */
namespace Gunwerk;

/// <summary>
/// A pooled area that hurts whatever stands in its trigger at a steady beat. With an animator it plays "Start" before and "End" after;
/// meanwhile it may move and grow. <see cref="TrapData"/> explains the settings.
/// </summary>
public partial class kvexTrap : kvexBehaviour
{
    private const string StartState = "Start";
    private const string IdleState = "Idle";
    private const string EndState = "End";
    private const float RecycleDelay = 0.1f;

    /// <summary>The animator on the trap's node when left empty.</summary>
    public Animator? animator;

    public long trapID;
    public float trapDuration = 10f;

    public Action? onInit;

    /// <summary>Raised when the trap stops hurting.</summary>
    public Action? onEnd;

    private TrapLifeCycleState _currentLifeCycleState;
    private float _lifeCycleTimer;
    private Action? _startAnimationEndAction;
    private Action<Vector3>? _trapEndAction;
    private Delay? _recycling;

    public enum TrapLifeCycleState
    {
        None = 0,
        Starting = 1,
        WaitingForStartAnim = 2,
        Active = 3,
        Ending = 4,
        WaitingForEndAnim = 5,
        Completed = 6,
    }

    /// <summary>
    /// True from the start of the life cycle until completion, so it covers both animations too.
    /// Damage also needs the Active state, which IsInActivePhase checks.
    /// </summary>
    public bool isTrapActive { get; private set; }

    private bool HasUsableAnimator => animator != null && animator.IsActiveAndEnabled;

    private bool IsInActivePhase => isTrapActive && _currentLifeCycleState == TrapLifeCycleState.Active;

    protected override void Awake()
    {
        _trigger = GetComponent<Collider>();
        Node.AddComponent<Updatable>().OnUpdate += OnUpdate;
    }

    /// <summary>Starts a new life. It forgets the start action, so set the actions afterwards.</summary>
    public virtual void Initialize(TrapData? data)
    {
        animator = animator.OrNull() ?? GetComponent<Animator>();
        if (data == null)
        {
            // Without data the method stops here, and the present life and its settings stay as
            // they were.
            Log.Warning("TrapData is null, cannot initialize kvexTrap!");
            return;
        }

        trapID = data.trapID;
        hitLayer = data.hitLayer;
        damageFrequency = data.damageFrequency;
        trapDuration = data.trapDuration;
        isMovable = data.isMovable;
        moveDirection = data.moveDirection;
        moveSpeed = data.moveSpeed;
        maxScale = data.maxScale;
        scaleMode = data.scaleMode;
        scaleValueMode = data.scaleValueMode;
        moveMode = data.moveMode;
        totalMoveDistance = data.totalMoveDistance;
        SetPassthrough(data.passthroughObejct, trapID);
        // This comes last because the reset derives the direction and the target scale from the
        // fields copied above.
        Initialized();
    }

    /// <summary>Sets what happens when the start animation is over.</summary>
    public void SetTrapStartAction(Action? action) => _startAnimationEndAction = action;

    /// <summary>Sets what happens, at the trap's position, when its time is up.</summary>
    public void SetTrapEndAction(Action<Vector3>? action) => _trapEndAction = action;

    public virtual void ActivateTrap()
    {
        if (!isTrapActive)
        {
            isTrapActive = true;
            _globalDamageTimer = AtOnce;
        }
    }

    public virtual void DeactivateTrap()
    {
        if (isTrapActive)
        {
            isTrapActive = false;
            ForgetTargets();
        }
    }

    /// <summary>Brings the trap to rest where it is, without returning it to its pool.</summary>
    public virtual void ResetTrap()
    {
        // This clears isTrapActive, so OnUpdate does nothing more until the trap is activated
        // again.
        ResetAllStateVariables();
        if (animator != null)
        {
            animator.Rebind();
            animator.Advance(0f);
        }

        Node.LocalScale = _initialScale;
    }

    /// <summary>
    /// Does nothing when there is no manager instance.
    /// </summary>
    public void RecycleTrap() => kvexShooterManager.Instance?.RecycleTrapToPool(trapID, this);

    private void Initialized()
    {
        ResetAllStateVariables();
        // The reset has to come first, since it computes _targetScale. With Immediately and a
        // maxScale above zero the trap starts at full size; otherwise it starts at its initial
        // scale.
        Node.LocalScale = scaleMode == ScaleMode.Immediately && maxScale > 0f ? _targetScale : _initialScale;
        // Handlers run after the reset and before the life cycle starts, so a start action that
        // they set is kept.
        onInit?.Invoke();
        StartTrapLifeCycle();
    }

    private void ResetAllStateVariables()
    {
        // A recycling still pending from the previous life would otherwise return the trap to the
        // pool in the middle of the new one.
        _recycling?.Cancel();
        isTrapActive = false;
        _currentLifeCycleState = TrapLifeCycleState.Starting;
        _lifeCycleTimer = 0f;
        _startAnimationEndAction = null;
        ResetMotion();
        ForgetTargets();
    }

    private void StartTrapLifeCycle()
    {
        ActivateTrap();
        // The trap is already active here, so that OnUpdate runs and can notice the end of the
        // start animation.
        if (HasUsableAnimator)
        {
            animator!.SetTrigger(StartState);
            _currentLifeCycleState = TrapLifeCycleState.WaitingForStartAnim;
        }
        else
        {
            _currentLifeCycleState = TrapLifeCycleState.Active;
        }
    }

    private void OnUpdate(float deltaTime)
    {
        if (!isTrapActive)
        {
            return;
        }

        // The life cycle goes first, so the frame that uses up the duration no longer moves or
        // hurts. The frame that completes the start animation already does both, though the timer
        // begins to count in the next one.
        HandleTrapLifeCycle(deltaTime);
        if (IsInActivePhase)
        {
            HandleTrapMovement(deltaTime);
            HandleTrapScaling(deltaTime);
            HandleUnifiedDamageTrigger(deltaTime);
        }
    }

    private void HandleTrapLifeCycle(float deltaTime)
    {
        switch (_currentLifeCycleState)
        {
            case TrapLifeCycleState.WaitingForStartAnim when IsAnimatorStateComplete(StartState):
                _startAnimationEndAction?.Invoke();
                animator.OrNull()?.SetTrigger(IdleState);
                _currentLifeCycleState = TrapLifeCycleState.Active;
                break;
            case TrapLifeCycleState.Active:
                // Time spent in the start and end animations is not counted towards trapDuration.
                _lifeCycleTimer += deltaTime;
                if (_lifeCycleTimer >= trapDuration)
                {
                    EndActivePhase();
                }

                break;
            case TrapLifeCycleState.WaitingForEndAnim when IsAnimatorStateComplete(EndState):
                CompleteTrapLifeCycle();
                break;
        }
    }

    private void EndActivePhase()
    {
        // The state is set before the calls below because CompleteTrapLifeCycle may replace it
        // with Completed at once. Setting it afterwards would make a finished trap wait again.
        _currentLifeCycleState = TrapLifeCycleState.WaitingForEndAnim;
        _trapEndAction?.Invoke(Node.Position);
        if (HasUsableAnimator)
        {
            animator!.SetTrigger(EndState);
        }
        else
        {
            CompleteTrapLifeCycle();
        }

        // With an animator this comes as the end animation is triggered, while isTrapActive is
        // still true. Without one the trap has already been deactivated.
        onEnd?.Invoke();
    }

    private void CompleteTrapLifeCycle()
    {
        _currentLifeCycleState = TrapLifeCycleState.Completed;
        DeactivateTrap();
        _lifeCycleTimer = 0f;
        // The handle is kept so that a reset within the delay can cancel the recycling.
        _recycling = Delay.Call(RecycleDelay, RecycleUnlessPoolIsGone).CancelWith(this);
    }

    // A delayed call still comes in the frame in which the pools are cleared.
    private void RecycleUnlessPoolIsGone()
    {
        // A trap without a parent passes this test as well and is recycled.
        if (Node.Parent is not { IsDoomed: true })
        {
            RecycleTrap();
        }
    }

    /// <summary>
    /// A missing animator counts as complete, so the life cycle can't get stuck waiting for it. The
    /// name is compared because another state may still be playing after the trigger is set: "Idle"
    /// at 1.7 doesn't complete "Start", but "Start" at 1.0 does.
    /// </summary>
    private bool IsAnimatorStateComplete(string stateName) =>
        animator == null || (animator.GetState() is { NormalizedTime: >= 1f } state && state.IsName(stateName));
}
