namespace Gunwerk.Utils;

/// <summary>Moves its node, on the chosen axes, to a world position as another node sees it.</summary>
public class kvexUpdateUIPosition : Component
{
    public Node referenceLocalParent = null!;
    public bool updateLocalX;
    public bool updateLocalY;
    public bool updateLocalZ;

    /// <summary>Keeps the position within the bounds of <see cref="box"/>.</summary>
    public bool limitOnBox;

    public BoxCollider? box;

    public void UpdatePosition(Node target) => SetLocalPosition(target.Position);

    public void UpdatePosition(Collider target) => UpdatePosition(target.Node);

    public void SetLocalPosition(Vector3 position)
    {
        var wanted = referenceLocalParent.InverseTransformPoint(limitOnBox && box != null ? box.ClosestPointOnBounds(position) : position);
        var own = Node.LocalPosition;
        Node.LocalPosition = new Vector3(updateLocalX ? wanted.X : own.X, updateLocalY ? wanted.Y : own.Y, updateLocalZ ? wanted.Z : own.Z);
    }
}
