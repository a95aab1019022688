using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Engine;

/// <summary>The folder that holds a player's saves and log, and the lock that keeps a second game out of it.</summary>
public static class UserFolder
{
    public const string OverrideVariable = "OSTREL_DATA_DIR";

    /// <summary>The folder named by <see cref="OverrideVariable"/>, else ours in the system's per-user data folder.</summary>
    public static string DefaultPath
    {
        get
        {
            string? named = Environment.GetEnvironmentVariable(OverrideVariable);
            if (!string.IsNullOrWhiteSpace(named))
            {
                return Path.GetFullPath(named);
            }

            const Environment.SpecialFolder perUser = Environment.SpecialFolder.LocalApplicationData;
            string dataFolder = Environment.GetFolderPath(perUser, Environment.SpecialFolderOption.DoNotVerify);
            return Path.GetFullPath(Path.Combine(dataFolder, "Ostrel"));
        }
    }

    /// <summary>
    /// Creates the folder and claims it until <paramref name="held"/> is disposed. The system drops the claim when the process dies,
    /// so a crash never locks the player out. On failure <paramref name="problem"/> is a line for the player.
    /// </summary>
    public static bool TryLock(string folder, [NotNullWhen(true)] out IDisposable? held, out string problem)
    {
        string path = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);

            // Read access is enough to hold the lock, which lets a folder that has become read-only still be played from.
            held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            problem = "";
            return true;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            held = null;
            problem = exception is IOException && File.Exists(path)
                ? $"Ostrel is already running with the user folder {folder}."
                : $"Ostrel cannot use the user folder {folder}: {exception.Message}";
            return false;
        }
    }
}
