using System.Runtime.InteropServices;

namespace Ostrel.Engine;

public partial class Node
{
    private readonly List<Node> _children = [];
    private bool _isWorldRoot;

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    /// <summary>The children as they are now. Copy it (<c>ToArray</c>) to re-parent or destroy immediately while walking.</summary>
    public ReadOnlySpan<Node> Children => CollectionsMarshal.AsSpan(_children);

    public int ChildCount => _children.Count;

    public int SiblingIndex
    {
        get => Parent is null ? 0 : LastIndexIn(Parent._children);
        set
        {
            if (Parent is { } parent)
            {
                parent._children.RemoveAt(SiblingIndex);
                parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
                parent.OnChildrenChanged();
            }
        }
    }

    /// <summary>The names from the root down to this node, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public Node GetChild(int index) => _children[index];

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsChildOf(Node ancestor) => ReferenceEquals(this, ancestor) || (Parent?.IsChildOf(ancestor) ?? false);

    /// <summary>Makes the node the last child of <paramref name="parent"/>, or a root when that is missing.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNull();
        if (ReferenceEquals(parent, Parent) || IsDestroyed)
        {
            return;
        }

        if (parent is not null && parent.IsChildOf(this))
        {
            throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant '{parent.Name}'.");
        }

        var pose = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        var oldRoot = Root;
        var wasLive = oldRoot._isWorldRoot;
        Unlink();
        Parent = parent;
        parent?._children.Add(this);
        if (parent is null && wasLive)
        {
            SurvivesSceneLoads = oldRoot.SurvivesSceneLoads;
            BecomeWorldRoot();
        }

        InvalidatePose();
        OnParentChanged(keepWorldPose);
        if (keepWorldPose)
        {
            SetWorldPose(pose.Position, pose.Rotation, pose.WorldScale);
        }

        parent?.OnChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Adds a child with its local pose and returns the child.</summary>
    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>The child of this name, or the descendant at this slash path, active or not.</summary>
    public Node? Find(string path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path.AsSpan(0, slash);
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first node of this name anywhere below, depth first, active or not.</summary>
    public Node? FindDeep(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Appends this node and everything below it, depth first.</summary>
    public void CollectSubtree(List<Node> into)
    {
        into.Add(this);
        foreach (var child in _children)
        {
            child.CollectSubtree(into);
        }
    }

    internal int CountSubtree() => 1 + _children.Sum(child => child.CountSubtree());

    /// <summary>Called after the parent changed, before a kept world pose is restored.</summary>
    protected virtual void OnParentChanged(bool keepWorldPose)
    {
    }

    /// <summary>Called when a child is added, removed, reordered, activated or deactivated.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    private void BecomeWorldRoot()
    {
        _isWorldRoot = true;
        App.Local<World>().Roots.Add(this);
    }

    private void Unlink()
    {
        var parent = Parent;
        var siblings = _isWorldRoot ? App.Local<World>().Roots : parent?._children;
        siblings?.RemoveAt(LastIndexIn(siblings));
        _isWorldRoot = false;
        Parent = null;
        parent?.OnChildrenChanged();
    }

    // From the end, where a pool's most recently used nodes are.
    private int LastIndexIn(List<Node> nodes)
    {
        var index = nodes.Count - 1;
        while (!ReferenceEquals(nodes[index], this))
        {
            index--;
        }

        return index;
    }
}
