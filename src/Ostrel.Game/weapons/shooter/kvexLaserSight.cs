namespace Gunwerk.kvexShooter;

/// <summary>Draws a line from its node to the first surface ahead, with a marker lying on that surface.</summary>
public class kvexLaserSight : Component
{
    public LayerMask layerMask;

    /// <summary>The marker, a child of the sight.</summary>
    public Node aimSprite = null!;

    /// <summary>How far short of the surface the line ends.</summary>
    public float aimSpriteOffset;

    public float maxDistance;

    private LineRenderer? _line;

    protected override void Start() => _line = GetComponent<LineRenderer>();

    protected override void LateUpdate()
    {
        var reach = maxDistance;
        if (Physics.Raycast(new Ray(Node.Position, Node.Forward), out var hit, maxDistance, layerMask))
        {
            reach = Node.InverseTransformPoint(hit.Point).Z;
            aimSprite.Rotation = Quaternion.LookRotation(hit.Normal);
        }
        else
        {
            aimSprite.LocalRotation = Quaternion.Identity;
        }

        aimSprite.LocalPosition = new Vector3(0f, 0f, reach - aimSpriteOffset);
        _line?.SetPosition(1, aimSprite.LocalPosition);
    }
}
