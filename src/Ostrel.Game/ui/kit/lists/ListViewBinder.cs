namespace Ostrel.UI;

/// <summary>Binds one list of rows to one container of cells that carry a <typeparamref name="V"/>.</summary>
public sealed class ListViewBinder<T, V> : ListBinder<ListViewBinder<T, V>, T, V>
    where V : class
{
    private GetData m_GetData = null!;
    private Node m_Content = null!;
    private int _rowCount;

    public delegate IReadOnlyList<T> GetData();

    /// <summary>The rows of the last update.</summary>
    public IReadOnlyList<T> Data { get; private set; } = [];

    /// <summary>The row that was selected first, or -1.</summary>
    public int Selection => Markers.Keys.Count > 0 ? Markers.Keys[0] : -1;

    public List<int> Selections => [.. Markers.Keys];

    public List<T> SelectionData => [.. Markers.Keys.Where(index => index < Data.Count).Select(index => Data[index])];

    private protected override Node FirstContent => m_Content;

    public ListViewBinder<T, V> WithData(GetData getData) => Set(ref m_GetData, getData);

    public ListViewBinder<T, V> WithContent(Node content) => Set(ref m_Content, content);

    /// <summary>Sets the marker of selected cells, and the path under a cell at which it goes.</summary>
    public ListViewBinder<T, V> WithSelection(Node template, string? parentPath = null)
    {
        Markers.Use(template, parentPath);
        return this;
    }

    /// <summary>A change in the number of rows clears the selection.</summary>
    public override void UpdateUI()
    {
        var previousCount = _rowCount;
        Data = m_GetData();
        _rowCount = Data.Count;
        if (!m_Content.ActiveInHierarchy)
        {
            Complete();
            return;
        }

        Run(Fill(m_Content, Data, 0));
        if (Selection >= 0 && _rowCount != previousCount)
        {
            ClearSelection();
            RaiseSelectionChange();
        }
    }

    private protected override bool CanSelect(int index) => index >= 0;
}
