namespace Ostrel.UI;

/// <summary>Keeps a rectangle inside the part of the screen that no notch or rounded corner hides.</summary>
public sealed class SafeAreaPanel : UIComponent
{
    private const float ReferenceHeight = 1080;

    /// <summary>What is fitted; the component's own node when it is not set.</summary>
    public RectNode? rectTransform;

    /// <summary>Whether the two ends of the screen's long side get the same margin.</summary>
    public bool mirrorLeftRight = true;

    /// <summary>Whether the two long edges of the screen get no margin.</summary>
    public bool ignoreTopBottom = true;

    private Rect _lastRect;

    private RectNode Target => rectTransform ??= RectNode;

    public void Refresh()
    {
        var scale = ReferenceHeight / Screen.Height;
        var low = Screen.SafeArea.Min * scale;
        var high = (Screen.Size - Screen.SafeArea.Max) * scale;
        var (along, across) = Screen.Height > Screen.Width ? (1, 0) : (0, 1);
        if (mirrorLeftRight)
        {
            low[along] = high[along] = MathF.Max(low[along], high[along]);
        }

        if (ignoreTopBottom)
        {
            low[across] = high[across] = 0;
        }

        Target.Stretch(new Edges(low.X, high.Y, high.X, low.Y));
    }

    protected override void Awake() => Refresh();

    protected override void LateUpdate()
    {
        if (Target.Rect.Width != _lastRect.Width)
        {
            Refresh();
            _lastRect = Target.Rect;
        }
    }
}
