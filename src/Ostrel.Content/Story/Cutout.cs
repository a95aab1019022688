namespace Ostrel.Content;

/// <summary>A model as a flat piece of the story's pictures: one portrait, or several that make a walk.</summary>
internal sealed class Cutout
{
    /// <summary>How far down its picture the ground lies.</summary>
    private const float GroundLine = 0.88f;
    private const int WalkFrames = 8;

    private readonly Sprite[] _frames;
    private readonly Vector2 _size;

    /// <param name="span">How much of the model's space the picture takes in.</param>
    /// <param name="scale">Units of the frame to a unit of the model.</param>
    private Cutout(IEnumerable<Portrait> poses, Vector2 span, float scale)
    {
        _size = span * scale;
        _frames =
        [
            .. poses.Select(pose => new Sprite(
                "Cutout",
                pose with { Focus = Vector3.Up * span.Y * (GroundLine - 0.5f), Height = span.Y, OutlineWidth = 4 / _size.Y },
                _size)),
        ];
    }

    public static Cutout Still(Portrait portrait, Vector2 span, float scale) => new([portrait], span, scale);

    public static Cutout Prop(Action<Diorama> arrange, Vector2 span, float scale, float turn = -14) =>
        Still(Diorama.Portrait(arrange, turn, tilt: 7) with { CastsShadows = false }, span, scale);

    public static Cutout Walker(Portrait portrait, Vector2 span, float scale) => new(
        Enumerable.Range(0, WalkFrames).Select(i => portrait with { Model = () => Stride(portrait.Model(), i * MathF.Tau / WalkFrames) }),
        span,
        scale);

    /// <summary>Stands it on a point, with its shadow. A walker takes two steps as <paramref name="strides"/> grows by one.</summary>
    public void Draw(VideoFrame frame, float x, float y, float scale = 1, float strides = 0, Color? tint = null)
    {
        VideoFrame spot = frame.Moved(x, y).Zoomed(scale);
        spot.Centred(Skin.Glow, 0, 0, _size.X * 0.95f, _size.Y * 0.17f, Theme.Ink.WithAlpha(0.8f));
        Sprite pose = _frames[(int)(strides * _frames.Length) % _frames.Length];
        spot.Draw(pose, new Rect(-_size.X / 2, -_size.Y * GroundLine, _size.X, _size.Y), tint);
    }

    private static Node Stride(Node figure, float phase)
    {
        var (swing, lift) = MathF.SinCos(phase);
        figure.LocalPosition += Vector3.Up * 0.05f * MathF.Abs(lift);
        Turn("LeftLeg", 30 * swing, 0);
        Turn("RightLeg", -30 * swing, 0);
        Turn("Body", 3, 4 * swing);
        Turn("Body/LeftArm", -10 * swing, 0);
        Turn("Body/RightArm", 10 * swing, 0);
        return figure;

        void Turn(string part, float pitch, float roll) => figure.Find(part)?.LocalRotation *= Quaternion.Euler(pitch, 0, roll);
    }
}
