namespace Ostrel.Playtest;

/// <summary>
/// The whole game from the story on, by clicks. The player picks cards at random, spends all it earns, tries a lost stage again and
/// restarts the game after each win.
/// </summary>
public sealed class CampaignScenario : IScenario
{
    private const int MostBattles = 40;

    public string Usage => "campaign [--seed 1] [--fps 60]";

    private static int StagesWon => RuntimeApp.Interface.GetModel<PlayerInfoModel>().ChapterId.Value;

    private static int Stages => OstrelSheets.Tables.TbLevelData.DataList.Count;

    public ScenarioResult Run(Arguments arguments)
    {
        var seed = arguments.Number("seed", 1);
        using var host = TestHost.Game(seed: seed);
        host.FrameSeconds = 1f / arguments.Number("fps", 60);
        var fighter = new BattlePlayer(host, seed);
        var shopper = new HomePlayer(host);
        var history = new List<CampaignBattle>();

        // The story leads into the first battle by itself.
        host.FinishLoading();
        while (StagesWon < Stages && history.Count < MostBattles)
        {
            var stage = StagesWon + 1;
            var attack = (int)HeroHandler.Instance.GetTotalProtagonistPower();
            if (history.Count > 0)
            {
                shopper.StartBattle(stage);
            }

            var report = fighter.PlayToResult();
            fighter.ReturnHome();
            history.Add(new CampaignBattle(stage, attack, report, shopper.SpendEverything()));
            Console.Error.WriteLine($"Stage {stage}, attack {attack}: {report.Result} in wave {report.Waves}, barricade {report.RemainHp:0%}");
            if (report.Result == BattleReport.Victory)
            {
                host.Restart();
                host.FinishLoading();
            }
        }

        host.PrintErrors();
        return new ScenarioResult(StagesWon == Stages && host.Errors.Count == 0, Summarize(history, host.Errors.Count));
    }

    private static CampaignReport Summarize(List<CampaignBattle> history, int errors) => new(
        StagesWon,
        history.Count,
        history.Count(battle => battle.Report.Result == BattleReport.Defeat),
        history.SelectMany(battle => battle.Report.Damage.Keys).Distinct().Count(hero => hero != HeroHandler.LeaderId),
        OstrelSheets.Tables.TbLevelData.DataList
            .SelectMany(stage => ChapterHandler.Instance.GetChapterInfo(stage.GameLv).ChestRewardState)
            .Count(isClaimed => isClaimed),
        MainMissionHandler.Instance.GetIndex(),
        errors,
        history);
}
