namespace Ostrel.Engine;

/// <summary>Plays sounds for a node. Its own clip ends when the node is deactivated; one-shots ring out.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip;
    public SoundTrack Track = SoundTrack.Sfx;
    public float Volume = 1;
    public float Pitch = 1;
    public bool Loop;
    public bool PlayOnEnable;

    private readonly object _oneShots = new();
    private float _end = float.NegativeInfinity;

    /// <summary>Goes by the clock, so it is the same with and without a speaker.</summary>
    public bool IsPlaying => Time.UnscaledNow < _end;

    public void Play()
    {
        if (Clip is null || !Node.ActiveInHierarchy)
        {
            return;
        }

        AudioMixer.Current.Stop(this);
        AudioMixer.Current.Play(Clip, new Playback(Track, Volume, Pitch, Loop, Owner: this));
        _end = Loop ? float.PositiveInfinity : Time.UnscaledNow + Clip.Length / Pitch;
    }

    /// <summary>Plays a clip over whatever is sounding.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is not null && Node.ActiveInHierarchy)
        {
            AudioMixer.Current.Play(clip, new Playback(Track, Volume * volume, Pitch, Owner: _oneShots));
            _end = MathF.Max(_end, Time.UnscaledNow + clip.Length / Pitch);
        }
    }

    public void Stop()
    {
        AudioMixer.Current.Stop(_oneShots);
        StopClip();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => StopClip();

    private void StopClip()
    {
        AudioMixer.Current.Stop(this);
        _end = float.NegativeInfinity;
    }
}
