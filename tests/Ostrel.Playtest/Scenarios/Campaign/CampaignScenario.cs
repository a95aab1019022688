namespace Ostrel.Playtest;

/// <summary>
/// The whole game from the story on, by clicks. The player picks cards at random, spends all it earns and restarts the game after
/// each new stage. After a defeat it goes back for a chest that it has missed, if there is one, and then tries again.
/// </summary>
public sealed class CampaignScenario : IScenario
{
    public string Usage => "campaign [--seed 1] [--fps 60] [--most-battles 40]";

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
        while (StagesWon < Stages && history.Count < arguments.Number("most-battles", 40))
        {
            var frontier = StagesWon + 1;
            var wasBeaten = history is [.., { Report.Result: BattleReport.Defeat } last] && last.Stage == frontier;
            var stage = wasBeaten ? Math.Min(FirstStageWithAChestLeft(), frontier) : frontier;
            var attack = (int)HeroHandler.Instance.GetTotalProtagonistPower();
            if (history.Count > 0)
            {
                shopper.StartBattle(stage);
            }

            var report = fighter.PlayToResult();
            fighter.ReturnHome();
            history.Add(new CampaignBattle(stage, attack, report, shopper.SpendEverything()));
            Console.WriteLine($"Stage {stage}, attack {attack}: {report.Result} in wave {report.Waves}, barricade {report.RemainHp:0%}");
            if (StagesWon == frontier)
            {
                host.Restart();
                host.FinishLoading();
            }
        }

        host.PrintErrors();
        return new ScenarioResult(StagesWon == Stages && host.Errors.Count == 0, Summarize(history, host.Errors.Count));
    }

    private static IEnumerable<ChapterRecord> Chapters() =>
        OstrelSheets.Tables.TbLevelData.DataList.Select(stage => ChapterHandler.Instance.GetChapterInfo(stage.GameLv));

    private static int FirstStageWithAChestLeft() => Chapters().First(chapter => chapter.ChestRewardState.Contains(false)).Order;

    private static CampaignReport Summarize(List<CampaignBattle> history, int errors) => new(
        StagesWon,
        history.Count,
        history.Count(battle => battle.Report.Result == BattleReport.Defeat),
        history.SelectMany(battle => battle.Report.Damage.Keys).Distinct().Count(hero => hero != HeroHandler.LeaderId),
        Chapters().SelectMany(chapter => chapter.ChestRewardState).Count(isClaimed => isClaimed),
        MainMissionHandler.Instance.GetIndex(),
        errors,
        history);
}
