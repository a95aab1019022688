namespace Ostrel.UI;

public sealed class BattleDefeatViewData : BattleResultData;

public sealed class BattleDefeatView : BattleResultView<BattleDefeatViewData>
{
    protected override int ResultCode => 2;

    protected override void OnOpen(IUIData? data)
    {
        CloseCardPanels();
        base.OnOpen(data);
    }
}
