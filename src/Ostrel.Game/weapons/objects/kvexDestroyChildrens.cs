/*
 * Destroys a node's direct children; the overloads all end in one loop, which a null target skips.
 */
namespace Gunwerk.Utils;

/// <summary>Destroys the children of its own node or of another.</summary>
public class kvexDestroyChildrens : Component
{
    public virtual void DestroyChildrens() => DestroyChildrens(Node);

    public virtual void DestroyChildrensOfOther(Node? target) => DestroyChildrens(target);

    public virtual void DestroyChildrens(Node? target)
    {
        if (target == null)
        {
            return;
        }

        // Runs backwards so that removing a child cannot shift those still to be visited.
        for (var i = target.ChildCount - 1; i >= 0; i--)
        {
            target.GetChild(i).Destroy();
        }
    }
}
