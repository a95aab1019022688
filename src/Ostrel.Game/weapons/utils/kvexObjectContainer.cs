namespace Gunwerk.Utils;

/// <summary>The scene's parking place for objects that were detached from their owners.</summary>
public class kvexObjectContainer : Component
{
    private static readonly AppStatic<kvexObjectContainer?> _instance = new(() => null);

    public static kvexObjectContainer? instance => _instance.Value.OrNull();

    /// <summary>The container's node, made on the first request in each scene.</summary>
    public static Node root => (_instance.Value = instance ?? new Node("Object Container").AddComponent<kvexObjectContainer>()).Node;

    protected override void OnDestroy() => _instance.Release(this);
}
