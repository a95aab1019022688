namespace Ostrel.UI;

public sealed class BattleZombiesIncomingDialogData : UIPanelData;

/// <summary>The warning that opens a battle; everyone is held until it ends.</summary>
public sealed class BattleZombiesIncomingDialog : UIPanel<BattleZombiesIncomingDialogData>
{
    protected override void OnShow() => Delay.Call(2, Release).CancelWith(this);

    private void Release()
    {
        EventBus.Send(new ThePauseStartingTheBattleMsg { IsPause = false });
        CloseSelf();
    }
}
