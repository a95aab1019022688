/*
 * Steps the game and draws the window by hand for as long as the video panel is open, then waits
 * for the battle's plot panel and takes a last picture. The frame times gathered on the way are
 * sorted at the end to give the median and the slowest eight.
 */
using System.Diagnostics;

namespace Ostrel.Playtest;

/// <summary>Watches the story as a new player in the real window, photographs every second of it and times its frames.</summary>
public sealed class StoryScenario : IScenario
{
    private const int FramesPerSecond = 20;

    public string Usage => "story [--out DIR] [--size 1280x720]";

    public ScenarioResult Run(Arguments arguments)
    {
        string folder = arguments.OutFolder("story");
        using var window = arguments.OpenWindow();
        using var host = TestHost.Game(TestHost.Drawn);
        host.FrameSeconds = 1f / FramesPerSecond;
        host.FinishLoading();
        List<long> milliseconds = [];
        while (PanelKit.GetPanel<VideoView>() != null)
        {
            var clock = Stopwatch.StartNew();
            host.Step();
            window.DrawFrame();
            // Taken before a picture is saved, so writing the file doesn't count as frame time.
            milliseconds.Add(clock.ElapsedMilliseconds);
            // Twenty frames make one second of the story: frame 60 is saved as number 03.
            if (milliseconds.Count % FramesPerSecond == 0)
            {
                window.SavePng(Path.Combine(folder, $"story-{milliseconds.Count / FramesPerSecond:00}.png"));
            }
        }

        host.RunUntil(() => PanelKit.GetPanel<BattlePlotView>() != null);
        host.Run(3);
        host.Screenshot(window, Path.Combine(folder, "story-end.png"));
        milliseconds.Sort();
        return new ScenarioResult(
            host.Errors.Count == 0,
            new { MedianFrameMs = milliseconds[milliseconds.Count / 2], SlowestFramesMs = milliseconds[^8..], host.Errors });
    }
}
