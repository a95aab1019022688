namespace Morvane.Framework.Ostrel.Extensions.Engines;

/// <summary>Helpers on a node's children.</summary>
public static class TransformExtensions
{
    /// <summary>Destroys the children at the end of the frame.</summary>
    public static void DestroyAllChildren(this Node? parent, bool includeInactive = true)
    {
        if (parent == null)
        {
            Log.Warning("父节点为空，无法销毁子节点");
            return;
        }

        for (int i = parent.ChildCount - 1; i >= 0; i--)
        {
            Node child = parent.GetChild(i);
            if (includeInactive || child.ActiveSelf)
            {
                child.Destroy();
            }
        }
    }
}
