namespace Ostrel.UI;

/// <summary>The squad that a card panel hands cards to, and the cards that the developer console forces on it.</summary>
public abstract class CardPanelData : UIPanelData
{
    public List<BattleHero> Heroes = [];
    public List<CardMouldInfo> GMSelectedCards = [];
    public List<int> GMSelectedCardHeroIds = [];
}

/// <summary>
/// What the level-up choice and the boss bonus share: the row of heroes that cards fly to, the class-up notice, and the way back into
/// the battle. The battle is suspended meanwhile, so every wait here is in real time.
/// </summary>
public abstract class CardPanel<TData> : UIPanel<TData>
    where TData : CardPanelData, new()
{
    protected const float AnswerSeconds = 0.5f;

    private const float ResumeSeconds = 0.1f;

    public List<RoleBtnCell> RoleList = [];
    public Node BuffBox = null!;
    public FeedbackPlayer obtain_hero = null!;
    public FeedbackPlayer levelup_hero = null!;

    protected List<BattleHero> _heroes = [];
    protected List<BattleRoleCardRecord> _FilterPool = [];
    protected BattleModel _battleModel = null!;

    private bool _hasOpenedNotice;

    /// <summary>True until the panel has let the battle go on.</summary>
    public bool HoldsBattle { get; private set; } = true;

    /// <summary>Where a card for this hero flies: to the hero's button, or for a recruit to the first empty one.</summary>
    public Vector3 GetCardAnimPos(int heroId)
    {
        var slot = _heroes.FindIndex(hero => hero.MinionData.mouldid == heroId);
        return RoleList[Math.Min(slot < 0 ? _heroes.Count : slot, RoleList.Count - 1)].Node.Position;
    }

    protected override void OnInit(IUIData? data)
    {
        _heroes = Data.Heroes;
        _battleModel = this.GetModel<BattleModel>();
    }

    protected override void OnClose()
    {
        if (_hasOpenedNotice)
        {
            PanelKit.ClosePanel<BattleCardNewPhaseView>();
        }

        // The picked-cards view may have hidden the level-up choice, which must not stay hidden without it.
        if (PanelKit.GetPanel<BattleInformationView>() is { } pickedCards)
        {
            pickedCards.closeBattleInformationView();
        }
    }

    protected void UpdateRoleUI()
    {
        for (var i = 0; i < RoleList.Count; i++)
        {
            if (i < _heroes.Count)
            {
                RoleList[i].UpdateUI(_heroes[i], i);
            }
            else
            {
                RoleList[i].SetEmpty();
            }
        }
    }

    /// <summary>The hero buttons open a view over this panel, which must not happen once it has begun to close.</summary>
    protected void LockHeroButtons() => RoleList.ForEach(cell => cell.button.Enabled = false);

    protected void ShowClassUp(List<BattleHero> heroes)
    {
        _hasOpenedNotice = true;
        PanelKit.ClosePanel<BattleCardNewPhaseView>();
        PanelKit.OpenPanel<BattleCardNewPhaseView>(UILevel.View, new BattleCardNewPhaseViewData { Heroes = heroes });
    }

    /// <summary>Waits, lets the battle go on, and acts a moment later.</summary>
    protected IEnumerator DelayedAction(float delaySeconds, Action action)
    {
        yield return Wait.RealSeconds(delaySeconds);
        HoldsBattle = false;
        PanelFlowExt.ResumeBattleUnlessChoosing();
        yield return Wait.RealSeconds(ResumeSeconds);
        action();
    }
}
