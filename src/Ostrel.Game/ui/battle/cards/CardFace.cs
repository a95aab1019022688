namespace Ostrel.UI;

/// <summary>The printed side of a battle card, and its flight to a hero.</summary>
public abstract class CardFace : UIComponent
{
    public const float FlightSeconds = 0.8f;

    /// <summary>One frame for each style: plain, breakthrough, chain, combo.</summary>
    public List<Node> _cardTypes = [];

    public Label _nameText = null!;
    public Label _levelText = null!;
    public Label _cardDescText = null!;
    public Node? _newIcon;
    public Node _addIcon = null!;
    public Button _boxBtn = null!;
    public Image _icon = null!;
    public Image _correlationIcon = null!;

    private CardMouldInfo _cardMouldInfo = null!;

    /// <summary>Lets the layout take on the look of the card's hero.</summary>
    public event Action<HeroMould>? HeroShown;

    public BattleRoleCardRecord? m_Data { get; private set; }

    public static CardMouldInfo RowOf(BattleRoleCardRecord card) =>
        OstrelSheets.Tables.TbCardMould.Get(card.HeroId).HeroCardInfo[card.CardId];

    public void Show(BattleRoleCardRecord record)
    {
        SetData(record);
        UpdateItem();
    }

    public void SetData(BattleRoleCardRecord record)
    {
        m_Data = record;
        _cardMouldInfo = RowOf(record);
    }

    public void UpdateItem()
    {
        var card = _cardMouldInfo;
        _newIcon?.SetActive(card.CType == CardType.HeroCard);
        _addIcon.SetActive(card.CType == CardType.ComboCard);
        _cardTypes.ShowOnly(HeroCardRoleCell.StyleOf(card.CType));
        _nameText.Text = card.CardName;
        _levelText.Text = card.StarLevel.ToString();
        _cardDescText.Text = card.CardDesc;
        _icon.Sprite = card.Icon.Load();
        HeroShown?.Invoke(OstrelSheets.Tables.TbHeroMould.Get(m_Data!.HeroId));
        if (card.CType == CardType.ComboCard && Array.Find(card.HeroClass, need => need.HeroId != m_Data!.HeroId) is { } partner)
        {
            _correlationIcon.Sprite = OstrelSheets.Tables.TbHeroMould.Get(partner.HeroId).HeadIcon.Load();
        }
    }

    /// <summary>Lifts the face out of the row of cards, so that it draws above it, and shrinks it into a point.</summary>
    protected Tween Fly(Node face, Vector3 animPoint)
    {
        face.SetParent(Node.Parent!.Parent);
        return Tween.Sequence()
            .Append(face.TweenScale(0.01f, FlightSeconds).SetEase(Ease.InOutCubic))
            .Join(face.TweenPosition(animPoint, FlightSeconds).SetEase(Ease.InOutCubic))
            .SetTarget(face)
            .SetRealTime();
    }
}
