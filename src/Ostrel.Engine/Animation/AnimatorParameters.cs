namespace Ostrel.Engine;

/// <summary>An animator's triggers, bools, floats and integers, all kept as numbers. One that was never set is 0.</summary>
internal sealed class AnimatorParameters
{
    private readonly Dictionary<string, (double Value, int Frame)> _values = [];

    public double this[string name]
    {
        get => _values.TryGetValue(name, out var entry) ? entry.Value : 0;
        set => _values[name] = (value, Time.FrameCount);
    }

    public void Clear() => _values.Clear();

    /// <summary>Forgets what an earlier life of a pooled node left behind, but not what its new owner has just set.</summary>
    public void KeepOnlyThisFrame()
    {
        foreach (var (name, entry) in _values)
        {
            if (entry.Frame != Time.FrameCount)
            {
                _values.Remove(name);
            }
        }
    }
}
