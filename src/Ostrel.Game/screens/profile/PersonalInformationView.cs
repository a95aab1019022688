/*
 * Shows the player's profile from PlayerInfoModel and leads to the avatar and nickname screens.
 * OnInit fetches the model before anything else, since UpdateUI and the copy button read it from
 * the field. While the profile is open, a new name redraws everything and a new avatar only the
 * picture, so the screens opened from here need not report back. Closing calls OnExitView, through
 * which the home screen brings back its tabs.
 */
namespace Ostrel.Screens;

public sealed class PersonalInformationViewData : UIPanelData
{
    public Action? OnExitView;
}

/// <summary>The player's profile, and the way to a new avatar or name.</summary>
public sealed class PersonalInformationView : UIPanel<PersonalInformationViewData>
{
    public CommonTopHUD CommonTopHUD = null!;
    public Button BackBtn = null!;
    public Button AvatarBtn = null!;
    public Image RoleIcon = null!;
    public Label PlayerName = null!;
    public Button NameChangeBtn = null!;
    public Label Power = null!;
    public Slider ExpSlider = null!;
    public Label Level = null!;
    public Label ValueText = null!;
    public Label CurrentStageText2 = null!;
    public Label IDText2 = null!;
    public Button CopyBtn = null!;

    private PlayerInfoModel playerInfoModel = null!;

    public void UpdateUI()
    {
        var player = playerInfoModel;
        UpdateHeadIcon(player.HeadIcon.Value);
        Power.Text = BNumber.FromValue(HeroHandler.Instance.GetTotalProtagonistPower()).ToString(useSpecial: true);
        Level.Text = $"Lv.{player.Level.Value}";
        PlayerName.Text = player.PlayerName.Value;
        ExpSlider.Value = PlayerLooks.ExpShare(player);
        // NeedExp gives null when there is no further level to reach, and the text is then MAX.
        // Otherwise 30 experience with 100 needed reads "30 / 100".
        ValueText.Text = PlayerLooks.NeedExp(player) is { } need ? $"{player.Exp.Value} / {need}" : "MAX";
        // The chapter number can run past the last stage, so it is capped at the number of stages:
        // with 40 in the table, chapter 41 still reads "Stage 40".
        CurrentStageText2.Text = $"Stage {Math.Min(player.ChapterId.Value, OstrelSheets.Tables.TbLevelData.DataList.Count)}";
        IDText2.Text = player.AccountID.Value;
    }

    public void UpdateHeadIcon(string headIcon) => RoleIcon.Sprite = PlayerLooks.Avatar(headIcon);

    public void OnAvatarBtnClick() => PanelKit.OpenPanel<ProfilePictureView>(UILevel.View);

    public void OnNameChangeBtnClick() => PanelKit.OpenPanel<ChangeNicknameView>(UILevel.View);

    public void OnCopyBtnClick() => Input.Clipboard.Text = playerInfoModel.AccountID.Value;

    public void OnBackBtnClick() => CloseSelf();

    protected override void OnInit(IUIData? data)
    {
        playerInfoModel = this.GetModel<PlayerInfoModel>();
        AvatarBtn.Clicked += OnAvatarBtnClick;
        NameChangeBtn.Clicked += OnNameChangeBtnClick;
        CopyBtn.Clicked += OnCopyBtnClick;
        BackBtn.Clicked += OnBackBtnClick;
        playerInfoModel.PlayerName.Register(_ => UpdateUI()).UnregisterWhenDestroyed(this);
        playerInfoModel.HeadIcon.Register(UpdateHeadIcon).UnregisterWhenDestroyed(this);
    }

    protected override void OnOpen(IUIData? data) => UpdateUI();

    protected override void OnClose()
    {
        AvatarBtn.Clicked -= OnAvatarBtnClick;
        NameChangeBtn.Clicked -= OnNameChangeBtnClick;
        CopyBtn.Clicked -= OnCopyBtnClick;
        BackBtn.Clicked -= OnBackBtnClick;
        // Called on every close, not just from the back button; the home screen hid its controls
        // before opening the profile and relies on this to show them again.
        Data.OnExitView?.Invoke();
    }
}
