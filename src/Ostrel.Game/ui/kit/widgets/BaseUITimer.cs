namespace Ostrel.UI;

/// <summary>Reports each frame's scaled time, and loops at an interval while its node is active.</summary>
public abstract class BaseUITimer : Component
{
    /// <summary>With 0 or less it never loops.</summary>
    public float LoopInterval = 1;

    private float deltaTime;

    public event Action? OnStartEvt;

    public event Action<float>? OnUpdateEvt;

    public event Action? OnLoopEvt;

    public void RemoveLoopListeners() => OnLoopEvt = null;

    protected virtual void OnStart() => OnStartEvt?.Invoke();

    protected virtual void OnUpdate(float elapsed) => OnUpdateEvt?.Invoke(elapsed);

    protected virtual void OnLoop() => OnLoopEvt?.Invoke();

    protected override void Start() => OnStart();

    protected override void Update()
    {
        deltaTime += Time.Delta;
        OnUpdate(Time.Delta);
        if (LoopInterval > 0 && deltaTime >= LoopInterval)
        {
            deltaTime = 0;
            OnLoop();
        }
    }
}

/// <summary>The timer that layouts place.</summary>
public sealed class SimpleUITimer : BaseUITimer;
