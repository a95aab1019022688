namespace Ostrel.Screens;

/// <summary>A card that a teammate's level unlocks. A tap shows it in its chain, unlocked or not.</summary>
public sealed class TeammateCardCell : UIComponent, IController
{
    public SpriteSwitchButton SSButton = null!;
    public Label TxtName = null!;
    public Label TxtLv = null!;

    /// <summary>The card's picture, where the layout shows it.</summary>
    public Image? Icon;
    public int m_Index;

    private HeroRecord m_Record = null!;
    private CardMouldInfo m_Info = null!;

    public IArchitecture GetArchitecture() => RuntimeApp.Interface;

    public void UpdateItem(HeroRecord record, CardMouldInfo card, int index)
    {
        (m_Record, m_Info, m_Index) = (record, card, index);
        var locked = record.Lv + 1 < card.NeedHeroLv;
        SSButton.ChangeState(locked ? ButtonState.Disabled : ButtonState.Active);
        TxtName.Text = $"[{card.CardName}]";
        TxtLv.Text = $"Lv.{card.NeedHeroLv}";
        Icon?.Sprite = card.Icon.Load();
        Icon?.Grey = locked;
    }

    public void OnBtnSelfClick() => this.SendCommand(new OpenChainCardCmd { HeroId = m_Record.Id, Current = m_Info });

    protected override void Awake() => SSButton.Button.Clicked += OnBtnSelfClick;
}
