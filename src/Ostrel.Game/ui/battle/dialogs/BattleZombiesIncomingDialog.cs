namespace Ostrel.UI;

public sealed class BattleZombiesIncomingDialogData : UIPanelData;

/// <summary>The warning over the frozen field at the start of a battle. It is what releases heroes and monsters.</summary>
public sealed class BattleZombiesIncomingDialog : UIPanel<BattleZombiesIncomingDialogData>
{
    public const float WarningSeconds = 4f;

    protected override void OnInit(IUIData? data) => StartRoutine(DelayedAction(WarningSeconds, CloseSelf));

    private static IEnumerator DelayedAction(float delaySeconds, Action action)
    {
        yield return Wait.RealSeconds(delaySeconds);
        EventBus.Send(new ThePauseStartingTheBattleMsg { IsPause = false });
        yield return Wait.RealSeconds(0.1f);
        action();
    }
}
