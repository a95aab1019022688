namespace Ostrel.Playtest;

// The player's hands. Everything goes through the input device and real hit-testing, and runs the frames it takes.
public sealed partial class TestHost
{
    /// <summary>A screen position at which a press lands on the node or inside it; null when it is hidden or covered.</summary>
    public static Vector2? FindReachablePoint(Node node) => GraphicRaycaster.FindReachablePoint(node);

    /// <summary>Whether the player could operate the control now.</summary>
    public static bool CanClick(Control? control) => control != null && control.IsOperable && FindReachablePoint(control.Node) != null;

    /// <summary>Clicks a widget, and throws when the pointer cannot reach it.</summary>
    public void Click(Component widget) => Click(Reach(widget));

    public void Click(Vector2 position) => Hold(position, 0);

    /// <summary>Presses a widget for some seconds of real time and lets go.</summary>
    public void Hold(Component widget, float seconds) => Hold(Reach(widget), seconds);

    public void Hold(Vector2 position, float seconds)
    {
        Press(position);
        Run(seconds);
        Release();
    }

    /// <summary>Presses a widget and moves by some pixels before letting go.</summary>
    public void Drag(Component widget, Vector2 distance, int frames = 10) => Drag(Reach(widget), distance, frames);

    public void Drag(Vector2 from, Vector2 distance, int frames = 10)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
        {
            MovePointer(from + (distance * i / frames));
        }

        Release();
    }

    /// <summary>Turns the wheel over a widget; negative notches scroll down.</summary>
    public void Scroll(Component widget, float notches)
    {
        Input.Device.TurnWheel(notches);
        MovePointer(Reach(widget));
    }

    /// <summary>Clicks a field and replaces its text.</summary>
    public void Type(TextField field, string text)
    {
        Click(field);
        PressKey(Key.SelectAll);
        PressKey(Key.Delete);
        Input.Device.Type(text);
        Step();
    }

    public void PressKey(Key key)
    {
        Input.Device.PressKey(key);
        Step();
    }

    public void TapWithFingers(int count)
    {
        Input.Device.ExtraFingers = count;
        Step();
        Input.Device.ExtraFingers = 0;
        Step();
    }

    public void MovePointer(Vector2 position)
    {
        Input.Device.MovePointer(position);
        Step();
    }

    public void Press(Component widget) => Press(Reach(widget));

    public void Press(Vector2 position)
    {
        Input.Device.MovePointer(position);
        Input.Device.Press();
        Step();
    }

    public void Release()
    {
        Input.Device.Release();
        Step();
    }

    private static Vector2 Reach(Component widget)
    {
        Canvas.ForceUpdate();
        if (FindReachablePoint(widget.Node) is { } point)
        {
            return point;
        }

        var center = widget.Node is RectNode { ActiveInHierarchy: true } node ? node.LocalToScreen(node.Rect.Center) : null;
        var reason = center is { } at ? $"at {at} the pointer hits {GraphicRaycaster.Pick(at)?.Path ?? "nothing"}" : "it is not shown";
        throw new InvalidOperationException($"Cannot reach {widget.Node.Path}: {reason}.");
    }
}
