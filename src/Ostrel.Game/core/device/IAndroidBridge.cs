namespace Ostrel.Core;

/// <summary>The facts that only Android offers. A host there provides one in <see cref="AppOptions"/>; any reading may throw.</summary>
public interface IAndroidBridge
{
    string PackageVersionName { get; }

    string Manufacturer { get; }

    string Model { get; }

    /// <summary>The system runtime's total memory less its free memory.</summary>
    long RuntimeUsedBytes { get; }

    long PrivateDirtyKilobytes { get; }

    /// <summary>In degrees Celsius.</summary>
    float BatteryTemperature { get; }
}
