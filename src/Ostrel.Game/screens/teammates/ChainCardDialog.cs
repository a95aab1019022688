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
        var pattern = Layout();
        foreach (var child in Content.Children)
        {
            child.SetActive(child == pattern);
        }

        var box = pattern.GetComponent<ChainCardBox>()!;
        Canvas.ForceUpdate();
        var marked = Data.Index >= 0 && Data.Index < box.Cards.Count;
        CardSelect.Node.SetActive(marked);
        if (marked)
        {
            CardSelect.Node.Position = box.Cards[Data.Index].Node.Position;
        }

        box.UpdateCardList(Data.CardList, Data.SpecialStars);
        Title.Text = Data.CardList.ElementAtOrDefault(Data.Index) is { } current ? $"{current.CType}" : "";
    }

    public void OnBackBtnClick() => CloseSelf();

    /// <summary>The last layout that the pattern names; for a pattern that names none, the first that has room for every card.</summary>
    private Node Layout()
    {
        Node? named = null;
        Node? roomy = null;
        foreach (var child in Content.Children)
        {
            named = child.Name == Data.Pattern ? child : named;
            roomy ??= child.GetComponent<ChainCardBox>()!.Cards.Count >= Data.CardList.Count ? child : null;
        }

        if (named == null)
        {
            Log.Warning($"No chain layout is called \"{Data.Pattern}\".");
        }

        return named ?? roomy ?? Content.GetChild(0);
    }

    protected override void OnInit(IUIData? data)
    {
        BackBtn.Clicked += OnBackBtnClick;
        BGBtn.Clicked += OnBackBtnClick;
    }

    protected override void OnOpen(IUIData? data) => UpdateUI();
}
