namespace Gunwerk.Utils;

/// <summary>Keys that slow the game down, and an overlay that shows the time scale and short-lived messages.</summary>
public class kvexDebugUtils : Component
{
    public Key timeScaleDown = Key.KeypadMinus;
    public Key timeScaleUp = Key.KeypadPlus;
    public float timeScaleChangeValue = 0.1f;

    /// <summary>Shortens the physics step with the scale, so that slow motion stays smooth.</summary>
    public bool affectFixedDeltaTime = true;

    public List<DebugMessage> debugMessages = [];

    /// <summary>Seconds of game time for which a message shows.</summary>
    public float displayMessageTime = 5f;

    /// <summary>The physics step at full speed.</summary>
    private float currentFixedDeltaTime;

    private DebugOverlay? _overlay;

    public enum MessageType
    {
        Normal = 0,
        Warning = 1,
        Error = 2,
    }

    protected override void OnEnable() => _overlay = new DebugOverlay();

    protected override void Start() => currentFixedDeltaTime = Time.FixedDelta;

    protected override void Update()
    {
        if (Input.GetKeyDown(timeScaleDown))
        {
            ChangeTimeScale(-timeScaleChangeValue);
        }
        else if (Input.GetKeyDown(timeScaleUp))
        {
            ChangeTimeScale(timeScaleChangeValue);
        }

        debugMessages.RemoveAll(static message => !message.isAlive);
        _overlay?.Show(Time.Scale, debugMessages);
    }

    protected override void OnDisable() => _overlay?.Close();

    public void PrintMessage(string message) => Print(message, MessageType.Normal, Log.Info);

    public void PrintMessageWarning(string message) => Print(message, MessageType.Warning, Log.Warning);

    public void PrintMessageError(string message) => Print(message, MessageType.Error, Log.Error);

    private void Print(string message, MessageType type, Action<string> log)
    {
        log(message);
        debugMessages.Add(new DebugMessage(message, Time.Now, displayMessageTime, type));
    }

    private void ChangeTimeScale(float change)
    {
        // Rounded, so that ten steps of a tenth end at 0 and not just above it.
        Time.Scale = Maths.Clamp01(MathF.Round(Time.Scale + change, 4));

        // At a standstill the step has its full length, ready for whoever starts the game again.
        if (affectFixedDeltaTime)
        {
            Time.FixedDelta = Time.Scale > 0f ? Time.Scale * currentFixedDeltaTime : currentFixedDeltaTime;
        }
    }

    public class DebugMessage(string message, float startTime, float duration, MessageType messageType)
    {
        public readonly string message = message;
        public readonly float startTime = startTime;
        public readonly float duration = duration;
        public readonly string timeString = Time.UtcNow.ToLocalTime().ToString("HH:mm:ss");
        public readonly MessageType messageType = messageType;

        public bool isAlive => Time.Now < startTime + duration;
    }
}
