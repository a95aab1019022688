/*
 * Runs the built game and playtest programs as child processes and judges them by exit code,
 * output and a saved picture. Run starts each with its user folder set to the test's own temporary
 * one, which Dispose deletes. AssertRefused holds the common rule for a start that has to fail.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Ostrel.Tests;

/// <summary>These start real processes under Xvfb: a window cannot be reopened safely inside the test runner.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// The -a option picks a free display number, so runs side by side do not collide. The screen
    /// size matches the centre of 640, 360 that the picture test counts from.
    /// </summary>
    private static readonly string[] Xvfb = ["xvfb-run", "-a", "-s", "-screen 0 1280x720x24"];
    private static readonly string[] Game = ["dotnet", Path.Combine(AppContext.BaseDirectory, "Ostrel.Desktop.dll")];
    private static readonly string[] Playtest = ["dotnet", Path.Combine(AppContext.BaseDirectory, "Ostrel.Playtest.dll")];

    private readonly string _folder = Directory.CreateTempSubdirectory("ostrel-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheRealWindowDrawsLitModelsShadowsEffectsAndText()
    {
        (int exitCode, string errors) = Run([.. Xvfb, .. Playtest, "test-card", "--out", _folder]);
        Assert.True(exitCode == 0, errors);
        using SKBitmap card = SKBitmap.Decode(Path.Combine(_folder, "card.png"));
        // Bare ground, used below as the reference for shadowed and unshadowed spots.
        SKColor ground = At(0, 8);

        Assert.Equal("red", Hue(At(-8, 4)));
        Assert.True(At(-9.4f, 4).Red > At(-6.6f, 4).Red + 60, "the ball is lit from the left");
        // The two spots lie 2.5 to either side of the tower at 6, so only a shadow cast to the
        // right darkens one and leaves the other exactly ground.
        Assert.True(At(8.5f, 4).Red < ground.Red - 30 && At(3.5f, 4) == ground, "the tower's shadow falls to its right");
        Assert.Equal(("blue", "green"), (Hue(At(6, 4)), Hue(At(6, 5.5f))));
        Assert.True(At(0, 4) is { Red: > 230, Blue: < 40 }, "the glow");
        Assert.Equal(("green", "blue"), (Hue(At(0, -4)), Hue(At(0, -6))));
        Assert.Equal(("red", ground), (Hue(At(10, -5)), At(11.9f, -3.1f)));

        // Counts pure white pixels in the lower left of the picture, where the text stands. The
        // lower limit catches missing text, the upper one a filled area.
        int inked = card.Pixels.Where((pixel, i) => i % card.Width < 400 && i / card.Width > 480 && pixel == SKColors.White).Count();
        Assert.InRange(inked, 1500, 9000);

        // One unit is 40 pixels and z points up the picture, so (-8, 4) becomes pixel (320, 200).
        SKColor At(float x, float z) => card.GetPixel((int)(640 + x * 40), (int)(360 - z * 40));
    }

    [Theory]
    [InlineData("needs a display", "DISPLAY=")]
    [InlineData("needs OpenGL 3.3", "MESA_GL_VERSION_OVERRIDE=2.1")]
    public void WithoutAUsableDisplayTheGameSaysSoInOneLine(string expected, string setting) =>
        AssertRefused(expected, Run([.. Xvfb, "env", setting, .. Game]));

    [Fact]
    public void ASecondGameOnTheSameFolderIsTurnedAway()
    {
        // This process holds the lock while the child starts on the same folder, and the using
        // block keeps it until the child has ended.
        Assert.True(UserFolder.TryLock(_folder, out IDisposable? first, out _));
        using (first)
        {
            // Started without Xvfb, so on a machine with no display the lock has to be checked
            // before a window is opened.
            AssertRefused("already running", Run(Game));
        }
    }

    /// <summary>
    /// A channel must exceed twice each of the others to name the colour. Otherwise the raw value
    /// is returned, so that a failed comparison shows it.
    /// </summary>
    private static string Hue(SKColor color) =>
        color.Red > 2 * Math.Max(color.Green, color.Blue) ? "red"
        : color.Green > 2 * Math.Max(color.Red, color.Blue) ? "green"
        : color.Blue > 2 * Math.Max(color.Red, color.Green) ? "blue"
        : color.ToString();

    private static void AssertRefused(string expected, (int ExitCode, string Output) result)
    {
        // Output and errors together must come to one non-empty line, so a stack trace fails the
        // test.
        Assert.Contains(expected, Assert.Single(result.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(1, result.ExitCode);
    }

    private (int ExitCode, string Output) Run(string[] command)
    {
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment[UserFolder.OverrideVariable] = _folder;
        using Process process = Process.Start(start)!;
        // Both streams are read while the process runs. If one were left until after the wait, a
        // full pipe could block the child for good.
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            // The command may be a wrapper such as xvfb-run, so its children have to be ended with
            // it.
            process.Kill(entireProcessTree: true);
            Assert.Fail("The process did not end.");
        }

        return (process.ExitCode, output.Result + errors.Result);
    }
}
