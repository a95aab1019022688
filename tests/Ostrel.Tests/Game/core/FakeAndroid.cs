namespace Ostrel.Tests;

/// <summary>A phone whose battery can be heated, or made unreadable.</summary>
internal sealed class FakeAndroid : IAndroidBridge
{
    public float? Temperature { get; set; }

    public string PackageVersionName => "9.9";

    public string Manufacturer => "acme";

    public string Model => "ACME One";

    public long RuntimeUsedBytes => 3_500_000;

    public long PrivateDirtyKilobytes => 4096;

    public float BatteryTemperature => Temperature ?? throw new InvalidOperationException("The plugin is missing.");
}
