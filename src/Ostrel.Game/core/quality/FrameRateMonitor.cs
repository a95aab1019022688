/*
 * Measures frames per second from the frames counted since a record point in unscaled time. Each
 * update adds a sample, and once the interval has passed the summary properties are published and
 * the record point moves to the present. The average covers a sliding window of samples, while the
 * extremes run on until ResetStatistics.
 */
namespace Morvane.Framework.Quality;

/// <summary>Samples the frame rate in every frame and sums the samples up at intervals of real time.</summary>
public sealed class FrameRateMonitor : Component
{
    public float updateInterval = 0.5f;
    public int maxSamples = 1000;

    private readonly Queue<float> _samples = new();
    private int _recordFrame;
    private float _recordTime;
    private float _highest;
    private float _lowest;

    public float CurrentFPS { get; private set; }

    public float AverageFPS { get; private set; }

    public float HighestFPS { get; private set; }

    public float LowestFPS { get; private set; }

    /// <summary>Milliseconds to an average frame.</summary>
    public float FrameTime { get; private set; }

    public void ResetStatistics()
    {
        RestartRecord();
        _samples.Clear();
        _highest = 0;
        _lowest = float.MaxValue;
    }

    protected override void Start()
    {
        updateInterval = Environment.Settings.FPSUpdateInterval;
        ResetStatistics();
    }

    protected override void Update()
    {
        float elapsed = Time.UnscaledNow - _recordTime;
        // Avoids dividing by a time near zero just after the record point was moved.
        if (elapsed <= 0.001f)
        {
            return;
        }

        // This is the mean rate since the record point, not that of the last frame: 12 frames in
        // 0.2 seconds give 60.
        AddSample((Time.FrameCount - _recordFrame) / elapsed);
        if (elapsed >= updateInterval)
        {
            AverageFPS = _samples.Average();
            HighestFPS = _highest;
            LowestFPS = _lowest;
            FrameTime = 1000 / AverageFPS;
            RestartRecord();
        }
    }

    private void AddSample(float rate)
    {
        CurrentFPS = rate;
        _samples.Enqueue(rate);
        if (_samples.Count > maxSamples)
        {
            _samples.Dequeue();
        }

        _highest = Math.Max(_highest, rate);
        // A zero rate is left out, since it would hold the lowest value at 0 until the next reset.
        _lowest = rate > 0 ? Math.Min(_lowest, rate) : _lowest;
    }

    private void RestartRecord()
    {
        _recordFrame = Time.FrameCount;
        _recordTime = Time.UnscaledNow;
    }
}
