namespace Ostrel.UI;

/// <summary>Shows one model, chosen by its address.</summary>
public sealed class ModelPreview : Component
{
    /// <summary>Where the model goes; the component's own node when it is not set.</summary>
    public Node? Parent;

    public Node? ModelInstance;
    public string? ModelPath;
    public SwipeRotateWithInertia? SwipeScript;

    public void Set(string path)
    {
        if (path == ModelPath)
        {
            return;
        }

        ModelPath = path;
        ModelInstance?.SetActive(false);
        ModelInstance?.Destroy();
        ModelInstance = null;
        Parent ??= Node;
        if (ResourceLoader.LoadPrefab("DefaultPackage", path) is { } template)
        {
            ModelInstance = Node.Instantiate(template, Parent);
            ModelInstance.LocalPosition = Vector3.Zero;
            ModelInstance.LocalRotation = Quaternion.Identity;
        }

        // A new path turns the stand back even when nothing could be shown there.
        SwipeScript.OrNull()?.ResetRotation();
    }
}
