namespace Ostrel.Core;

/// <summary>Asks the Android bridge, where there is one.</summary>
public static class AndroidDeviceInfo
{
    /// <summary>The answer for a figure that cannot be read.</summary>
    public const int Unavailable = -1;

    private static readonly AppStatic<IAndroidBridge?> _bridge = new(App.Service<IAndroidBridge>);

    internal static IAndroidBridge? Bridge => _bridge.Value;

    /// <summary>Connects to the bridge now rather than at the first question.</summary>
    public static void Initialize() => _ = Bridge;

    /// <summary>In megabytes.</summary>
    public static long GetAppUsedMemory() => Bridge?.RuntimeUsedBytes / (1024 * 1024) ?? Unavailable;

    /// <summary>The process's private memory in megabytes.</summary>
    public static long GetCurrentAppMemoryUsage()
    {
        try
        {
            return Bridge?.PrivateDirtyKilobytes / 1024 ?? Unavailable;
        }
        catch (Exception exception)
        {
            Log.Error("获取内存信息失败: " + exception.Message);
            return Unavailable;
        }
    }

    public static float GetDeviceTemperature() => AskOr(bridge => bridge.BatteryTemperature, Unavailable);

    /// <summary>The bridge's answer, or the fallback when there is no bridge or it fails.</summary>
    internal static T AskOr<T>(Func<IAndroidBridge, T> question, T fallback)
    {
        try
        {
            return Bridge is { } bridge ? question(bridge) : fallback;
        }
        catch (Exception)
        {
            return fallback;
        }
    }

    /// <summary>Maker and model, without saying the maker twice.</summary>
    internal static string DeviceName(IAndroidBridge bridge, StringComparison comparison) =>
        bridge.Model.StartsWith(bridge.Manufacturer, comparison) ? bridge.Model : $"{bridge.Manufacturer} {bridge.Model}";
}
