/*
 * Fails a load or playback that takes too long, or that shows no picture. Load and Play arm the
 * timers, and Update counts them down while the state is neither Idle, Completed nor Error. Fail
 * sets Error, so the next Update returns early and the timeout is not reported again.
 */
namespace Ostrel.Screens;

public sealed partial class VideoPlayerHelper
{
    private const float FirstFrameSeconds = 0.1f;

    /// <summary>Seconds for loading and preparing together.</summary>
    public float prepareTimeout = 10;

    /// <summary>Seconds for the whole playback.</summary>
    public float playTimeout = 100;

    public float blackScreenCheckTime = 3;

    private float _timeoutTimer;
    private float _blackScreenTimer;
    private bool _hasCheckedBlackScreen;

    protected override void Update()
    {
        if (_currentState is EVideoPlayState.Idle or EVideoPlayState.Completed or EVideoPlayState.Error)
        {
            return;
        }

        _timeoutTimer -= Time.Delta;
        if (_timeoutTimer <= 0)
        {
            var type = _currentState == EVideoPlayState.Preparing ? EVideoErrorType.PrepareTimeout : EVideoErrorType.PlayTimeout;
            Fail(type, $"操作超时 ({_currentState})");
        }
        else if (_currentState == EVideoPlayState.Playing && !_hasCheckedBlackScreen)
        {
            CheckForBlackScreen();
        }
    }

    private void CheckForBlackScreen()
    {
        _blackScreenTimer -= Time.Delta;
        if (_blackScreenTimer > 0)
        {
            return;
        }

        // Runs once per watch, by default 3 seconds into playing. It fails if no texture is
        // attached, or if the player claims to play but its position is still at 0.1 seconds or
        // less.
        if (_videoPlayer is { TargetTexture: null } or { IsPlaying: true, PlaybackTime: <= FirstFrameSeconds })
        {
            Fail(EVideoErrorType.BlackScreen, "检测到黑屏（有声音没画面或无画面输出）");
        }

        _hasCheckedBlackScreen = true;
    }

    /// <summary>
    /// Called by Play but not by Resume, so a resumed clip keeps its remaining time: after 40 of
    /// 100 seconds, 60 are left.
    /// </summary>
    private void WatchPlayback() => (_timeoutTimer, _blackScreenTimer, _hasCheckedBlackScreen) = (playTimeout, blackScreenCheckTime, false);

    /// <summary>
    /// A timer of 0 would count as expired, so ForceReset goes on to Idle in the same call, and
    /// Load sets the timer before it enters Loading.
    /// </summary>
    private void ClearWatchdog() => (_timeoutTimer, _blackScreenTimer, _hasCheckedBlackScreen) = (0, 0, false);
}
