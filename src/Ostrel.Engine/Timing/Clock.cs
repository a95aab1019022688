namespace Ostrel.Engine;

/// <summary>The state behind <see cref="Time"/>. Totals are doubles, so that a long run does not lose precision.</summary>
internal sealed class Clock
{
    /// <summary>Absorbs the rounding in a sum of frame times, so that sixty frames of 1/60 make a second.</summary>
    public const double Tolerance = 1e-6;

    private double _unsteppedSeconds;

    public float Scale { get; set; } = 1f;

    public float FixedDelta { get; set; } = 0.02f;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public int FrameCount { get; private set; }

    public bool InFixedStep { get; private set; }

    public void BeginFrame(float realSeconds)
    {
        FrameCount++;
        UnscaledDelta = realSeconds;
        Delta = realSeconds * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        _unsteppedSeconds += Delta;
    }

    public bool BeginFixedStep()
    {
        InFixedStep = Delta > 0f && _unsteppedSeconds + Tolerance >= FixedDelta;
        if (InFixedStep)
        {
            _unsteppedSeconds -= FixedDelta;
        }

        return InFixedStep;
    }

    public double Read(bool realTime) => realTime ? UnscaledNow : Now;

    public bool HasReached(double due, bool realTime) => Read(realTime) + Tolerance >= due;
}
