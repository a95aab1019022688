/*
 * Filters the battle's picked cards by hero and shows them under a row of hero tabs. Each opening
 * resets the selection, fills the tabs and then goes through UpdateRoleSelect, the same path that
 * a tapped tab takes: it settles currentIndex, rebuilds selectedCards from it, and redraws the
 * list and the highlights in that order. On the way out the view either steps aside for a waiting
 * card choice or lets the battle resume.
 */
namespace Ostrel.UI;

public sealed class BattleInformationViewData : UIPanelData
{
    public const int AllHeroes = -1;

    public List<BattleHero> Heroes = [];

    /// <summary>The squad slot to show first.</summary>
    public int InitIndex = AllHeroes;
}

/// <summary>Lists the cards picked so far in this battle, of all heroes or of one.</summary>
public sealed class BattleInformationView : UIPanel<BattleInformationViewData>
{
    private const int NothingSelectedYet = -2;
    private const float CloseSeconds = 0.1f;

    public Button BackBtn = null!;
    public List<RoleChooseCell> RoleList = [];
    public Node Content = null!;
    public Node EmptyIcon = null!;

    private List<BattleHero> _heroes = [];
    private BattleModel _battleModel = null!;
    private ListViewBinder<BattleRoleCardRecord, BuffRoleCell>? m_ListBinder;
    private int currentIndex;

    public List<BattleRoleCardRecord> selectedCards { get; private set; } = [];

    /// <summary>Shows one hero's cards; asking for the selected hero again shows everyone's.</summary>
    public void UpdateRoleSelect(int slot)
    {
        // A tab beyond the squad leaves the selection alone. Negative slots pass, since -1 asks
        // for everyone's cards.
        if (slot >= _heroes.Count)
        {
            return;
        }

        // With tab 2 selected, another tap on it gives -1. No tab has that index, so the loop
        // below puts out all the highlights.
        currentIndex = slot == currentIndex ? BattleInformationViewData.AllHeroes : slot;
        UpdateSelectedCards();
        UpdateCardBinder();
        for (var i = 0; i < RoleList.Count; i++)
        {
            RoleList[i].IsChoose(i == currentIndex);
        }
    }

    public void closeBattleInformationView()
    {
        CloseSelf();
        PanelKit.ShowPanel<BattleBuffChooseView>();
    }

    protected override void OnInit(IUIData? data)
    {
        _battleModel = this.GetModel<BattleModel>();
        BackBtn.Clicked += closeThisWindows;
    }

    protected override void OnOpen(IUIData? data)
    {
        // Hiding a choice whose card is already taken would end the routine that closes it.
        if (PanelKit.GetPanel<BattleBuffChooseView>() is { IsCardTaken: false })
        {
            PanelKit.HidePanel<BattleBuffChooseView>();
        }

        // Left over a card choice the view stays around hidden, and a hidden list does not fill.
        Node.SetActive(true);
        Data = data as BattleInformationViewData ?? Data;
        _heroes = Data.Heroes;
        // The view can be opened again while tab 2 is still selected. Without this reset, asking
        // for slot 2 would then count as a second tap and show everyone's cards.
        currentIndex = NothingSelectedYet;
        InitRoleUI();
        UpdateRoleSelect(Data.InitIndex);
    }

    private void InitRoleUI()
    {
        for (var i = 0; i < RoleList.Count; i++)
        {
            if (i < _heroes.Count)
            {
                RoleList[i].InitUI(_heroes[i], this, i);
            }
            else
            {
                RoleList[i].SetEmpty(i);
            }
        }
    }

    /// <summary>
    /// A negative index accepts every card before _heroes is indexed, so -1 never reaches the list.
    /// </summary>
    private void UpdateSelectedCards() =>
        selectedCards = _battleModel.SelectCardList.FindAll(
            card => currentIndex < 0 || card.HeroId == _heroes[currentIndex].MinionData.mouldid);

    private void UpdateCardBinder()
    {
        // Built once and kept. It reads selectedCards through the lambda, so a new selection,
        // which replaces the whole list, needs only UpdateUI.
        m_ListBinder ??= new ListViewBinder<BattleRoleCardRecord, BuffRoleCell>()
            .WithData(() => selectedCards)
            .WithContent(Content)
            .WithItemTemplate(Assets.Load<Node>(BattleCells.PickedCard))
            .WithDataViewBinder((cell, card, _) => cell.Show(card))
            .Batched(this);
        EmptyIcon.SetActive(selectedCards.Count == 0);
        m_ListBinder.UpdateUI();
    }

    private void closeThisWindows()
    {
        if (PanelKit.GetPanel<BattleBuffChooseView>() != null)
        {
            Node.SetActive(false);
            PanelKit.ShowPanel<BattleBuffChooseView>();
        }
        else
        {
            // The boss bonus may still be waiting for the player even though no level-up choice
            // exists. The battle then stays suspended and just this view closes.
            PanelFlowExt.ResumeBattleUnlessChoosing();
            Delay.RealTime(CloseSeconds, closeBattleInformationView).CancelWith(this);
        }
    }
}
