namespace Ostrel.Playtest;

/// <summary>
/// Random input for some minutes. It fails on an error line, on a state from which there is no way home, and on anything that the
/// <see cref="Auditor"/> objects to.
/// </summary>
public sealed class MonkeyScenario : IScenario
{
    private const float SecondsBetweenEscapes = 150f;

    private static readonly int Stages = Scenery.StageOrders.Count();

    public string Usage => "monkey [--seed 1] [--minutes 10]";

    public ScenarioResult Run(Arguments arguments)
    {
        var seed = arguments.Number("seed", 1);
        using var host = Begin(seed);
        var auditor = new Auditor(host);
        var monkey = new Monkey(host, seed, auditor.Attach);
        var stuck = 0;
        for (var left = arguments.Number("minutes", 10) * 60f; left > 0f && stuck == 0; left -= SecondsBetweenEscapes)
        {
            if (seed % 2 == 0 && PanelKit.GetPanel<HomeView>() != null)
            {
                JoinABossWave(host, stage: 1 + ((seed + (int)(left / SecondsBetweenEscapes)) % Stages));
            }

            monkey.Play(MathF.Min(left, SecondsBetweenEscapes));
            stuck += WayHome.Find(host) ? 0 : 1;
        }

        Console.WriteLine(string.Join(", ", monkey.Visits.Select(visit => $"{visit.Key} {visit.Value}")));
        host.PrintErrors();
        auditor.Violations.ForEach(Console.Error.WriteLine);
        var figures = new { monkey.Actions, Errors = host.Errors.Count, Stuck = stuck, Violations = auditor.Violations.Count };
        return new ScenarioResult(figures is { Errors: 0, Stuck: 0, Violations: 0 }, figures);
    }

    // Bosses, bonus cards and victories lie further into a battle than random input tends to get.
    private static void JoinABossWave(TestHost host, int stage)
    {
        Profiles.UpgradeFully();
        var battle = host.EnterStage(stage);
        var tables = OstrelSheets.Tables;
        var waves = tables.TbNpcRefresh[battle.blevelData.NpcRefresh].WaveInfo;
        battle.JumpToWave(1 + waves.FindIndex(wave => wave.NpcConfig.Any(entry => tables.TbNpcMould[entry.NpcId].Type == NpcType.Boss)));
    }

    // A new player has nothing to spend and nowhere to go, so two seeds in three start further on.
    private static TestHost Begin(int seed)
    {
        if (seed % 3 == 0)
        {
            var newPlayer = TestHost.Game(seed: seed);
            newPlayer.FinishLoading();
            return newPlayer;
        }

        var host = TestHost.AtHome(chaptersWon: 1 + (seed % Stages), seed: seed);
        Profiles.GiveFunds(seed % 3 == 1 ? 2_000 : 1_000_000);
        foreach (var piece in OstrelSheets.Tables.TbEquipMould.DataList.Where(piece => (piece.Id / 10 + seed) % 4 == 0))
        {
            Profiles.Grant(ResourceItem.Equip, piece.Id, 2);
        }

        foreach (var stage in OstrelSheets.Tables.TbLevelData.DataList.Take(1 + (seed % Stages)))
        {
            var record = ChapterHandler.Instance.GetChapterInfo(stage.GameLv);
            record.MaxHP = 1f;
            ChapterHandler.Instance.SetChapterInfo(record);
        }

        return host;
    }
}
