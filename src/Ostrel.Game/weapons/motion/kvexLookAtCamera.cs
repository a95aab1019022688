namespace Gunwerk;

/// <summary>Keeps its node turned toward the main camera, on the level.</summary>
public class kvexLookAtCamera : Component
{
    private const float TurnRate = 4f;

    /// <summary>Keeps the node <see cref="height"/> above <see cref="parent"/>.</summary>
    public bool alignUp;

    public float height = 1f;

    /// <summary>Leaves the node's parent at the start, and remembers it in <see cref="parent"/>.</summary>
    public bool detachOnStart;

    public bool useSmothRotation = true;
    public Node? parent;
    public bool justY;

    private Camera? cameraMain;

    protected override void OnEnable()
    {
        cameraMain = Camera.Main;
        Align(smooth: false);
    }

    protected override void Start()
    {
        cameraMain = Camera.Main;
        if (detachOnStart)
        {
            parent = Node.Parent;
            Node.SetParent(null);
        }
    }

    protected override void FixedUpdate() => Align(useSmothRotation);

    private void Align(bool smooth)
    {
        if (alignUp && parent != null)
        {
            Node.Position = parent.Position + (Vector3.Up * height);
        }

        if (cameraMain != null)
        {
            var facing = Quaternion.LookRotation((cameraMain.Node.Position - Node.Position).WithY(0f));
            var angles = (smooth ? Quaternion.SlerpClamped(Node.Rotation, facing, Time.Delta * TurnRate) : facing).EulerAngles;
            Node.EulerAngles = new Vector3(justY ? 0f : angles.X, angles.Y, 0f);
        }
    }
}
