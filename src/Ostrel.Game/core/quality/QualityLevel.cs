namespace Morvane.Framework.Quality;

/// <summary>The engine's quality levels by name.</summary>
public enum QualityLevel
{
    VeryLow,
    Low,
    Medium,
    High,
    VeryHigh,
    Ultra,
    Maximum,
}
