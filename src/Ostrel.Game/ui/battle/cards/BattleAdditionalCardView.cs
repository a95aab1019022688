/*
 * Runs the boss reward from the roll for the number of picks to the closing of the panel. OnInit
 * rolls the number, and the first OnOpen builds the cells and hands each of them this panel, whose
 * SelectCardToPool draws a card and sends it to the battle. UpdateSelection counts the taps; when
 * enough are made, the collect button leads through Collect, OnCardsArrived and Finish. A pool
 * with no cards left goes the same way without the button.
 */
namespace Ostrel.UI;

public sealed class BattleAdditionalCardViewData : CardPanelData;

/// <summary>The reward for a boss: five face-down cards, of which one, two or all may be turned. Each is drawn as it is turned.</summary>
public sealed class BattleAdditionalCardView : CardPanel<BattleAdditionalCardViewData>
{
    private const int CardCount = 5;
    private const float JackpotChance = 5f;
    private const float TwoPicksChance = 50f;

    public SpriteSwitchButton CollectBtn = null!;
    public Label ClickTipsText = null!;

    /// <summary>
    /// Heroes promoted by cards of this panel. They are passed to the filter for the next draw, and
    /// their number sets how long the panel stays at the end.
    /// </summary>
    private readonly List<BattleHero> _classUpHeroList = [];
    private readonly List<int> _chooseCardList = [];
    private readonly List<BattleRoleCardRecord> _selectCardList = [];
    /// <summary>
    /// Null until the first OnOpen has built the list, which is how OnOpen tells a second opening
    /// from the first.
    /// </summary>
    private ListViewBinder<int, BossBuffRoleCell>? m_ListBinder;
    private bool _showSpecialReward;
    private bool _hasShowSpecialReward;
    private bool _isDrawing;
    private bool _isCollecting;

    /// <summary>Bosses that died while this panel was up; each gets a panel of its own afterwards.</summary>
    private int _owedRounds;

    public int _maxChooseCount { get; private set; }

    private List<BossBuffRoleCell> Cells => BuffBox.GetComponentsInChildren<BossBuffRoleCell>();

    private bool ArePicksComplete => _chooseCardList.Count >= _maxChooseCount;

    /// <summary>Draws a card and hands it to the battle. When none is left, the round ends with what has been turned.</summary>
    public BattleRoleCardRecord? SelectCardToPool()
    {
        // Each draw filters the pool anew with the cards turned and the heroes promoted so far.
        // After collecting has begun nothing is drawn, and the call to Collect has no effect.
        if (_isCollecting || Draw() is not { } card)
        {
            Collect();
            return null;
        }

        _selectCardList.Add(card);
        // The flag is up only during the send. A hero update that arrives meanwhile is the answer
        // to this card, and only then does HandleHeroesDrawUpdated record the promotion.
        _isDrawing = true;
        EventBus.Send(new ChooseRoleCardMsg { CardList = [card] });
        _isDrawing = false;
        return card;
    }

    protected override void OnInit(IUIData? data)
    {
        base.OnInit(data);
        RandomChooseCount();
        EventBus.Register<HeroDrawUpdateMsg>(this, HandleHeroesDrawUpdated);
        CollectBtn.Button.Clicked += OnCollectBtnClick;
    }

    protected override void OnOpen(IUIData? data)
    {
        if (m_ListBinder == null)
        {
            UpdateUI();
        }
        else
        {
            // The panel is already in use for an earlier boss, so the new one is only counted, and
            // Finish opens its round.
            _owedRounds++;
        }
    }

    protected override void OnClose()
    {
        base.OnClose();
        PanelKit.ClosePanel<BattleBuffChooseTipsView>();
        PanelKit.ClosePanel<BattleBuffChooseYellowTipsView>();
    }

    private static IEnumerator DelayedActionCommon(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }

    private void RandomChooseCount()
    {
        var roll = Rng.Game.Range(0f, 100f);
        var isFullSquad = _heroes.Count >= CardCount;
        _showSpecialReward = isFullSquad && roll <= JackpotChance;
        // One roll decides everything. With five heroes, up to 5 turns all cards, up to 55 gives
        // two picks and the rest one. With two to four heroes there is no jackpot, and up to 50
        // gives two picks. So a roll of 52 means two picks for five heroes but one for three. A
        // single hero gets one pick.
        var twoPicks = isFullSquad ? roll <= JackpotChance + TwoPicksChance : _heroes.Count >= 2 && roll <= TwoPicksChance;
        _maxChooseCount = _showSpecialReward ? CardCount : twoPicks ? 2 : 1;
    }

    private void UpdateUI()
    {
        ClickTipsText.Text = "Tap the card to flip it";
        CollectBtn.Node.SetActive(false);
        UpdateRoleUI();
        UpdateBinder();
        // Without a card to offer no tap could complete the round, so it is collected at once.
        if (FilterPool().Count == 0)
        {
            Collect();
        }
    }

