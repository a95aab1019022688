namespace Ostrel.Content;

/// <summary>Moves a bubble that stands over the middle of its parent sideways, as far as it takes to keep it on the screen.</summary>
internal sealed class ScreenKeeper : UIComponent
{
    private const float Margin = 24;

    protected override void LateUpdate()
    {
        var anchor = Node.Parent!.RectNode;
        if (anchor.ScreenToLocal(Vector2.Zero) is not { } left || anchor.ScreenToLocal(Screen.Size) is not { } right)
        {
            return;
        }

        var reach = (RectNode.Size.X / 2) + Margin;
        var middle = anchor.Rect.Center.X;
        var shift = MathF.Max(left.X + reach, MathF.Min(middle, right.X - reach)) - middle;
        RectNode.AnchoredPosition = RectNode.AnchoredPosition with { X = shift };
    }
}
