/*
 * Copies the world pose of SelfTransform onto the node passed in; the Collider overloads pass on
 * their collider's node, and a null target changes nothing.
 */
namespace Gunwerk.Utils;

/// <summary>Gives other nodes its own world position or rotation, or those of a chosen node.</summary>
public class kvexSetTransform : kvexBehaviour
{
    public Node? targetPosition;

    /// <summary>
    /// Looked up again at every call, so a changed targetPosition counts at once.
    /// </summary>
    public Node SelfTransform => targetPosition.OrNull() ?? Node;

    public void SetPosition(Node? target) => target.OrNull()?.Position = SelfTransform.Position;

    public void SetPosition(Collider? target) => SetPosition(target.OrNull()?.Node);

    public void SetRotation(Node? target) => target.OrNull()?.Rotation = SelfTransform.Rotation;

    public void SetRotation(Collider? target) => SetRotation(target.OrNull()?.Node);

    public void SetPositionAndRotation(Node? target)
    {
        SetPosition(target);
        SetRotation(target);
    }

    public void SetPositionAndRotation(Collider? target) => SetPositionAndRotation(target.OrNull()?.Node);
}
