using Ostrel.Desktop;

namespace Ostrel.Playtest;

/// <summary>
/// What drawing the same late battle costs at each graphics quality, in a window of the game's own kind, with a picture of each. The
/// levels take turns in short runs, so that all of them meet the same crowd and the same machine; only drawing is timed. The figures
/// are for reading side by side, not for passing: a shared machine moves them more than the levels do at a small crowd.
/// </summary>
public sealed class QualityBench : IScenario
{
    private const int Levels = 3;
    private const int WarmUpFrames = 20 * 60;
    private const int SettleFrames = 10;

    public string Usage => "qualities [--out DIR] [--size 1280x720] [--seed 1] [--crowd 150] [--rounds 6] [--frames 60]";

    public ScenarioResult Run(Arguments arguments)
    {
        string folder = arguments.OutFolder("qualities");
        using var window = arguments.OpenWindow();
        using var crowd = new HeldCrowd(arguments.Number("crowd", 150), arguments.Number("seed", 1), TestHost.Drawn);
        window.ShareSize();
        for (int i = 0; i < WarmUpFrames; i++)
        {
            crowd.Step();
        }

        var times = Enumerable.Range(0, Levels).Select(_ => new FrameTimes()).ToArray();
        var (drawCalls, triangles) = (new int[Levels], new int[Levels]);
        for (int round = 0; round < arguments.Number("rounds", 6); round++)
        {
            for (int level = 0; level < Levels; level++)
            {
                GraphicsQuality.Level = level;
                for (int i = 0; i < SettleFrames; i++)
                {
                    crowd.Step();
                    window.DrawFrame();
                }

                if (round == 0)
                {
                    window.SavePng(Path.Combine(folder, $"quality-{level}.png"));
                }

                for (int i = 0; i < arguments.Number("frames", 60); i++)
                {
                    crowd.Step();
                    times[level].Start();
                    window.DrawFrame();
                    times[level].Stop();
                    drawCalls[level] = Math.Max(drawCalls[level], window.DrawCalls);
                    triangles[level] = Math.Max(triangles[level], window.Triangles);
                }
            }
        }

        crowd.Host.PrintErrors();
        var levels = Enumerable.Range(0, Levels).Select(level => new
        {
            level,
            Name = GraphicsQuality.Names[level],
            MeanMs = Math.Round(times[level].Mean, 2),
            P90Ms = Math.Round(times[level].Percentile(90), 2),
            DrawCalls = drawCalls[level],
            Triangles = triangles[level],
        }).ToArray();
        return new ScenarioResult(crowd.Host.Errors.Count == 0, new { levels, crowd.Host.Errors });
    }
}
