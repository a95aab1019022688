/*
 * Plays one stage on a fresh test host and reports how it went. Run turns the options into values
 * for Play, which other code can also call with its own configuration. Play enters the stage and
 * leaves the clicks to a BattlePlayer until there is a result.
 */
using Ostrel.Desktop;

namespace Ostrel.Playtest;

/// <summary>One stage from its loading screen to its result, played by clicks, without a window or, with "--draw", drawn in one.</summary>
public sealed class BattleScenario : IScenario
{
    public string Usage => "battle [--stage 1] [--seed 1] [--fps 60] [--profile new|max] [--draw] [--size 1280x720]";

    public static BattleReport Play(
        int stage, int seed, int fps = 60, bool fullyUpgraded = false, Action<AppOptions>? configure = null, GameWindow? window = null)
    {
        // With a window the drawing options are set first, so the caller's configuration has the
        // last word.
        using var host = TestHost.AtHome(chaptersWon: 1, window is null ? configure : Drawn, seed);
        host.FrameSeconds = 1f / fps;
        if (window is not null)
        {
            window.ShareSize();
            // Drawing hangs on the step event, so the picture follows each step from here on.
            host.Stepped += window.DrawFrame;
        }

        // Done before the stage is entered, so that the battle starts with the upgraded squad.
        if (fullyUpgraded)
        {
            Profiles.UpgradeFully();
        }

        host.EnterStage(stage);
        var report = new BattlePlayer(host, seed).PlayToResult();
        host.PrintErrors();
        return report;

        void Drawn(AppOptions options)
        {
            TestHost.Drawn(options);
            configure?.Invoke(options);
        }
    }

    public ScenarioResult Run(Arguments arguments)
    {
        var fullyUpgraded = arguments.Text("profile") switch
        {
            null or "new" => false,
            "max" => true,
            var other => throw new ArgumentException($"There is no profile '{other}'."),
        };
        using var window = arguments.Has("draw") ? arguments.OpenWindow() : null;
        var report = Play(
            arguments.Number("stage", 1), arguments.Number("seed", 1), arguments.Number("fps", 60), fullyUpgraded, window: window);
        // Only logged errors fail the scenario; a defeat still passes.
        return new ScenarioResult(report.Errors == 0, report);
    }
}
