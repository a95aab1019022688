using System.Diagnostics;

namespace Ostrel.Playtest;

/// <summary>How long each of a run of frames took, in milliseconds. It allocates nothing within its capacity.</summary>
public sealed class FrameTimes(int capacity = 0)
{
    private readonly List<double> _times = new(capacity);
    private long _startedAt;

    public int Count => _times.Count;

    public double Mean => _times.Average();

    public double Worst => _times.Max();

    public void Start() => _startedAt = Stopwatch.GetTimestamp();

    public void Stop() => _times.Add(Stopwatch.GetElapsedTime(_startedAt).TotalMilliseconds);

    public double Percentile(int percent) => _times.Order().ElementAt((_times.Count - 1) * percent / 100);
}
