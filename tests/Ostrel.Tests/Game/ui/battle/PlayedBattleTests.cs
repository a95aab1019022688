namespace Ostrel.Tests;

public sealed class PlayedBattleTests
{
    [Fact]
    public void A_battle_played_by_clicks_is_won_and_repeats_exactly_from_its_seed_drawn_or_not()
    {
        var battle = BattleScenario.Play(stage: 1, seed: 7);

        Assert.Equal((BattleReport.Victory, 0), (battle.Result, battle.Errors));
        Assert.Equal(battle.Digest, BattleScenario.Play(stage: 1, seed: 7, configure: options => options.IsDrawn = true).Digest);
        Assert.NotEqual(battle.Digest, BattleScenario.Play(stage: 1, seed: 8).Digest);
    }

    [Fact]
    public void A_new_player_hears_three_lines_and_then_fights_without_a_pause_button()
    {
        using var host = TestHost.AtHome();
        RuntimeApp.Interface.GetModel<PlayerInfoModel>().ChapterId.Value = 0;
        var starts = Arena.Heard<BattleStartMsg>();
        RuntimeApp.Interface.SendCommand(new StartBattleCmd());
        host.RunUntil(() => PanelKit.GetPanel<BattlePlotView>() != null);

        for (var tap = 0; tap < 6; tap++)
        {
            Assert.Empty(starts);
            host.Click(PanelKit.GetPanel<BattlePlotView>()!.SkipButton);
        }

        Assert.Single(starts);
        Assert.False(PanelKit.GetPanel<BattleView>()!.PauseBtn.Node.ActiveSelf);
        Assert.Empty(host.Errors);
    }
}
