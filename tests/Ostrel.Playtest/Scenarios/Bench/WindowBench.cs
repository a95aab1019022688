using Ostrel.Desktop;

namespace Ostrel.Playtest;

/// <summary>
/// What a frame costs in a 1280x720 window, stepping and drawing together, from the start of the last stage's last wave until the battle
/// is decided. The stage is played from its beginning by a fully upgraded player, and nothing in it is altered.
/// </summary>
/// <param name="DrawCalls">Like the monsters and the triangles, the most in any frame.</param>
public sealed record WindowBench(
    bool Multisampled,
    int Frames,
    int Heroes,
    int Cards,
    int Monsters,
    double EmptyMs,
    double FrameMs,
    double P99Ms,
    double WorstMs,
    double FrameOverEmpty,
    int DrawCalls,
    int Triangles,
    int Errors)
{
    // The earlier waves are only glimpsed, which is enough to leave their pictures and meshes in memory.
    private const int FramesPerGlimpse = 30;

    // Empty frames are timed in short runs all through the wave, so that both kinds of frame meet the same machine.
    private const int FramesPerEmptyRun = 60;
    private const int EmptyRunLength = 10;

    public static WindowBench Measure(bool multisample, int seed)
    {
        using var window = new GameWindow(1280, 720, multisample);
        using var host = TestHost.AtHome(chaptersWon: 1, TestHost.Drawn, seed);
        Profiles.UpgradeFully();
        var battle = host.EnterStage(OstrelSheets.Tables.TbLevelData.DataList.Count);
        var player = new BattlePlayer(host, seed) { PrefersRecruits = true };
        var (frames, empties) = (new FrameTimes(capacity: 20_000), new FrameTimes(capacity: 5_000));
        int monsters = 0, drawCalls = 0, triangles = 0;

        host.Stepped += Glimpse;
        player.PlayUntil(() => battle.currentWave == battle.totalWaves);
        host.Stepped -= Glimpse;

        host.Stepped += DrawAndTime;
        frames.Start();
        player.PlayUntil(() => battle.currentState != BattleState.InProgress);

        host.PrintErrors();
        return new WindowBench(
            multisample,
            frames.Count,
            BattleManager.heroes.Count,
            battle.battleModel.SelectCardList.Count,
            monsters,
            Math.Round(empties.Mean, 2),
            Math.Round(frames.Mean, 2),
            Math.Round(frames.Percentile(99), 2),
            Math.Round(frames.Worst, 2),
            Math.Round(frames.Mean / empties.Mean, 2),
            drawCalls,
            triangles,
            host.Errors.Count);

        void Glimpse()
        {
            if (Time.FrameCount % FramesPerGlimpse == 0)
            {
                window.DrawFrame();
            }
        }

        void DrawAndTime()
        {
            window.DrawFrame();
            frames.Stop();
            monsters = Math.Max(monsters, BattleManager.monsters.Count);
            drawCalls = Math.Max(drawCalls, window.DrawCalls);
            triangles = Math.Max(triangles, window.Triangles);
            if (frames.Count % FramesPerEmptyRun == 1)
            {
                TimeEmptyFrames(window, empties);
            }

            frames.Start();
        }
    }

    private static void TimeEmptyFrames(GameWindow window, FrameTimes times)
    {
        for (int i = 0; i < EmptyRunLength; i++)
        {
            times.Start();
            window.DrawEmptyFrame();
            times.Stop();
        }
    }
}
