/*
 * Claims the mission first, then advances the index, grants the reward and tells listeners and
 * badges.
 */
namespace Ostrel.Data;

/// <summary>Pays a finished mission's reward, once, and moves the chain on.</summary>
public sealed class ClaimMainMissionCmd : AbstractCommand
{
    public int MissionId;

    protected override void OnExecute()
    {
        var missions = MainMissionHandler.Instance;
        if (!missions.ClaimMission(MissionId))
        {
            return;
        }

        // ClaimMission has already saved its mark, so a repeated command stops above and moves
        // neither index nor reward again.
        GameRepo.Instance.SetValueAndSave(GameRepo.MainMissionIndex, missions.GetIndex() + 1);

        var reward = OstrelSheets.Tables.TbMainTask[MissionId].TaskReward;
        this.SendCommand(new ClaimRewardCmd { Rewards = [PropHandler.Instance.Convert2Runtime(reward)] });
        EventBus.Send(new MainMissionChangeMsg());
        // Sent after the claim is stored, so the badges look at the new state.
        EventBus.Send(new RedPointMsg(RuntimeRedPointEnum.TaskEnd));
        EventBus.Send(new RedPointMsg(RuntimeRedPointEnum.Camp));
        TrackEventHandler.TrackEvent(TrackEventType.MainTask, MissionId);
    }
}
