using Ostrel.Desktop;

namespace Ostrel.Playtest;

/// <summary>Walks a new player's way through the game by clicks, and photographs every panel, page and stage.</summary>
public sealed class TourScenario : IScenario
{
    public string Usage => "tour --out DIR [--size 1280x720]";

    public ScenarioResult Run(Arguments arguments)
    {
        var size = (arguments.Text("size") ?? "1280x720").Split('x').Select(int.Parse).ToArray();
        using var window = new GameWindow(size[0], size[1]);
        using var host = TestHost.Game(TestHost.Drawn);
        var album = new Album(host, window, arguments.Text("out") ?? "out/tour");
        try
        {
            new Tour(host, album).Walk();
        }
        finally
        {
            host.PrintErrors();
        }

        var missing = album.Missing();
        var figures = new { album.Shots, Errors = host.Errors.Count, Missing = missing, LayoutFaults = album.LayoutFaults.ToList() };
        return new ScenarioResult(figures is { Errors: 0, Missing: [], LayoutFaults: [] }, figures);
    }
}
