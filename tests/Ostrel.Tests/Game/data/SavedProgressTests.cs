/*
 * Checks what a new player starts with and which changes are still there after a restart. Each
 * test acts through commands or the user service, calls Restart and then reads the handlers,
 * models or user record again. Expected balances are worked out from the tables, not written as
 * numbers, so they follow edits to prices and rewards.
 */
namespace Ostrel.Tests;

public sealed class SavedProgressTests : ProgressFixture
{
    [Fact]
    public void ANewPlayerGetsTheDefaultsAndEveryHero()
    {
        Assert.Equal((0, 0, 100), (Wallet.Cashes.Value, Wallet.GoldBars.Value, Wallet.Energy.Value));
        Assert.Equal(("Player", 1, "1", 0), (Player.PlayerName.Value, Player.Level.Value, Player.HeadIcon.Value, Player.ChapterId.Value));
        Assert.Matches("^[0-9a-z]{16}$", Player.AccountID.Value);
        Assert.Equal("1,1010,0|2,2010,0|3,3010,0|4,4010,0|5,5010,0|6,6010,0", UserHandler.Instance.GetGearSnapshot());
        Assert.Equal((1, "0"), (Missions.GetCurrentMission().Id, Missions.GetCurrentMission().Value));
        Assert.Equal(1, CommonRepo.Instance.TotalLoginTimes);

        Restart();
        // The hero records are read from the default user, so its data is built again after the
        // restart before they are compared.
        UserHandler.Instance.InitAllUserData();

        var heroes = UserDataManager.DefaultUser.Heros;
        Assert.Equal([1001, 2001, 2002, 2003, 2004], heroes.Select(hero => hero.CharacterId));
        Assert.All(heroes, hero => Assert.Equal((1, Heroes.GetLevelInfo(hero.CharacterId, 0).Range), (hero.Level, hero.Stats.Range)));
        // The restart counts as a second login.
        Assert.Equal(2, CommonRepo.Instance.TotalLoginTimes);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void EveryPurchaseAndItsPaymentSurviveARestart()
    {
        GivePlenty();
        Give(Reward(ResourceItem.Equip, 1, 1030));
        var chest = Tables.TbLevelChest[1001].ChestInfo[1].ChestReward;
        // Prices are read at the starting levels, before the commands below raise them.
        var training = Heroes.GetLevelInfo(Ember, 0).LevelCost;
        var enhancing = Equipment.GetEnhanceCost(EquipmentSlot.VEST)!;
        // The final balance is worked out in advance: the plenty just given, plus the chest, the
        // first mission and the recycled 1010, minus the node, the training and the enhancement. A
        // command added below must have its coins entered here too.
        long coins = Wallet.Cashes.Value
            + Amount(ResourceItem.Coin, [.. chest, Tables.TbMainTask[1].TaskReward, Tables.TbEquipMould[1010].RecycleReward])
            - Amount(ResourceItem.Coin, [.. Tables.TbDefenderDevelop.DataList[1].DevelopCost, .. training, .. enhancing]);

        this.SendCommand(new UpgradeHeroCmd { HeroId = Ember });
        this.SendCommand(new EnhanceEquipCmd { Target = EquipmentSlot.VEST });
        this.SendCommand(new ReplaceEquipCmd { Target = Equipment.GetGlobal(1030) });
        // The backpack now holds the 1010 that 1030 has replaced. This has to come before the
        // chest is claimed, or the chest's equipment would be dismantled as well and be missing
        // from the check below.
        this.SendCommand(new DismantleEquipCmd { Data = Equipment.GetBackPackList() });
        var chestRewards = ChapterHandler.Instance.GetChapterChestRewards(1001, 1);
        this.SendCommand(new ClaimChapterCmd { GameLv = 1001, ChestBox = 1, Rewards = chestRewards });
        // The first mission has to be met before the claim below can pay it.
        Missions.MarkMission_PassLevel();
        this.SendCommand(new ClaimMainMissionCmd { MissionId = 1 });

        // Last, so that no later save of the same repository can carry the new level along.
        DevelopNextNode();
        // Taken before the restart, to be compared with the power worked out from the loaded data.
        float power = Heroes.GetTotalProtagonistPower();
        Restart();

        Assert.Equal(coins, Wallet.Cashes.Value);
        Assert.Equal((1, 1), (Heroes.GetProtagonistLv(), Heroes.GetTeammate(Ember).Lv));
        // Each prop starts from the 1000 of GivePlenty, gains what the chest held and loses what
        // training and enhancing cost.
        Assert.All([Manual, Alloy], prop => Assert.Equal(
            1000 + Items(prop, chest) - Items(prop, [.. training, .. enhancing]),
            PropHandler.Instance.GetNumAsLong(prop)));
        // The enhancement was bought while 1010 was worn, so level 1 beside 1030 shows that the
        // level stays with the slot.
        Assert.Equal((1030, 1), (Equipment.GetPart(1).Id, Equipment.GetPart(1).Lv));
        Assert.Equal(
            chest.Where(reward => reward.Type == (int)ResourceItem.Equip).Select(reward => reward.Subtype),
            Equipment.GetBackPackList().Select(stack => stack.Id));
        // ChestBox counts from 0, so claiming box 1 sets the second flag.
        Assert.Equal([false, true, false], ChapterHandler.Instance.GetChapterInfo(1001).ChestRewardState);
        Assert.Equal((2, true), (Missions.GetCurrentMission().Id, Missions.GetMission(1).IsClaimed));
        Assert.Equal(power, Heroes.GetTotalProtagonistPower());
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void TheUserServiceKeepsPropsEquipmentAndBestResultsInTheDatabase()
    {
        var service = UserServiceImpl.Default;
        service.AddUserProp(Manual, 2);
        service.AddPropCount(Manual, 3);
        service.AddUserEquip(1020);
        service.AddUserGold(50);
        service.AddUserGold(-20);
        service.AddLevelProgresHPData(0, 0.75f);
        service.AddLevelProgresHPData(0, 0.5f);
        Restart();

        var user = UserDataManager.DefaultUser;
        // Both calls add to one record, 2 + 3 = 5, and Single would fail if they had made two.
        Assert.Equal(5, Assert.Single(user.Props).Count);
        Assert.Equal(1020, Assert.Single(user.Equips).MouldId);
        // Spending lowers Gold to 50 - 20 = 30, while TotalGold counts only what came in and stays
        // at 50.
        Assert.Equal((30, 50), (user.Gold, user.TotalGold));
        // The later and lower 0.5 does not replace the best result of 0.75.
        Assert.Equal([0.75f], user.LevelProgressHPData!);
    }

    private static long Items(int prop, IEnumerable<CommonReward> rewards) =>
        Amount(ResourceItem.Item, rewards.Where(reward => reward.Subtype == prop));
}
