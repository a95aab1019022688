namespace Ostrel.UI;

public sealed class BattlePlotViewData : UIPanelData;

/// <summary>The story told before a new player's first battle, which starts when it ends.</summary>
public sealed class BattlePlotView : UIPanel<BattlePlotViewData>
{
    protected override void OnShow()
    {
        CloseSelf();
        EventBus.Send<BattleStartMsg>();
    }
}
