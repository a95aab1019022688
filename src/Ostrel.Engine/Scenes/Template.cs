namespace Ostrel.Engine;

/// <summary>Runs the functions that build trees of nodes, and remembers for each node which function made it.</summary>
public static class Template
{
    /// <summary>An inert instance: it can be read and given to <c>Node.Instantiate</c>, and never wakes itself.</summary>
    public static T Create<T>(Func<T> function)
        where T : Node
    {
        var root = RunDormant(function);
        var tree = Flatten(root);
        for (var i = 0; i < tree.Count; i++)
        {
            tree[i].Origin = new TemplateOrigin(function, i);
        }

        return root;
    }

    internal static T RunDormant<T>(Func<T> function)
    {
        var world = App.Local<World>();
        world.BuildDepth++;
        try
        {
            return function();
        }
        finally
        {
            world.BuildDepth--;
        }
    }

    internal static List<Node> Flatten(Node root)
    {
        var tree = new List<Node>();
        root.CollectSubtree(tree);
        return tree;
    }
}

/// <summary>The function that made a node, and the node's depth-first position in the tree it returns.</summary>
internal readonly record struct TemplateOrigin(Func<Node>? Function, int Index)
{
    public Node? Rebuild()
    {
        if (Function == null)
        {
            return null;
        }

        var root = Template.Create(Function);
        var node = Index == 0 ? root : Template.Flatten(root)[Index];
        node.SetParent(null, keepWorldPose: false);
        return node;
    }
}
