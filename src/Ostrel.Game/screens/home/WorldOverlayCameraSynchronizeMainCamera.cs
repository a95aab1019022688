/*
 * Copies the projection of the parent node's camera onto this node's camera at every Update, so
 * changes made to the parent's lens while running carry over.
 */
namespace Ostrel.Screens;

/// <summary>Gives the camera on its node the projection of the camera on its parent.</summary>
public sealed class WorldOverlayCameraSynchronizeMainCamera : Component
{
    private Camera? currentCamera;
    private Camera? targetCamera;

    protected override void Awake()
    {
        currentCamera = GetComponent<Camera>();
        // Looked up once: moving the node under another parent later does not change which camera
        // is followed.
        targetCamera = Node.Parent?.GetComponent<Camera>();
    }

    protected override void Update()
    {
        if (currentCamera == null || targetCamera == null)
        {
            return;
        }

        // The mode is copied first, then only the measure that mode uses: size for orthographic,
        // field of view for perspective.
        currentCamera.Orthographic = targetCamera.Orthographic;
        if (targetCamera.Orthographic)
        {
            currentCamera.OrthographicSize = targetCamera.OrthographicSize;
        }
        else
        {
            currentCamera.FieldOfView = targetCamera.FieldOfView;
        }

        currentCamera.NearClip = targetCamera.NearClip;
        currentCamera.FarClip = targetCamera.FarClip;
    }
}
