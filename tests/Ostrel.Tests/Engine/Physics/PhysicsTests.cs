/*
 * Tests the engine's physics from spatial queries to triggers, rigid bodies and navigation agents.
 * Place puts a collider at a given x on a new node, and unit-sized defaults keep the expected
 * distances easy to work out. Queries are asked directly after a change, while triggers, bodies
 * and agents need the host to step before their results are read. Recorder turns trigger callbacks
 * into a string, so that order and number are checked together.
 */
namespace Ostrel.Tests;

public sealed class PhysicsTests : IDisposable
{
    private static readonly LayerMask All = LayerMask.Everything;

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("box", 0f, 4.5f)]
    [InlineData("box", 0.25f, 4.25f)]
    [InlineData("sphere", 0f, 4.5f)]
    [InlineData("capsule", 0.25f, 4.25f)]
    public void CastGivesTheNearestSolidInTheMaskWithItsOutwardNormal(string shape, float radius, float distance)
    {
        // Each decoy tests one reason to pass over a collider: farther away though added first,
        // already around the start point, a trigger, disabled, cosmetic, or on a layer outside the
        // mask.
        Place(new BoxCollider(), 9);
        Place(new BoxCollider(), 0);
        Place(new BoxCollider { IsTrigger = true }, 1.5f);
        Place(new BoxCollider { Enabled = false }, 2);
        Place(new BoxCollider { IsCosmetic = true }, 2.5f);
        Place(new BoxCollider(), 3).Node.Layer = Layers.Wall;
        Collider target = shape switch { "box" => new BoxCollider(), "sphere" => new SphereCollider(), _ => new CapsuleCollider() };
        Place(target, 5);
        var mask = LayerMask.Of(Layers.Default);

        Assert.True(Physics.SphereCast(Vector3.Zero, radius, Vector3.Right, out var hit, float.PositiveInfinity, mask));
        Assert.Same(target, hit.Collider);
        // The target's near face is at 4.5. Distance is what the sphere's centre travels, so
        // radius 0.25 gives 4.25 while the contact point stays at 4.5. A cast 0.01 shorter must
        // miss.
        Assert.Equal(distance, hit.Distance, 1e-3f);
        Near(new Vector3(4.5f, 0, 0), hit.Point);
        Near(Vector3.Left, hit.Normal);
        Assert.False(Physics.SphereCast(Vector3.Zero, radius, Vector3.Right, out _, distance - 0.01f, mask));
    }

    [Fact]
    public void SlantedCastsMeetATurnedWallAndMissWhatOnlyTheirBoundsTouch()
    {
        var wall = Place(new BoxCollider { Size = new Vector3(60, 4, 1) }, 0).Node;
        wall.Rotation = Quaternion.Euler(0, 30, 0);
        var start = wall.TransformPoint(new Vector3(-20, 0, -2));

        // In wall space the line climbs from z -2 to 1 while x goes from -20 to 20. It meets the
        // front face at z -0.5 halfway, at x 0.
        Assert.True(Physics.Linecast(start, wall.TransformPoint(new Vector3(20, 0, 1)), out var hit, All));
        Near(wall.TransformPoint(new Vector3(0, 0, -0.5f)), hit.Point);
        Near(-wall.Forward, hit.Normal);
        // This path runs parallel to the wall, 1.5 from its face, so radius 1.4 clears it by 0.1
        // although it passes through the turned wall's axis-aligned bounds.
        Assert.False(Physics.SphereCast(start, 1.4f, wall.Right, out _, 100, All));
    }

    [Fact]
    public void QueriesSeeMovesAtOnceAndKeepTheirOrderThroughRemovals()
    {
        var parent = new Node();
        var colliders = Enumerable.Range(0, 300).Select(i => Place(new SphereCollider(), 50 - i * 0.01f, parent)).ToList();
        var found = new Collider[300];
        Assert.Equal(0, Physics.OverlapSphere(Vector3.Zero, 5, found, All));

        // Moving the parent alone brings the spheres from x 47 to 50 down to -3 to 0, with no step
        // between the move and the query.
        parent.Position = new Vector3(-50, 0, 0);
        colliders.Where((_, i) => i % 3 != 0).ToList().ForEach(collider => collider.Node.SetActive(false));
        var count = Physics.OverlapSphere(Vector3.Zero, 5, found, All);

        // The 100 spheres left must come back in creation order, even after two out of three were
        // removed. With a smaller array the count stops at its length, 7.
        Assert.Equal(colliders.Where((_, i) => i % 3 == 0), found[..count]);
        Assert.Equal(7, Physics.OverlapSphere(Vector3.Zero, 5, new Collider[7], All));
        // A sphere stays round under uneven scale and takes the largest axis: 0.5 * 4 gives radius
        // 2. The bounds are a box, so their nearest point is the corner (2, 2, 0).
        colliders[0].Node.LocalScale = new Vector3(1, 4, 1);
        Near(new Vector3(2, 0, 0), colliders[0].ClosestPoint(new Vector3(9, 0, 0)));
        Near(new Vector3(2, 2, 0), colliders[0].ClosestPointOnBounds(new Vector3(9, 9, 0)));
    }

    [Fact]
    public void TriggersReportEntryStayAndExitOnBothNodesAndForgetDisabledPairs()
    {
        var trigger = Place(new BoxCollider { IsTrigger = true, Size = new Vector3(0.2f, 1, 1) }, 0).Node;
        var body = Place(new CapsuleCollider(), 3).Node;
        var (ofTrigger, ofBody) = (trigger.AddComponent<Recorder>(), body.AddComponent<Recorder>());
        // One frame equals one fixed step, so the two steps in Expect give a new overlap exactly
        // one "enter" and one "stay".
        _host.FrameSeconds = Time.FixedDelta;

        void Expect(string events, Action change)
        {
            ofTrigger.Events = ofBody.Events = "";
            change();
            // Callbacks belong to the physics step; the change itself must not raise one.
            Assert.Equal("", ofTrigger.Events);
            _host.Step(2);
            Assert.Equal((events, events), (ofTrigger.Events, ofBody.Events));
        }

        Expect("", () => trigger.LocalScale = new Vector3(1, 1, 8));
        // Stretched to 8 along z, the box still misses the body at x 3. Turned by 80 degrees its
        // long side points nearly along x and reaches it.
        Expect("enter stay ", () => trigger.Rotation = Quaternion.Euler(0, 80, 0));
        Expect("exit ", () => body.Position = new Vector3(3, 0, -1));
        Expect("enter stay ", () => body.Position = new Vector3(3, 0, 0));
        // Deactivation drops the pair without an "exit", which is why the next activation reports
        // "enter" again.
        Expect("", () => body.SetActive(false));
        Expect("enter stay ", () => body.SetActive(true));
        // Off and on between two steps still forgets the pair, so the overlap counts as new.
        Expect("enter stay ", () =>
        {
            trigger.SetActive(false);
            trigger.SetActive(true);
        });
        Expect("enter stay ", () => body.GetComponent<Collider>()!.IsTrigger = true);
        Expect("", () => Time.Scale = 0);
    }

    [Fact]
    public void ATriggerRecycledByItsFirstHitHearsNoMore()
    {
        var missile = Place(new SphereCollider { IsTrigger = true }, 0).Node;
        // Both capsules overlap the missile in the same step. Once the first entry deactivates it,
        // the second must not be delivered, nor an exit.
        var recorder = missile.Add(new Recorder { Entered = () => missile.SetActive(false) });
        Place(new CapsuleCollider(), 0.2f);
        Place(new CapsuleCollider(), -0.2f);

        _host.Run(0.2f);

        Assert.Equal("enter ", recorder.Events);
    }

    [Fact]
    public void AThrownBodyFliesLandsAndSleepsWhileAKinematicOneStays()
    {
        var piece = Place(new SphereCollider { Center = new Vector3(0, 2, 0) }, 0).Node.Add(new RigidBody { Mass = 2 });
        var held = new Node().Add(new RigidBody { IsKinematic = true });
        piece.AddImpulse(new Vector3(6, 0, 0));
        held.AddImpulse(Vector3.Right);

        _host.Run(0.4f);
        // Impulse 6 on mass 2 gives 3 units per second, so 1.2 after 0.4 s.
        Assert.Equal(1.2f, piece.Node.Position.X, 0.1f);
        Assert.Equal(-9.81f * 0.4f, piece.Velocity.Y, 0.25f);

        _host.RunUntil(() => piece.IsSleeping);
        // The sphere's centre is 2 above its node and its radius 0.5, so lying on height 0 puts
        // the node at -1.5.
        Assert.Equal(-1.5f, piece.Node.Position.Y, 0.01f);
        Assert.Equal(Vector3.Zero, held.Node.Position);
    }

    [Fact]
    public void AgentsWalkWithinTheAreaFollowDirectWritesAndMakeRoom()
    {
        new Node().Add(new NavArea { Size = new Vector2(20, 10) });
        var walker = new Node().Add(new NavAgent { Speed = 2, StoppingDistance = 1 });
        // The area ends at x -10, so the goal is pulled in to that edge. After the direct write to
        // -8 the agent walks on and halts at -9, its stopping distance short of it.
        walker.SetDestination(new Vector3(-50, 0, 0));
        _host.Run(1);
        Near(new Vector3(-2, 0, 0), walker.Node.Position);

        walker.Node.Position = new Vector3(-8, 0, 0);
        _host.Run(1);
        Near(new Vector3(-9, 0, 0), walker.Node.Position);
        Near(Vector3.Left, walker.Node.Forward);

        walker.Warp(new Vector3(13, 0, 0));
        // x 13 is 3 outside the area, beyond the search radius of 2.
        Assert.False(walker.IsOnNavMesh || NavArea.SamplePosition(walker.Node.Position, 2, out _));

        var (first, second) = (new Node().Add(new NavAgent { Radius = 0.5f }), new Node().Add(new NavAgent { Radius = 0.5f }));
        _host.Run(3);
        // Both agents start on the same spot and are pushed apart to the sum of their radii.
        Assert.Equal(1, Vector3.Distance(first.Node.Position, second.Node.Position), 0.05f);
    }

    [Fact]
    public void AMarchingCrowdUnderFireAllocatesNothing()
    {
        for (var i = 0; i < 400; i++)
        {
            var monster = Place(new CapsuleCollider(), 10 + i / 20).Node;
            // Neighbours stand 0.8 apart, closer than two radii of 0.5, so the crowd keeps pushing
            // while it is measured.
            monster.Position = monster.Position.WithZ(i % 20 * 0.8f);
            monster.Add(new NavAgent { Speed = 1, Radius = 0.5f }).SetDestination(monster.Position.WithX(-50));
        }

        Place(new BoxCollider { IsTrigger = true, Size = new Vector3(90, 2, 5) }, 0);
        var hits = 0;
        _host.Stepped += () => hits += Physics.SphereCast(new Vector3(0, 0, 4), 0.5f, Vector3.Right, out _, 40, All) ? 1 : 0;
        // These frames let buffers grow and code compile before the measurement. The cast must hit
        // in each of the 120 + 60 steps, hence 180.
        _host.Step(120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Step(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(180, hits);
    }

    private static T Place<T>(T collider, float x, Node? parent = null)
        where T : Collider => new Node(parent: parent) { Position = new Vector3(x, 0, 0) }.Add(collider);

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 5e-3f, $"Expected {expected}, found {actual}.");

    private sealed class Recorder : Component, ITriggerListener
    {
        public string Events = "";
        public Action? Entered;

        public void OnTriggerEnter(Collider other)
        {
            // Recorded before Entered runs, since that callback may deactivate this very node.
            Events += "enter ";
            Entered?.Invoke();
        }

        public void OnTriggerStay(Collider other) => Events += "stay ";

        public void OnTriggerExit(Collider other) => Events += "exit ";
    }
}
