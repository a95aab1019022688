namespace Ostrel.Engine.UI;

/// <summary>
/// What the keys of a desktop do beyond typing. Escape presses the frontmost button in sight that answers it, as a click would, and only
/// where a click would reach it; while a field is being typed in, it only ends the typing. The full-screen shortcut switches the window.
/// </summary>
internal sealed class KeyRouter
{
    public void Route()
    {
        if (Input.GetKeyDown(Key.FullScreen) && App.Service<IWindowMode>() is { } window)
        {
            window.IsFullScreen = !window.IsFullScreen;
        }

        if (Input.GetKeyDown(Key.Escape) && FrontmostEscapeButton() is { } button && GraphicRaycaster.FindReachablePoint(button.Node) != null)
        {
            button.Press();
        }
    }

    private static Button? FrontmostEscapeButton()
    {
        var found = new Found();
        foreach (var canvas in App.Local<CanvasSystem>().InDrawOrder())
        {
            Visit(canvas.Node, ref found);
        }

        return found.Typing ? null : found.Button;
    }

    // Children are drawn after their parent and later siblings after earlier ones, so the last one met is in front.
    private static void Visit(Node node, ref Found found)
    {
        foreach (var component in node.Components)
        {
            if (component is Button { AnswersEscape: true, IsActiveAndEnabled: true } button && IsOnScreen(button.RectNode))
            {
                found.Button = button;
            }

            found.Typing |= component is TextField { IsFocused: true };
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i) is { ActiveSelf: true } child)
            {
                Visit(child, ref found);
            }
        }
    }

    // What is out of sight, waiting to slide in, is not yet there.
    private static bool IsOnScreen(RectNode node) =>
        node.LocalToScreen(node.Rect.Center) is { } center && new Rect(0, 0, Screen.Width, Screen.Height).Contains(center);

    private struct Found
    {
        public Button? Button;
        public bool Typing;
    }
}
