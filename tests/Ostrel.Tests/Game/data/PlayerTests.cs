/*
 * Checks the player's energy, name, experience and currencies, both through commands and across
 * restarts. Energy refills one point per 600 seconds up to 100, and `Due` holds the time of the
 * next point in seconds. Tests set that state directly, trigger a login, timer or reward, and
 * compare stored values.
 */
namespace Ostrel.Tests;

public sealed class PlayerTests : ProgressFixture
{
    private BindableProperty<long> Due => this.GetModel<HomeInfoModel>().NextEnergyRewardTs;

    [Theory]
    [InlineData(50, -10, 50, 0)]
    [InlineData(50, 1, 51, 600)]
    [InlineData(50, 599, 51, 600)]
    [InlineData(50, 1250, 53, 1800)]
    [InlineData(98, 86400, 100, 0)]
    [InlineData(120, 86400, 120, 0)]
    public void OfflineEnergyFollowsTheLiveRate(int energy, int overdue, int expected, int dueMovesBy)
    {
        // An overdue time of 1250 s gives 1250 / 600 = 2 whole intervals plus the point already
        // due, so 3 points and a due time 1800 s later. At the cap the due time stays where it
        // was.
        long due = TimeExtensions.Now() - overdue;
        (Wallet.Energy.Value, Due.Value) = (energy, due);
        LoginService.Instance.InitEnergyOnLogin();
        Assert.Equal((expected, due + dueMovesBy), (Wallet.Energy.Value, Due.Value));
    }

    [Fact]
    public void TheLoginGrantsTheEnergyOfTheTimeAway()
    {
        (Wallet.Energy.Value, Due.Value) = (10, TimeExtensions.Now() + 300);
        // An hour away passes the due time by 3300 s, which is 5 intervals plus the first point:
        // 10 + 6 = 16.
        Restart(TimeSpan.FromHours(1));
        Assert.Equal(16, Wallet.Energy.Value);
    }

    [Theory]
    [InlineData(50, 600)]
    [InlineData(99, -5)]
    public void TheTimerRestartsUnlessEnergyIsFull(int energy, int dueIn)
    {
        (Wallet.Energy.Value, Due.Value) = (energy, TimeExtensions.Now() - 5);
        this.SendCommand(new EnergyResumeByTimeCmd { Multi = 1 });
        // At 99 the new point fills the energy, so the old due time is left alone.
        Assert.Equal((energy + 1, TimeExtensions.Now() + dueIn), (Wallet.Energy.Value, Due.Value));
    }

    [Theory]
    [InlineData("", "Name cannot be empty!")]
    [InlineData("Abc", "Name length must be between 4 and 12 characters.")]
    [InlineData("Abcdefghijklm", "Name length must be between 4 and 12 characters.")]
    [InlineData("Zoë_1", "Name contains invalid characters!")]
    [InlineData("Ab_1", null)]
    [InlineData("Abcdefghijkl", null)]
    public void ANicknameIsStoredOrRefusedWithItsReason(string name, string? toast)
    {
        bool succeeded = false;
        this.SendCommand(new ChangeNameCmd { PlayerName = name, OnSuccess = () => succeeded = true });
        Assert.Equal((toast, toast == null), (Toast, succeeded));
        // A refused name leaves the default in place. Lengths 4 and 12 are both accepted.
        Assert.Equal(toast == null ? name : "Player", PlayerInfoRepo.Instance.GetValue<string>(PlayerInfoRepo.PlayerName));
    }

    [Fact]
    public void ExperienceClimbsSeveralLevelsAndPilesUpAfterTheLast()
    {
        var levels = Tables.TbPlayerLevel;
        // `NeedExp` of a level is the price of reaching it, so from level 1 this pays for levels 2
        // and 3 and leaves 7.
        Give(Reward(ResourceItem.EXP, levels[2].NeedExp + levels[3].NeedExp + 7));
        Assert.Equal((7, 3), (Player.Exp.Value, Player.Level.Value));
        Assert.Equal((99_999, levels.DataList.Count), PlayerHandler.Instance.AddExp(99_999, levels.DataList.Count));
    }

    [Fact]
    public void CurrenciesAreExactBeyond32BitsAndNeverNegative()
    {
        Give(Reward(ResourceItem.Coin, 3_000_000_001), Reward(ResourceItem.Gem, 30), Reward(ResourceItem.Item, 3, Alloy));
        // Asks for more gems and alloy than there are. The stocks stop at 0, and the coin amount
        // is too large for a signed 32-bit number.
        Wallet.ConsumeAll([Reward(ResourceItem.Coin, 1), Reward(ResourceItem.Gem, 50), Reward(ResourceItem.Item, 5, Alloy)]);
        Restart();

        Assert.Equal((3_000_000_000, 0, "0"), (Wallet.Cashes.Value, Wallet.GoldBars.Value, PropHandler.Instance.GetNum(Alloy)));
        // The totals count what was received, so spending does not lower them.
        Assert.Equal((3_000_000_001, 30), (CommonRepo.Instance.TotalGolds, CommonRepo.Instance.TotalDiamonds));
        Assert.False(Wallet.IsEnough(Reward(ResourceItem.EXP, 0)));
    }

    [Fact]
    public void AnUnknownPieceIsRefusedAndTheRestIsGranted()
    {
        this.SendCommand(new ClaimRewardCmd { Rewards = [Reward(ResourceItem.Equip, 1, 9999), Reward(ResourceItem.Coin, 5)] });

        Assert.Contains("9999", Assert.Single(Host.Errors));
        Assert.False(GlobalEquipmentRepo.Instance.Contains(9999));
        Assert.Equal(5, Wallet.Cashes.Value);
        // The panel lists only what was really granted.
        Assert.Equal([Reward(ResourceItem.Coin, 5)], PanelKit.GetPanel<CommonCongratulationsView>()!.Data.Rewards);
    }
}
