/*
 * Checks how coroutines, batched frame updates and work from other threads behave on the game's
 * main loop. xUnit builds a new instance for each test case, so `_host` and `_steps` start fresh
 * and Dispose closes the host afterwards. Frames pass only when a test calls `_host.Step`, which
 * lets it compare the state before and after a known number of frames.
 */
namespace Ostrel.Tests;

public sealed class RoutineRunnerTests : IDisposable
{
    private readonly TestHost _host = new();
    private int _steps;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("finishes", 3)]
    [InlineData("throws", 2)]
    [InlineData("stopped by routine", 1)]
    [InlineData("stopped by handle", 1)]
    [InlineData("all stopped", 1)]
    public void ARoutineLeavesTheRegistryHoweverItEnds(string end, int steps)
    {
        // The default arm of the switch loads this empty scene, so the routines that finish or
        // throw must also outlive a scene change.
        _host.Catalog.AddScene("next", () => []);
        IEnumerator routine = Count(throws: end == "throws");
        Routine handle = Tickwell.StartMonitoredCoroutine(routine);
        Assert.Contains("类：RoutineRunnerTests | 方法：ARoutineLeavesTheRegistryHoweverItEnds", Tickwell.GetAllCoroutineInfo());

        Action stop = end switch
        {
            "stopped by routine" => () => Tickwell.StopMonitoredCoroutine(routine),
            "stopped by handle" => handle.Stop,
            "all stopped" => Tickwell.StopAllMonitoredCoroutines,
            _ => () => Scenes.LoadAsync("next"),
        };
        // Starting the routine already ran it to its first yield, so the stopped cases expect 1
        // step although five frames follow.
        stop();
        _host.Step(5);

        Assert.Equal((steps, 0, true), (_steps, Tickwell.CoroutineCount, handle.IsDone));
    }

    [Fact]
    public void ASecondRunnerDestroysItself()
    {
        Tickwell first = Tickwell.Instance;
        Tickwell second = new Node().AddComponent<Tickwell>();
        _host.Step();

        // The local still holds its reference after the component is destroyed, so the test relies
        // on the component's own == operator.
        Assert.True(second == null);
        Assert.Same(first, Tickwell.Instance);
    }

    [Fact]
    public void AnUpdatableDeliversTheTimeOfItsFramesTogetherAndPausesWithoutLosingAny()
    {
        _host.FrameSeconds = 0.25f;
        UpdatableGlobal.SetUpdateLmt(3);
        Updatable updatable = new Node().Add(new Updatable { TimeScale = 2 });
        List<string> calls = [];
        updatable.OnStart += () => calls.Add("start");
        updatable.OnUpdate += seconds => calls.Add($"update {seconds} at {Time.FrameCount}");
        updatable.OnLateUpdate += seconds => calls.Add($"late {seconds}");

        // Three frames x 0.25 s x scale 2 give 1.5. Frame 4 is left over, frames 5 to 14 are
        // paused, and frames 15 and 16 complete the second batch, hence the call at 16.
        _host.Step(4);
        updatable.Pause();
        _host.Step(10);
        updatable.Resume();
        _host.Step(2);

        Assert.Equal(["start", "update 1.5 at 3", "late 1.5", "update 1.5 at 16", "late 1.5"], calls);
    }

    [Fact]
    public void ANodeThatParksItselfIsNotHandedThatFramesTimeAgain()
    {
        Updatable updatable = new Node().AddComponent<Updatable>();
        List<float> deltas = [];
        updatable.OnUpdate += seconds =>
        {
            deltas.Add(seconds);
            updatable.Node.SetActive(false);
        };

        _host.Step();
        updatable.Node.SetActive(true);
        _host.Step();

        Assert.Equal([_host.FrameSeconds, _host.FrameSeconds], deltas);
    }

    [Fact]
    public void WorkFromAnotherThreadRunsInOrderAtTheNextUpdateDespiteFailures()
    {
        MainThreadDispatcher dispatcher = MainThreadDispatcher.Instance;
        List<string> order = [];
        Task<int> failing = null!;
        var worker = new Thread(() =>
        {
            failing = MainThreadDispatcher.RunOnMainThreadAsync<int>(() => throw new FormatException());
            // This action queues another while the queue is being worked off. The new one lands
            // behind "third" but still runs in the same step.
            MainThreadDispatcher.RunOnMainThread(() => dispatcher.Enqueue(() => order.Add("queued meanwhile")));
            MainThreadDispatcher.RunOnMainThread(() => throw new InvalidOperationException("broken"));
            MainThreadDispatcher.RunOnMainThread(() => order.Add("third"));
        });
        worker.Start();
        // Joining makes sure `failing` is assigned and shows that nothing ran on the worker thread
        // itself.
        worker.Join();
        Assert.Empty(order);

        _host.Step();

        Assert.Equal(["third", "queued meanwhile"], order);
        Assert.IsType<FormatException>(failing.Exception!.InnerException);
        Assert.StartsWith("主线程执行任务出错: broken", Assert.Single(_host.Errors));
    }

    private IEnumerator Count(bool throws)
    {
        // Run to its end this leaves `_steps` at 3, because the failing loop test also increments.
        // With `throws` it breaks off at 2.
        while (++_steps < 3)
        {
            yield return throws && _steps == 2 ? throw new InvalidOperationException() : null;
        }
    }
}
