namespace Ostrel.Data;

/// <summary>One entry of a stage's wave plan.</summary>
public sealed class SingleWave(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = -1387789439;

    /// <summary>The waves that this entry covers.</summary>
    public NumberRange WaveOrder = json.Record(NumberRange.DeserializeNumberRange);

    public int NpcNummber = json.Int();

    /// <summary>Seconds between two spawns.</summary>
    public FloatRange NpcIntervals = json.Record(FloatRange.DeserializeFloatRange);

    /// <summary>Seconds from the last spawn to the next wave.</summary>
    public float WaveIntervals = json.Float();

    public NpcParam[] NpcConfig = json.Array(NpcParam.DeserializeNpcParam);

    public static SingleWave DeserializeSingleWave(TableValue json) => new(json);
}
