namespace Ostrel.Core;

/// <summary>Sizes an orthographic main camera so that it takes in the same width on every screen.</summary>
public sealed class CameraOrthographicSize : Component
{
    public const float REFERENCE_RESOLUTION_WIDTH = 1080;
    public const float REFERENCE_RESOLUTION_HEIGHT = 1920;

    private const double ReferenceSize = 10.6;

    public void AdjustScreen()
    {
        const double halfWidth = (double)REFERENCE_RESOLUTION_WIDTH / REFERENCE_RESOLUTION_HEIGHT * ReferenceSize;
        Camera.Main?.OrthographicSize = (float)(halfWidth / ((double)Screen.Width / Screen.Height));
    }

    // A camera counts as the main one only once it is enabled, which may be after this component has woken.
    protected override void Awake() => AdjustScreen();

    protected override void Start() => AdjustScreen();
}
