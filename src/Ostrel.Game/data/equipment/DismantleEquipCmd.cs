/*
 * Works out the coins from the stacks, removes those from the inventory and sends
 * EquipDismantleMsg before the coins are claimed as one reward.
 */
namespace Ostrel.Data;

/// <summary>Turns stacks of the inventory into coins.</summary>
public sealed class DismantleEquipCmd : AbstractCommand
{
    public List<EquipmentRecord> Data = [];

    protected override void OnExecute()
    {
        var reward = EquipmentHandler.Instance.CalcDismantle(Data);
        EquipmentHandler.Instance.Dismantle(Data);
        EventBus.Send(new EquipDismantleMsg());
        this.SendCommand(new ClaimRewardCmd { Rewards = [reward] });
    }
}
