/*
 * Gathers the device readings that accompany a login event. The field initializers call the static
 * DeviceHandler while the object is constructed, so a record is a snapshot that later changes on
 * the device do not reach. The inherited ToJson serializes by the runtime type, which is how the
 * fields declared here get into the output.
 */
namespace Ostrel.Sdk;

/// <summary>The game has been started, and on what.</summary>
public sealed class UserLoginTrackEventParams : TrackEventParams
{
    public string? DeviceName = DeviceHandler.GetDeviceName();
    public float GpuRam = DeviceHandler.GetGraphicsMemorySize();
    public float CpuRam = DeviceHandler.GetSystemMemorySize();
    public float RunMemory = DeviceHandler.GetAppUsedMemory();
    public float Temperature = DeviceHandler.GetDeviceTemperature();
    public string? ProcessorType = DeviceHandler.GetProcessorType();
    public int ProcessorCount = DeviceHandler.GetProcessorCount();
    public string? GraphicsDeviceName = DeviceHandler.GetGraphicsDeviceName();
    public int GraphicsShaderLevel = DeviceHandler.GetGraphicsShaderLevel();
    public int CurrentQualityLevel = DeviceHandler.GetCurrentQualityLevel();
    public string? QualityLevelName = DeviceHandler.GetQualityLevelName();
    public int TextureQuality = DeviceHandler.GetTextureQuality();
    public int AntiAliasing = DeviceHandler.GetAntiAliasing();
    public int MaxQueuedFrames = DeviceHandler.GetMaxQueuedFrames();
    /// <summary>
    /// Comes from the same getter as ProcessorType, so both fields carry the same reading.
    /// </summary>
    public string? Soc = DeviceHandler.GetProcessorType();
}
