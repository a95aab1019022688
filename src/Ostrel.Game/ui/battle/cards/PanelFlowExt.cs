namespace Ostrel.UI;

/// <summary>Sequences of panels: the queue that shows level-up choices one at a time, and the loading transition.</summary>
public static class PanelFlowExt
{
    private static readonly AppStatic<Queue<BattleBuffChooseViewData>> PendingChoices = new(() => new());

    /// <summary>Queues a choice, if one is given, and opens the oldest unless another is on screen.</summary>
    public static void AttemptOpenBattleSelect(BattleBuffChooseViewData? data)
    {
        if (data != null)
        {
            PendingChoices.Value.Enqueue(data);
        }

        if (PanelKit.GetPanel<BattleBuffChooseView>() == null && PendingChoices.Value.TryDequeue(out var next))
        {
            EventBus.Send(new PauseBattleMsg { IsPause = true });
            PanelKit.OpenPanel<BattleBuffChooseView>(UILevel.View, next);
        }
    }

    public static void ClearBattleSelects() => PendingChoices.Value.Clear();

    /// <summary>Resumes the battle, unless a card panel is still waiting for the player.</summary>
    public static void ResumeBattleUnlessChoosing()
    {
        if (PanelKit.GetPanel<BattleBuffChooseView>() is not { HoldsBattle: true }
            && PanelKit.GetPanel<BattleAdditionalCardView>() is not { HoldsBattle: true })
        {
            EventBus.Send(new PauseBattleMsg { IsPause = false });
        }
    }

    public static void ShowWithCommonLoadingTransition(
        Action? onAfterEnter,
        Action? onAfterExit,
        float transitionAfter,
        bool doNotCloseAfterTransition)
    {
        var data = new CommonLoadingViewData
        {
            TransitionDuration = transitionAfter,
            OnAfterEnter = onAfterEnter,
            OnAfterExit = onAfterExit,
        };
        PanelKit.OpenPanel<CommonLoadingView>(UILevel.System, data);
        if (!doNotCloseAfterTransition && transitionAfter >= 0f)
        {
            Delay.Call(transitionAfter, CloseCommonLoadingTransition);
        }
    }

    public static void CloseCommonLoadingTransition() => PanelKit.ClosePanel<CommonLoadingView>();
}
