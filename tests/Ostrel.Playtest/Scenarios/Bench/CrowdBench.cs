namespace Ostrel.Playtest;

/// <summary>What the frames of a <see cref="HeldCrowd"/> cost without a window.</summary>
/// <param name="MeanCrowd">The monsters alive at the end of a frame.</param>
public sealed record CrowdBench(
    int Heroes,
    int Cards,
    double MeanCrowd,
    int Replaced,
    double MeanMs,
    double P99Ms,
    double WorstMs,
    double RealTimeFactor,
    long BytesPerFrame,
    int Gen2,
    int Errors)
{
    private const int WarmUpFrames = 60 * 60;
    private const int MeasuredFrames = 120 * 60;

    public static CrowdBench Measure(int size, int seed)
    {
        using var crowd = new HeldCrowd(size, seed);
        for (int i = 0; i < WarmUpFrames; i++)
        {
            crowd.Step();
        }

        var times = new FrameTimes(MeasuredFrames);

        // The collection that loading the stage and earlier runs have made due must not be charged to these frames.
        GC.Collect();
        int spawnedBefore = crowd.Spawned;
        int gen2Before = GC.CollectionCount(2);
        long bytesBefore = GC.GetTotalAllocatedBytes(precise: true);
        double monsters = 0;
        for (int i = 0; i < MeasuredFrames; i++)
        {
            times.Start();
            crowd.Step();
            times.Stop();
            monsters += BattleManager.monsters.Count;
        }

        long bytes = GC.GetTotalAllocatedBytes(precise: true) - bytesBefore;
        int gen2 = GC.CollectionCount(2) - gen2Before;
        crowd.Host.PrintErrors();
        return new CrowdBench(
            BattleManager.heroes.Count,
            BattleManager.instance!.battleModel.SelectCardList.Count,
            Math.Round(monsters / MeasuredFrames, 1),
            crowd.Spawned - spawnedBefore,
            Math.Round(times.Mean, 4),
            Math.Round(times.Percentile(99), 4),
            Math.Round(times.Worst, 2),
            Math.Round(crowd.Host.FrameSeconds * 1000 / times.Mean, 1),
            bytes / MeasuredFrames,
            gen2,
            crowd.Host.Errors.Count);
    }
}
