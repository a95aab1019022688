namespace Gunwerk.Utils;

/// <summary>Raises events after delays. Once started, an event comes even if the component is switched off or destroyed.</summary>
public class kvexEventWithDelay : kvexBehaviour
{
    public bool triggerOnStart;
    public bool triggerOnEnable;

    /// <summary>Starting by itself, it starts every event instead of the one at <see cref="eventIndex"/>.</summary>
    public bool all;

    public int eventIndex;
    public kvexEventWithDelayObject[] events = [];

    protected override void OnEnable() => TriggerIf(triggerOnEnable);

    protected override void Start() => TriggerIf(triggerOnStart);

    public virtual void DoEvents() => Array.ForEach(events, Begin);

    public virtual void DoEvent(int index) => Begin(events.ElementAtOrDefault(index));

    public virtual void DoEvent(string name) => Begin(Array.Find(events, entry => entry.name == name));

    private static IEnumerator RaiseLater(kvexEventWithDelayObject entry)
    {
        yield return Wait.Seconds(entry.delay);
        entry.onDoEvent?.Invoke();
    }

    private void Begin(kvexEventWithDelayObject? entry)
    {
        if (Enabled && entry != null)
        {
            Tickwell.StartMonitoredCoroutine(RaiseLater(entry));
        }
    }

    private void TriggerIf(bool wanted)
    {
        if (wanted && all)
        {
            DoEvents();
        }
        else if (wanted)
        {
            DoEvent(eventIndex);
        }
    }

    public class kvexEventWithDelayObject
    {
        public string name = "EventName";
        public float delay;
        public Action? onDoEvent;
    }
}
