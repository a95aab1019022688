namespace Gunwerk.Utils;

/// <summary>A routine on the shared runner that goes on while its component is switched off, and ends once it is destroyed.</summary>
public sealed class OwnedRoutine(Component owner, IEnumerator body)
{
    private bool _stopped;

    /// <summary>Runs the first step at once. Keep the object before starting it if that step may want to stop it.</summary>
    public void Start() => Tickwell.StartMonitoredCoroutine(Run());

    /// <summary>No further step runs. Safe from inside the routine.</summary>
    public void Stop() => _stopped = true;

    private IEnumerator Run()
    {
        while (!_stopped && owner != null && body.MoveNext())
        {
            yield return body.Current;
        }
    }
}
