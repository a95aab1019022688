/*
 * Offers up to three cards and waits for the battle's answer to the one taken. OnOpen draws the
 * offer and binds the cells; StartChooseRoleCardMsg locks the buttons, and Submit sends the card.
 * The answer comes as HeroAddMsg for a new hero or HeroDrawUpdateMsg for one already in the squad,
 * and either schedules the closing. _unanswered holds the card until then, and a timeout closes
 * the panel if no answer comes.
 */
namespace Ostrel.UI;

public sealed class BattleBuffChooseViewData : CardPanelData;

/// <summary>A card of the level-up choice was tapped.</summary>
public struct StartChooseRoleCardMsg;

/// <summary>The level-up choice: three cards, one to be taken, and one refresh for the whole battle.</summary>
public sealed class BattleBuffChooseView : CardPanel<BattleBuffChooseViewData>
{
    /// <summary>The cache key of the counts of how often each card was offered, which the developer console reads.</summary>
    public const string OfferStatisticsKey = "3Choose1SelectedCards";

    private const int OfferSize = 3;
    private const float ClassUpSeconds = 3f;
    private const float AnswerTimeoutSeconds = 3f;

    public SpriteSwitchButton RefreshBtn = null!;
    public Label RefreshText = null!;
    public Label RefreshTipsText = null!;

    private ListViewBinder<BattleRoleCardRecord, BuffRoleCell>? m_ListBinder;
    /// <summary>
    /// A copy of the battle model's count, read in OnInit. The model keeps the real one, so a
    /// refresh spent here stays spent for later choices.
    /// </summary>
    private int refreshCount;
    private BattleRoleCardRecord? _unanswered;
    private bool _isSending;

    public List<BattleRoleCardRecord> selectedCards { get; private set; } = [];

    public bool IsCardTaken { get; private set; }

    /// <summary>Hands the taken card to the battle, and closes the panel once that has answered or failed to.</summary>
    public void Submit(BattleRoleCardRecord card)
    {
        // Set before the send, because an answer can arrive while Send is still running and the
        // handlers look at this field.
        _unanswered = card;

        // A barricade that fell during the choice has taken the squad with it.
        if (_heroes.Count > 0)
        {
            _isSending = true;
            EventBus.Send(new ChooseRoleCardMsg { CardList = [card] });
            _isSending = false;
        }

        // Also covers the case of no heroes, where nothing is sent: the panel then closes after 3
        // seconds. If an answer came in time, GiveUpWaiting finds the field empty and does
        // nothing.
        Delay.RealTime(AnswerTimeoutSeconds, GiveUpWaiting).CancelWith(this);
    }

    protected override void OnInit(IUIData? data)
    {
        base.OnInit(data);
        refreshCount = _battleModel.RefreshCount.Value;
        EventBus.Register<HeroDrawUpdateMsg>(this, HandleHeroesDrawUpdated);
        EventBus.Register<HeroAddMsg>(this, HandleHeroesAdd);
        EventBus.Register<StartChooseRoleCardMsg>(this, OnStartChooseRoleCard);
        RefreshBtn.Button.Clicked += OnRefreshBtnClick;
    }

    protected override void OnOpen(IUIData? data)
    {
        // Opening the panel again after a card was taken must not replace the offer while the
        // answer is shown.
        if (IsCardTaken)
        {
            return;
        }

        UpdateCard();
        // Counts the drawn cards before forced ones can replace them, so forced cards stay out of
        // the statistics.
        CountOffer();
        if ((data as BattleBuffChooseViewData ?? Data) is { GMSelectedCards.Count: > 0 } forced)
        {
            // Pairs each forced card with the hero id at the same position. Zip stops at the
            // shorter list: three cards with two ids give an offer of two.
            selectedCards =
            [
                .. forced.GMSelectedCards.Zip(
                    forced.GMSelectedCardHeroIds,
                    (card, heroId) => new BattleRoleCardRecord { HeroId = heroId, CardId = card.CardId }),
            ];
        }

        RefreshBtn.Node.SetActive(refreshCount > 0);
        UpdateRoleUI();
        UpdateBinder();
    }

