/*
 * Checks enhancing, wearing and dismantling equipment through the same commands the game sends.
 * Each test grants items or edits levels and table rows first, sends a command, and then compares
 * slots, backpack, wallet and snapshots. Enhancement levels and slot records belong to the slot,
 * not to the piece worn in it.
 */
namespace Ostrel.Tests;

public sealed class EquipmentTests : ProgressFixture
{
    [Fact]
    public void EnhanceAllTakesTheHighestSlotsFirstAndSkipsWhatItCannotPay()
    {
        Equipment.GetPart(EquipmentSlot.HELMET).Lv = 15;
        Equipment.GetPart(EquipmentSlot.BELT).Lv = 1;
        // Costs depend on the current levels, so they are read after those are set. The sum pays
        // for exactly one step of BELT and one of VEST.
        CommonReward[] budget = [.. Equipment.GetEnhanceCost(EquipmentSlot.BELT)!, .. Equipment.GetEnhanceCost(EquipmentSlot.VEST)!];
        Give(PropHandler.Instance.Convert2Runtime(budget));
        var enhanced = Heard<EquipEnhanceMsg>();

        this.SendCommand(new EnhanceAllEquipCmd());

        Assert.Equal([EquipmentSlot.BELT, EquipmentSlot.VEST], Assert.Single(enhanced).Slots);
        // HELMET at 15 is tried first but is too dear and is passed over. BELT goes from 1 to 2,
        // then VEST from 0 to 1.
        Assert.Equal([1, 15, 0, 0, 2, 0], Equipment.GetPartList().Select(part => part.Lv));
        // The level snapshots describe BELT, the first slot enhanced.
        Assert.Equal((1, 2), (Equipment.GetSnapshotAttrLvBefore(), Equipment.GetSnapshotAttrLvAfter()));
        Assert.Equal((0, null), (Wallet.Cashes.Value, Toast));

        this.SendCommand(new EnhanceAllEquipCmd { OnComplete = () => Assert.Fail("Nothing was bought.") });
        Assert.Equal("Materials not enough!", Toast);
    }

    [Fact]
    public void ASlotAtItsLastLevelIsLeftAlone()
    {
        GivePlenty();
        // Levels index the enhancement list from 0, so the last one is Count - 1.
        int last = Equipment.GetPart(EquipmentSlot.VEST).Lv = Tables.TbEquipEnhancement[1].EnhancementInfo.Count - 1;
        this.SendCommand(new EnhanceEquipCmd { Target = EquipmentSlot.VEST });
        Assert.Equal((last, 100_000, null), (Equipment.GetPart(EquipmentSlot.VEST).Lv, Wallet.Cashes.Value, Toast));
    }

    [Fact]
    public void WearingSwapsThePiecesAndSnapshotsThemCrosswise()
    {
        Give(Reward(ResourceItem.Equip, 1, 2040), Reward(ResourceItem.Equip, 1, 1020), Reward(ResourceItem.Equip, 2, 6020));
        var (worn, better) = (Tables.TbEquipMould[2010].Attribute, Tables.TbEquipMould[2040].Attribute);

        this.SendCommand(new ReplaceEquipCmd { Target = Equipment.GetGlobal(2040) });
        // Wearing the worn piece again must change nothing. A new snapshot here would make both
        // sides equal and the power difference 0.
        this.SendCommand(new ReplaceEquipCmd { Target = Equipment.GetGlobal(2040) });

        Assert.Equal([(6020, 2), (1020, 1), (2010, 1)], Equipment.GetBackPackList().Select(stack => (stack.Id, stack.Amount)));
        // The "before" snapshot holds the new piece's attribute and the "after" one the old
        // piece's, so callers must read them crosswise.
        Assert.Equal((better, worn), (Equipment.GetSnapshotAttrBefore(), Equipment.GetSnapshotAttrAfter()));
        Assert.Equal(better.AttributeValue - worn.AttributeValue, Heroes.GetTotalProtagonistPower() - Heroes.GetSnapshotPower());
    }

    [Fact]
    public void WearingIntoAnEmptySlotTakesNothingOff()
    {
        // Id 0 marks the slot as empty, while its level 3 has to survive both the wearing and the
        // restart.
        PlayerEquipmentsRepo.Instance.SetAndSave(2, new EquipmentSlotRecord { Id = 0, Part = 2, Lv = 3 });
        Give(Reward(ResourceItem.Equip, 1, 2040));
        float bare = Heroes.GetTotalProtagonistPower();

        this.SendCommand(new ReplaceEquipCmd { Target = Equipment.GetGlobal(2040) });
        Assert.Equal((Tables.TbEquipMould[2040].Attribute, null), (Equipment.GetSnapshotAttrBefore(), Equipment.GetSnapshotAttrAfter()));
        Assert.Equal(bare, Heroes.GetSnapshotPower());
        Restart();

        Assert.Equal((2040, 3), (Equipment.GetPart(EquipmentSlot.HELMET).Id, Equipment.GetPart(EquipmentSlot.HELMET).Lv));
        Assert.Equal([2040], GlobalEquipmentRepo.Instance.GetAllKeys());
        Assert.Empty(Equipment.GetBackPackList());
    }

    [Fact]
    public void DismantlingPaysCoinsForWholeStacksWhateverTheirRewardsName()
    {
        SetRecycleReward(1020, ResourceItem.Coin, "10");
        SetRecycleReward(2020, ResourceItem.Gem, "25");
        SetRecycleReward(3020, (ResourceItem)(-1), "1000");
        Give(Reward(ResourceItem.Equip, 3, 1020), Reward(ResourceItem.Equip, 3, 2020), Reward(ResourceItem.Equip, 1, 3020));

        this.SendCommand(new DismantleEquipCmd { Data = Equipment.GetBackPackList() });

        // 3 x 10 + 3 x 25 = 105, all in coins: the gem amount is paid as coins too, and the
        // unknown kind pays nothing.
        Assert.Equal((105, 0), (Wallet.Cashes.Value, Wallet.GoldBars.Value));
        Assert.Empty(Equipment.GetBackPackList());
    }

    private static void SetRecycleReward(int piece, ResourceItem kind, string amount)
    {
        var reward = Tables.TbEquipMould[piece].RecycleReward;
        (reward.Type, reward.Num) = ((int)kind, amount);
    }
}
