namespace Ostrel.Engine;

/// <summary>
/// An object in the scene: a name, a pose, components and children. A node made inside a template or scene function is dormant until
/// the function has returned and its tree is put into the world; any other is live at once.
/// </summary>
public partial class Node : SceneObject
{
    public const string Untagged = "Untagged";

    public Node(string name = "Node", Node? parent = null)
    {
        Name = name;
        var world = App.Local<World>();
        if (parent != null)
        {
            SetParent(parent, keepWorldPose: false);
        }
        else if (world.BuildDepth == 0)
        {
            _isWorldRoot = true;
            ActiveInHierarchy = true;
            world.Roots.Add(this);
        }
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    public int Layer { get; set; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when the node is live and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Keeps this root node, and so its tree, when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    internal bool IsTearingDown { get; private set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            RefreshActivity();
            Parent?.OnChildrenChanged();
        }
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in Children)
        {
            child.SetLayerRecursively(layer);
        }
    }

    public sealed override void DestroyImmediate()
    {
        if (IsTearingDown)
        {
            return;
        }

        // The whole tree is disabled, then told, and only then missing: a callback can still reach its neighbours.
        var tree = new List<Node>();
        CollectSubtree(tree);
        tree.RemoveAll(node => node.IsTearingDown);
        tree.ForEach(node => node.IsTearingDown = true);
        RefreshActivity();
        foreach (var component in tree.SelectMany(node => node._components).ToList())
        {
            component.TearDown();
        }

        // A callback may have moved a node out of the tree or added a new one; neither escapes.
        tree.ForEach(node => node.FinishDestruction());
        Unlink();
    }

    public override string ToString() => Name;

    /// <summary>Called when <see cref="ActiveInHierarchy"/> changes, before any component hears of it.</summary>
    protected virtual void OnActivityChanged()
    {
    }

    private void FinishDestruction()
    {
        if (Parent is not { IsTearingDown: true })
        {
            Unlink();
        }

        foreach (var newcomer in _children.Where(child => !child.IsTearingDown).ToList())
        {
            newcomer.DestroyImmediate();
        }

        MarkDestroyed();
        foreach (var component in _components)
        {
            component.Finish();
        }
    }

    private void RefreshActivity()
    {
        if (ActiveInHierarchy != ShouldBeActive)
        {
            var world = App.Local<World>();
            var affected = world.RentList();
            PropagateActivity(affected);
            world.RefreshAndReturn(affected);
        }
    }

    private bool ShouldBeActive => ActiveSelf && !IsTearingDown && (Parent?.ActiveInHierarchy ?? _isWorldRoot);

    private void PropagateActivity(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
        {
            return;
        }

        ActiveInHierarchy = !ActiveInHierarchy;
        OnActivityChanged();
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            child.PropagateActivity(affected);
        }
    }
}
