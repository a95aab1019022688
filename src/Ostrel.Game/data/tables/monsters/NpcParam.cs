namespace Ostrel.Data;

/// <summary>One kind of monster in a wave.</summary>
public sealed class NpcParam(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = 2027587148;

    public int NpcId = json.Int();
    public int AbilityId = json.Int();
    public int Weight = json.Int();

    /// <summary>Above 0: this monster is sure to appear in the wave, at most this many times.</summary>
    public int NumMax = json.Int();

    public static NpcParam DeserializeNpcParam(TableValue json) => new(json);
}
