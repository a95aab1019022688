namespace Ostrel.Engine;

/// <summary>Everything an application takes from the outside world, so that a test can replace any of it.</summary>
public sealed class AppOptions
{
    /// <summary>The user folder.</summary>
    public required string DataPath { get; init; }

    public int Seed { get; set; } = System.Environment.TickCount;

    public bool IsDrawn { get; set; }

    /// <summary>Makes each frame wait for background work, so that a run does not depend on how fast a worker thread is.</summary>
    public bool WaitsForWorkers { get; set; }

    public AssetCatalog Catalog { get; set; } = new();

    public Func<DateTimeOffset> UtcNow { get; set; } = () => DateTimeOffset.UtcNow;

    public Action<LogEntry>? LogSink { get; set; }

    internal Dictionary<Type, object> Services { get; } = [];

    internal List<(BootPhase Phase, Action Hook)> BootHooks { get; } = [];

    /// <summary>Offers a platform service to <see cref="App.Service{T}"/>, replacing an earlier one of the type.</summary>
    public void Provide<T>(T service)
        where T : class => Services[typeof(T)] = service;

    public void OnBoot(BootPhase phase, Action hook) => BootHooks.Add((phase, hook));
}
