namespace Ostrel.Playtest;

/// <summary>A scenario's command line: "--name value" pairs and bare "--name" switches.</summary>
public sealed class Arguments(params string[] words)
{
    public bool Has(string name) => words.Contains("--" + name);

    public string? Text(string name) => words.SkipWhile(word => word != "--" + name).Skip(1).FirstOrDefault();

    public int Number(string name, int fallback) => Text(name) is { } text ? int.Parse(text) : fallback;
}
