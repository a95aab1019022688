namespace Ostrel.UI;

/// <summary>
/// What the two list binders share: they map rows onto a container's children, which are reused and never destroyed, and mark selected
/// rows with pooled markers. The set-up calls chain.
/// </summary>
public abstract class ListBinder<TSelf, T, V>
    where TSelf : ListBinder<TSelf, T, V>
    where V : class
{
    private const int DefaultBatchSize = 5;

    private DataViewBinder m_DataViewBinder = null!;
    private Node m_ItemTemplate = null!;
    private Action? m_OnSelectionChange;
    private bool m_AsyncUpdate;
    private int m_BatchSize = DefaultBatchSize;
    private Action? m_OnAsyncUpdateComplete;
    private Component? m_RoutineRunner;
    private Routine? m_ActiveRoutine;

    /// <summary>Fills a cell from its row and its index in its container.</summary>
    public delegate void DataViewBinder(V view, T row, int index);

    private protected SelectionMarkers Markers { get; } = new();

    /// <summary>The container whose life the binder shares.</summary>
    private protected abstract Node FirstContent { get; }

    public TSelf WithItemTemplate(Node template) => Set(ref m_ItemTemplate, template);

    public TSelf WithDataViewBinder(DataViewBinder fill) => Set(ref m_DataViewBinder, fill);

    public TSelf OnSelectionChange(Action listener) => Set(ref m_OnSelectionChange, m_OnSelectionChange + listener);

    /// <summary>Spreads updates over frames, if there is a runner. The completion is called once, when the next update ends.</summary>
    public TSelf WithAsyncUpdate(bool enabled = true, int batchSize = DefaultBatchSize, Action? onComplete = null)
    {
        m_BatchSize = Math.Max(batchSize, 1);
        m_OnAsyncUpdateComplete = onComplete;
        return Set(ref m_AsyncUpdate, enabled);
    }

    public TSelf WithRoutineRunner(Component runner) => Set(ref m_RoutineRunner, runner);

    /// <summary>The way every screen fills its lists: five cells a frame, run on one of its components.</summary>
    public TSelf Batched(Component runner) => WithAsyncUpdate().WithRoutineRunner(runner);

    /// <summary>Reads the rows again and, if the container is active, refreshes the cells.</summary>
    public abstract void UpdateUI();

    public void SetSelection(int index, bool update = true) => SetSelections([index], update);

    /// <summary>Replaces the selection. Markers reach their cells with the next update.</summary>
    public void SetSelections(IEnumerable<int> indexes, bool update = true)
    {
        Markers.Select([.. indexes.Where(CanSelect)], FirstContent);
        if (update)
        {
            UpdateUI();
        }

        RaiseSelectionChange();
    }

    /// <summary>Selects nothing, without telling the listeners.</summary>
    public void ClearSelection() => Markers.Clear();

    private protected virtual bool CanSelect(int index) => true;

    private protected void RaiseSelectionChange() => m_OnSelectionChange?.Invoke();

    private protected TSelf Set<TValue>(ref TValue setting, TValue value)
    {
        setting = value;
        return (TSelf)this;
    }

    /// <summary>Runs an update whose every step stands for a frame: over that many frames, or all at once.</summary>
    private protected void Run(IEnumerable steps)
    {
        m_ActiveRoutine?.Stop();
        if (m_AsyncUpdate && m_RoutineRunner != null && m_RoutineRunner.Node.ActiveInHierarchy)
        {
            m_ActiveRoutine = m_RoutineRunner.StartRoutine(RunBatched(steps));
            return;
        }

        foreach (var _ in steps)
        {
        }

        Complete();
    }

    /// <summary>The steps that fill a container and hide its surplus. Selections count its rows from the given key.</summary>
    private protected IEnumerable Fill(Node content, IReadOnlyList<T> rows, int firstKey)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            ProcessItem(content, rows[i], i, firstKey + i);
            if ((i + 1) % m_BatchSize == 0 || i == rows.Count - 1)
            {
                yield return null;
            }
        }

        for (var hidden = 1; rows.Count + hidden <= content.ChildCount; hidden++)
        {
            content.GetChild(rows.Count + hidden - 1).SetActive(false);
            if (hidden % m_BatchSize == 0)
            {
                yield return null;
            }
        }
    }

    private void ProcessItem(Node content, T row, int index, int key)
    {
        var cell = index < content.ChildCount ? content.GetChild(index) : Node.Instantiate(m_ItemTemplate, content);
        cell.SetActive(true);
        m_DataViewBinder(cell.GetComponent<V>()!, row, index);
        Markers.PlaceOn(cell, key);
    }

    private IEnumerator RunBatched(IEnumerable steps)
    {
        foreach (var step in steps)
        {
            yield return step;
        }

        m_ActiveRoutine = null;
        Complete();
    }

    /// <summary>
    /// Ends an update, also one that found its container inactive: a screen may wait for this to lift its loading cover.
    /// </summary>
    private protected void Complete()
    {
        var onComplete = m_OnAsyncUpdateComplete;
        m_OnAsyncUpdateComplete = null;
        onComplete?.Invoke();
    }
}
