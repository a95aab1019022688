namespace Ostrel.Data;

/// <summary>How an attribute value is displayed.</summary>
public enum NumberType
{
    Integer = 0,
    OneDecimalFloat = 1,
    TwoDecimalFloat = 2,
    OneDecimalPercentage = 3,
    TwoDecimalPercentage = 4,
}
