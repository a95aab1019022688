namespace Ostrel.Engine.UI;

/// <summary>How a node looks at one moment of a <see cref="Motion"/>. It scales and turns, anticlockwise, about its centre.</summary>
public readonly record struct MotionPose(float Scale = 1, float Alpha = 1, Vector2 Offset = default, float Degrees = 0);

/// <summary>
/// Animates how a node is painted, by the real seconds since it was enabled. The node itself does not move, so a motion never fights
/// with layouts or tweens, and costs nothing when nothing is drawn.
/// </summary>
public sealed class Motion(Func<float, MotionPose> poseAt) : UIComponent
{
    private float _startedAt;

    public void Restart() => _startedAt = Time.UnscaledNow;

    internal void Apply(ref Brush brush)
    {
        var pose = poseAt(Time.UnscaledNow - _startedAt);
        var center = RectNode.Rect.Center;
        var move = Matrix3x2.CreateRotation(pose.Degrees * Maths.Deg2Rad, center);
        move.Translation += pose.Offset;
        brush.ToScreen = move * brush.ToScreen;
        brush.SwellBy(pose.Scale, center);
        brush.Alpha *= Maths.Clamp01(pose.Alpha);
    }

    protected override void OnEnable()
    {
        Restart();
        RectNode.Motions = [.. RectNode.Motions, this];
    }

    protected override void OnDisable() => RectNode.Motions = Array.FindAll(RectNode.Motions, motion => motion != this);
}
