namespace Ostrel.Engine;

public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>
    /// Runs the routine's first step now and the rest in later frames. It ends when the node is deactivated or the component destroyed;
    /// disabling the component does not end it. On an inactive node it never begins.
    /// </summary>
    public Routine StartRoutine(IEnumerator body)
    {
        var routine = new Routine(this, body);
        if (!IsNodeActive)
        {
            Log.Warning($"A routine cannot start on the inactive {this}.");
            routine.Stop();
            return routine;
        }

        (_routines ??= []).Add(routine);
        App.Local<RoutineScheduler>().Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(IEnumerator body) => _routines?.Find(routine => routine.Body == body)?.Stop();

    public void StopAllRoutines()
    {
        while (_routines is { Count: > 0 })
        {
            _routines[^1].Stop();
        }
    }

    internal void Forget(Routine routine) => _routines?.Remove(routine);
}
