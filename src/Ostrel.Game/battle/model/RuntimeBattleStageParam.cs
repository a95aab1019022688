/*
 * Folds each sampled frame rate into running figures and derives the mean on reading.
 */
namespace Ostrel.Battle;

/// <summary>The frame rates measured over five battle levels.</summary>
public sealed class RuntimeBattleStageParam
{
    public float MinFrame;
    public float MaxFrame;
    public float TotalFrame;
    public int FrameTimes;

    public float MeanFrame => FrameTimes > 0 ? TotalFrame / FrameTimes : 0;

    public void Add(float fps)
    {
        FrameTimes++;
        MaxFrame = MathF.Max(MaxFrame, fps);
        TotalFrame += fps;
        // 0 counts as unset; otherwise the minimum could never rise from its initial 0.
        MinFrame = MinFrame == 0 ? fps : MathF.Min(MinFrame, fps);
    }
}
