namespace Ostrel.Engine.UI;

/// <summary>Something the player operates. It takes the pointer through any raycast target on its node or below.</summary>
public abstract class Control : UIComponent
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it reacts now: it is enabled and interactable, and so is every group above it.</summary>
    public bool IsOperable
    {
        get
        {
            for (var node = Node; node != null; node = node.Parent)
            {
                if (node is RectNode { Group.Interactable: false })
                {
                    return false;
                }
            }

            return Interactable && IsActiveAndEnabled;
        }
    }
}
