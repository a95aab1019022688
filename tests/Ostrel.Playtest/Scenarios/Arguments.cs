using Ostrel.Desktop;

namespace Ostrel.Playtest;

/// <summary>A scenario's command line: "--name value" pairs and bare "--name" switches.</summary>
public sealed class Arguments(params string[] words)
{
    public bool Has(string name) => words.Contains("--" + name);

    public string? Text(string name) => words.SkipWhile(word => word != "--" + name).Skip(1).FirstOrDefault();

    public int Number(string name, int fallback) => Text(name) is { } text ? int.Parse(text) : fallback;

    /// <summary>Whether "--only" names this part of the work, or is not given.</summary>
    public bool Wants(string part) => (Text("only") ?? part) == part;

    /// <summary>Makes the folder that "--out" names, or else "out/<paramref name="scenario"/>".</summary>
    public string OutFolder(string scenario) => Directory.CreateDirectory(Text("out") ?? Path.Combine("out", scenario)).FullName;

    /// <summary>Opens a window of the "--size" given, or else of the game's first size.</summary>
    public GameWindow OpenWindow() => Text("size")?.Split('x') switch
    {
        null => new GameWindow(),
        [var width, var height] => new GameWindow(int.Parse(width), int.Parse(height)),
        _ => throw new ArgumentException("--size takes a width and a height, such as 1280x720."),
    };

    /// <summary>The options given that a scenario's usage does not list.</summary>
    public IEnumerable<string> NotIn(string usage) => words.Where(word => word.StartsWith("--")).Except(usage.Split(' ', '[', ']'));
}
