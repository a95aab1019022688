namespace Ostrel.Engine;

/// <summary>How much is alive in the application; two equal counts, many battles apart, show that nothing leaks.</summary>
public readonly record struct Census(int Nodes, int Routines, int Listeners)
{
    public static Census Take() => new(
        App.Local<World>().Roots.Sum(root => root.CountSubtree()),
        App.Local<RoutineScheduler>().Count,
        App.Local<ListenerTally>().Count);
}