    private void UpdateCard()
    {
        _FilterPool = _battleModel.FilterFromTemplateTable(_heroes);
        selectedCards = _battleModel.GetRandomCardsByWeight(OfferSize, _FilterPool);
    }

    private void CountOffer()
    {
        var counts = CacheManager.Get<Dictionary<CardMouldInfo, int>>(OfferStatisticsKey) ?? [];
        foreach (var card in selectedCards.Select(CardFace.RowOf))
        {
            counts[card] = counts.GetValueOrDefault(card) + 1;
        }

        CacheManager.Set(OfferStatisticsKey, counts);
    }

    private void UpdateBinder()
    {
        // With nothing to choose, the choice counts as made and the panel closes, since no tap
        // could end it. This also keeps an empty range from the roll below.
        if (selectedCards.Count == 0)
        {
            OnStartChooseRoleCard(default);
            CloseAfter(0f);
            return;
        }

        // The roll happens only when the binder is first created, so the recommendation keeps its
        // position through a refresh, whichever card then lies there.
        m_ListBinder ??= CreateBinder(recommended: Rng.Cosmetic.Range(0, selectedCards.Count));
        m_ListBinder.UpdateUI();
    }

    private ListViewBinder<BattleRoleCardRecord, BuffRoleCell> CreateBinder(int recommended) =>
        new ListViewBinder<BattleRoleCardRecord, BuffRoleCell>()
            .WithData(() => selectedCards)
            .WithContent(BuffBox)
            .WithItemTemplate(Assets.Load<Node>(BattleCells.Card))
            .WithDataViewBinder((cell, card, index) =>
            {
                cell.Show(card);
                cell.setRecommendedOrNot(index == recommended);
            })
            .Batched(this);

    private void OnRefreshBtnClick()
    {
        // The cards must be drawn before the binder updates, because it reads selectedCards at
        // that moment.
        UpdateCard();
        UpdateBinder();
        // Lowers the model's count and copies the result: from 1 it becomes 0, the text reads
        // "Refresh(0)" and the button is disabled.
        refreshCount = --_battleModel.RefreshCount.Value;
        RefreshText.Text = $"Refresh({refreshCount})";
        RefreshTipsText.Text = $"Refresh times left :{refreshCount}/1";
        RefreshBtn.ChangeState(refreshCount <= 0 ? ButtonState.Disabled : ButtonState.Active);
    }

    private void OnStartChooseRoleCard(StartChooseRoleCardMsg message)
    {
        IsCardTaken = true;
        RefreshBtn.Button.Enabled = false;
        LockHeroButtons();
    }

    private void HandleHeroesAdd(HeroAddMsg message)
    {
        _heroes = message.Heroes;
        UpdateRoleUI();
        // A new hero may join after the send has returned, so the test is not _isSending but
        // whether the hero of the awaited card is now in the squad. Other additions only redraw
        // it.
        if (_unanswered is { } card && _heroes.Exists(hero => hero.MinionData.mouldid == card.HeroId))
        {
            obtain_hero.Play();
            CloseAfter(AnswerSeconds);
        }
    }

    private void HandleHeroesDrawUpdated(HeroDrawUpdateMsg message)
    {
        _heroes = message.Heroes;
        UpdateRoleUI();

        // The battle answers inside the send. Any other answer is to a bonus card that was turned over this panel.
        if (!_isSending || _unanswered == null)
        {
            return;
        }

        levelup_hero.Play();
        if (message is { IsClassUp: true, SelectedHero: { } promoted })
        {
            ShowClassUp([promoted]);
        }

        // A promotion gets 3 seconds, so that its display can be seen; a plain improvement closes
        // after the usual time.
        CloseAfter(message.IsClassUp ? ClassUpSeconds : AnswerSeconds);
    }

    private void GiveUpWaiting()
    {
        if (_unanswered != null)
        {
            CloseAfter(0f);
        }
    }

    private void CloseAfter(float seconds)
    {
        // Cleared at once and not when the delay ends, so that neither a further answer nor the
        // timeout schedules a second closing.
        _unanswered = null;
        StartRoutine(DelayedAction(seconds, () =>
        {
            CloseSelf();
            PanelFlowExt.AttemptOpenBattleSelect(null);
        }));
    }
}
