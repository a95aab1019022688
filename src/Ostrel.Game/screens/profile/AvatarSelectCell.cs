namespace Ostrel.Screens;

/// <summary>One avatar to choose. A tap on the chosen one takes the marker off and leaves the avatar as it is.</summary>
public sealed class AvatarSelectCell : UIComponent
{
    public Button? BtnSelf;
    public Node? SelectBox;
    public Node? RedPoint;
    public Image HeadIcon = null!;

    private ListViewBinder<int, AvatarSelectCell> m_Binder = null!;
    private int m_Index;

    public void UpdateItem(int number, ListViewBinder<int, AvatarSelectCell> binder, int index)
    {
        (m_Binder, m_Index) = (binder, index);
        HeadIcon.Sprite = PlayerLooks.Avatar($"{number}");
    }

    public void OnBtnSelfClick() => m_Binder.SetSelection(m_Binder.Selection == m_Index ? -1 : m_Index, update: false);

    protected override void Awake() => BtnSelf?.Clicked += OnBtnSelfClick;
}
