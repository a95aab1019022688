/*
 * Each call changes the node at once and returns the same instance under its own static type, so a
 * chain keeps a derived node's type; components and children are added in argument order, and an
 * empty list adds nothing.
 */
namespace Ostrel.Engine;

/// <summary>Chainable calls that let a template function read like the tree it builds.</summary>
public static class NodeBuilding
{
    public static T With<T>(this T node, params ReadOnlySpan<Component> components)
        where T : Node
    {
        foreach (var component in components)
        {
            node.Add(component);
        }

        return node;
    }

    public static T WithChildren<T>(this T node, params ReadOnlySpan<Node> children)
        where T : Node
    {
        foreach (var child in children)
        {
            node.AddChild(child);
        }

        return node;
    }

    public static T Inactive<T>(this T node)
        where T : Node
    {
        node.SetActive(false);
        return node;
    }
}
