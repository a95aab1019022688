/*
 * Fills one container per group of rows and numbers the rows straight through the groups, so that
 * a single selection can span them. UpdateUI fetches the groups and hands the steps of FillGroups
 * to the base's Run, which spreads them over frames or plays them at once. Data source and
 * containers must be set before the first update, and containers before the first selection.
 */
namespace Ostrel.UI;

/// <summary>Binds groups of rows to a container each. Selections count rows across the groups, and no update clears them.</summary>
public sealed class MultiListViewBinder<T, V> : ListBinder<MultiListViewBinder<T, V>, T, V>
    where V : class
{
    private GetDataFromList m_GetData = null!;
    private IReadOnlyList<Node> m_Contents = null!;

    public delegate IReadOnlyList<IReadOnlyList<T>> GetDataFromList();

    /// <summary>The groups of the last update.</summary>
    public IReadOnlyList<IReadOnlyList<T>> Data { get; private set; } = [];

    private protected override Node FirstContent => m_Contents[0];

    public MultiListViewBinder<T, V> WithData(GetDataFromList getData) => Set(ref m_GetData, getData);

    public MultiListViewBinder<T, V> WithContent(IReadOnlyList<Node> contents) => Set(ref m_Contents, contents);

    public MultiListViewBinder<T, V> WithSelection(Node template)
    {
        Markers.Use(template);
        return this;
    }

    /// <summary>The row that was selected first, or 0.</summary>
    public int GetSelectionIndex() => Markers.Keys.Count > 0 ? Markers.Keys[0] : 0;

    public List<int> GetSelectionIndexes() => [.. Markers.Keys];

    public override void UpdateUI()
    {
        Data = m_GetData();
        if (FirstContent.ActiveInHierarchy)
        {
            Run(FillGroups(Data));
        }
        else
        {
            Complete();
        }
    }

    private IEnumerable FillGroups(IReadOnlyList<IReadOnlyList<T>> groups)
    {
        // Counts the rows of the groups already filled: groups of 3 and 2 rows get the keys 0 to 2
        // and 3 to 4. Each group needs a container at its own index.
        var firstKey = 0;
        for (var i = 0; i < groups.Count; i++)
        {
            foreach (var step in Fill(m_Contents[i], groups[i], firstKey))
            {
                yield return step;
            }

            // Gives each group a closing step, even an empty one, for which Fill may yield none.
            yield return null;
            firstKey += groups[i].Count;
        }
    }
}
