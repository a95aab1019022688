/*
 * Sends the typed name in a ChangeNameCmd and closes only when the command reports success or the
 * player goes back.
 */
namespace Ostrel.Screens;

public sealed class ChangeNicknameViewData : UIPanelData;

/// <summary>Takes a new name, and stays open while the name is refused.</summary>
public sealed class ChangeNicknameView : UIPanel<ChangeNicknameViewData>
{
    public Button BackBtn = null!;
    public TextField InputField = null!;
    public Button ChangeBtn = null!;
    public Image Icon = null!;
    public Label ConsumablesText1 = null!;
    public Label ConsumablesText2 = null!;

    /// <summary>
    /// The text goes out as typed; whether it is accepted is the command's decision, and CloseSelf
    /// runs only through OnSuccess.
    /// </summary>
    public void OnChangeBtnClick() => this.SendCommand(new ChangeNameCmd { PlayerName = InputField.Text, OnSuccess = CloseSelf });

    public void OnBackBtnClick() => CloseSelf();

    protected override void OnInit(IUIData? data)
    {
        ChangeBtn.Clicked += OnChangeBtnClick;
        BackBtn.Clicked += OnBackBtnClick;
    }

    protected override void OnClose()
    {
        // Takes off exactly the two handlers OnInit added.
        ChangeBtn.Clicked -= OnChangeBtnClick;
        BackBtn.Clicked -= OnBackBtnClick;
    }
}
