namespace Ostrel.Engine;

/// <summary>Multiplies a node's scale by a curve over the feedback's progress, and puts the scale back at the end.</summary>
public sealed class ScaleFeedback(Node target, Curve factor) : Feedback
{
    private Vector3 _rest;

    /// <summary>Swells by a fraction and settles.</summary>
    public static ScaleFeedback Pop(Node target, float amount = 0.2f, float seconds = 0.3f) =>
        new(target, new Curve(new(0, 1), new(0.3f, 1 + amount), new(0.7f, 1 - amount / 5), new(1, 1))) { Duration = seconds };

    /// <summary>Grows in from a fraction of its size, with a little overshoot.</summary>
    public static ScaleFeedback Appear(Node target, float from = 0.6f, float seconds = 0.3f) =>
        new(target, new Curve(new(0, from, 0, 3 * (1 - from)), new(0.65f, 1.06f), new(1, 1))) { Duration = seconds };

    protected internal override void Begin() => _rest = target.LocalScale;

    protected internal override void Apply(float progress) => target.LocalScale = _rest * factor.Evaluate(progress);

    protected internal override void End() => target.LocalScale = _rest;
}

/// <summary>Turns a node by Euler degrees times a curve over the feedback's progress, and turns it back at the end.</summary>
public sealed class TurnFeedback(Node target, Vector3 degrees, Curve factor) : Feedback
{
    private Quaternion _rest;

    /// <summary>Rocks to both sides, ever less.</summary>
    public static TurnFeedback Wiggle(Node target, Vector3 degrees, float seconds = 0.5f) =>
        new(target, degrees, FeedbackCurves.Wobble) { Duration = seconds };

    protected internal override void Begin() => _rest = target.LocalRotation;

    protected internal override void Apply(float progress) =>
        target.LocalRotation = _rest * Quaternion.Euler(degrees * factor.Evaluate(progress));

    protected internal override void End() => target.LocalRotation = _rest;
}
