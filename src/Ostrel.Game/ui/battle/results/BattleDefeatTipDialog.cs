namespace Ostrel.UI;

public sealed class BattleDefeatTipDialogData : BattleResultData;

/// <summary>The flash of a lost battle, which replaces itself with the defeat screen.</summary>
public sealed class BattleDefeatTipDialog : UIPanel<BattleDefeatTipDialogData>
{
    private const float ShownSeconds = 0.1f;

    protected override void OnShow() => Delay.Call(ShownSeconds, OpenDefeatView).CancelWith(this);

    private void OpenDefeatView()
    {
        var result = new BattleDefeatViewData { Heroes = Data.Heroes };
        CloseSelf();
        PanelKit.OpenPanel<BattleDefeatView>(result);
    }
}
