using System.Diagnostics;

namespace Ostrel.Playtest;

/// <summary>Measures a late battle and fails when it misses a target. Run it in a Release build on a quiet machine.</summary>
public sealed class BenchScenario : IScenario
{
    public string Usage => "bench [--draw] [--seed 1]";

    public ScenarioResult Run(Arguments arguments)
    {
        int seed = arguments.Number("seed", 1);
        return arguments.Has("draw") ? InWindows(seed) : WithoutWindow(seed);
    }

    private static ScenarioResult WithoutWindow(int seed)
    {
        // Thrown away: code that is not yet optimised would slow the first crowd only, and so flatter the scaling.
        CrowdBench.Measure(size: 400, seed);
        var hundred = CrowdBench.Measure(size: 100, seed);
        var fourHundred = CrowdBench.Measure(size: 400, seed);
        double p99OverMean = Math.Round(hundred.P99Ms / hundred.MeanMs, 2);
        double scaling = Math.Round(fourHundred.MeanMs / hundred.MeanMs, 2);
        string[] missed = Missed(
            ("realTimeFactor >= 15", hundred.RealTimeFactor >= 15),
            ("p99OverMean <= 5", p99OverMean <= 5),
            ("scaling <= 5", scaling <= 5),
            ("bytesPerFrame <= 8192", hundred.BytesPerFrame <= 8192),
            ("gen2 = 0", hundred.Gen2 == 0),
            ("the crowds are held", hundred.MeanCrowd >= 95 && fourHundred.MeanCrowd >= 380),
            ("errors = 0", hundred.Errors + fourHundred.Errors == 0));
        return new ScenarioResult(
            missed.Length == 0,
            new { hundred.RealTimeFactor, p99OverMean, scaling, hundred.BytesPerFrame, hundred.Gen2, missed, hundred, fourHundred });
    }

    // The game's window is multisampled, which makes even an empty frame dear in software and so flatters the ratio. The same battle
    // is therefore drawn in a plain window too, and the worse figure counts.
    private static ScenarioResult InWindows(int seed)
    {
        var plain = WindowBench.Measure(multisample: false, seed);
        var multisampled = WindowBench.Measure(multisample: true, seed);
        double frameOverEmpty = Math.Max(plain.FrameOverEmpty, multisampled.FrameOverEmpty);
        int drawCalls = Math.Max(plain.DrawCalls, multisampled.DrawCalls);
        using var process = Process.GetCurrentProcess();
        long peakMegabytes = process.PeakWorkingSet64 / (1024 * 1024);
        string[] missed = Missed(
            ("frameOverEmpty <= 8", frameOverEmpty <= 8),
            ("drawCalls <= 150", drawCalls <= 150),
            ("peakMegabytes <= 500", peakMegabytes <= 500),
            ("errors = 0", plain.Errors + multisampled.Errors == 0));
        return new ScenarioResult(missed.Length == 0, new { frameOverEmpty, drawCalls, peakMegabytes, missed, plain, multisampled });
    }

    private static string[] Missed(params (string Name, bool IsMet)[] targets) =>
        [.. targets.Where(target => !target.IsMet).Select(target => target.Name)];
}
