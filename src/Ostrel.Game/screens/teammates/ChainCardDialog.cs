namespace Ostrel.Screens;

public sealed class ChainCardDialogData : UIPanelData
{
    /// <summary>The name of the child of the dialog's content that lays the cards out.</summary>
    public string Pattern = "";

    /// <summary>Which of the cards was tapped.</summary>
    public int Index;

    public List<CardMouldInfo> CardList = [];

    /// <summary>The star tier to show on each card; -1 for its own.</summary>
    public List<int> SpecialStars = [];
}

/// <summary>A card, marked, among those that lead to it or follow from it.</summary>
public sealed class ChainCardDialog : UIPanel<ChainCardDialogData>
{
    public Button BGBtn = null!;
    public Button BackBtn = null!;
    public Label Title = null!;
    public Node Content = null!;
    public Image CardSelect = null!;

    public void UpdateUI()
    {
        var pattern = Content.GetChild(0);
        foreach (var child in Content.Children)
        {
            child.SetActive(child.Name == Data.Pattern);
            pattern = child.ActiveSelf ? child : pattern;
        }

        var box = pattern.GetComponent<ChainCardBox>()!;
        Canvas.ForceUpdate();
        CardSelect.Node.Position = box.Cards[Data.Index].Node.Position;
        box.UpdateCardList(Data.CardList, Data.SpecialStars);
        Title.Text = $"{Data.CardList[Data.Index].CType}";
    }

    public void OnBackBtnClick() => CloseSelf();

    protected override void OnInit(IUIData? data)
    {
        BackBtn.Clicked += OnBackBtnClick;
        BGBtn.Clicked += OnBackBtnClick;
    }

    protected override void OnOpen(IUIData? data) => UpdateUI();
}
