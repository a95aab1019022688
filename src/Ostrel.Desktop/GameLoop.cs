using System.Diagnostics;

namespace Ostrel.Desktop;

/// <summary>Steps and draws the application at its target frame rate until the window is closed.</summary>
internal static class GameLoop
{
    /// <summary>A longer frame counts as this long, so that a stall does not become a leap.</summary>
    private const double MaxDelta = 0.1;

    public static void Run(App app, GameWindow window, CancellationToken stop)
    {
        var clock = Stopwatch.StartNew();
        double previous = 0;
        double due = 0;
        while (!window.CloseRequested && !stop.IsCancellationRequested)
        {
            double now = clock.Elapsed.TotalSeconds;
            window.PollInput();
            app.Step((float)Math.Min(now - previous, MaxDelta));
            Guard.Run(static window => window.DrawFrame(), window);
            previous = now;

            // Each frame is due a period after the last was due, so sleeping a little too long or too short does not add up.
            now = clock.Elapsed.TotalSeconds;
            due = app.TargetFrameRate > 0 ? Math.Max(due + 1.0 / app.TargetFrameRate, now) : now;
            Thread.Sleep(TimeSpan.FromSeconds(due - now));
        }
    }
}
