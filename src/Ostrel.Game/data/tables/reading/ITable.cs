namespace Ostrel.Data;

/// <summary>What the keyed tables and the one-row table share.</summary>
public interface ITable
{
    void ResolveRef(Tables tables);
}
