using Framework = Morvane.Framework.Environment;

namespace Ostrel.Core;

/// <summary>The cameras and canvases that screens share, and conversions between the world and the UI that covers it.</summary>
public static class CameraUtil
{
    public static Camera? mainCamera => Camera.Main;

    public static Canvas? canvas3D => Framework.WorldCanvas;

    public static Canvas? canvasDefault => Framework.DefaultCanvas;

    /// <summary>The point on the UI canvas that covers a world position as the main camera sees it.</summary>
    public static Vector3 WorldToUIPoint(Vector3 worldPosition) =>
        WorldToUIPointAdvanced(mainCamera!, worldPosition, Framework.UICanvas!.Node.Position);

    /// <summary>The UI position that covers a world position as the camera sees it, as deep in the UI as the reference.</summary>
    public static Vector3 WorldToUIPointAdvanced(Camera camera, Vector3 worldPosition, Vector3 referencePosition) =>
        Transfer(worldPosition, camera, Framework.UICamera!, referencePosition);

    /// <summary>The world position that the camera sees behind a UI position, as far from it as the reference.</summary>
    public static Vector3 UIToWorldPointAdvanced(Camera camera, Vector3 uiPosition, Vector3 referencePosition) =>
        Transfer(uiPosition, Framework.UICamera!, camera, referencePosition);

    /// <summary>The point that one camera shows where another shows <paramref name="position"/>, at the reference's depth.</summary>
    internal static Vector3 Transfer(Vector3 position, Camera from, Camera to, Vector3 reference) =>
        to.ScreenToWorldPoint(from.WorldToScreenPoint(position) with { Z = to.WorldToScreenPoint(reference).Z });
}
