namespace Ostrel.Data;

/// <summary>How one attribute is named and shown.</summary>
public sealed class AbilityName(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = -297921749;

    public int AttributeId = json.Int();

    /// <summary>The name by which skill effects refer to the attribute.</summary>
    public string? AttributeName = json.Text();

    public bool IfPercent = json.Bool();
    public NumberType NumberShowType = json.Enum<NumberType>();

    /// <summary>The name that the player reads.</summary>
    public string? AttributeDesc = json.Text();

    public static AbilityName DeserializeAbilityName(TableValue json) => new(json);
}

public sealed class TbAbilityName(TableValue rows)
    : Table<int, AbilityName>(rows, AbilityName.DeserializeAbilityName, row => row.AttributeId);
