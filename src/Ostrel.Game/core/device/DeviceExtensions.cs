/*
 * Answers questions about the device and the game through static calls, keeping no state besides
 * the unit names. Hardware facts are read from DeviceFacts.Current at each call, quality figures
 * come from GraphicsQuality, and Android's own figures go through AndroidDeviceInfo. Where there
 * is no bridge, each Android question has its own fallback.
 */
namespace Ostrel.Core;

/// <summary>Facts about the device and the running game, for diagnostics and reports. Memory sizes are in megabytes.</summary>
public static class DeviceExtensions
{
    private static readonly string[] MemoryUnits = ["B", "KB", "MB", "GB", "TB"];

    /// <summary>
    /// Counts the managed heap alone, including garbage not yet collected, since no collection is
    /// forced. Whole-number division drops any part of a megabyte.
    /// </summary>
    internal static long AllocatedMegabytes => GC.GetTotalMemory(forceFullCollection: false) / (1024 * 1024);

    public static void Initialize() => AndroidDeviceInfo.Initialize();

    /// <summary>
    /// App.Version answers both when there is no bridge and when the bridge throws.
    /// </summary>
    public static string GetInstallVersion() => AndroidDeviceInfo.AskOr(bridge => bridge.PackageVersionName, App.Version);

    public static string GetDeviceName() =>
        AndroidDeviceInfo.Bridge is { } bridge ? AndroidDeviceInfo.DeviceName(bridge, StringComparison.Ordinal) : "UNKOWUN";

    public static string GetDeviceModel() => DeviceFacts.Current.DeviceModel;

    public static string GetProcessorType() => DeviceFacts.Current.ProcessorType;

    public static int GetProcessorCount() => DeviceFacts.Current.ProcessorCount;

    public static int GetSystemMemorySize() => DeviceFacts.Current.SystemMemorySize;

    public static string GetGraphicsDeviceName() => DeviceFacts.Current.GraphicsDeviceName;

    public static int GetGraphicsMemorySize() => DeviceFacts.Current.GraphicsMemorySize;

    public static int GetGraphicsShaderLevel() => DeviceFacts.Current.GraphicsShaderLevel;

    public static int GetCurrentQualityLevel() => GraphicsQuality.Level;

    public static string GetQualityLevelName() => GraphicsQuality.LevelName;

    public static int GetTextureQuality() => GraphicsQuality.TextureQuality;

    public static int GetAntiAliasing() => GraphicsQuality.AntiAliasing;

    /// <summary>The target frame rate, which reports carry under this name.</summary>
    public static int GetMaxQueuedFrames() => App.Current.TargetFrameRate;

    /// <summary>
    /// The bridge is tested first because AndroidDeviceInfo would answer -1 without one; the
    /// managed heap's size is given instead.
    /// </summary>
    public static long GetAppUsedMemory() => AndroidDeviceInfo.Bridge != null ? AndroidDeviceInfo.GetAppUsedMemory() : AllocatedMegabytes;

    /// <summary>The battery's temperature in degrees Celsius, or -1.</summary>
    public static float GetDeviceTemperature() => AndroidDeviceInfo.GetDeviceTemperature();

    /// <summary>
    /// Divides by 1024 until the size is below 1024, so 1536 gives "1.5 KB". A negative size never
    /// enters the loop and stays in bytes.
    /// </summary>
    public static string FormatMemorySize(long bytes)
    {
        double size = bytes;
        int unit = 0;
        // The bound on the unit keeps the index inside the table: 2048 terabytes print as "2048
        // TB".
        for (; size >= 1024 && unit < MemoryUnits.Length - 1; unit++)
        {
            size /= 1024;
        }

        return $"{size:0.##} {MemoryUnits[unit]}";
    }
}
