namespace Ostrel.Engine.UI;

/// <summary>Lets the pointer hit the graphics of its canvas.</summary>
public sealed class GraphicRaycaster : UIComponent
{
    /// <summary>The frontmost node under a screen position.</summary>
    public static RectNode? Pick(Vector2 position) => Cast(position, null);

    /// <summary>
    /// A screen position at which a press lands on the node or inside it, and not on another control within it; null when it is
    /// hidden or covered.
    /// </summary>
    public static Vector2? FindReachablePoint(Node node)
    {
        ReadOnlySpan<float> fractions = [0.5f, 0.15f, 0.85f, 0.02f];
        if (node is not RectNode { ActiveInHierarchy: true } target)
        {
            return null;
        }

        foreach (var y in fractions)
        {
            foreach (var x in fractions)
            {
                if (target.LocalToScreen(target.Rect.Min + (target.Rect.Size * new Vector2(x, y))) is { } point
                    && new Rect(0, 0, Screen.Width, Screen.Height).Contains(point)
                    && Pick(point) is { } hit
                    && hit.IsChildOf(target)
                    && !(hit.GetComponentInParent<Control>()?.Node is { } taker && taker != target && taker.IsChildOf(target)))
                {
                    return point;
                }
            }
        }

        return null;
    }

    /// <summary>Replaces the list's contents with every node under a screen position, front to back.</summary>
    public static void RaycastAll(Vector2 position, List<RectNode> hits)
    {
        hits.Clear();
        Cast(position, hits);
    }

    private static RectNode? Cast(Vector2 position, List<RectNode>? all)
    {
        if (!float.IsFinite(position.X))
        {
            return null;
        }

        var canvases = App.Local<CanvasSystem>().InDrawOrder();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (canvas.GetComponent<GraphicRaycaster>() is { Enabled: true }
                && new Probe(canvas, position, all).Visit(canvas.Node, canvas.RootToScreen) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>
    /// Walks one canvas front to back. Given a list it collects every hit and returns none; without, it stops at the
    /// first.
    /// </summary>
    private readonly struct Probe(Canvas canvas, Vector2 position, List<RectNode>? all)
    {
        public RectNode? Visit(Node node, Matrix3x2 toScreen)
        {
            var rect = node as RectNode;
            if (rect?.Group is { BlocksRaycasts: false } || (rect?.Mask is not null && !Covers(rect, toScreen)))
            {
                return null;
            }

            for (var i = node.ChildCount - 1; i >= 0; i--)
            {
                var child = node.Children[i];
                if (child.ActiveSelf && Visit(child, Projection.ToParent(child) * toScreen) is { } hit)
                {
                    return hit;
                }
            }

            if (rect?.Graphic is not { RaycastTarget: true } || !Covers(rect, toScreen))
            {
                return null;
            }

            all?.Add(rect);
            return all is null ? rect : null;
        }

        private bool Covers(RectNode node, Matrix3x2 toScreen) => canvas.Mode == CanvasMode.World
            ? node.ContainsScreenPoint(position)
            : Matrix3x2.Invert(toScreen, out var toLocal) && node.Rect.Contains(Vector2.Transform(position, toLocal));
    }
}
