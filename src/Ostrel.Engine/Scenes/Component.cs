namespace Ostrel.Engine;

/// <summary>
/// A piece of behaviour on a node. Only the per-frame callbacks that a class overrides are ever called, so an idle component costs
/// nothing.
/// </summary>
public abstract partial class Component : SceneObject
{
    private bool _isAwake;
    private bool _isStarted;
    private bool _isTearingDown;

    protected Component() => Callbacks = FrameCallbacks.Of(GetType());

    public Node Node { get; internal set; } = null!;

    public string Name => Node.Name;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
            {
                Refresh();
            }
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal FrameCallback Callbacks { get; }

    /// <summary>Where the component sits in each <see cref="UpdateList"/>.</summary>
    internal UpdateSlots Slots;

    public T? GetComponent<T>()
        where T : class => Node.GetComponent<T>();

    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class => Node.GetComponentInParent<T>(includeInactive);

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => Node.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponents<T>()
        where T : class => Node.GetComponents<T>();

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => Node.GetComponentsInChildren<T>(includeInactive);

    public sealed override void DestroyImmediate()
    {
        TearDown();
        Finish();
        Node.Detach(this);
    }

    public override string ToString() => $"{Node?.Name} ({GetType().Name})";

    /// <summary>Runs <see cref="Start"/> now if it is still owed; for systems that call a component before its first update.</summary>
    internal void EnsureStarted()
    {
        if (!_isStarted && IsActiveAndEnabled)
        {
            _isStarted = true;
            Guard.Run(static component => component.Start(), this);
        }
    }

    /// <summary>Raises whichever callbacks bring the component in line with its node. Callbacks may change either meanwhile.</summary>
    internal void Refresh()
    {
        if (!_isAwake && IsNodeActive)
        {
            _isAwake = true;
            Guard.Run(static component => component.Awake(), this);
        }

        if (!IsNodeActive)
        {
            StopAllRoutines();
        }

        var shouldRun = _isAwake && Enabled && IsNodeActive;
        if (shouldRun == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            App.Local<World>().Enlist(this, needsStart: !_isStarted);
            Guard.Run(static component => component.OnEnable(), this);
        }
        else
        {
            App.Local<World>().Delist(this);
            Guard.Run(static component => component.OnDisable(), this);
        }
    }

    internal void TearDown()
    {
        if (_isTearingDown)
        {
            return;
        }

        _isTearingDown = true;
        Refresh();
        if (_isAwake)
        {
            Guard.Run(static component => component.OnDestroy(), this);
        }
    }

    internal void Finish()
    {
        if (!IsDestroyed)
        {
            MarkDestroyed();
        }
    }

    internal void Invoke(FrameCallback callback)
    {
        switch (callback)
        {
            case FrameCallback.FixedUpdate:
                FixedUpdate();
                break;
            case FrameCallback.Update:
                Update();
                break;
            default:
                LateUpdate();
                break;
        }
    }

    /// <summary>Runs once, when the node is first active, even if the component is disabled.</summary>
    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the first update or trigger, so after whatever the creator set up.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs only for a component that woke.</summary>
    protected virtual void OnDestroy()
    {
    }

    private bool IsNodeActive => Node.ActiveInHierarchy && !_isTearingDown;
}
