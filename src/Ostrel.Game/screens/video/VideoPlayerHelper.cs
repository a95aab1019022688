/*
 * Takes a clip from its package through loading, preparing and playing, with _currentState
 * deciding which calls and player events count. Load resets everything, awaits the clip and starts
 * preparing; OnPrepareCompleted then parks it in Paused and raises OnPrepared, and Play starts it.
 * The end of the clip leads to Completed, and errors go through Fail to Error. SetState is where
 * _currentState changes, so that each change is logged and announced.
 */
namespace Ostrel.Screens;

/// <summary>
/// Drives the video player of its node through explicit states, and watches that it gets anywhere. The launcher carries it.
/// </summary>
public sealed partial class VideoPlayerHelper : Component
{
    private const string LogTag = "【VideoHelper】";

    private static readonly AppStatic<VideoPlayerHelper> _instance = new();

    private VideoPlayer _videoPlayer = null!;
    private EVideoPlayState _currentState;

    // A load that finds another number after its wait has been overtaken by a reset.
    private int _resetCount;

    public event Action? OnPrepared;

    public event Action? OnPlayComplete;

    public event Action<EVideoErrorType, string>? OnVideoError;

    public event Action<EVideoPlayState>? OnStateChanged;

    public static VideoPlayerHelper Instance => _instance.Value;

    public EVideoPlayState GetCurrentState() => _currentState;

    /// <summary>Loads a clip and starts preparing it. Completes when the load has ended, well or not.</summary>
    public Task LoadVideoFromPackage(string path) => Load(path);

    public async Task LoadAndPlayFromPackage(string path)
    {
        if (await Load(path))
        {
            // Subscribed only after Load, because the ForceReset inside Load removes PlayOnce;
            // added earlier, it would be lost and the clip would stay paused.
            OnPrepared += PlayOnce;
        }
    }

    public void Play()
    {
        // A prepared clip waits in Paused, so that is the usual way in. In Preparing the call is
        // accepted but does nothing until the player is prepared. After Completed or Error a new
        // load is needed.
        if (_currentState is not (EVideoPlayState.Preparing or EVideoPlayState.Paused))
        {
            Log.Warning($"{LogTag}当前状态 {_currentState} 无法播放，需先加载。");
        }
        else if (_videoPlayer.IsPrepared)
        {
            SetState(EVideoPlayState.Playing);
            // Replaces what was left of the loading time with the full play time. Play on a paused
            // clip therefore restarts the watch and sends the start event again, while Resume does
            // neither.
            WatchPlayback();
            _videoPlayer.Play();
            TrackEventHandler.SendADTrackEvent(TrackEventType.AdStartVideo);
        }
    }

    public void Pause()
    {
        if (_currentState == EVideoPlayState.Playing)
        {
            _videoPlayer.Pause();
            SetState(EVideoPlayState.Paused);
        }
    }

    public void Resume()
    {
        if (_currentState == EVideoPlayState.Paused)
        {
            _videoPlayer.Play();
            SetState(EVideoPlayState.Playing);
        }
    }

    public void Stop() => ForceReset();

    public void StopCurrentPlayback() => ForceReset();

    public void ForceReset()
    {
        Log.Warning($"{LogTag}执行强制重置！");
        // Makes a load that is still waiting drop its clip when it arrives.
        _resetCount++;
        // Without this, the automatic start requested for the old clip would also start the next
        // one.
        OnPrepared -= PlayOnce;
        StopAllRoutines();
        ClearWatchdog();
        if (_videoPlayer != null)
        {
            _videoPlayer.Stop();
            _videoPlayer.Clip = null;
            _videoPlayer.TargetTexture = null;
        }

        SetState(EVideoPlayState.Idle);
    }

    protected override void Awake()
    {
        _instance.Value = this;
        _videoPlayer = GetComponent<VideoPlayer>()!;
        ConfigurePlayer();
        _videoPlayer.PrepareCompleted += OnPrepareCompleted;
        _videoPlayer.EndReached += OnEndReached;
        _videoPlayer.ErrorReceived += message => Fail(EVideoErrorType.PlayError, message);
        SetState(EVideoPlayState.Idle);
    }

    /// <summary>True when the clip is now being prepared.</summary>
    private async Task<bool> Load(string path)
    {
        if (string.IsNullOrEmpty(path))
        {
            Fail(EVideoErrorType.LoadFailed, "Video path is empty.");
            return false;
        }

        ForceReset();
        // Must be read after ForceReset, which raises the count itself; read before it, the load
        // would always look overtaken.
        int resetCount = _resetCount;
        _timeoutTimer = prepareTimeout;
        SetState(EVideoPlayState.Loading);
        try
        {
            VideoClip? clip = await AssetPackage.Default!.LoadAsync<VideoClip>(path);
            // Both checks are needed. A reset followed by a new load is in Loading again, and only
            // the count differs, say 5 against 6. A timeout leaves the count alone but sets Error,
            // so a clip that arrives after 12 seconds with a limit of 10 is dropped by the state
            // check.
            return resetCount == _resetCount && _currentState == EVideoPlayState.Loading && StartPreparing(clip, path);
        }
        catch (Exception exception)
        {
            Fail(EVideoErrorType.LoadFailed, $"Exception: {exception.Message}");
            return false;
        }
    }

    private bool StartPreparing(VideoClip? clip, string path)
    {
        if (clip is null)
        {
            Fail(EVideoErrorType.LoadFailed, $"Could not load the video at {path}. Status: Failed");
            return false;
        }

        _videoPlayer.Clip = clip;
        ApplyAudioSettings();
        SetState(EVideoPlayState.Preparing);
        _videoPlayer.Prepare();
        return true;
    }

    private void PlayOnce()
    {
        // Removes itself first, so that it serves one clip and later ones wait for an explicit
        // Play.
        OnPrepared -= PlayOnce;
        Play();
    }

    private void OnPrepareCompleted()
    {
        // A completion that arrives after a reset or a timeout finds another state and is ignored.
        if (_currentState == EVideoPlayState.Preparing)
        {
            ApplyAudioSettings();
            SetState(EVideoPlayState.Paused);
            OnPrepared?.Invoke();
        }
    }

    private void OnEndReached()
    {
        // A looping clip stays in Playing at its end and raises no completion.
        if (!_isLooping)
        {
            SetState(EVideoPlayState.Completed);
            OnPlayComplete?.Invoke();
        }
    }

    private void Fail(EVideoErrorType type, string message)
    {
        Log.Error($"{LogTag}出错！类型: {type}, 信息: {message}");
        // The state must change before the event: VideoView answers the event with ForceReset, and
        // its Idle would otherwise be overwritten with Error.
        SetState(EVideoPlayState.Error);
        OnVideoError?.Invoke(type, message);
    }

    private void SetState(EVideoPlayState state)
    {
        // Setting the current state again is silent, so a second reset in a row raises no
        // OnStateChanged.
        if (state != _currentState)
        {
            // Assigned before the event, so that a handler calling GetCurrentState reads the new
            // state.
            _currentState = state;
            Log.Info($"{LogTag}状态切换: {state}");
            OnStateChanged?.Invoke(state);
        }
    }
}
