namespace Ostrel.Engine;

/// <summary>Shakes the drawn picture, never the camera: heroes aim by the camera, and a shake must not change a battle.</summary>
public sealed class ScreenShake
{
    private const float Frequency = 47;

    private float _strength;
    private float _seconds = 1;
    private float _end;

    public static ScreenShake Current => App.Local<ScreenShake>();

    /// <summary>How far the picture is shifted now, in fractions of its height.</summary>
    public Vector2 Offset
    {
        get
        {
            float phase = Time.UnscaledNow * Frequency;
            return new Vector2(MathF.Sin(phase), MathF.Cos(phase * 1.37f)) * Amplitude;
        }
    }

    private float Amplitude => _strength * Maths.Clamp01((_end - Time.UnscaledNow) / _seconds);

    /// <summary>The strongest shake wins, so a chain of blasts does not pile up.</summary>
    public void Add(float strength, float seconds)
    {
        if (strength > Amplitude && seconds > 0)
        {
            _strength = strength;
            _seconds = seconds;
            _end = Time.UnscaledNow + seconds;
        }
    }
}
