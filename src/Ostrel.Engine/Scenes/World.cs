namespace Ostrel.Engine;

/// <summary>The live nodes of the application and the callbacks that their components are owed.</summary>
internal sealed class World
{
    private readonly UpdateList _fixedUpdates = new(FrameCallback.FixedUpdate);
    private readonly UpdateList _updates = new(FrameCallback.Update);
    private readonly UpdateList _lateUpdates = new(FrameCallback.LateUpdate);
    private readonly Queue<Component> _unstarted = new();
    private readonly Queue<SceneObject> _doomed = new();
    private readonly Stack<List<Component>> _spareLists = new();
    private int _lastInstanceId;

    public List<Node> Roots { get; } = [];

    /// <summary>How many template or scene functions are running. While one is, new nodes are dormant.</summary>
    public int BuildDepth { get; set; }

    public int NextInstanceId() => ++_lastInstanceId;

    public void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
        {
            _unstarted.Enqueue(component);
        }

        _fixedUpdates.Add(component);
        _updates.Add(component);
        _lateUpdates.Add(component);
    }

    public void Delist(Component component)
    {
        _fixedUpdates.Remove(component);
        _updates.Remove(component);
        _lateUpdates.Remove(component);
    }

    public void FixedUpdate() => StartThenRun(_fixedUpdates);

    public void Update() => StartThenRun(_updates);

    public void LateUpdate() => StartThenRun(_lateUpdates);

    public void DestroyAtEndOfFrame(SceneObject doomed) => _doomed.Enqueue(doomed);

    public void FlushDestruction()
    {
        while (_doomed.TryDequeue(out var doomed))
        {
            doomed.DestroyImmediate();
        }
    }

    public void DestroyRoots(bool includingPersistent)
    {
        // Searched anew each time, so that what a dying node's callbacks create does not stray into the next scene.
        while (Roots.Find(root => !root.IsTearingDown && (includingPersistent || !root.SurvivesSceneLoads)) is { } root)
        {
            root.DestroyImmediate();
        }
    }

    /// <summary>A scratch list. Activations nest, so each takes its own.</summary>
    public List<Component> RentList() => _spareLists.TryPop(out var list) ? list : [];

    /// <summary>Refreshes the components of a rented list, in order, and takes the list back.</summary>
    public void RefreshAndReturn(List<Component> components)
    {
        foreach (var component in components)
        {
            component.Refresh();
        }

        components.Clear();
        _spareLists.Push(components);
    }

    private void StartThenRun(UpdateList list)
    {
        while (_unstarted.TryDequeue(out var component))
        {
            component.EnsureStarted();
        }

        list.Run();
    }
}
