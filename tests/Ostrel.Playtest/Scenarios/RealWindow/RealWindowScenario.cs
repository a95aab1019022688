using System.Diagnostics;
using System.Text.Json;

namespace Ostrel.Playtest;

/// <summary>
/// Starts the real executable as a new player and drives it from outside, with mouse events through the X server: past the story and
/// the opening lines into the first battle. Then it asks the window to close. A second run over the same folder must get through
/// the loading screen as the same player, one login further, while a third start beside it is turned away. The saves and the log say
/// how far the game got.
/// </summary>
public sealed class RealWindowScenario : IScenario
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>What the loading screen's bar logs when it has filled.</summary>
    private const string LoadingFinished = "进度条加载完成!";

    public string Usage => "real-window [--exe PATH]";

    public ScenarioResult Run(Arguments arguments)
    {
        var skipButton = FindSkipButton();
        var folder = Directory.CreateTempSubdirectory("ostrel-").FullName;
        var start = new ProcessStartInfo(arguments.Text("exe") ?? Path.Combine(AppContext.BaseDirectory, "Ostrel.Desktop"));
        start.Environment[UserFolder.OverrideVariable] = folder;
        var log = Path.Combine(folder, LogFile.FileName);
        try
        {
            var clock = Stopwatch.StartNew();
            var (reachedBattle, firstExit) = Play(start, game =>
            {
                // The opening lines take a click anywhere, so the one spot serves until the first monster is announced and saved as seen.
                var window = XWindow.Find("Ostrel", Patience);
                while (!HasMetAMonster(folder) && !game.HasExited && clock.Elapsed < Patience)
                {
                    window.Click(skipButton);
                    Thread.Sleep(300);
                }

                return (HasMetAMonster(folder), window);
            });
            var firstSeconds = Math.Round(clock.Elapsed.TotalSeconds);
            var firstPlayer = ReadLogins(folder);

            var linesBefore = File.ReadLines(log).Count();
            var third = (ExitCode: -1, Output: "");
            var (returned, secondExit) = Play(start, game =>
            {
                var window = XWindow.Find("Ostrel", Patience);
                var loaded = WaitFor(() => NewLines(log, linesBefore).Any(line => line.Contains(LoadingFinished)) || game.HasExited);
                third = RunBeside(start);
                return (loaded && !game.HasExited, window);
            });
            var secondPlayer = ReadLogins(folder);
            var samePlayer = firstPlayer.Uuid != null && secondPlayer == (firstPlayer.Uuid, firstPlayer.Logins + 1);
            var thirdRefused = third is { ExitCode: 1 } && third.Output.Trim().Split('\n').Length == 1 && third.Output.Contains("already running");

            var errors = File.ReadLines(log).Where(line => line.Contains($"[{LogLevel.Error}]")).ToList();
            errors.ForEach(Console.Error.WriteLine);
            var figures = new
            {
                reachedBattle,
                Seconds = firstSeconds,
                firstExit,
                secondLoaded = returned,
                samePlayer,
                Logins = secondPlayer.Logins,
                secondExit,
                thirdRefused,
                Errors = errors.Count,
            };
            var passed = figures is { reachedBattle: true, firstExit: 0, secondLoaded: true, samePlayer: true, secondExit: 0 }
                && thirdRefused && errors.Count == 0;
            return new ScenarioResult(passed, figures);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Runs the game until <paramref name="drive"/> is done with it, then asks its window to close and waits for it to end.</summary>
    private static (bool Reached, int ExitCode) Play(ProcessStartInfo start, Func<Process, (bool Reached, XWindow Window)> drive)
    {
        using var game = Process.Start(start)!;
        try
        {
            var (reached, window) = drive(game);
            window.AskToClose();
            return (reached, game.WaitForExit(Patience) ? game.ExitCode : -1);
        }
        finally
        {
            if (!game.HasExited)
            {
                game.Kill();
                game.WaitForExit();
            }
        }
    }

    /// <summary>Starts another game on the same folder and returns how it ended and what it printed.</summary>
    private static (int ExitCode, string Output) RunBeside(ProcessStartInfo start)
    {
        var beside = new ProcessStartInfo(start.FileName) { RedirectStandardError = true, RedirectStandardOutput = true };
        beside.Environment[UserFolder.OverrideVariable] = start.Environment[UserFolder.OverrideVariable];
        using var game = Process.Start(beside)!;
        var output = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(Patience))
        {
            game.Kill();
            game.WaitForExit();
            return (-1, "");
        }

        return (game.ExitCode, output.Result + errors.Result);
    }

    private static bool WaitFor(Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience; Thread.Sleep(200))
        {
            if (condition())
            {
                return true;
            }
        }

        return false;
    }

    private static IEnumerable<string> NewLines(string log, int linesBefore) => File.ReadLines(log).Skip(linesBefore);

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

    /// <summary>Who the saved player is and how often they have started the game.</summary>
    private static (string? Uuid, int Logins) ReadLogins(string folder)
    {
        using var saves = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "preferences.json")));
        using var common = JsonDocument.Parse(saves.RootElement.GetProperty(nameof(CommonRepo)).GetString()!);
        var values = common.RootElement;
        return (values.GetProperty(CommonRepo.Keys.PlayerUuid).GetString(), (int)values.GetProperty(CommonRepo.Keys.TotalLoginTimes).GetDouble());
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
