namespace Ostrel.Data;

/// <summary>One band of the force field's bonus against slowed targets.</summary>
public sealed class SpeedDmgParam(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = -1907200138;

    public float SlowRate = json.Float();
    public float DmgParam = json.Float();

    public static SpeedDmgParam DeserializeSpeedDmgParam(TableValue json) => new(json);
}
