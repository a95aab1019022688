namespace Ostrel.Engine.UI;

/// <summary>Knows the enabled canvases and layouts, and brings them up to date at the end of each frame.</summary>
internal sealed class CanvasSystem : IFrameSystem
{
    // A change travels at least one level of nesting a pass; the limit only ends layouts that contradict each other.
    private const int MaxLayoutPasses = 16;

    private readonly List<Canvas> _drawOrder = [];

    public List<Canvas> Canvases { get; } = [];

    public List<ILayout> Layouts { get; } = [];

    public FramePhase Phase => FramePhase.Layout;

    public void Tick() => Refresh();

    public void Refresh()
    {
        foreach (var canvas in Canvases)
        {
            canvas.FitToScreen();
        }

        var changed = true;
        for (var pass = 0; changed && pass < MaxLayoutPasses; pass++)
        {
            changed = false;
            foreach (var layout in Layouts)
            {
                changed |= layout.Apply();
            }
        }
    }

    /// <summary>The outermost canvases from back to front. The list is reused by the next call.</summary>
    public List<Canvas> InDrawOrder()
    {
        _drawOrder.Clear();
        foreach (var canvas in Canvases)
        {
            if (!ReferenceEquals(canvas.Root, canvas))
            {
                continue;
            }

            var index = _drawOrder.Count;
            while (index > 0 && DrawsBefore(canvas, _drawOrder[index - 1]))
            {
                index--;
            }

            _drawOrder.Insert(index, canvas);
        }

        return _drawOrder;
    }

    private static bool DrawsBefore(Canvas a, Canvas b) => a.Mode != b.Mode ? a.Mode > b.Mode : a.SortingOrder < b.SortingOrder;
}
