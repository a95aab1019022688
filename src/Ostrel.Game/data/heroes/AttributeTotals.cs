namespace Ostrel.Data;

internal static class AttributeTotals
{
    /// <summary>Adds up bonuses by attribute, in the order in which the attributes first appear.</summary>
    public static Dictionary<AttributeType, float> Of(IEnumerable<AddAttribute> bonuses)
    {
        var totals = new Dictionary<AttributeType, float>();
        foreach (var bonus in bonuses)
        {
            var type = (AttributeType)bonus.AttributeType;
            totals[type] = totals.GetValueOrDefault(type) + bonus.AttributeValue;
        }

        return totals;
    }
}
