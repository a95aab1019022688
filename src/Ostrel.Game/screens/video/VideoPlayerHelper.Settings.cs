/*
 * Holds the sound, loop and picture settings of the video helper and pushes them to the player.
 * Volume and mute are kept apart in fields and merged only in ApplyAudioSettings, which the load
 * path also calls before and after preparing a clip. ConfigurePlayer runs from Awake and shares
 * KeepPace with the frame-drop and safe mode calls.
 */
namespace Ostrel.Screens;

public sealed partial class VideoPlayerHelper
{
    private bool _isLooping;
    private bool _isAudioEnabled = true;
    private float _currentVolume = 1;

    public void SetVolume(float volume)
    {
        // Out-of-range values are stored clamped: 1.5 becomes 1 and -0.2 becomes 0.
        _currentVolume = Maths.Clamp01(volume);
        ApplyAudioSettings();
    }

    public void SetAudioEnabled(bool isEnabled)
    {
        _isAudioEnabled = isEnabled;
        ApplyAudioSettings();
    }

    /// <summary>
    /// Sets both flags together because OnEndReached reads the field, not the player, to decide
    /// whether the end of the clip completes the playback.
    /// </summary>
    public void SetLoop(bool isLooping) => _videoPlayer.IsLooping = _isLooping = isLooping;

    public void SetRenderTexture(RenderTexture? texture) => _videoPlayer.TargetTexture = texture;

    public void ReleaseRenderTexture()
    {
        // After ForceReset the texture is already null, so this then does nothing and logs
        // nothing.
        if (_videoPlayer != null && _videoPlayer.TargetTexture is not null)
        {
            _videoPlayer.TargetTexture = null;
            Log.Info($"{LogTag}已释放 RenderTexture 引用。");
        }
    }

    public void Fix_TryDisableAudioCompletely() => Log.Warning($"{LogTag}已忽略禁用音频请求。");

    public void Fix_EnableFrameDropProtection()
    {
        if (_videoPlayer != null)
        {
            KeepPace();
            Log.Warning($"{LogTag}已强化丢帧保护");
        }
    }

    public void Fix_EnableSafeMode()
    {
        Fix_EnableFrameDropProtection();
        _videoPlayer.RenderMode = VideoRenderMode.RenderTexture;
        _videoPlayer.Aspect = VideoAspect.FitInside;
        _videoPlayer.TargetCameraAlpha = 0;
        _videoPlayer.AudioOutput = VideoAudioOutput.Direct;
        Log.Warning($"{LogTag}已开启【安全模式】");
    }

    private void ConfigurePlayer()
    {
        _videoPlayer.PlayOnAwake = false;
        _videoPlayer.IsLooping = false;
        _videoPlayer.AudioOutput = VideoAudioOutput.Direct;
        _videoPlayer.DirectAudioVolume = _currentVolume;
        _videoPlayer.RenderMode = VideoRenderMode.RenderTexture;
        KeepPace();
    }

    private void KeepPace()
    {
        _videoPlayer.SkipOnDrop = true;
        _videoPlayer.WaitForFirstFrame = false;
        _videoPlayer.PlaybackSpeed = 1;
    }

    private void ApplyAudioSettings()
    {
        if (_videoPlayer != null)
        {
            // Muting leaves _currentVolume alone: a volume of 0.4 plays as 0 while audio is off
            // and returns to 0.4 when it is enabled.
            _videoPlayer.DirectAudioVolume = _isAudioEnabled ? _currentVolume : 0;
        }
    }
}
