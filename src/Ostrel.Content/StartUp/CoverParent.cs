namespace Ostrel.Content;

/// <summary>Sizes a picture to cover its parent whatever the shape of the screen: it is cropped, never stretched.</summary>
internal sealed class CoverParent(Vector2 pictureSize) : UIComponent
{
    /// <summary>Leaves bars above and below in a narrow window rather than lose the picture's sides.</summary>
    public bool KeepsSides { get; init; }

    protected override void LateUpdate()
    {
        Vector2 scale = ((RectNode)Node.Parent!).Size / pictureSize;
        RectNode.Size = pictureSize * (KeepsSides ? scale.X : MathF.Max(scale.X, scale.Y));
    }
}
