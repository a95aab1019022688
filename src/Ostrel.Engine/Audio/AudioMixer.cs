namespace Ostrel.Engine;

/// <summary>Sums the sounding voices into one mono stream, within voice limits and without clipping.</summary>
public sealed class AudioMixer
{
    public const int MaxVoices = 24;

    // Long enough not to click.
    private const float CutSeconds = 0.02f;
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 2f / AudioClip.SampleRate;

    // The output pulls samples on a thread of its own.
    private readonly Lock _gate = new();
    private readonly Voice[] _voices = new Voice[MaxVoices * 2];
    private readonly Rng _jitter = new(1);
    private int _count;
    private float _limit = 1;

    public static AudioMixer Current => App.Local<AudioMixer>();

    /// <summary>Set by whoever will call <see cref="Mix"/>. Until then nothing is played or synthesised.</summary>
    public bool HasOutput { get; set; }

    public int VoiceCount => _count;

    internal float[] TrackVolumes { get; } = [1, 1, 1, 1];
    internal bool MuteAll { get; set; }
    internal bool MuteSetting { get; set; }

    public void Play(AudioClip? clip, Playback playback)
    {
        if (!HasOutput || clip is null || playback.Pitch <= 0)
        {
            return;
        }

        float pitch = playback.Pitch * (1 + _jitter.Range(-clip.PitchJitter, clip.PitchJitter));
        var voice = new Voice(clip, playback with { Pitch = pitch }, Time.UnscaledNow);
        lock (_gate)
        {
            if (_count < _voices.Length && MakeRoom(voice))
            {
                _voices[_count++] = voice;
            }
        }
    }

    public void Stop(object owner, float fadeSeconds = CutSeconds)
    {
        if (!HasOutput)
        {
            return;
        }

        lock (_gate)
        {
            foreach (ref Voice voice in _voices.AsSpan(0, _count))
            {
                if (ReferenceEquals(voice.Playback.Owner, owner))
                {
                    voice.FadeOut(fadeSeconds);
                }
            }
        }
    }

    /// <summary>Fills the output with the next samples. Safe on any thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        float master = MuteAll || MuteSetting ? 0 : TrackVolumes[(int)SoundTrack.Master];
        lock (_gate)
        {
            int kept = 0;
            foreach (ref Voice voice in _voices.AsSpan(0, _count))
            {
                SoundTrack track = voice.Playback.Track;
                if (voice.MixInto(output, track == SoundTrack.Master ? master : master * TrackVolumes[(int)track]))
                {
                    _voices[kept++] = voice;
                }
            }

            // A finished voice must let go of its owner, or it would keep a whole scene in memory.
            _voices.AsSpan(kept.._count).Clear();
            _count = kept;
        }

        foreach (ref float sample in output)
        {
            _limit = MathF.Min(MathF.Min(1, _limit + LimiterRecovery), Ceiling / MathF.Abs(sample));
            sample *= _limit;
        }
    }

    /// <summary>Fades the oldest copy, or the oldest effect, when a limit is reached. False when the newcomer is not to sound.</summary>
    private bool MakeRoom(in Voice newcomer)
    {
        int sounding = 0;
        int copies = 0;
        int oldestCopy = -1;
        int oldestEffect = -1;
        for (int i = _count - 1; i >= 0; i--)
        {
            ref Voice voice = ref _voices[i];
            if (voice.IsEnding)
            {
                continue;
            }

            sounding++;
            oldestEffect = voice.Playback is { Track: SoundTrack.Sfx, Loop: false } ? i : oldestEffect;
            if (voice.Clip == newcomer.Clip)
            {
                if (newcomer.StartedAt - voice.StartedAt < voice.Clip.MinInterval)
                {
                    return false;
                }

                copies++;
                oldestCopy = i;
            }
        }

        int victim = copies >= newcomer.Clip.MaxVoices ? oldestCopy : sounding >= MaxVoices ? oldestEffect : -1;
        if (victim >= 0)
        {
            _voices[victim].FadeOut(CutSeconds);
        }

        return true;
    }
}
