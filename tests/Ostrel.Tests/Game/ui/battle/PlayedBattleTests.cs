/*
 * Plays whole battles the way a player would, by clicking what is on screen, and checks how they
 * end. BattleScenario.Play runs one from a seed and returns a digest to compare runs by. The other
 * tests set up a host or arena themselves to reach a standstill or the first battle of a new
 * player.
 */
namespace Ostrel.Tests;

public sealed class PlayedBattleTests
{
    [Fact]
    public void ABattlePlayedByClicksIsWonAndRepeatsExactlyFromItsSeedDrawnOrNot()
    {
        var battle = BattleScenario.Play(stage: 1, seed: 7);

        Assert.Equal((BattleReport.Victory, 0), (battle.Result, battle.Errors));
        Assert.Equal(battle.Digest, BattleScenario.Play(stage: 1, seed: 7, configure: options => options.IsDrawn = true).Digest);
        Assert.NotEqual(battle.Digest, BattleScenario.Play(stage: 1, seed: 8).Digest);
    }

    [Fact]
    public void APlayerGivesUpOnABattleThatStandsStillWithNothingToClick()
    {
        using var arena = new Arena();
        // Pausing by message opens no pause panel, so the player has nothing to click. The wait is
        // timed on the unscaled clock, which does not depend on Time.Scale.
        EventBus.Send(new PauseBattleMsg { IsPause = true });
        var start = Time.UnscaledNow;

        var stuck = Assert.Throws<TimeoutException>(() => new BattlePlayer(arena.Host, seed: 1).PlayUntil(() => false));

        Assert.Contains(nameof(BattleView), stuck.Message);
        Assert.InRange(Time.UnscaledNow - start, 60f, 61f);
    }

    [Fact]
    public void ANewPlayerHearsThreeLinesAndThenFightsWithoutAPauseButton()
    {
        using var host = TestHost.AtHome();
        RuntimeApp.Interface.GetModel<PlayerInfoModel>().ChapterId.Value = 0;
        var starts = Arena.Heard<BattleStartMsg>();
        RuntimeApp.Interface.SendCommand(new StartBattleCmd());
        host.RunUntil(() => PanelKit.GetPanel<BattlePlotView>() != null);

        for (var tap = 0; tap < 6; tap++)
        {
            // Checked before each click, so the battle may start only with the sixth and not one
            // click sooner.
            Assert.Empty(starts);
            host.Click(PanelKit.GetPanel<BattlePlotView>()!.SkipButton);
        }

        Assert.Single(starts);
        Assert.False(PanelKit.GetPanel<BattleView>()!.PauseBtn.Node.ActiveSelf);
        Assert.Empty(host.Errors);
    }
}
