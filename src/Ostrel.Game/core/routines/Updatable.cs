namespace Ostrel.Core;

/// <summary>Gives its listeners a start call and the frame's time, or on every n-th frame the time of those frames together.</summary>
public sealed class Updatable : Component
{
    /// <summary>Scales the time that the listeners are given.</summary>
    public float TimeScale = 1;

    /// <summary>Frames to a delivery.</summary>
    public int UpdateLmt = UpdatableGlobal.UpdateLmt;

    private int m_UpdateCnt;
    private float m_DeltaTime;

    /// <summary>Never raised: nobody can listen before the component has woken.</summary>
    public event Action OnAwake
    {
        add { }
        remove { }
    }

    public event Action? OnStart;

    public event Action<float>? OnUpdate;

    public event Action<float>? OnLateUpdate;

    /// <summary>The three callbacks, for <see cref="BindContext"/>.</summary>
    public interface IUpdatableImpl
    {
        void OnStart();

        void OnUpdate(float deltaTime);

        void OnLateUpdate(float deltaTime);
    }

    public bool IsPaused { get; private set; }

    private bool IsDue => m_UpdateCnt >= UpdateLmt;

    public void BindContext(IUpdatableImpl context)
    {
        OnStart += context.OnStart;
        OnUpdate += context.OnUpdate;
        OnLateUpdate += context.OnLateUpdate;
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void SetUpdateCnt(int i) => UpdateLmt = i;

    protected override void Start()
    {
        if (!IsPaused)
        {
            OnStart?.Invoke();
        }
    }

    protected override void Update()
    {
        if (IsPaused)
        {
            return;
        }

        m_UpdateCnt++;
        m_DeltaTime += Time.Delta;
        if (IsDue)
        {
            OnUpdate?.Invoke(m_DeltaTime * TimeScale);
        }
    }

    protected override void LateUpdate()
    {
        if (IsPaused || !IsDue)
        {
            return;
        }

        OnLateUpdate?.Invoke(m_DeltaTime * TimeScale);

        // A listener may have raised the limit.
        if (IsDue)
        {
            ResetCounters();
        }
    }

    // A pooled node that parks itself in its update misses the late phase; its next life must not be handed that frame's time again.
    protected override void OnDisable() => ResetCounters();

    private void ResetCounters()
    {
        m_UpdateCnt = 0;
        m_DeltaTime = 0;
    }

    /// <summary>Describes a change of pause or speed.</summary>
    public sealed class UpdateChangedMsg
    {
        public bool IsPaused;
        public float TimeScale = 1;
    }
}
