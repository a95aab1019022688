/*
 * Shows the story video on a panel through the shared VideoPlayerHelper. OnInit schedules the
 * start, and _initVideo subscribes to the helper, loads the clip and then connects the texture.
 * Completion, skip and errors meet in OnVideoPlayComplete, which cleans up, reports the end, asks
 * for the battle and closes the panel. Since the helper outlives the panel's use of it,
 * CleanupVideo must detach the handlers.
 */
namespace Ostrel.Screens;

public sealed class VideoViewData : UIPanelData;

/// <summary>Plays the story for a new player. Its end, a skip and every failure all lead into the first battle.</summary>
public sealed class VideoView : UIPanel<VideoViewData>
{
    public const string StoryAddress = "Assets/OstrelAssets/Modules/Videos/story.mp4";

    public RawImage? displayImage;
    public RenderTexture? renderTexture;
    public Button SkipButton = null!;

    private bool _hasInitVideo;
    private bool _hasEnded;

    private static VideoPlayerHelper Helper => VideoPlayerHelper.Instance;

    protected override void OnInit(IUIData? data)
    {
        Delay.Call(0.1f, StartVideoOnce).CancelWith(this);
        SkipButton.Clicked += Skip;
    }

    protected override void OnClose()
    {
        _hasEnded = true;
        CleanupVideo();
    }

    private void StartVideoOnce()
    {
        if (!_hasInitVideo && !_hasEnded)
        {
            _initVideo().Forget();
            _hasInitVideo = true;
        }
    }

    private async Task _initVideo()
    {
        if (renderTexture is null || displayImage == null)
        {
            Log.Error("【VideoView】RenderTexture 或 DisplayImage 未赋值！");
            OnVideoPlayComplete();
            return;
        }

        // The helper keeps mute and volume across loads and resets, so both are set here instead
        // of relying on what was used last.
        Helper.SetAudioEnabled(true);
        Helper.SetVolume(1);
        // Subscribed before the load, since a load can fail before the await returns and the panel
        // must hear of it to move on.
        Helper.OnPrepared += OnVideoPrepared;
        Helper.OnPlayComplete += OnVideoPlayComplete;
        Helper.OnVideoError += OnVedioError;
        await Helper.LoadAndPlayFromPackage(StoryAddress);

        // A skip or a failed load has ended the screen meanwhile, or something else has reset the player.
        if (_hasEnded || Helper.GetCurrentState() == EVideoPlayState.Idle)
        {
            return;
        }

        // Attached only now because the reset at the start of the load clears the player's target
        // texture.
        Helper.SetRenderTexture(renderTexture);
        displayImage.Texture = renderTexture;
    }

    private void Skip()
    {
        // Disabled first, so that another click cannot report the skip and ask for the battle
        // again.
        SkipButton.Interactable = false;
        TrackEventHandler.SendADTrackEvent(TrackEventType.AdSkipVideo);
        OnVideoPlayComplete();
    }

    /// <summary>
    /// Nothing is left to do here: LoadAndPlayFromPackage has the helper start the clip by itself.
    /// </summary>
    private void OnVideoPrepared()
    {
    }

    private void OnVedioError(EVideoErrorType type, string message)
    {
        Log.Error($"【VideoView】视频出错！类型: {type}, 信息: {message}");
        OnVideoPlayComplete();
    }

    private void OnVideoPlayComplete()
    {
        // Detaches the handlers before anything else, so that no later event of the player can
        // lead here again.
        CleanupVideo();
        TrackEventHandler.SendADTrackEvent(TrackEventType.AdEndVideo);
        this.SendCommand(new StartBattleCmd());
        // Relies on an accepted battle having its loading screen open by the time the command
        // returns.
        if (PanelKit.GetPanel<SceneLoadingView>() == null)
        {
            // The battle was refused for lack of energy, which comes back at home.
            PanelKit.OpenPanel<HomeView>(UILevel.Window);
        }

        CloseSelf();
    }

    /// <summary>
    /// May run again from OnClose after the video has ended; resetting an idle helper and removing
    /// absent handlers do no harm.
    /// </summary>
    private void CleanupVideo()
    {
        Helper.ForceReset();
        Helper.OnPrepared -= OnVideoPrepared;
        Helper.OnPlayComplete -= OnVideoPlayComplete;
        Helper.OnVideoError -= OnVedioError;
        Helper.ReleaseRenderTexture();
        displayImage?.Texture = null;
        _hasInitVideo = false;
    }
}
