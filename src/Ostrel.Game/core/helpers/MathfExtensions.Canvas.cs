namespace Morvane.Framework.Ostrel.Extensions.Engines;

public static partial class MathfExtensions
{
    /// <summary>A point of an overlay canvas's world, whose units are pixels, in the rectangle's own space. It takes no camera.</summary>
    public static Vector3 ToCanvasPos(this Vector3 rawPos, Camera? cam, RectNode canvasTransform) =>
        canvasTransform.InverseTransformPoint(rawPos) with { Z = 0 };

    /// <summary>The point of the rectangle that covers a world point on the screen.</summary>
    public static Vector3 ToCanvasPosFromWorld(this Vector3 rawPos, Camera mainCamera, Camera uiCamera, RectNode canvasRect) =>
        canvasRect.InverseTransformPoint(CameraUtil.Transfer(rawPos, mainCamera, uiCamera, canvasRect.Position)) with { Z = 0 };
}
