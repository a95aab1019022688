/*
 * Step takes the application through one frame in a fixed order, and Tick runs the systems that
 * Local has registered for a phase. Animation comes after Update and before LateUpdate, so
 * parameters set in Update count in the same frame and LateUpdate finds the nodes already posed.
 */
namespace Ostrel.Engine;

public sealed partial class App
{
    /// <summary>Makes awaits on this thread resume in the application's frames, after a host has swapped its context.</summary>
    public void ClaimThread() => SynchronizationContext.SetSynchronizationContext(_context);

    /// <summary>
    /// Indexed by the phase's number, so the values of FramePhase must run from 0 without gaps.
    /// </summary>
    private readonly List<IFrameSystem>[] _systems = [.. Enum.GetValues<FramePhase>().Select(_ => new List<IFrameSystem>())];

    /// <summary>Runs one frame that took <paramref name="realSeconds"/> of real time.</summary>
    public void Step(float realSeconds)
    {
        ClaimThread();
        if (Options.WaitsForWorkers)
        {
            JoinWorkers();
        }

        var clock = Local<Clock>();
        var world = Local<World>();
        var routines = Local<RoutineScheduler>();

        clock.BeginFrame(realSeconds);
        Tick(FramePhase.Input);
        _context.RunPending();
        Tick(FramePhase.Loading);

        // May run no times or several in one frame.
        while (clock.BeginFixedStep())
        {
            world.FixedUpdate();
            Tick(FramePhase.Physics);
        }

        world.Update();
        Tick(FramePhase.Timers);
        routines.Resume(ResumePoint.Frame);
        Tick(FramePhase.Tweens);
        Tick(FramePhase.Navigation);
        Tick(FramePhase.Animation);
        world.LateUpdate();
        Tick(FramePhase.Effects);
        Tick(FramePhase.Layout);
        routines.Resume(ResumePoint.EndOfFrame);
        world.FlushDestruction();
        Tick(FramePhase.Storage);
    }

    private void Tick(FramePhase phase)
    {
        var systems = _systems[(int)phase];
        // The count is read afresh each time, since a system may create another of the same phase,
        // which then ticks in this frame too.
        for (var i = 0; i < systems.Count; i++)
        {
            Guard.Run(static system => system.Tick(), systems[i]);
        }
    }
}
