/*
 * Hands out damage records from a shared stack and takes them back after use. Get pops a record or
 * builds a new one when the stack is empty, so prewarming only moves allocations earlier. Return
 * wipes the record before stacking it, so the caller must let go of it: the next Get may give the
 * same object to another hit.
 */
namespace Ostrel.Battle;

/// <summary>Reuses the damage records that every hit on a monster needs.</summary>
public static class DamageRecordPool
{
    private const int maxPoolSize = 200;

    private static State Current => App.Local<State>();

    public static void Initialize(int prewarmCount)
    {
        var state = Current;
        if (state.isInitialized)
        {
            return;
        }

        for (int i = 0; i < prewarmCount; i++)
        {
            state.pool.Push(new DamageRecord());
        }

        state.isInitialized = true;
    }

    public static DamageRecord Get() => Current.pool.TryPop(out var record) ? record : new DamageRecord();

    public static void Return(DamageRecord? record)
    {
        if (record is null)
        {
            return;
        }

        ResetDamage(record);
        var pool = Current.pool;
        // A full pool lets the wiped record go to the garbage collector.
        if (pool.Count < maxPoolSize)
        {
            pool.Push(record);
        }
    }

    public static void ResetDamage(DamageRecord record)
    {
        record.damageValue = 0;
        record.damageType = null;
        record.hitPosition = Vector3.Zero;
        record.receiver = null;
        record.sender = null;
    }

    public static void Clear()
    {
        Current.pool.Clear();
        Current.isInitialized = false;
    }

    public static int GetPoolSize() => Current.pool.Count;

    private sealed class State
    {
        public readonly Stack<DamageRecord> pool = new(100);
        public bool isInitialized;
    }
}
