namespace Ostrel.Engine;

/// <summary>Lines in the world for a developer's eye. Nothing is made unless they are switched on.</summary>
public static class DebugDraw
{
    private const float Width = 0.03f;

    private static readonly AppStatic<bool> _enabled = new(() => false);

    public static bool Enabled
    {
        get => _enabled.Value;
        set => _enabled.Value = value;
    }

    /// <summary>Shows a line for some seconds of real time, and for one frame at least.</summary>
    public static void Line(Vector3 from, Vector3 to, Color color, float seconds = 0)
    {
        if (!Enabled)
        {
            return;
        }

        var line = new LineRenderer { WorldSpace = true, Color = color, Additive = 0, StartWidth = Width, EndWidth = Width };
        line.SetPositions(from, to);
        Delay.RealTime(seconds, new Node("Debug line").With(line).Destroy);
    }

    public static void Ray(Vector3 origin, Vector3 reach, Color color, float seconds = 0) => Line(origin, origin + reach, color, seconds);
}
