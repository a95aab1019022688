/*
 * Each method sets a node's parent, with null making it a root; a null target is ignored.
 */
namespace Gunwerk.Utils;

/// <summary>Changes parents without moving anything.</summary>
public class kvexSetParent : Component
{
    public void RemoveParent() => Node.SetParent(null);

    public void RemoveParent(Node? target) => target.OrNull()?.SetParent(null);

    public void SetParent(Node? parent) => Node.SetParent(parent);
}
