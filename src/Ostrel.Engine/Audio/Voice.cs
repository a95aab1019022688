namespace Ostrel.Engine;

/// <summary>How a clip is to be played. <paramref name="Owner"/> is the key by which it can be stopped.</summary>
public readonly record struct Playback(
    SoundTrack Track, float Volume = 1, float Pitch = 1, bool Loop = false, object? Owner = null, float FadeIn = 0);

/// <summary>One clip as it sounds.</summary>
internal struct Voice(AudioClip clip, Playback playback, float startedAt)
{
    private float[]? _samples = clip.ReadySamples;
    private double _position;
    private float _fade = playback.FadeIn > 0 ? 0 : 1;
    private float _fadeStep = playback.FadeIn > 0 ? 1 / (playback.FadeIn * AudioClip.SampleRate) : 0;

    public readonly AudioClip Clip => clip;
    public readonly Playback Playback => playback;
    public readonly float StartedAt => startedAt;
    public readonly bool IsEnding => _fadeStep < 0;

    public void FadeOut(float seconds) => _fadeStep = MathF.Min(_fadeStep, -1 / (seconds * AudioClip.SampleRate));

    /// <summary>Adds its next stretch to the output; false once it has ended.</summary>
    public bool MixInto(Span<float> output, float gain)
    {
        _samples ??= clip.ReadySamples;
        if (_samples is null)
        {
            return playback.Loop && !IsEnding;
        }

        for (int i = 0; i < output.Length; i++)
        {
            _fade = MathF.Min(1, _fade + _fadeStep);
            if (_fade < 0 || (_position >= _samples.Length && !playback.Loop))
            {
                return false;
            }

            _position %= _samples.Length;
            int index = (int)_position;
            float next = index + 1 < _samples.Length ? _samples[index + 1] : playback.Loop ? _samples[0] : 0;
            output[i] += float.Lerp(_samples[index], next, (float)(_position - index)) * gain * playback.Volume * _fade;
            _position += playback.Pitch;
        }

        return true;
    }
}
