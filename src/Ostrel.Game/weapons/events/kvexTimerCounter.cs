/*
 * Counts up to a target time in a coroutine that Tickwell runs. StartTimer resets the time and
 * hands over Count, while PauseTimer and StopTimer withdraw it through StopTimerRoutine. A
 * non-null timerRoutine marks a run that can still be withdrawn.
 */
namespace Gunwerk.Utils;

/// <summary>A timer that reports its progress in every frame. It runs on when the component is switched off or destroyed.</summary>
public class kvexTimerCounter : Component
{
    public float targetTime;

    /// <summary>Reports 0 to 1 instead of seconds.</summary>
    public bool normalizeResult;

    /// <summary>The value reported last.</summary>
    public float timerResult;

    public bool startTimerOnStart;
    public Action? onStart;
    public Action? onPause;
    public Action? onStop;
    public Action? onFinish;
    public Action<float>? onTimerUpdated;

    protected float currentTime;

    private IEnumerator? timerRoutine;

    protected override void Start()
    {
        if (startTimerOnStart)
        {
            StartTimer();
        }
    }

    /// <summary>Always starts from 0, after a pause too.</summary>
    public virtual void StartTimer()
    {
        StopTimerRoutine();
        currentTime = 0f;
        Report(0f);
        timerRoutine = Count();
        Tickwell.StartMonitoredCoroutine(timerRoutine);
    }

    public void PauseTimer()
    {
        StopTimerRoutine();
        onPause?.Invoke();
    }

    public void StopTimer()
    {
        // Stopping therefore raises onPause before onStop, even when no run is in progress.
        PauseTimer();
        currentTime = 0f;
        onStop?.Invoke();
        Report(0f);
    }

    private IEnumerator Count()
    {
        onStart?.Invoke();
        // A target of zero skips the loop, so the division is never reached and the timer finishes
        // at once.
        while (currentTime < targetTime)
        {
            currentTime += Time.Delta;
            // The last step may overshoot: with a target of 2, going from 1.9 to 2.1 reports 1.05,
            // and the next frame reports exactly 1.
            Report(normalizeResult ? currentTime / targetTime : currentTime);
            yield return null;
        }

        // Cleared before the callbacks, so that a listener that restarts the timer does not have
        // its new routine forgotten.
        timerRoutine = null;
        Report(normalizeResult ? 1f : targetTime);
        onFinish?.Invoke();
    }

    private void StopTimerRoutine()
    {
        if (timerRoutine != null)
        {
            Tickwell.StopMonitoredCoroutine(timerRoutine);
            timerRoutine = null;
        }
    }

    private void Report(float result)
    {
        timerResult = result;
        onTimerUpdated?.Invoke(result);
    }
}
