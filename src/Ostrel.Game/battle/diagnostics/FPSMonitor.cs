/*
 * Keeps the latest frame times in a queue and, once the window is full, takes a smoothed sample on
 * every monitored update. Samples feed the minimum, maximum and average and are appended to the
 * current stage's parameters. Disabling keeps the figures; enabling starts them afresh.
 */
namespace Ostrel.Battle;

/// <summary>Measures the battle's frame rate, smoothed over a sliding window, for the analytics reports.</summary>
public sealed class FPSMonitor : Component, IController
{
    /// <summary>
    /// Caps a stall, so that one long frame cannot dominate the window.
    /// </summary>
    private const float LongestFrame = 0.5f;

    public bool isMonitorEnabled = true;
    public int frameWindowSize = 30;

    /// <summary>
    /// Room for the default 30 frames plus the one enqueued before the oldest leaves.
    /// </summary>
    private readonly Queue<float> _frameTimeQueue = new(31);
    private float _latestSmoothFps;
    private float _maxFps;
    /// <summary>
    /// Marks that no sample exists yet; GetMinFps reports it as 0.
    /// </summary>
    private float _minFps = float.MaxValue;
    private float _totalFpsSum;
    private int _totalFpsCount;
    private BattleModel _battleInfoModel = null!;

    public IArchitecture GetArchitecture() => RuntimeApp.Interface;

    public void ToggleMonitor(bool enable)
    {
        isMonitorEnabled = enable;
        if (enable)
        {
            ResetStatistics();
        }
    }

    public void ResetStatistics()
    {
        _frameTimeQueue.Clear();
        _latestSmoothFps = 0;
        _maxFps = 0;
        _minFps = float.MaxValue;
        _totalFpsSum = 0;
        _totalFpsCount = 0;
    }

    /// <summary>
    /// The mean of the smoothed samples, not of single frames.
    /// </summary>
    public float GetFps() => _totalFpsCount > 0 ? _totalFpsSum / _totalFpsCount : 0;

    public float GetMinFps() => _minFps == float.MaxValue ? 0 : _minFps;

    public float GetMaxFps() => _maxFps;

    protected override void Start()
    {
        _battleInfoModel = this.GetModel<BattleModel>();
        ResetStatistics();
    }

    protected override void Update()
    {
        if (!isMonitorEnabled)
        {
            return;
        }

        _frameTimeQueue.Enqueue(MathF.Min(Time.UnscaledDelta, LongestFrame));
        if (_frameTimeQueue.Count > frameWindowSize)
        {
            _frameTimeQueue.Dequeue();
        }

        if (_frameTimeQueue.Count == frameWindowSize)
        {
            Sample();
        }
    }

    private void Sample()
    {
        float seconds = 0;
        foreach (float frame in _frameTimeQueue)
        {
            seconds += frame;
        }

        // Inverts the mean frame time and rounds to one decimal: 30 frames in 0.48 seconds average
        // 0.016, which gives 62.5.
        _latestSmoothFps = MathF.Round(10 * (1 / (seconds / _frameTimeQueue.Count))) / 10;
        _totalFpsCount++;
        _maxFps = MathF.Max(_maxFps, _latestSmoothFps);
        _minFps = MathF.Min(_minFps, _latestSmoothFps);
        _totalFpsSum += _latestSmoothFps;
        _battleInfoModel.GetCurrentStageRaceTrackParam().Add(_latestSmoothFps);
    }
}
