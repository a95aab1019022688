/*
 * Sends the pause message first, so that its listeners hear it before the choice opens.
 */
namespace Ostrel.UI;

/// <summary>Opens the card choices of level-ups.</summary>
public static class PanelFlowExt
{
    public static void AttemptOpenBattleSelect(BattleBuffChooseViewData data)
    {
        EventBus.Send(new PauseBattleMsg { IsPause = true });
        PanelKit.OpenPanel<BattleBuffChooseView>(UILevel.View, data);
    }
}
