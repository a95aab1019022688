namespace Ostrel.Screens;

/// <summary>One skill card of a hero, outside battle.</summary>
public sealed class HeroCardRoleCell : UIComponent
{
    public Button? BtnSelf;

    /// <summary>The backgrounds by style: plain, breakthrough, chain, combo.</summary>
    public Node[] BGQualities = [];

    public Label TxtName = null!;
    public Label TxtStarTier = null!;
    public Label TxtDesc = null!;
    public Label TxtLockTips = null!;
    public Node Lock = null!;
    public Image Icon = null!;
    public MultiListViewBinder<CardMouldInfo, HeroCardRoleCell>? m_Binder;
    public int m_Index;
    public CardMouldInfo? m_Config;

    private Action? m_OnClick;

    /// <summary>Lets the layout take on the look of the card's hero.</summary>
    public event Action<HeroMould>? HeroShown;

    public static int StyleOf(CardType type) => type switch
    {
        CardType.HeroCard or CardType.NormalCard => 0,
        CardType.BreakthroughCard => 1,
        CardType.ChainCard => 2,
        CardType.ComboCard => 3,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>Shows a card in its hero's list, locked while the hero or the leader is below its level.</summary>
    public void UpdateItem(CardMouldInfo card, int heroId, MultiListViewBinder<CardMouldInfo, HeroCardRoleCell> binder, int index)
    {
        m_Binder = binder;
        UpdateItem(card, index, card.StarLevel);
        var needsTalent = HeroHandler.Instance.GetProtagonistLv() + 1 < card.NeedTalentLv;
        if (needsTalent || HeroHandler.Instance.GetTeammate(heroId).Lv + 1 < card.NeedHeroLv)
        {
            Lock.SetActive(true);
            TxtLockTips.Text = $"Unlock At Lv.{(needsTalent ? card.NeedTalentLv : card.NeedHeroLv)}";
        }
    }

    /// <summary>Shows a card without a lock. A tier of 0 or less stands for the card's own.</summary>
    public void UpdateItem(CardMouldInfo card, int index, int starTier)
    {
        (m_Config, m_Index) = (card, index);
        SetStyle(StyleOf(card.CType));
        TxtName.Text = card.CardName;
        TxtDesc.Text = card.CardDesc;
        TxtStarTier.Text = $"{(starTier > 0 ? starTier : card.StarLevel)}";
        Icon.Sprite = card.Icon.Load();
        Lock.SetActive(false);
        var tables = OstrelSheets.Tables;
        if (tables.TbCardMould.DataList.Find(deck => deck.HeroCardInfo.ContainsKey(card.CardId)) is { } owner)
        {
            HeroShown?.Invoke(tables.TbHeroMould.Get(owner.HeroId));
        }
    }

    public void SetStyle(int style) => BGQualities.ShowOnly(style);

    public void SetOnClick(Action? onClick) => m_OnClick = onClick;

    public void OnBtnSelfClick() => m_OnClick?.Invoke();

    protected override void Awake() => BtnSelf?.Clicked += OnBtnSelfClick;
}
