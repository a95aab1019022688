namespace Ostrel.Playtest;

/// <summary>One stage from its loading screen to its result, played by clicks and without a window.</summary>
public sealed class BattleScenario : IScenario
{
    public string Usage => "battle [--stage 1] [--seed 1] [--fps 60] [--profile new|max]";

    public static BattleReport Play(int stage, int seed, int fps = 60, bool fullyUpgraded = false, Action<AppOptions>? configure = null)
    {
        using var host = TestHost.AtHome(chaptersWon: 1, configure, seed);
        host.FrameSeconds = 1f / fps;
        if (fullyUpgraded)
        {
            Profiles.UpgradeFully();
        }

        host.EnterStage(stage);
        var report = new BattlePlayer(host, seed).PlayToResult();
        host.PrintErrors();
        return report;
    }

    public ScenarioResult Run(Arguments arguments)
    {
        var fullyUpgraded = arguments.Text("profile") switch
        {
            null or "new" => false,
            "max" => true,
            var other => throw new ArgumentException($"There is no profile '{other}'."),
        };
        var report = Play(arguments.Number("stage", 1), arguments.Number("seed", 1), arguments.Number("fps", 60), fullyUpgraded);
        return new ScenarioResult(report.Errors == 0, report);
    }
}
