namespace Ostrel.Playtest;

/// <summary>Finds what a player would see as broken in a screen that is showing.</summary>
public static class LayoutCheck
{
    /// <summary>Texts that do not fit, and texts and controls that reach off the screen outside any scrolling list or other mask.</summary>
    public static List<string> Faults(Node root)
    {
        Canvas.ForceUpdate();
        var labels = root.GetComponentsInChildren<Label>().FindAll(label => label.Text.Length > 0);
        var mustShow = labels.Concat<UIComponent>(root.GetComponentsInChildren<Control>());
        return
        [
            .. labels.Where(label => label.Overflows && label.GetComponentInParent<TextField>() == null)
                .Select(label => $"{label.Node.Path}: \"{label.Text}\" needs {label.TextSize} and has {label.RectNode.Size}"),
            .. mustShow.Where(part => part.GetComponentInParent<Mask>() == null && !IsOnScreen(part.RectNode))
                .Select(part => $"{part.Node.Path} reaches off the screen"),
        ];
    }

    private static bool IsOnScreen(RectNode node)
    {
        var screen = new Rect(-1, -1, Screen.Width + 2, Screen.Height + 2);
        return new[] { node.Rect.Min, node.Rect.Max }.All(corner => node.LocalToScreen(corner) is { } point && screen.Contains(point));
    }
}
