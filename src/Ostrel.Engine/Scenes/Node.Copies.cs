namespace Ostrel.Engine;

public partial class Node
{
    /// <summary>How to make this node again; empty for a node that no template made.</summary>
    internal TemplateOrigin Origin { get; set; }

    /// <summary>
    /// A new copy of a node that came from a template, with its authored local pose. The template's function runs again, so nothing
    /// done to <paramref name="original"/> since is copied but whether it is active. Its components wake before this returns.
    /// </summary>
    public static T Instantiate<T>(T original, Node? parent = null)
        where T : SceneObject
    {
        var (root, copy) = Copy(original);
        root.Place(parent);
        return copy;
    }

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Node? parent = null)
        where T : SceneObject
    {
        var (root, copy) = Copy(original);
        parent = parent.OrNull();
        root.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        root.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation.Normalized;
        root.Place(parent);
        return copy;
    }

    /// <summary>Builds a tree as a template would, dormant until it is complete, and puts it into the world.</summary>
    public static Node Build(Func<Node> function, Node? parent = null)
    {
        var root = Template.Create(function);
        root.Place(parent);
        return root;
    }

    /// <summary>Puts dormant trees into the world, all of them active before any component wakes.</summary>
    internal static void Enter(params ReadOnlySpan<Node> roots)
    {
        var world = App.Local<World>();
        var affected = world.RentList();
        foreach (var root in roots)
        {
            root.BecomeWorldRoot();
            root.PropagateActivity(affected);
        }

        world.RefreshAndReturn(affected);
    }

    private static (Node Root, T Copy) Copy<T>(T original)
        where T : SceneObject
    {
        var source = original as Node ?? ((Component)(SceneObject)original).Node;
        var root = source.Origin.Rebuild() ?? throw new InvalidOperationException($"'{source.Name}' did not come from a template.");
        root.SetActive(source.ActiveSelf);
        var copy = original is Component component ? root.CounterpartOf(component) : (SceneObject)root;
        return (root, (T)copy);
    }

    // Counted among those of its own class, since others may have been added to the original's node or destroyed since.
    private Component CounterpartOf(Component original)
    {
        var place = Array.IndexOf(Array.FindAll(original.Node._components, IsOfItsClass), original);
        return _components.Where(IsOfItsClass).ElementAtOrDefault(place)
            ?? throw new InvalidOperationException($"{original} did not come from a template.");

        bool IsOfItsClass(Component other) => other.GetType() == original.GetType();
    }

    private void Place(Node? parent)
    {
        if (parent != null)
        {
            SetParent(parent, keepWorldPose: false);
        }
        else if (App.Local<World>().BuildDepth == 0)
        {
            Enter(this);
        }
    }
}
