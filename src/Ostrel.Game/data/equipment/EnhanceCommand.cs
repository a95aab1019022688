namespace Ostrel.Data;

/// <summary>The steps that enhancing one slot and enhancing all of them share.</summary>
public abstract class EnhanceCommand : PayingCommand
{
    /// <summary>Buys one level for each slot that can take one and can still be afforded. The tip describes the first.</summary>
    protected void Enhance(IEnumerable<EquipmentSlot> slots)
    {
        var equipment = EquipmentHandler.Instance;
        var enhanced = new List<EquipmentSlot>();
        foreach (var slot in slots)
        {
            if (equipment.GetEnhanceCost(slot) is not { } cost || !CanPay(cost))
            {
                continue;
            }

            Pay(cost);
            equipment.Enhance(slot, ignoreSnapshot: enhanced.Count > 0);
            TrackEventHandler.TrackEvent(TrackEventType.EquipUp, (int)slot, equipment.GetPart(slot).Lv, 1);
            enhanced.Add(slot);
        }

        if (enhanced.Count == 0)
        {
            Refuse();
            return;
        }

        EventBus.Send(new EquipEnhanceMsg(enhanced));
        OnComplete?.Invoke();
        MainMissionHandler.Instance.MarkMission_UpgradeEquip(enhanced.Count);
    }
}
