namespace Ostrel.Playtest;

/// <summary>Finds what a player would see as broken in a screen that is showing.</summary>
public static class LayoutCheck
{
    /// <summary>Texts that do not fit, and texts and controls that the screen's edge cuts, outside any list or other mask.</summary>
    public static List<string> Faults(Node root)
    {
        Canvas.ForceUpdate();
        var labels = root.GetComponentsInChildren<Label>().FindAll(label => label.Text.Length > 0);
        var mustShow = labels.Concat<UIComponent>(root.GetComponentsInChildren<Control>());
        return
        [
            .. labels.Where(label => label.Overflows && label.GetComponentInParent<TextField>() == null)
                .Select(label => $"{label.Node.Path}: \"{label.Text}\" needs {label.TextSize} and has {label.RectNode.Size}"),
            .. mustShow.Where(part => part.GetComponentInParent<Mask>() == null && IsCutOff(part.RectNode))
                .Select(part => $"{part.Node.Path} is cut by the edge of the screen"),
        ];
    }

    // What is wholly outside is waiting to slide in.
    private static bool IsCutOff(RectNode node)
    {
        if (node.LocalToScreen(node.Rect.Min) is not { } from || node.LocalToScreen(node.Rect.Max) is not { } to)
        {
            return false;
        }

        var screen = new Rect(-1, -1, Screen.Width + 2, Screen.Height + 2);
        var covered = Rect.FromMinMax(Vector2.Min(from, to), Vector2.Max(from, to));
        return screen.Overlaps(covered) && !(screen.Contains(from) && screen.Contains(to));
    }
}
