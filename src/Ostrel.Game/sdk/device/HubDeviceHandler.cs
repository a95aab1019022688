/*
 * Copies the fixed device facts into properties once and asks again on each call for those that
 * vary, such as temperature or quality level. The constructor fills the snapshot, so whoever
 * obtains the singleton finds it ready, and the hub's own Initialize call then normally returns at
 * once. Only ForceInitialize renews the snapshot. The device name and the memory reading go
 * through the Android bridge and have a fallback from DeviceExtensions.
 */
namespace Ostrel.Sdk.Relaykit;

/// <summary>The hub's view of the device: a snapshot of what does not change, and readers for what does.</summary>
public sealed class DeviceHandler
{
    private bool _isInitialized;

    public DeviceHandler() => Initialize();

    public static DeviceHandler Instance => Singleton<DeviceHandler>.Instance;

    public string InstallVersion { get; private set; } = "";

    public string DeviceName { get; private set; } = "";

    public string DeviceModel { get; private set; } = "";

    public string ProcessorType { get; private set; } = "";

    public int ProcessorCount { get; private set; }

    public int SystemMemorySize { get; private set; }

    public string GraphicsDeviceName { get; private set; } = "";

    public int GraphicsMemorySize { get; private set; }

    public int GraphicsShaderLevel { get; private set; }

    public static string FormatMemorySize(long bytes) => DeviceExtensions.FormatMemorySize(bytes);

    public void Initialize()
    {
        if (_isInitialized)
        {
            return;
        }

        InstallVersion = DeviceExtensions.GetInstallVersion();
        DeviceName = ReadDeviceName();
        DeviceModel = DeviceExtensions.GetDeviceModel();
        ProcessorType = DeviceExtensions.GetProcessorType();
        ProcessorCount = DeviceExtensions.GetProcessorCount();
        SystemMemorySize = DeviceExtensions.GetSystemMemorySize();
        GraphicsDeviceName = DeviceExtensions.GetGraphicsDeviceName();
        GraphicsMemorySize = DeviceExtensions.GetGraphicsMemorySize();
        GraphicsShaderLevel = DeviceExtensions.GetGraphicsShaderLevel();
        // Set last, so that a read that throws leaves the flag false and the next Initialize
        // starts over.
        _isInitialized = true;
    }

    public void ForceInitialize()
    {
        // Without clearing the flag, Initialize would return before reading anything.
        _isInitialized = false;
        Initialize();
    }

    /// <summary>The process's private memory in megabytes.</summary>
    public long GetAppUsedMemory() =>
        AndroidDeviceInfo.AskOr(bridge => bridge.PrivateDirtyKilobytes / 1024, DeviceExtensions.AllocatedMegabytes);

    public float GetDeviceTemperature() => DeviceExtensions.GetDeviceTemperature();

    public int GetCurrentQualityLevel() => DeviceExtensions.GetCurrentQualityLevel();

    public string GetQualityLevelName() => DeviceExtensions.GetQualityLevelName();

    public int GetTextureQuality() => DeviceExtensions.GetTextureQuality();

    public int GetAntiAliasing() => DeviceExtensions.GetAntiAliasing();

    public int GetMaxQueuedFrames() => DeviceExtensions.GetMaxQueuedFrames();

    /// <summary>
    /// The fallback is an argument, so the device model is read on each call, even when the bridge
    /// supplies a name.
    /// </summary>
    private static string ReadDeviceName() => AndroidDeviceInfo.AskOr(
        bridge => AndroidDeviceInfo.DeviceName(bridge, StringComparison.OrdinalIgnoreCase), DeviceExtensions.GetDeviceModel());
}
