/*
 * Checks coroutines, delays and awaited tasks against a host whose time moves only when it is
 * stepped, by a sixtieth of a second each time. Routines run on a small owner component, and each
 * step they reach adds a name to a shared list, whose order is then compared. The await test looks
 * at the resuming thread and the host's error log instead.
 */
namespace Ostrel.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _steps = [];
    private readonly Owner _owner;

    /// <summary>
    /// Field initialisers run before this body, so the host is already up when the node is created.
    /// </summary>
    public TimingTests() => _owner = new Node().AddComponent<Owner>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AtTimeScaleZeroOnlyRealWaitsGoOn()
    {
        Time.Scale = 0f;
        _owner.StartRoutine(After(Wait.Seconds(1f), "scaled"));
        _owner.StartRoutine(After(After(Wait.RealSeconds(1f), "inner"), "outer"));
        Delay.Call(0.5f, () => _steps.Add("delay"));
        Delay.Call(0.5f, () => _steps.Add("cancelled")).Cancel();

        // A real wait of one second ends on the 60th step. The outer routine resumes in the same
        // frame as the inner one it waits for.
        _host.Step(59);
        Assert.Empty(_steps);
        _host.Step();
        Assert.Equal(["inner", "outer"], _steps);

        // At double speed 30 steps make one scaled second, so the delay is due after 15 of them
        // and the scaled wait after 30.
        Time.Scale = 2f;
        _host.Step(30);
        Assert.Equal(["inner", "outer", "delay", "scaled"], _steps);
    }

    [Fact]
    public void ARoutineThatHidesItsOwnerRunsToItsNextYieldAndIsUnwound()
    {
        var routine = _owner.StartRoutine(Closing());
        // The waiter needs an owner of its own, because hiding the first owner unwinds the
        // routines it runs.
        new Node().AddComponent<Owner>().StartRoutine(After(routine, "waiter"));
        _host.Step(3);

        Assert.Equal(["hidden", "unwound", "waiter"], _steps);
        Assert.Equal(0, Census.Take().Routines);

        IEnumerator Closing()
        {
            try
            {
                yield return null;
                // The routine is not cut off here. It runs on to the next yield, where its finally
                // block runs and whoever waits for it is released.
                _owner.Node.SetActive(false);
                _steps.Add("hidden");
                yield return null;
                _steps.Add("too far");
            }
            finally
            {
                _steps.Add("unwound");
            }
        }
    }

    [Fact]
    public void AnAwaitResumesOnTheMainThreadAndAForgottenFailureIsLogged()
    {
        var mainThread = Thread.CurrentThread;
        Thread? resumedOn = null;
        Work().Forget();
        _host.RunUntil(() => _host.Errors.Count > 0, limitSeconds: 10_000f);

        Assert.Same(mainThread, resumedOn);
        Assert.Contains("late failure", Assert.Single(_host.Errors));

        async Task Work()
        {
            await App.RunInBackground(() => Thread.Sleep(5));
            // Set before the throw, so once the error is logged the thread is known.
            resumedOn = Thread.CurrentThread;
            throw new InvalidOperationException("late failure");
        }
    }

    [Fact]
    public void ADelayFiresOnADeactivatedOwnerButNotOnADestroyedOne()
    {
        var doomed = new Node();
        Delay.Call(0.1f, () => _steps.Add("hidden")).CancelWith(_owner);
        Delay.Call(0.1f, () => _steps.Add("destroyed")).CancelWith(doomed);

        _owner.Node.SetActive(false);
        doomed.Destroy();
        _host.Run(1f);

        Assert.Equal(["hidden"], _steps);
    }

    private IEnumerator After(object awaited, string step)
    {
        yield return awaited;
        _steps.Add(step);
    }

    private sealed class Owner : Component;
}
