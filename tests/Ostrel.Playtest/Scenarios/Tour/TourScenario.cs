namespace Ostrel.Playtest;

/// <summary>Walks a new player's way through the game by clicks, and photographs every panel, page and stage.</summary>
public sealed class TourScenario : IScenario
{
    public string Usage => "tour [--out DIR] [--size 1280x720]";

    public ScenarioResult Run(Arguments arguments)
    {
        using var window = arguments.OpenWindow();
        using var host = TestHost.Game(TestHost.Drawn);
        var album = new Album(host, window, arguments.OutFolder("tour"));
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
