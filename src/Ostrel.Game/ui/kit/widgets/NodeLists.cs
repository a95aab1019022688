namespace Ostrel.UI;

/// <summary>For the lists of alternatives and of marks that cells carry, such as quality frames and stars.</summary>
public static class NodeLists
{
    /// <summary>Shows the node at the index and hides the others; all of them when it lies outside the list.</summary>
    public static void ShowOnly(this IReadOnlyList<Node> nodes, int index)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            nodes[i].SetActive(i == index);
        }
    }
}
