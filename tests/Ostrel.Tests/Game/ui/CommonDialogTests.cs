/*
 * Opens the shared dialogs, the toast, the top bar and the cost cell over an emptied home screen
 * and checks their texts, layout and closing. Panels are opened by command or through PanelKit,
 * and loose parts are mounted with Show. The host is then run or clicked before anything is read.
 * The fixture also fails a test on disposal if an error was logged.
 */
using Ostrel.Content;
using static Ostrel.Content.Ui;

namespace Ostrel.Tests;

public sealed class CommonDialogTests : EmptyHomeFixture
{
    [Fact]
    public void AToastDropsTheNextOneBlocksNothingAndGoesInScaledTime()
    {
        var button = Show(() => Clickable(Page()));
        Send(new ToastCmd { Info = "First" });
        Send(new ToastCmd { Info = "Second" });
        // Three seconds at scale 0 must not use up the toast's time; it goes only after the 2.1
        // scaled seconds below.
        Time.Scale = 0;
        Host.Run(3);
        var text = PanelKit.GetPanel<CommonToastView>()!.TxtName;
        Assert.Equal("First", text.Text);
        // Picking at the toast's own text finds the button underneath, so the toast does not catch
        // clicks.
        Assert.Same(button.Node, GraphicRaycaster.Pick(text.RectNode.LocalToScreen(Vector2.Zero)!.Value));

        Time.Scale = 1;
        Host.Run(2.1f);
        Assert.Null(PanelKit.GetPanel<CommonToastView>());
    }

    [Fact]
    public void TheRewardDialogListsEachRewardOnItsQualityAndCompletesWhenDismissed()
    {
        var completed = 0;
        Send(new ClaimRewardCmd { Rewards = [Reward(1, 1_250_000), Reward(6, 2, 1030)], OnComplete = () => completed++ });
        Host.Step(3);
        var dialog = PanelKit.GetPanel<CommonCongratulationsView>()!;
        var cells = dialog.GetComponentsInChildren<RewardItem>();

        // The second number is the index of the first active background tile, which shows the
        // reward's quality.
        Assert.Equal(
            [("1250000", 0), ("2", 2)],
            cells.Select(cell => (cell.Count.Text, cell.Backgrounds.FindIndex(tile => tile.ActiveSelf))));
        Assert.Empty(LayoutCheck.Faults(dialog.Node));
        Assert.Equal(0, completed);

        Host.Click(dialog.OkBtn);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void EveryCardAndAllTeammatesFitTheirAnnouncements()
    {
        var tables = OstrelSheets.Tables;
        foreach (var card in tables.TbCardMould.DataList.SelectMany(hero => hero.HeroCardInfo.Values))
        {
            var data = new CommonCongratulationsCardViewData { Target = card };
            var dialog = PanelKit.OpenPanel<CommonCongratulationsCardView>(UILevel.Dialog, data)!;
            Assert.Equal(card.CardName, dialog.HeroCardRoleCell.TxtName.Text);
            Assert.Empty(LayoutCheck.Faults(dialog.Node));
            // Each dialog is closed before the next opens, which the empty panel table at the end
            // depends on.
            Host.Click(dialog.OkBtn);
        }

        // Leaves out the first hero of the table; the dialog must then show four cells.
        var heroes = new CommonCongratulationsPartnerViewData { heroMoulds = [.. tables.TbHeroMould.DataList.Skip(1)] };
        var partners = PanelKit.OpenPanel<CommonCongratulationsPartnerView>(UILevel.Dialog, heroes)!;
        Assert.Equal(4, partners.GetComponentsInChildren<RewardIPartnerCell>().Count);
        Assert.Empty(LayoutCheck.Faults(partners.Node));
        Host.Click(partners.OkBtn);
        Assert.Empty(PanelKit.Table.Panels);
    }

    [Fact]
    public void TheTopBarCountsDownToOnePointOfEnergyAtATimeAndStopsWhenFull()
    {
        var bar = Show(() => TopBar.Create(goldBars: false));
        Currency.Energy.Value = 98;
        // The due time is already past, yet it brings just one point, 98 to 99, and the countdown
        // starts again from ten minutes rather than making up the overdue part.
        RuntimeApp.Interface.GetModel<HomeInfoModel>().NextEnergyRewardTs.Value = TimeExtensions.Now() - 3000;

        Host.Run(2.1f);
        Assert.Equal(("99/100", "09:59"), (bar.EnergyTxt.Text, bar.TxtEnergyResumeTime.Text));
        Assert.False(bar.GoldBarsTxt.Node.ActiveInHierarchy);

        // The skip covers the remaining countdown, so the next tick brings the hundredth point and
        // hides the timer.
        Host.SkipTime(TimeSpan.FromMinutes(10));
        Host.Run(1.1f);
        Assert.Equal(("100/100", false), (bar.EnergyTxt.Text, bar.EnergyResumeTime.Node.ActiveSelf));
    }

    /// <summary>
    /// The cost is 100, so holding 99 is one short and holding exactly 100 is enough.
    /// </summary>
    [Theory]
    [InlineData(99, "#FF5555")]
    [InlineData(100, "#EEE8D8")]
    public void ACostIsRedWhileItCannotBePaid(long held, string color)
    {
        Currency.Cashes.Value = held;
        var cell = Show(() => Make<ConsumableItem>(CommonCells.Cost));

        cell.SetData(Reward(1, 100));

        Assert.Equal(color, cell.TxtValue.Color.ToHex());
    }
}
