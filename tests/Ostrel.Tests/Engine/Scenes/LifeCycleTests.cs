/*
 * Fixes the order of component callbacks and what happens to nodes as they are copied, destroyed
 * or replaced by a scene load. Probe writes "name.event" for each callback into the shared _calls
 * list, and Drain returns that log and empties it, so each assertion sees what happened since the
 * last Drain. Awake and OnEnable run as a node comes to life, while Start, Update and deferred
 * destruction wait for the host's next step. Other tests cover state that must not outlive a
 * restart and frames that must not allocate.
 */
namespace Ostrel.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ACopyWakesAtOnceStartsOnceAndIsMissingAfterTheFrameOfItsDestruction()
    {
        // Building a template wakes nothing; the probe stays silent until a copy is made.
        var template = Template.Create(() => new Node("a").With(new Probe(_calls)));
        Assert.Empty(_calls);

        var node = Node.Instantiate(template);
        var probe = node.GetComponent<Probe>()!;
        Assert.Equal("a.awake a.enable", Drain());

        _host.Step();
        node.SetActive(false);
        _host.Step();
        node.SetActive(true);
        node.Destroy();
        // A second Destroy must add nothing: the log holds one disable and one destroy. Until the
        // frame ends the node still updates and compares as alive.
        node.Destroy();
        Assert.True(probe != null);
        _host.Step();

        Assert.Equal("a.start a.update a.disable a.enable a.update a.disable a.destroy", Drain());
        // Both variables still hold references; a destroyed object compares equal to null through
        // its == operator.
        Assert.True(node == null && probe == null);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void CallbacksMayCreateHideAndThrowWithoutDisturbingTheFrame()
    {
        // Declared before the callback that captures it and assigned before the first step, when
        // the callback runs.
        Node? victim = null;
        new Node("a").With(new Probe(_calls, onUpdate: () =>
        {
            victim!.SetActive(false);
            new Node("c").With(new Probe(_calls));
            throw new InvalidOperationException("boom");
        }));
        victim = new Node("b").With(new Probe(_calls));
        new Node("d").With(new Probe(_calls));
        Drain();

        _host.Step();

        // Starts come before updates. Hidden during a's update, b gets none of its own; c wakes at
        // once but starts after the updates and has to wait a frame for its first. The exception
        // is logged and d still runs.
        Assert.Equal("a.start b.start d.start a.update b.disable c.awake c.enable d.update c.start", Drain());
        Assert.Contains("boom", Assert.Single(_host.Errors));
    }

    [Fact]
    public void CopyingAnInnerNodeGivesThatPartAlone()
    {
        var panel = Node.Build(() => new Node("panel").WithChildren(new Node("row").WithChildren(new Node("text"))));

        var row = Node.Instantiate(panel.Find("row")!);
        // The path begins at "row", so the copy has no link to the panel.
        Assert.Equal("row/text", row.GetChild(0).Path);
        Assert.True(row.ActiveInHierarchy);
    }

    [Fact]
    public void ASceneReplacesAllButSurvivorsAndAFailedLoadKeepsIt()
    {
        _host.Catalog.AddScene("one.scene", () => [new Node("a").With(new Probe(_calls)), new Node("b").With(new Probe(_calls))]);
        var old = new Node("old");
        var survivor = new Node("survivor") { SurvivesSceneLoads = true };

        var good = Scenes.LoadAsync("one.scene");
        // This load fails in the same step in which the good one succeeds, and it must not undo
        // the new scene.
        var bad = Scenes.LoadAsync("../one.scene");
        Assert.False(good.IsDone);
        _host.Step();

        Assert.StartsWith("a.awake a.enable b.awake b.enable a.start b.start", Drain());
        Assert.True(good.Succeeded && bad.IsDone && !bad.Succeeded);
        Assert.True(old == null && survivor != null && Scenes.Find("a") != null);
    }

    [Fact]
    public void WhatADyingSceneCreatesGoesWithIt()
    {
        _host.Catalog.AddScene("empty.scene", () => []);
        // The stray is created while the old scene is being torn down. It wakes normally and is
        // then destroyed in the same step, leaving no roots behind.
        new Node("old").WhenDestroyed(() => new Node("stray").With(new Probe(_calls)));

        Scenes.LoadAsync("empty.scene");
        _host.Step();

        Assert.Empty(Scenes.Roots);
        Assert.Equal("stray.awake stray.enable stray.disable stray.destroy", Drain());
    }

    [Fact]
    public void ADestroyedParentCountsAsNone()
    {
        var parent = new Node("parent");
        parent.DestroyImmediate();

        Node[] orphans = [new Node("made", parent), Node.Instantiate(Template.Create(() => new Node("copied")), parent)];

        // The null pattern ignores overloaded operators, so Parent must be a real null here and
        // not a destroyed node that merely compares equal to it.
        Assert.All(orphans, orphan => Assert.True(orphan is { ActiveInHierarchy: true, Parent: null }));
    }

    [Fact]
    public void CopyingAComponentFindsItsCounterpartAfterANeighbourWasDestroyed()
    {
        var node = Node.Build(() => new Node().With(new Mover(), new SphereCollider { Radius = 1 }, new SphereCollider { Radius = 2 }));
        // This removes the component ahead of the two colliders. Matching original and copy by a
        // stale position would return the wrong collider or none.
        node.GetComponent<Mover>()!.DestroyImmediate();

        Assert.Equal(2, Node.Instantiate(node.GetComponents<SphereCollider>()[1]).Radius);
    }

    [Fact]
    public void NothingStaticOutlivesTheApplication()
    {
        var counter = new AppStatic<int>(() => 5) { Value = 6 };
        var heard = 0;
        EventBus.Register<string>(_ => heard++);
        Time.Scale = 0f;

        _host.Restart();
        EventBus.Send("hello");

        // After the restart the value comes from its factory again (5, not 6), the listener is
        // gone and time runs at scale 1.
        Assert.Equal((5, 0, 1f), (counter.Value, heard, Time.Scale));
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        var parked = new Node("pool").Inactive();
        for (var i = 0; i < 1000; i++)
        {
            new Node("parked", parked).With(new Probe(_calls));
        }

        var mover = new Node("mover").AddComponent<Mover>();
        Delay.Call(1000f, () => { });
        // Ten warm-up frames keep first-time allocations out of the measurement. Mover adds one
        // unit per update, so 10 + 100 frames give 110.
        _host.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Step(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(110f, mover.Node.Position.X);
    }

    private string Drain()
    {
        var text = string.Join(' ', _calls);
        _calls.Clear();
        return text;
    }

    private sealed class Mover : Component
    {
        protected override void Update() => Node.Position += Vector3.Right;
    }

    private sealed class Probe(List<string> calls, Action? onUpdate = null) : Component
    {
        protected override void Awake() => calls.Add($"{Name}.awake");

        protected override void OnEnable() => calls.Add($"{Name}.enable");

        protected override void Start() => calls.Add($"{Name}.start");

        protected override void Update()
        {
            // Logged before the callback, so the entry is there even if the callback throws.
            calls.Add($"{Name}.update");
            onUpdate?.Invoke();
        }

        protected override void OnDisable() => calls.Add($"{Name}.disable");

        protected override void OnDestroy() => calls.Add($"{Name}.destroy");
    }
}
