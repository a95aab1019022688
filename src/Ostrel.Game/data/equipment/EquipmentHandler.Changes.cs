namespace Ostrel.Data;

// Wearing, enhancing and dismantling, and the snapshots that the tips compare afterwards.
public sealed partial class EquipmentHandler
{
    public AddAttribute? m_SnapshotAttrBefore;
    public int m_SnapshotAttrLvBefore;
    public AddAttribute? m_SnapshotAttrAfter;
    public int m_SnapshotAttrLvAfter;

    public AddAttribute? GetSnapshotAttrBefore() => m_SnapshotAttrBefore;

    public AddAttribute? GetSnapshotAttrAfter() => m_SnapshotAttrAfter;

    public int GetSnapshotAttrLvBefore() => m_SnapshotAttrLvBefore;

    public int GetSnapshotAttrLvAfter() => m_SnapshotAttrLvAfter;

    public void SnapshotAttrBefore(AddAttribute attr, int lv) => (m_SnapshotAttrBefore, m_SnapshotAttrLvBefore) = (attr, lv);

    public void SnapshotAttrAfter(AddAttribute? attr, int lv) => (m_SnapshotAttrAfter, m_SnapshotAttrLvAfter) = (attr, lv);

    /// <summary>Raises the slot by one level, unless it is at its last.</summary>
    public void Enhance(EquipmentSlot slot, bool ignoreSnapshot = false)
    {
        if (IsAtLastLevel(slot))
        {
            return;
        }

        var part = GetPart(slot);
        if (!ignoreSnapshot)
        {
            var ladder = LadderOf(slot);
            HeroHandler.Instance.SnapshotPower();
            SnapshotAttrBefore(ladder[part.Lv].EnhancementAttr, part.Lv);
            SnapshotAttrAfter(ladder[part.Lv + 1].EnhancementAttr, part.Lv + 1);
        }

        part.Lv++;
        PlayerEquipmentsRepo.Instance.SetAndSave(part.Part, part);
    }

    /// <summary>Puts a piece on and the one it replaces, if any, into the inventory.</summary>
    public void Replace(EquipmentRecord newRecord)
    {
        var mould = Moulds[newRecord.Id];
        var part = GetPart(mould.EquipSlot);
        if (part.Id == newRecord.Id)
        {
            return;
        }

        // The replace tip reads this pair crosswise. An empty slot, which an old save may hold, gives up nothing.
        bool isSlotEmpty = part.Id <= 0;
        HeroHandler.Instance.SnapshotPower();
        SnapshotAttrBefore(mould.Attribute, 0);
        SnapshotAttrAfter(isSlotEmpty ? null : Moulds[part.Id].Attribute, 0);

        var newStack = GetGlobal(newRecord.Id);
        newStack.Amount = Math.Max(newStack.Amount - 1, 0);
        GlobalEquipmentRepo.Instance.Set(newStack.Id, newStack);
        if (!isSlotEmpty)
        {
            var oldStack = GetGlobal(part.Id);
            oldStack.Amount++;
            GlobalEquipmentRepo.Instance.Set(oldStack.Id, oldStack);
        }

        GlobalEquipmentRepo.Instance.Save();
        part.Id = newRecord.Id;
        PlayerEquipmentsRepo.Instance.SetAndSave(part.Part, part);
    }

    /// <summary>What the stacks are worth. It is always paid in coins, whatever kind their recycle rewards name.</summary>
    public RuntimeReward CalcDismantle(IEnumerable<EquipmentRecord> data)
    {
        long coins = 0;
        foreach (var stack in data)
        {
            var reward = Moulds[stack.Id].RecycleReward;
            if (reward.Type >= 0)
            {
                coins += long.Parse(PropHandler.Instance.GetAmount(reward)) * stack.Amount;
            }
        }

        return new RuntimeReward { Type = (int)ResourceItem.Coin, SubType = -1, Num = coins.ToString(), ExtraInfo = "" };
    }

    /// <summary>Removes the whole stacks from the inventory.</summary>
    public void Dismantle(IEnumerable<EquipmentRecord> data)
    {
        foreach (var stack in data)
        {
            GlobalEquipmentRepo.Instance.Remove(stack.Id);
        }

        GlobalEquipmentRepo.Instance.Save();
    }
}
