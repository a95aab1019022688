namespace Ostrel.UI;

/// <summary>Shows one of several pages inside a panel.</summary>
public sealed class SubPanelGroup : Component
{
    /// <summary>Where the pages go; the group's own node when it is not set.</summary>
    public Node? Parent;

    /// <summary>One template for each page, by index.</summary>
    public List<BaseSubPanel> Templates = [];

    private readonly Dictionary<int, BaseSubPanel> m_Targets = [];
    private int m_CurrentIndex = -1;

    public event Action<int>? OnPanelChanged;

    public BaseSubPanel? Current => m_Targets.GetValueOrDefault(m_CurrentIndex);

    /// <summary>Opens a page. For the current one the change is reported only when <paramref name="forceShow"/> is set.</summary>
    public void ShowPanel(int index, IUIData? data = null, bool forceShow = false)
    {
        var changed = index != m_CurrentIndex;
        if (changed)
        {
            HidePanel(m_CurrentIndex);
        }

        m_CurrentIndex = index;
        Parent ??= Node;
        var isNew = Current == null;
        var page = isNew ? m_Targets[index] = Node.Instantiate(Templates[index], Parent) : Current!;
        page.ParentGroup = this;
        page.Node.SetParent(Parent, keepWorldPose: false);
        page.Node.SetAsLastSibling();
        if (isNew)
        {
            page.Init(data);
        }

        page.Open(data);
        if (changed || forceShow)
        {
            OnPanelChanged?.Invoke(m_CurrentIndex);
        }
    }

    /// <summary>Closes a page, which stays the current one if it was.</summary>
    public void HidePanel(int index) => m_Targets.GetValueOrDefault(index).OrNull()?.Close(destroy: false);
}
