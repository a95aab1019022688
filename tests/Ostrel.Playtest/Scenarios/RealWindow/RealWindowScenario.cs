using System.Diagnostics;
using System.Text.Json;

namespace Ostrel.Playtest;

/// <summary>
/// Starts the real executable as a new player and drives it from outside, with mouse events through the X server: past the story and
/// the opening lines into the first battle. Then it asks the window to close. The saves and the log say how far the game got.
/// </summary>
public sealed class RealWindowScenario : IScenario
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public string Usage => "real-window [--exe PATH]";

    public ScenarioResult Run(Arguments arguments)
    {
        var skipButton = FindSkipButton();
        var folder = Directory.CreateTempSubdirectory("ostrel-").FullName;
        var start = new ProcessStartInfo(arguments.Text("exe") ?? Path.Combine(AppContext.BaseDirectory, "Ostrel.Desktop"));
        start.Environment[UserFolder.OverrideVariable] = folder;
        using var game = Process.Start(start)!;
        try
        {
            var window = XWindow.Find("Ostrel", Patience);

            // The opening lines take a click anywhere, so the one spot serves until the first monster is announced and saved as seen.
            var clock = Stopwatch.StartNew();
            while (!HasMetAMonster(folder) && !game.HasExited && clock.Elapsed < Patience)
            {
                window.Click(skipButton);
                Thread.Sleep(300);
            }

            var reachedBattle = HasMetAMonster(folder);
            window.AskToClose();
            var exitCode = game.WaitForExit(Patience) ? game.ExitCode : -1;
            var errors = File.ReadLines(Path.Combine(folder, LogFile.FileName))
                .Where(line => line.Contains($"[{LogLevel.Error}]"))
                .ToList();
            errors.ForEach(Console.Error.WriteLine);
            var figures = new { reachedBattle, Seconds = Math.Round(clock.Elapsed.TotalSeconds), exitCode, Errors = errors.Count };
            return new ScenarioResult(figures is { reachedBattle: true, exitCode: 0, Errors: 0 }, figures);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Where the story's skip button is in a window of the first size, in pixels from its top left corner.</summary>
    private static Vector2 FindSkipButton()
    {
        using var host = TestHost.Game();
        host.FinishLoading();
        var button = PanelKit.GetPanel<VideoView>()!.SkipButton;
        host.RunUntil(() => TestHost.CanClick(button));
        var point = TestHost.FindReachablePoint(button.Node)!.Value;
        return point.WithY(Screen.Height - point.Y);
    }

    private static bool HasMetAMonster(string folder)
    {
        try
        {
            using var saves = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "preferences.json")));
            return saves.RootElement.TryGetProperty(nameof(EnemyInfoRepo), out var seen) && seen.GetString()!.Contains("true");
        }
        catch (IOException)
        {
            // Not written yet, or being replaced at this instant.
            return false;
        }
    }
}
