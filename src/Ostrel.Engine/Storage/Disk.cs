namespace Ostrel.Engine;

/// <summary>The file operations that a save is made of. Tests derive from it to fail any one of them.</summary>
public class Disk
{
    public virtual bool Exists(string path) => File.Exists(path);

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>Replaces the file's content and returns once the bytes are on the device.</summary>
    public virtual void WriteAndSync(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Renames in one step, over whatever is at <paramref name="to"/>.</summary>
    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Moves a damaged file out of the way, never over an earlier one, and returns its new path.</summary>
    public string SetAside(string path)
    {
        int number = 1;
        while (Exists($"{path}.damaged-{number}"))
        {
            number++;
        }

        string aside = $"{path}.damaged-{number}";
        Move(path, aside);
        return aside;
    }

    /// <summary>Whether the exception is the file system saying no, as opposed to a fault of the caller.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
