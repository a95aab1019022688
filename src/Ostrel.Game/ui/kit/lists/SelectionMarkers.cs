namespace Ostrel.UI;

/// <summary>A list's selected rows, in the order of their selection, each with a pooled marker that covers its cell.</summary>
internal sealed class SelectionMarkers
{
    private readonly OrderedDictionary<int, RectNode> m_Selections = [];
    private readonly Stack<RectNode> m_SelectionPool = [];
    private Node m_SelectionTemplate = null!;
    private string? m_SelectionParent;

    public IReadOnlyList<int> Keys => m_Selections.Keys;

    /// <summary>Sets the marker, and the path under a cell at which it goes: the cell itself when empty.</summary>
    public void Use(Node template, string? parentPath = null) => (m_SelectionTemplate, m_SelectionParent) = (template, parentPath);

    public void Select(List<int> keys, Node owner)
    {
        Clear();
        foreach (var key in keys)
        {
            var marker = m_SelectionPool.TryPop(out var idle) ? idle : Create(owner);
            marker.SetActive(true);
            m_Selections.Add(key, marker);
        }
    }

    public void Clear()
    {
        foreach (var marker in m_Selections.Values)
        {
            marker.SetActive(false);
            marker.SetParent(null, keepWorldPose: false);
            m_SelectionPool.Push(marker);
        }

        m_Selections.Clear();
    }

    public void PlaceOn(Node cell, int key)
    {
        if (m_Selections.TryGetValue(key, out var marker))
        {
            marker.SetParent(string.IsNullOrEmpty(m_SelectionParent) ? cell : cell.Find(m_SelectionParent), keepWorldPose: false);
            marker.SetAsLastSibling();
            marker.LocalScale = Vector3.One;
            marker.Stretch();
        }
    }

    // An idle marker has no parent, so it is tied to its list by hand: it outlasts scenes as the list does, and no longer.
    private RectNode Create(Node owner)
    {
        var marker = (RectNode)Node.Instantiate(m_SelectionTemplate);
        marker.IgnoreLayout = true;
        marker.SurvivesSceneLoads = true;
        owner.WhenDestroyed(marker.Destroy);
        return marker;
    }
}
