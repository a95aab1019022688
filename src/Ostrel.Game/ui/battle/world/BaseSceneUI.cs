namespace Ostrel.UI;

/// <summary>Where the copies of a world-anchored element are kept.</summary>
public enum SceneRootMode
{
    ThreeDOverlay,
    Default,
    InPlace,
}

public interface ISceneUI
{
    bool IsInstance { get; set; }

    string? Template { get; set; }

    Node? InitParent { get; set; }
}

/// <summary>An interface element that stands somewhere on the battlefield, or follows something on it.</summary>
public abstract class BaseSceneUI<T> : Component, ISceneUI
    where T : BaseSceneUI<T>
{
    public SceneRootMode RootMode;
    public bool AlwaysFacingCamera;

    /// <summary>The part that turns toward the camera.</summary>
    public Node? ScalePivot;

    private Node? initParent;
    private Vector3 initOffset;
    private Node? followTarget;

    public bool IsInstance { get; set; }

    public string? Template { get; set; }

    public Node? InitParent
    {
        get => initParent;
        set => initParent = value;
    }

    /// <summary>Turning toward the camera is skipped while there is nothing to see, which in a crowd is most of the time.</summary>
    protected virtual bool IsShowing => true;

    /// <summary>A copy of this template. <paramref name="parent"/> counts only for <see cref="SceneRootMode.InPlace"/>.</summary>
    public T New(Node? parent)
    {
        var root = RootMode switch
        {
            SceneRootMode.Default => CameraUtil.canvasDefault?.Node,
            SceneRootMode.ThreeDOverlay => CameraUtil.canvas3D?.Node,
            SceneRootMode.InPlace => parent,
            _ => throw new ArgumentOutOfRangeException(nameof(RootMode), RootMode, null),
        };
        var copy = Node.Instantiate((T)this, root);
        copy.IsInstance = true;
        copy.Template = Name;
        copy.InitParent = root;
        return copy;
    }

    public void Activate() => Activate(Node.Position);

    public void Activate(Vector3 position, Vector3 offset = default)
    {
        initOffset = offset;
        Node.Position = position + offset;
        Node.SetActive(true);
    }

    public void Activate(Node target, Vector3 offset)
    {
        followTarget = target;
        Activate(target.Position, offset);
    }

    public void Deactivate() => Node.SetActive(false);

    protected override void LateUpdate()
    {
        if (!AlwaysFacingCamera)
        {
            return;
        }

        if (followTarget != null)
        {
            Node.Position = followTarget.Position + initOffset;
        }

        if (IsShowing && ScalePivot != null && CameraUtil.mainCamera is { } camera)
        {
            ScalePivot.Rotation = Quaternion.LookRotation(ScalePivot.Position - camera.Node.Position, camera.Node.Up);
        }
    }
}
