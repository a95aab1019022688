/*
 * Checks the last level and the price first, then upgrades, pays and announces the new level.
 */
namespace Ostrel.Data;

/// <summary>Buys one level for a teammate. At the last level it does nothing.</summary>
public sealed class UpgradeHeroCmd : PayingCommand
{
    public int HeroId;

    protected override void OnExecute()
    {
        var heroes = HeroHandler.Instance;
        if (heroes.IsAtLastLevel(HeroId))
        {
            return;
        }

        var cost = heroes.GetLevelInfo(HeroId, heroes.GetTeammate(HeroId).Lv).LevelCost;
        if (!CanPay(cost))
        {
            Refuse();
            return;
        }

        // Upgrading first lets the badge checks that a payment triggers read the new level.
        heroes.UpgradeTeammate(HeroId);
        Pay(cost);
        // Lv counts from 0, the shown level from 1: Lv 4 is level 5, which NeedHeroLv is compared
        // with.
        int shownLevel = heroes.GetTeammate(HeroId).Lv + 1;
        TrackEventHandler.TrackEvent(TrackEventType.TowerUp, HeroId, shownLevel);
        EventBus.Send(new HeroUpgradeMsg());
        OnComplete?.Invoke();
        if (heroes.GetCardMould(HeroId).Find(card => card.NeedHeroLv == shownLevel) is { } unlocked)
        {
            ShowUnlockedCard(unlocked);
        }

        MainMissionHandler.Instance.MarkMission_UpgradePartner();
    }
}
