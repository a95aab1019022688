/*
 * Estimates a device's video memory, then combines it with system memory and chip name markers to
 * pick a quality level. Evaluate clamps that judgement to the caller's limits. The estimate feeds
 * both the chip classification and the level table, so changing one of its sizes can shift a
 * device by several levels.
 */
using Morvane.Framework.Quality;

namespace Morvane.Framework.Utilities;

/// <summary>Judges what quality a device can bear from its memory and the name of its graphics chip. Sizes are in megabytes.</summary>
public static class HardwareEvaluation
{
    private static readonly string[] HighEndMarkers =
        ["adreno 7", "adreno 8", "mali-g71", "mali-g61", "apple a16", "apple a17", "apple m1", "apple m2", "immortalis", "xclipse"];

    private static readonly string[] MidRangeMarkers =
        ["adreno 6", "adreno 5", "mali-g5", "mali-t8", "apple a14", "apple a15", "powervr", "nvidia", "exynos"];

    // Tried in this order: a name with two markers gets the first one's size.
    private static readonly (string Marker, int Megabytes)[] ChipVideoMemory =
        [("adreno 8", 8192), ("adreno 7", 6144), ("apple a17", 8192), ("apple a16", 6144), ("mali-g720", 6144), ("immortalis", 8192)];

    /// <summary>
    /// If the limits cross, the minimum wins, because it is applied last.
    /// </summary>
    public static QualityLevel Evaluate(
        DeviceFacts device, QualityLevel minimum = QualityLevel.VeryLow, QualityLevel maximum = QualityLevel.Maximum) =>
        (QualityLevel)Math.Max((int)minimum, Math.Min((int)Judge(device), (int)maximum));

    /// <summary>
    /// A reported size is used as it is. Otherwise system memory decides, and the chip table is
    /// consulted only below 3072; a chip without an entry counts as half the system memory.
    /// </summary>
    public static int EstimateVideoMemory(DeviceFacts device) => device switch
    {
        { GraphicsMemorySize: > 0 } => device.GraphicsMemorySize,
        { SystemMemorySize: >= 12288 } => 8192,
        { SystemMemorySize: >= 8192 } => 6144,
        { SystemMemorySize: >= 6144 } => 4096,
        { SystemMemorySize: >= 4096 } => 3072,
        { SystemMemorySize: >= 3072 } => 2048,
        _ => Array.Find(ChipVideoMemory, chip => HasChip(device, chip.Marker)) is { Marker: not null } chip
            ? chip.Megabytes
            : device.SystemMemorySize / 2,
    };

    private static QualityLevel Judge(DeviceFacts device)
    {
        int video = EstimateVideoMemory(device);
        bool isHighEnd = HasChip(device, HighEndMarkers) || video >= 6144;
        bool isCapable = HasChip(device, MidRangeMarkers) || video >= 3072;
        // The first matching arm wins, so the order must stay from high to low. With 6144 of
        // system memory and no reported video memory, the estimate is 4096: a chip with a high-end
        // marker gets VeryHigh, any other gets High.
        return (device.SystemMemorySize, video) switch
        {
            ( >= 16384, _) when isHighEnd => QualityLevel.Maximum,
            ( >= 12288, _) or (_, >= 6144) when isHighEnd => QualityLevel.Ultra,
            ( >= 8192, _) or (_, >= 4096) when isHighEnd => QualityLevel.VeryHigh,
            ( >= 8192, _) or (_, >= 4096) when isCapable => QualityLevel.High,
            ( >= 6144, _) when isCapable => QualityLevel.Medium,
            ( >= 4096, _) or (_, >= 2048) => QualityLevel.Low,
            _ => QualityLevel.VeryLow,
        };
    }

    private static bool HasChip(DeviceFacts device, params string[] markers) =>
        markers.Any(marker => device.GraphicsDeviceName.Contains(marker, StringComparison.OrdinalIgnoreCase));
}
