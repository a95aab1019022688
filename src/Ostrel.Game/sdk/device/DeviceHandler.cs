/*
 * Forwards each request for a device fact straight to DeviceExtensions and keeps no state, so two
 * calls may return different values. Analytics records call it from their field initializers. A
 * second DeviceHandler, in the Relaykit namespace, keeps a snapshot for the hub; inside Ostrel.Sdk
 * the bare name means this class, and the other needs its Relaykit qualifier.
 */
namespace Ostrel.Sdk;

/// <summary>The device facts that go into analytics records, read when asked.</summary>
public static class DeviceHandler
{
    public static string GetInstallVersion() => DeviceExtensions.GetInstallVersion();

    public static string GetDeviceName() => DeviceExtensions.GetDeviceName();

    public static string GetDeviceModel() => DeviceExtensions.GetDeviceModel();

    public static string GetProcessorType() => DeviceExtensions.GetProcessorType();

    public static int GetProcessorCount() => DeviceExtensions.GetProcessorCount();

    public static int GetSystemMemorySize() => DeviceExtensions.GetSystemMemorySize();

    public static string GetGraphicsDeviceName() => DeviceExtensions.GetGraphicsDeviceName();

    public static int GetGraphicsMemorySize() => DeviceExtensions.GetGraphicsMemorySize();

    public static int GetGraphicsShaderLevel() => DeviceExtensions.GetGraphicsShaderLevel();

    /// <summary>
    /// The hub's method of the same name asks the Android bridge first, so the two can report
    /// different figures.
    /// </summary>
    public static long GetAppUsedMemory() => DeviceExtensions.GetAppUsedMemory();

    public static float GetDeviceTemperature() => DeviceExtensions.GetDeviceTemperature();

    public static int GetCurrentQualityLevel() => DeviceExtensions.GetCurrentQualityLevel();

    public static string GetQualityLevelName() => DeviceExtensions.GetQualityLevelName();

    public static int GetTextureQuality() => DeviceExtensions.GetTextureQuality();

    public static int GetAntiAliasing() => DeviceExtensions.GetAntiAliasing();

    public static int GetMaxQueuedFrames() => DeviceExtensions.GetMaxQueuedFrames();

    public static string FormatMemorySize(long bytes) => DeviceExtensions.FormatMemorySize(bytes);
}
