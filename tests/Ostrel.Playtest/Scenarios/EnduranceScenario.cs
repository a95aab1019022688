/*
 * Plays all battles in one game with a fully upgraded player and takes a footprint after each,
 * once home has settled. A footprint holds the counts of nodes, routines and listeners and the
 * size of the managed heap. The run passes if the last footprint is near the second in all four
 * figures and no error was logged.
 */
namespace Ostrel.Playtest;

/// <summary>Plays battle after battle in one process, stage by stage, and checks that they leave nothing behind at home.</summary>
public sealed class EnduranceScenario : IScenario
{
    private const double Tolerance = 0.05;

    // Long enough for toasts and flying rewards to finish.
    private const float SettlingSeconds = 10;

    public string Usage => "endurance [--battles 20] [--seed 1]";

    public ScenarioResult Run(Arguments arguments)
    {
        // The second footprint is the reference, so at least two battles are needed: --battles 1
        // plays 2.
        int battles = Math.Max(arguments.Number("battles", 20), 2);
        int seed = arguments.Number("seed", 1);
        using var host = TestHost.AtHome(chaptersWon: 1, seed: seed);
        Profiles.UpgradeFully();
        var player = new BattlePlayer(host, seed);
        var footprints = new List<Footprint>(battles);
        int errors = 0;
        for (int i = 0; i < battles; i++)
        {
            // Stages count from 1 and start over after the last: with 6 of them, i = 5 plays stage
            // 6 and i = 6 stage 1.
            host.EnterStage((i % OstrelSheets.Tables.TbLevelData.DataList.Count) + 1);
            player.PlayToResult();
            player.ReturnHome();
            host.Run(SettlingSeconds);

            // The host's copy of the log is not the game's memory.
            host.PrintErrors();
            errors += host.Errors.Count;
            host.Logged.Clear();
            footprints.Add(Footprint.Take());
            Console.Error.WriteLine($"{i + 1,2}: {footprints[^1]}");
        }

        // What the first battle loads and the game then keeps is already in the second footprint,
        // so it does not pass for growth.
        var (second, last) = (footprints[1], footprints[^1]);
        bool isSteady = last.IsNear(second);
        return new ScenarioResult(isSteady && errors == 0, new { battles, isSteady, second, last, errors });
    }

    private sealed record Footprint(int Nodes, int Routines, int Listeners, long HeapKilobytes)
    {
        public static Footprint Take()
        {
            var (nodes, routines, listeners) = Census.Take();
            // The forced collection keeps garbage that merely awaits collection out of the figure.
            return new Footprint(nodes, routines, listeners, GC.GetTotalMemory(forceFullCollection: true) / 1024);
        }

        public bool IsNear(Footprint other) =>
            IsNear(Nodes, other.Nodes)
            && IsNear(Routines, other.Routines)
            && IsNear(Listeners, other.Listeners)
            && IsNear(HeapKilobytes, other.HeapKilobytes);

        /// <summary>
        /// Works in both directions, so a drop can fail too: a reference of 200 admits 190 to 210,
        /// and a reference of 0 only 0.
        /// </summary>
        private static bool IsNear(long value, long reference) => Math.Abs(value - reference) <= reference * Tolerance;
    }
}
