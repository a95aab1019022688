namespace Gunwerk.Utils;

/// <summary>Whether a camera can see a node, or a given point of it.</summary>
public static class kvexCameraVisibilityChecker
{
    public static bool IsTargetInCameraFrustum(Camera? camera, Node? target, Vector3? point = null)
    {
        if (camera == null || target == null)
        {
            Log.Error("相机或目标物体不能为空！");
            return false;
        }

        return camera.WorldToViewportPoint(point ?? target.Position) is { X: >= 0f and <= 1f, Y: >= 0f and <= 1f, Z: > 0f };
    }

    /// <summary>In view, and not hidden behind anything of the mask but its own parts.</summary>
    public static bool IsTargetVisibleToCamera(Camera? camera, Node? target, LayerMask layerMask, Vector3? point = null) =>
        IsTargetInCameraFrustum(camera, target, point)
        && (!Physics.Linecast(camera!.Node.Position, point ?? target!.Position, out var hit, layerMask) || hit.Node.IsChildOf(target!));
}
