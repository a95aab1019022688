using System.Text;

namespace Ostrel.Engine;

/// <summary>
/// A text file that only grows at its end and never beyond a size: when full it becomes "name.old", replacing the one before.
/// Any thread may append, and a disk that refuses costs the line and nothing else.
/// </summary>
public sealed class CappedFile(string path, long maxBytes)
{
    private readonly Lock _lock = new();

    /// <summary>Appends one line, cut to the cap if need be. False when it could not be written.</summary>
    public bool Append(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        int length = (int)Math.Min(bytes.Length, maxBytes);
        bytes[length - 1] = (byte)'\n';
        lock (_lock)
        {
            try
            {
                MakeRoom(length);
                using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
                stream.Write(bytes, 0, length);
                return true;
            }
            catch (Exception exception) when (Disk.IsFailure(exception))
            {
                return false;
            }
        }
    }

    private void MakeRoom(int length)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
        {
            file.Directory!.Create();
        }
        else if (file.Length + length > maxBytes)
        {
            file.MoveTo(path + ".old", overwrite: true);
        }
    }
}
