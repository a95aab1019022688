namespace Ostrel.Engine;

/// <summary>Tweens of a node's pose. Each has the node as its target and starts from the pose the node has when the tween begins.</summary>
public static class NodeTweens
{
    public static Tween TweenPosition(this Node node, Vector3 to, float duration) =>
        new ValueTween<Vector3>(() => node.Position, (from, t) => node.Position = Vector3.Lerp(from, to, t), duration, node);

    public static Tween TweenPositionX(this Node node, float to, float duration) =>
        Tween.Number(() => node.Position.X, to, duration, x => node.Position = node.Position with { X = x }).SetTarget(node);

    public static Tween TweenPositionY(this Node node, float to, float duration) =>
        Tween.Number(() => node.Position.Y, to, duration, y => node.Position = node.Position with { Y = y }).SetTarget(node);

    public static Tween TweenScale(this Node node, Vector3 to, float duration) =>
        new ValueTween<Vector3>(() => node.LocalScale, (from, t) => node.LocalScale = Vector3.Lerp(from, to, t), duration, node);

    public static Tween TweenScale(this Node node, float to, float duration) => node.TweenScale(new Vector3(to), duration);

    /// <summary>
    /// Swells by <paramref name="punch"/> and springs back in <paramref name="vibrato"/> fading swings.
    /// <paramref name="elasticity"/> (0..1) is how far the swings may go below the resting scale.
    /// </summary>
    public static Tween PunchScale(this Node node, Vector3 punch, float duration, int vibrato = 2, float elasticity = 1)
    {
        var swings = Math.Max(vibrato, 1);
        var firstPeak = 0.5f / swings;
        return new ValueTween<Vector3>(() => node.LocalScale, Swing, duration, node).SetEase(Ease.Linear);

        void Swing(Vector3 rest, float t)
        {
            var swing = MathF.Sin(t * swings * MathF.PI) * MathF.Min(1, (1 - t) / (1 - firstPeak));
            node.LocalScale = rest + punch * (swing < 0 ? swing * elasticity : swing);
        }
    }

    /// <summary>
    /// Moves along a Catmull-Rom curve through the world <paramref name="points"/>; progress is distance along the curve.
    /// </summary>
    public static Tween TweenPath(this Node node, ReadOnlySpan<Vector3> points, float duration, int resolution = 10)
    {
        var path = new CatmullRomPath(points, resolution);
        return Tween.Number(0, 1, duration, t => node.Position = path.At(t)).SetTarget(node);
    }
}
