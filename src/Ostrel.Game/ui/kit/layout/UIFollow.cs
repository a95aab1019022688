namespace Ostrel.UI;

/// <summary>Keeps a rectangle on the centre of another.</summary>
public sealed class UIFollow : UIComponent
{
    /// <summary>What is moved; the component's own node when it is not set.</summary>
    public RectNode? rectTransform;

    /// <summary>What is turned to <see cref="rotationOffset"/>.</summary>
    public RectNode? offsetRectTransform;

    public RectNode? targetRectTransform;
    public Vector3 positionOffset;
    public Quaternion rotationOffset = Quaternion.Identity;

    protected override void Update()
    {
        if (targetRectTransform == null)
        {
            return;
        }

        rectTransform ??= RectNode;
        rectTransform.Position = targetRectTransform.Position + positionOffset;
        rectTransform.AnchoredPosition += targetRectTransform.Rect.Center;
        offsetRectTransform.OrNull()?.LocalRotation = rotationOffset;
    }
}
