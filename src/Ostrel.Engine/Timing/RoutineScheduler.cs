/*
 * Start runs a routine's first step at once and keeps it only if unfinished; Resume then offers
 * each resume point to the kept ones.
 */
namespace Ostrel.Engine;

/// <summary>Resumes routines in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public int Count => _routines.Count(routine => !routine.IsDone);

    public void Start(Routine routine)
    {
        routine.Step();
        if (!routine.IsDone)
        {
            _routines.Add(routine);
        }
    }

    public void Resume(ResumePoint point)
    {
        // Routines started during this pass lie beyond the saved count and wait.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            _routines[i].ResumeIfDue(point);
        }

        if (point == ResumePoint.EndOfFrame)
        {
            _routines.RemoveAll(static routine => routine.IsDone);
        }
    }
}