    private void UpdateBinder()
    {
        m_ListBinder = new ListViewBinder<int, BossBuffRoleCell>()
            .WithData(() => [.. Enumerable.Range(1, CardCount)])
            .WithContent(BuffBox)
            .WithItemTemplate(Assets.Load<Node>(BattleCells.BonusCard))
            .WithSelection(Assets.Load<Node>(BattleCells.BonusCardMarker))
            .WithDataViewBinder((cell, _, index) => cell.InitData(index, m_ListBinder!, this, _maxChooseCount))
            .OnSelectionChange(UpdateSelection)
            .Batched(this);
        m_ListBinder.UpdateUI();
    }

    private List<BattleRoleCardRecord> FilterPool() =>
        _FilterPool = _battleModel.FilterFromTemplateTableOfBoss(_heroes, _classUpHeroList, _selectCardList);

    private BattleRoleCardRecord? Draw() => _battleModel.GetRandomCardsByWeight(1, FilterPool()).FirstOrDefault();

    private void HandleHeroesDrawUpdated(HeroDrawUpdateMsg message)
    {
        _heroes = message.Heroes;
        if (_isDrawing && message is { IsClassUp: true, SelectedHero: { } promoted })
        {
            _classUpHeroList.Add(promoted);
        }
    }

    private void UpdateSelection()
    {
        // Taps beyond the allowed number are ignored, so the steps below run once for each pick
        // that counts.
        if (ArePicksComplete)
        {
            return;
        }

        _chooseCardList.Add(m_ListBinder!.Selection);
        // On a jackpot the first tap starts the reveal, the next three are merely counted and the
        // fifth brings up the collect button. With two picks the first tap shows the hint and the
        // second the button; with one pick the button comes at once.
        if (_showSpecialReward && !_hasShowSpecialReward)
        {
            RevealAll();
        }
        else if (ArePicksComplete)
        {
            CollectBtn.Node.SetActive(true);
            ClickTipsText.Node.SetActive(false);
            Cells.ForEach(cell => cell.SelectComplete());
        }
        else if (!_showSpecialReward)
        {
            PanelKit.OpenPanel<BattleBuffChooseTipsView>(UILevel.View);
            ClickTipsText.Text = "Please tap on the remaining cards to draw again";
            StartRoutine(DelayedActionCommon(1.5f, PanelKit.ClosePanel<BattleBuffChooseTipsView>));
        }
    }

    private void RevealAll()
    {
        _hasShowSpecialReward = true;
        Cells.ForEach(cell => cell.DisableSelectBtn());
        // Leaves half a second after the buttons are disabled before the tip and the animation
        // start; the tip closes 2 seconds after the tap, so it stays for 1.5.
        StartRoutine(DelayedActionCommon(0.5f, () =>
        {
            PanelKit.OpenPanel<BattleBuffChooseYellowTipsView>(UILevel.View);
            Cells.ForEach(cell => cell.PlaySpecialAnim());
        }));
        StartRoutine(DelayedActionCommon(2f, PanelKit.ClosePanel<BattleBuffChooseYellowTipsView>));
    }

    private void OnCollectBtnClick()
    {
        if (ArePicksComplete)
        {
            Collect();
        }
    }

    private void Collect()
    {
        // Collect is reached from the button, from an empty pool and from a failed draw. The guard
        // keeps a second call from scheduling Finish twice.
        if (_isCollecting)
        {
            return;
        }

        _isCollecting = true;
        CollectBtn.Node.SetActive(false);
        ClickTipsText.Node.SetActive(false);
        LockHeroButtons();
        Cells.ForEach(cell => cell.StartCardAnimation());
        // Waits for the cards to fly to the squad; with none drawn there is nothing to wait for.
        StartRoutine(DelayedActionCommon(_selectCardList.Count > 0 ? CardFace.FlightSeconds : 0f, OnCardsArrived));
    }

    private void OnCardsArrived()
    {
        // The squad is redrawn only now, so its new state appears when the cards have landed.
        UpdateRoleUI();
        levelup_hero.Play();
        if (_classUpHeroList.Count > 0)
        {
            ShowClassUp(_classUpHeroList);
        }

        // The panel stays long enough for every promoted hero to be shown in turn, and never
        // shorter than AnswerSeconds.
        StartRoutine(DelayedAction(MathF.Max(AnswerSeconds, BattleCardNewPhaseView.SecondsPerHero * _classUpHeroList.Count), Finish));
    }

    private void Finish()
    {
        CloseSelf();
        // Runs after CloseSelf, so that a new panel can open. Each round asks for its own pause,
        // and the latest _heroes go along, not those this panel was opened with.
        for (var i = 0; i < _owedRounds; i++)
        {
            EventBus.Send(new PauseBattleMsg { IsPause = true });
            PanelKit.OpenPanel<BattleAdditionalCardView>(UILevel.View, new BattleAdditionalCardViewData { Heroes = _heroes });
        }
    }
}
