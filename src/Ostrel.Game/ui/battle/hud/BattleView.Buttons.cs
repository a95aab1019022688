/*
 * Handles the buttons of the battle screen: pause, speed, automatic play, priority on elites, the
 * card list and the hero buttons that respond to a long press. InitButtons connects the handlers
 * and shows the starting state of the priority switch. Each toggle flips a field first and then
 * passes the new value on, by message, to the hero cells or to Time.Scale. The hero buttons and
 * the card preview both address heroes by their position in _levelDataList.
 */
namespace Ostrel.UI;

public sealed partial class BattleView
{
    private const float FastSpeed = 1.5f;

    public Button PauseBtn = null!;
    public Button FastForwardBtn = null!;
    public Button CardBtn = null!;
    public Label TimeText = null!;
    public Node SpeedLight = null!;
    public SpriteSwitchButton ConcentrateFireBtn = null!;
    public SpriteSwitchButton AutoBtn = null!;
    public LongPressButton HeroChooseButton1 = null!;
    public LongPressButton HeroChooseButton2 = null!;
    public LongPressButton HeroChooseButton3 = null!;
    public LongPressButton HeroChooseButton4 = null!;
    public LongPressButton HeroChooseButton5 = null!;

    private List<LongPressButton> HeroChooseButtons = [];
    private bool _isAuto = true;
    private bool _isAttackBoss = true;

    /// <summary>The speed that the player chose, at which the battle resumes after every suspension.</summary>
    public float _timeScale { get; private set; } = 1f;

    public void OnOpenCardPreviewClick() => OnOpenCardPreview(BattleInformationViewData.AllHeroes);

    /// <summary>Suspends the battle and lists the cards of the hero in this slot.</summary>
    public void OnOpenCardPreview(int slot)
    {
        // Without a battle manager the preview still opens, and nothing is suspended.
        BattleManager.instance.OrNull()?.SuspendAndResumeCombat(true);
        var squad = new BattleInformationViewData { Heroes = _levelDataList, InitIndex = slot };
        PanelKit.OpenPanel<BattleInformationView>(UILevel.Dialog, squad);
    }

    private static void ShowSwitch(SpriteSwitchButton button, bool on) =>
        button.ChangeState(on ? ButtonState.Highlight : ButtonState.Active);

    /// <summary>
    /// Sent on every release, even for a button without a hero, whose press showed no range.
    /// </summary>
    private static void OnLongPressEnd(LongPressButton button) => EventBus.Send<HidePlayerAttackRangeMsg>();

    private void InitButtons()
    {
        CardBtn.Clicked += OnOpenCardPreviewClick;
        PauseBtn.Clicked += OnPauseBtnClicked;
        FastForwardBtn.Clicked += OnFastForwardBtnClicked;
        AutoBtn.Button.Clicked += OnAutoBtnClicked;
        ConcentrateFireBtn.Button.Clicked += OnConcentrateFireClicked;
        ShowSwitch(ConcentrateFireBtn, _isAttackBoss);

        // The order matters, because a button's position here is the squad slot that
        // OnLongPressStart looks up: HeroChooseButton3 stands for slot 2.
        HeroChooseButtons = [HeroChooseButton1, HeroChooseButton2, HeroChooseButton3, HeroChooseButton4, HeroChooseButton5];
        foreach (var button in HeroChooseButtons)
        {
            button.onLongPressStart += OnLongPressStart;
            button.onLongPressEnd += OnLongPressEnd;
        }

        // A new player's first battle cannot be left.
        PauseBtn.Node.SetActive(playerInfoModel.ChapterId.Value > 0);
    }

    private void UnbindButtons()
    {
        CardBtn.Clicked -= OnOpenCardPreviewClick;
        PauseBtn.Clicked -= OnPauseBtnClicked;
        FastForwardBtn.Clicked -= OnFastForwardBtnClicked;
    }

    private void OnConcentrateFireClicked()
    {
        // Flipped before anything else, so that the toast, the message and the switch all report
        // the new state.
        _isAttackBoss = !_isAttackBoss;
        this.SendCommand(new ToastCmd { Info = _isAttackBoss ? "Enable Priority Attack on Elites" : "Disable Priority Attack on Elites" });
        EventBus.Send(new ShootingFocusMsg { IsFocus = _isAttackBoss });
        ShowSwitch(ConcentrateFireBtn, _isAttackBoss);
    }

    private void OnAutoBtnClicked()
    {
        _isAuto = !_isAuto;
        ShowSwitch(AutoBtn, _isAuto);
        PassOnAutoState();
    }

    /// <summary>
    /// Hands the current state to every hero cell, so it can be called again whenever the cells
    /// need it, without flipping the switch.
    /// </summary>
    private void PassOnAutoState() => RoleList.ForEach(cell => cell.UpdateAutoState(_isAuto));

    private void OnFastForwardBtnClicked()
    {
        // A stage with Order 3 keeps its speed locked while ChapterId is 2, and unlocks it from 3
        // on.
        if (playerInfoModel.ChapterId.Value < blevelData.Order)
        {
            this.SendCommand(new ToastCmd { Info = "Unlocks after first clear" });
            return;
        }

        // Alternates between 1 and 1.5. A float holds both exactly, so comparing with == is
        // reliable here.
        _timeScale = _timeScale == 1f ? FastSpeed : 1f;
        SpeedLight.SetActive(_timeScale == FastSpeed);
        Time.Scale = _timeScale;
        TimeText.Text = $"x{_timeScale}";
    }

    private void OnPauseBtnClicked()
    {
        // Leaving a battle that is already decided would open a second result.
        if (!_hasEnded)
        {
            EventBus.Send(new PauseBattleMsg { IsPause = true });
            PanelKit.OpenPanel<BattlePauseView>(UILevel.View);
        }
    }

    private void OnLongPressStart(LongPressButton button)
    {
        // A button beyond the squad finds no hero and shows no range: with three heroes, the fifth
        // button looks up slot 4 and gets null.
        if (_levelDataList.ElementAtOrDefault(HeroChooseButtons.IndexOf(button)) is { } hero)
        {
            EventBus.Send(new ShowPlayerAttackRangeMsg { HeroMouldId = hero.HeroData.CharacterId });
        }
    }
}
