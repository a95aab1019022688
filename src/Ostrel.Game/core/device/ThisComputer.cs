/*
 * Builds a single DeviceFacts record from the runtime, environment variables and Linux system
 * files, for DeviceFacts.Current to use when the app provides none. The record is made once, when
 * the type is initialized, and does not follow later changes. File lookups go through ReadValue,
 * whose null lets the next source or a default take over.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Ostrel.Core;

/// <summary>Reads the facts of the computer that the game runs on. What a system does not offer is "Unknown" or 0.</summary>
internal static class ThisComputer
{
    private const long Megabyte = 1024 * 1024;
    private const string GraphicsCard = "/sys/class/drm/card0/device/";

    /// <summary>
    /// Must stay above Facts: static initializers run in textual order, and Facts looks up its
    /// language here.
    /// </summary>
    private static readonly Dictionary<string, string> Languages = new()
    {
        ["de"] = "German",
        ["en"] = "English",
        ["es"] = "Spanish",
        ["fr"] = "French",
        ["it"] = "Italian",
        ["ja"] = "Japanese",
        ["ko"] = "Korean",
        ["pt"] = "Portuguese",
        ["ru"] = "Russian",
        ["zh"] = "Chinese",
    };

    /// <summary>
    /// The id is the first 16 bytes of the hash as 32 hex digits, so renaming the machine changes
    /// it. A LANG of "de_DE.UTF-8" is cut to "de" and gives "German"; an unset or unlisted one
    /// gives "Unknown".
    /// </summary>
    public static DeviceFacts Facts { get; } = new()
    {
        DeviceId = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes("Ostrel/" + Environment.MachineName)), 0, 16),
        DeviceName = Environment.MachineName,
        DeviceModel = ReadValue("/sys/class/dmi/id/product_name") ?? RuntimeInformation.OSDescription,
        SystemLanguage = Languages.GetValueOrDefault(Environment.GetEnvironmentVariable("LANG")?.Split('_')[0] ?? "", "Unknown"),
        ProcessorType = ReadValue("/proc/cpuinfo", "model name")
            ?? Environment.GetEnvironmentVariable("PROCESSOR_IDENTIFIER")
            ?? RuntimeInformation.ProcessArchitecture.ToString(),
        ProcessorCount = Environment.ProcessorCount,
        SystemMemorySize = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte),
        GraphicsDeviceName = ReadValue(GraphicsCard + "uevent", "DRIVER") ?? "Unknown",
        GraphicsMemorySize = long.TryParse(ReadValue(GraphicsCard + "mem_info_vram_total"), out long bytes) ? (int)(bytes / Megabyte) : 0,
    };

    /// <summary>What follows the key on the first line of a system file that begins with it.</summary>
    private static string? ReadValue(string path, string key = "")
    {
        try
        {
            // Lines are read lazily, so reading stops at the first match. No file or no matching
            // line gives null.
            string? line = File.Exists(path) ? File.ReadLines(path).FirstOrDefault(line => line.StartsWith(key)) : null;
            // Trims the separators as well: "model name\t: X" becomes "X".
            return line?[key.Length..].Trim(' ', '\t', ':', '=');
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            // An unreadable file costs only its own fact. Other exceptions would escape and make
            // the type's initialization fail.
            return null;
        }
    }
}
