namespace Gunwerk.Utils;

/// <summary>Takes its node out of its parent, where it stands.</summary>
public class kvexRemoveParent : Component
{
    public bool removeOnStart = true;

    protected override void Start()
    {
        if (removeOnStart)
        {
            RemoveParent();
        }
    }

    public void RemoveParent() => Node.SetParent(null);

    public void RemoveParentOfOtherTransform(Node? target) => target.OrNull()?.SetParent(null);
}
