/*
 * Finds the cameras that the stacking works on: the one belonging to a rig, and the UI camera when
 * none is assigned. Both searches go from the most explicit source to the loosest and stop at the
 * first hit.
 */
namespace Ostrel.Core;

public sealed partial class CameraStackManager
{
    private static List<Camera> AllCameras => Scenes.FindComponents<Camera>(includeInactive: true);

    /// <summary>
    /// The rig's own targetCamera wins, then a camera among its children, then one under its
    /// mainTarget; null means that none of them has one.
    /// </summary>
    private static Camera? GetCameraFromRigComponent(RigCamera? rig) => rig == null
        ? null
        : rig.targetCamera.OrNull() ?? rig.GetComponentInChildren<Camera>() ?? rig.mainTarget.OrNull()?.GetComponentInChildren<Camera>();

    /// <summary>
    /// A name match anywhere beats a tag match, because the tag is tried only after the whole list
    /// has been searched by name.
    /// </summary>
    private static Camera? FindCameraInAllScenes(string name, string tag) =>
        AllCameras.Find(camera => camera.Name == name) ?? AllCameras.Find(camera => camera.Node.Tag == tag);

    private static IEnumerable<Node> GetAllPersistentObjects() => Scenes.Roots.Where(IsInPersistentScene);

    private static bool IsInPersistentScene(Node node) => node.Root.SurvivesSceneLoads;

    /// <summary>
    /// Case matters: "UICamera" and "MainUi" pass by name, "gui" does not.
    /// </summary>
    private static bool LooksLikeUICamera(Camera camera) =>
        (camera.Name.Contains("UI") || camera.Name.Contains("Ui") || camera.Node.Tag is "UI" or "UICamera")
        && IsInPersistentScene(camera.Node);

    private void FindUICameraInPersistentScene()
    {
        if (uiCamera != null)
        {
            return;
        }

        // The second step looks only at the persistent roots themselves, not at their children.
        // searchInAllScenes governs just the last step; the search by name and tag covers all
        // cameras either way.
        uiCamera = FindCameraInAllScenes(uiCameraName, uiCameraTag)
            ?? GetAllPersistentObjects().Select(root => root.GetComponent<Camera>()).FirstOrDefault(camera => camera != null)
            ?? (searchInAllScenes ? AllCameras.Find(LooksLikeUICamera) : null);
        if (uiCamera == null)
        {
            Log.Error("未找到UI摄像机！");
        }
        else
        {
            Log.Info("Found the UI camera " + uiCamera.Name);
        }
    }
}
