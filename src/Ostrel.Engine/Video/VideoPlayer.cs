namespace Ostrel.Engine;

public enum VideoRenderMode { CameraFarPlane, RenderTexture }

public enum VideoAspect { Stretch, FitInside }

public enum VideoAudioOutput { None, Direct }

/// <summary>Plays a <see cref="VideoClip"/> into a render texture, on real time. A clip is prepared before it can play.</summary>
public sealed class VideoPlayer : Component
{
    public bool PlayOnAwake;
    public bool IsLooping;
    public float PlaybackSpeed = 1;
    public VideoAudioOutput AudioOutput = VideoAudioOutput.Direct;
    public float DirectAudioVolume = 1;

    // A drawn clip has every frame at once and fills its texture, so these change nothing on the desktop.
    public bool SkipOnDrop;
    public bool WaitForFirstFrame = true;
    public VideoRenderMode RenderMode;
    public VideoAspect Aspect;
    public float TargetCameraAlpha = 1;

    private Delay? _preparation;

    /// <summary>Always raised in a later frame than <see cref="Prepare"/>.</summary>
    public event Action? PrepareCompleted;

    /// <summary>Raised at the end of every round of a loop, too.</summary>
    public event Action? EndReached;

    public event Action<string>? ErrorReceived;

    public VideoClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public RenderTexture? TargetTexture
    {
        get;
        set
        {
            field?.Source = null;
            field = value;
            field?.Source = this;
        }
    }

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float PlaybackTime { get; private set; }

    /// <summary>The words that belong to this moment, if any.</summary>
    public Subtitle? Subtitle { get; private set; }

    public void Prepare()
    {
        _preparation?.Cancel();
        _preparation = Delay.NextFrame(FinishPreparing).CancelWith(this);
    }

    /// <summary>An unprepared clip starts as soon as it is prepared.</summary>
    public void Play()
    {
        IsPlaying = true;
        if (!IsPrepared)
        {
            Prepare();
        }
    }

    public void Pause() => IsPlaying = false;

    public void Stop()
    {
        _preparation?.Cancel();
        (IsPlaying, IsPrepared, PlaybackTime, Subtitle) = (false, false, 0, null);
    }

    protected override void Start()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected override void Update()
    {
        if (!IsPlaying || !IsPrepared || Clip is not { } clip)
        {
            return;
        }

        float from = PlaybackTime;
        PlaybackTime = MathF.Min(from + Time.UnscaledDelta * PlaybackSpeed, clip.Length);
        Accompany(clip, from, PlaybackTime);
        if (PlaybackTime >= clip.Length)
        {
            IsPlaying = IsLooping;
            PlaybackTime = IsLooping ? 0 : clip.Length;
            EndReached?.Invoke();
        }
    }

    private void FinishPreparing()
    {
        if (Clip is not { Length: > 0 })
        {
            IsPlaying = false;
            ErrorReceived?.Invoke("The clip is missing or empty.");
            return;
        }

        IsPrepared = true;
        PrepareCompleted?.Invoke();
    }

    private void Accompany(VideoClip clip, float from, float to)
    {
        Subtitle = clip.Subtitles.FirstOrDefault(line => line.From <= to && to < line.To);
        if (AudioOutput == VideoAudioOutput.Direct && DirectAudioVolume > 0)
        {
            foreach (SoundCue cue in clip.Sounds.Where(cue => from <= cue.At && cue.At < to))
            {
                SoundManager.Play(cue.Sound, volume: cue.Volume * DirectAudioVolume);
            }
        }
    }
}
