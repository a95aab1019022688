namespace Ostrel.Data;

/// <summary>Buys the next node of the leader's development chain. The sender says which node that is.</summary>
public sealed class EnhanceDefenderCmd : PayingCommand
{
    public int Index;
    public DefenderDevelop Data = null!;

    private static readonly RuntimeRedPointEnum[] LevelBadges =
    [
        RuntimeRedPointEnum.RoleUpgrade,
        RuntimeRedPointEnum.RoleItemUpgrade,
        RuntimeRedPointEnum.WeaponChange,
        RuntimeRedPointEnum.Camp,
    ];

    protected override void OnExecute()
    {
        if (!CanPay(Data.DevelopCost))
        {
            Refuse();
            return;
        }

        Pay(Data.DevelopCost);
        HeroHandler.Instance.UpgradeProtagonist();

        // The payment re-checked the badges while the old level still stood; these are the ones that read the level.
        foreach (var kind in LevelBadges)
        {
            EventBus.Send(new RedPointMsg(kind));
        }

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
