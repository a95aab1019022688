namespace Ostrel.Engine;

/// <summary>Loads scenes, one at a time, and searches the active nodes of the world.</summary>
public static class Scenes
{
    private static readonly AppStatic<string> Loaded = new(() => "");

    /// <summary>The address of the current scene; empty for the boot scene.</summary>
    public static string ActiveAddress => Loaded.Value;

    public static IReadOnlyList<Node> Roots => App.Local<World>().Roots;

    /// <summary>Replaces the scene in the next frame. When that fails, the operation says why and the old scene stays.</summary>
    public static AsyncOperation LoadAsync(string address) => new(() => Load(address));

    /// <summary>The first active node of this name. A slash path continues from the node that its first name finds.</summary>
    public static Node? Find(string path)
    {
        var names = path.Split('/', 2);
        return ActiveNodes()
            .Where(node => node.Name == names[0])
            .Select(node => names.Length == 1 ? node : node.Find(names[1]))
            .FirstOrDefault(node => node is { ActiveInHierarchy: true });
    }

    public static Node? FindWithTag(string tag) => ActiveNodes().Find(node => node.Tag == tag);

    public static T? FindComponent<T>(bool includeInactive = false)
        where T : class => SearchedRoots(includeInactive)
            .Select(root => root.GetComponentInChildren<T>(includeInactive))
            .FirstOrDefault(found => found is not null);

    public static List<T> FindComponents<T>(bool includeInactive = false)
        where T : class => [.. SearchedRoots(includeInactive).SelectMany(root => root.GetComponentsInChildren<T>(includeInactive))];

    private static IEnumerable<Node> SearchedRoots(bool includeInactive) => Roots.Where(root => includeInactive || root.ActiveSelf);

    private static List<Node> ActiveNodes()
    {
        var nodes = new List<Node>();
        foreach (var root in Roots)
        {
            Visit(root);
        }

        return nodes;

        void Visit(Node node)
        {
            if (node.ActiveSelf)
            {
                nodes.Add(node);
                foreach (var child in node.Children)
                {
                    Visit(child);
                }
            }
        }
    }

    private static string? Load(string address)
    {
        if (Assets.TryLoad<SceneAsset>(address) is not { } scene)
        {
            return $"There is no scene at '{address}'.";
        }

        var roots = scene.Build();
        App.Local<World>().DestroyRoots(includingPersistent: false);
        Loaded.Value = address;
        Node.Enter(roots);
        EventBus.Send(new SceneLoadedMessage(address));
        return null;
    }
}
