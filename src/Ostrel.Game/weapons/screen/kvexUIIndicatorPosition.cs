namespace Gunwerk.Utils;

/// <summary>Keeps a marker over a node of the world, and at the edge of its container while that node is out of view.</summary>
public class kvexUIIndicatorPosition : UIComponent
{
    // Between these bearings the followed point is drawn ahead, so that it never passes behind the camera and changes sides.
    private const float ShiftBegins = 60f;
    private const float ShiftEnds = 80f;

    public Node? referencePosition;

    /// <summary>Without it, the marker's own rectangle, which leaves it no room to move.</summary>
    public RectNode? container;

    /// <summary>Without it, the nearest one.</summary>
    public Canvas? canvas;

    private Camera? _camera;

    public RectNode rectTransform => RectNode;

    protected override void Start()
    {
        _camera = Camera.Main;
        canvas = canvas.OrNull() ?? GetComponentInParent<Canvas>();
        container = container.OrNull() ?? rectTransform;
    }

    protected override void Update() => rectTransform.AnchoredPosition = ClampToWindow();

    /// <summary>Where the marker belongs; where it is, while there is nothing to follow or to see it by.</summary>
    public Vector2 ClampToWindow()
    {
        if (canvas == null || referencePosition == null || _camera == null || container == null)
        {
            return rectTransform.AnchoredPosition;
        }

        var offset = referencePosition.Position - _camera.Node.Position;
        var yaw = _camera.Node.Forward.AngleFormOtherDirection(offset.Normalized).Y;
        var ahead = Quaternion.AngleAxis(-yaw, Vector3.Up) * offset;
        var point = referencePosition.Position + (ahead * Maths.InverseLerp(ShiftBegins, ShiftEnds, MathF.Abs(yaw)));
        return canvas.WorldToCanvas(point, _camera).ClampInsideRectagle(container, rectTransform.Size);
    }
}
