namespace Ostrel.Data;

/// <summary>Buys the next node of the leader's development chain. The sender says which node that is.</summary>
public sealed class EnhanceDefenderCmd : PayingCommand
{
    public int Index;
    public DefenderDevelop Data = null!;

    protected override void OnExecute()
    {
        if (!CanPay(Data.DevelopCost))
        {
            Refuse();
            return;
        }

        Pay(Data.DevelopCost);
        HeroHandler.Instance.UpgradeProtagonist();
        TrackEventHandler.TrackEvent(TrackEventType.RoleSkillUp, HeroHandler.Instance.GetProtagonistLv());
        OnComplete?.Invoke();
        EventBus.Send(new DefenderUpgradeMsg(Index));
        if (Data.UnlockCardId > 0)
        {
            ShowUnlockedCard(OstrelSheets.Tables.TbCardMould[HeroHandler.LeaderId].HeroCardInfo[Data.UnlockCardId]);
        }

        MainMissionHandler.Instance.MarkMission_DefenderDevelop();
    }
}
