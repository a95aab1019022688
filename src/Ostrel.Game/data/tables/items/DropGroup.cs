namespace Ostrel.Data;

/// <summary>A weighted reference to a drop group.</summary>
public sealed class DropGroup(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = 1468265648;

    public int DropId = json.Int();
    public int Weight = json.Int();

    public static DropGroup DeserializeDropGroup(TableValue json) => new(json);
}
