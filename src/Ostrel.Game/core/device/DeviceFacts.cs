using System.Text.Json.Serialization;

namespace Ostrel.Core;

/// <summary>What is known about the machine. Provide one in <see cref="AppOptions"/> to stand in for this computer.</summary>
public sealed record DeviceFacts
{
    public static DeviceFacts Current => App.Service<DeviceFacts>() ?? ThisComputer.Facts;

    /// <summary>The same in every run on this machine, and of no use outside the game.</summary>
    public string DeviceId { get; init; } = "";

    /// <summary>The name that the owner gave the device. Reports leave it out, as <see cref="DeviceId"/> stands for it there.</summary>
    [JsonIgnore]
    public string DeviceName { get; init; } = "Unknown";

    public string DeviceModel { get; init; } = "Unknown";

    /// <summary>The English name of the system's language.</summary>
    public string SystemLanguage { get; init; } = "Unknown";

    public string ProcessorType { get; init; } = "Unknown";

    public int ProcessorCount { get; init; } = 1;

    /// <summary>In megabytes.</summary>
    public int SystemMemorySize { get; init; }

    public string GraphicsDeviceName { get; init; } = "Unknown";

    /// <summary>In megabytes; 0 when the system does not say.</summary>
    public int GraphicsMemorySize { get; init; }

    /// <summary>Ten times the version of the shading language that the game draws with.</summary>
    public int GraphicsShaderLevel { get; init; } = 33;
}
