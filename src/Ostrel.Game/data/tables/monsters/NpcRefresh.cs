/*
 * Holds the wave entries of a stage, keyed by Id.
 */
namespace Ostrel.Data;

/// <summary>The wave plan of a stage.</summary>
public sealed class NpcRefresh(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = 33678887;

    public int Id = json.Int();
    /// <summary>
    /// One entry can cover several waves through its WaveOrder, so an index here is not a wave
    /// number.
    /// </summary>
    public List<SingleWave> WaveInfo = json.List(SingleWave.DeserializeSingleWave);

    public static NpcRefresh DeserializeNpcRefresh(TableValue json) => new(json);
}

public sealed class TbNpcRefresh(TableValue rows) : Table<int, NpcRefresh>(rows, NpcRefresh.DeserializeNpcRefresh, row => row.Id);
