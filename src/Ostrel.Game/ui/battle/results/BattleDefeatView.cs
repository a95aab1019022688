namespace Ostrel.UI;

public sealed class BattleDefeatViewData : BattleResultData;

/// <summary>The result of a battle lost or given up. The barricade may have fallen during a choice, which it closes.</summary>
public sealed class BattleDefeatView : BattleResultView<BattleDefeatViewData>
{
    protected override int ResultCode => 2;

    protected override void OnOpen(IUIData? data)
    {
        CloseCardPanels();
        base.OnOpen(data);
    }
}
