namespace Ostrel.Data;

/// <summary>How a drop group picks its rewards.</summary>
public enum RewardDropType
{
    Independent = 1,
    Exclusion = 2,
    Select = 3,
}
