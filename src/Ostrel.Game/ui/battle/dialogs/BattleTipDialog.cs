namespace Ostrel.UI;

public sealed class BattleTipDialogData : UIPanelData
{
    public string Info = "";
    public float Duration = 3f;
}

/// <summary>One line across the battlefield, for a few seconds of game time.</summary>
public sealed class BattleTipDialog : UIPanel<BattleTipDialogData>
{
    public Label BattleTipTitle = null!;

    protected override void OnOpen(IUIData? data)
    {
        BattleTipTitle.Text = Data.Info;
        Delay.Call(Data.Duration, CloseSelf).CancelWith(this);
    }
}

/// <summary>Shows a battle tip. While one is up, another is dropped.</summary>
public sealed class BattleTipCmd : AbstractCommand
{
    public string Info = "";

    protected override void OnExecute()
    {
        if (PanelKit.GetPanel<BattleTipDialog>() == null)
        {
            PanelKit.OpenPanel<BattleTipDialog>(UILevel.View, new BattleTipDialogData { Info = Info });
        }
    }
}
