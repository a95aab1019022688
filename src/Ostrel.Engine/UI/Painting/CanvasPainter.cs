/*
 * Walks the canvases in draw order and hands their graphics to the surface, leaving out world
 * canvases without a viewer. A node paints itself and then its children in order, so a later
 * sibling covers an earlier one. The brush carries transform, alpha and clip down the tree. Nodes
 * marked to paint on top wait in a list with the brush they inherited, until the rest of their
 * canvas is done.
 */
namespace Ostrel.Engine.UI;

/// <summary>Paints every canvas from back to front. It changes nothing, so a game runs the same painted or not.</summary>
public static class CanvasPainter
{
    // Outlines, shadows and overflowing text reach a little beyond a graphic's rectangle.
    private const float CullMargin = 64;

    public static void Paint(IPaintSurface surface)
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var onTop = App.Local<List<(Node Node, Brush Brush)>>();
        surface.Clip(screen);
        foreach (var canvas in App.Local<CanvasSystem>().InDrawOrder())
        {
            var worldViewer = canvas.Mode == CanvasMode.World ? canvas.Viewer : null;
            if (canvas.Mode == CanvasMode.World && worldViewer is null)
            {
                continue;
            }

            onTop.Clear();
            onTop.Add((canvas.Node, new Brush(surface, canvas.RootToScreen, screen, canvas.ScaleFactor)));
            // Counted by index because painting an entry may append more on-top nodes, which this
            // same loop then reaches.
            for (var i = 0; i < onTop.Count; i++)
            {
                Paint(onTop[i].Node, onTop[i].Brush with { Clip = screen }, worldViewer, onTop);
            }
        }
    }

    private static void Paint(Node node, Brush brush, Camera? worldViewer, List<(Node, Brush)> onTop)
    {
        var outerClip = brush.Clip;
        if (node is RectNode rect && !PaintOwn(rect, ref brush, worldViewer))
        {
            // PaintOwn gives false only before it narrows the clip, so there is none to restore
            // here.
            return;
        }

        var toScreen = brush.ToScreen;
        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node.Children[i];
            if (!child.ActiveSelf)
            {
                continue;
            }

            brush.ToScreen = Projection.ToParent(child) * toScreen;
            if (child is RectNode { PaintsOnTop: true })
            {
                onTop.Add((child, brush));
            }
            else
            {
                Paint(child, brush, worldViewer, onTop);
            }
        }

        if (brush.Clip != outerClip)
        {
            brush.Surface.Clip(outerClip);
        }
    }

    /// <summary>Paints a node's own graphic and leaves the brush as its children inherit it. False when none of them can show.</summary>
    private static bool PaintOwn(RectNode node, ref Brush brush, Camera? worldViewer)
    {
        brush.Alpha *= node.Group?.Alpha ?? 1;
        if (brush.Alpha <= 0)
        {
            return false;
        }

        if (worldViewer is not null && (node.Graphic is not null || node.Mask is not null))
        {
            if (Projection.ThroughCamera(node, worldViewer) is not { } toScreen)
            {
                return false;
            }

            (brush.ToScreen, brush.Swell) = (toScreen, 1);
        }

        // Motions multiply onto the transform, so they must follow the camera step, which replaces
        // it.
        foreach (var motion in node.Motions)
        {
            motion.Apply(ref brush);
        }

        node.Button?.React(ref brush);
        var bounds = Projection.Bounds(node.Rect, brush.ToScreen);
        if (node.Graphic is { Color.A: > 0 } graphic && brush.ToScreen.GetDeterminant() != 0 && IsNear(bounds, brush.Clip))
        {
            graphic.Paint(brush);
        }

        // Narrowed after the node's own graphic is painted, so a mask does not cut its own node.
        // Paint puts the old clip back.
        if (node.Mask is not null)
        {
            brush.Clip = brush.Clip.Intersect(bounds);
            brush.Surface.Clip(brush.Clip);
        }

        return true;
    }

    /// <summary>
    /// A negative margin grows the bounds: against a clip that starts at x = 0, a graphic ending at
    /// -50 counts as near (14), one ending at -80 does not (-16).
    /// </summary>
    private static bool IsNear(Rect bounds, Rect clip) => new Edges(-CullMargin, -CullMargin).Shrink(bounds).Overlaps(clip);
}
