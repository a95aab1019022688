namespace Ostrel.Content;

/// <summary>The JSON and SVG files of this project, which are compiled in under their bare file names.</summary>
public static class EmbeddedText
{
    public static IEnumerable<string> FileNames => typeof(EmbeddedText).Assembly.GetManifestResourceNames();

    public static string Read(string fileName)
    {
        using var stream = typeof(EmbeddedText).Assembly.GetManifestResourceStream(fileName)
            ?? throw new FileNotFoundException("No such file is embedded.", fileName);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
