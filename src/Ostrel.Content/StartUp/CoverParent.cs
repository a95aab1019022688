namespace Ostrel.Content;

/// <summary>Sizes a picture to cover its parent whatever the shape of the screen: it is cropped, never stretched.</summary>
internal sealed class CoverParent(Vector2 pictureSize) : UIComponent
{
    protected override void LateUpdate()
    {
        Vector2 scale = ((RectNode)Node.Parent!).Size / pictureSize;
        RectNode.Size = pictureSize * MathF.Max(scale.X, scale.Y);
    }
}
