/*
 * Checks the helpers around the weapons: angle, path, box, text and reflection functions, a
 * shuffle, a clock, and components that spawn, move, turn and destroy nodes. Tests of plain
 * functions compare results directly. Component tests build nodes, let Host advance frames or
 * seconds, and then read the nodes back. Several steps depend on what earlier ones left behind,
 * such as a half-dealt deck or a node that has been detached, so their order matters.
 */
using Gunwerk.kvexController;

namespace Ostrel.Tests;

public class ToolboxTests : FiringRange
{
    [Fact]
    public void AnglesAreUnwoundOnceAndMeasuredTheShortWay()
    {
        Assert.Equal(new Vector3(-170, 170, 180), new Vector3(190, -190, 540).NormalizeAngle());
        Near(new Vector3(-45, -90, 0), Vector3.Forward.AngleFormOtherDirection(new Vector3(-1, 1, 0)));
        Assert.Equal(Vector3.Zero, Vector3.Right.AngleFormOtherDirection(Vector3.Zero));
        // 725 loses two turns and becomes 5, but 720 gives 90 and not 0, which fits an unwinding
        // that stops at 360 and then clamps. 200 is not turned into -160, so it meets the upper
        // limit.
        Assert.Equal([5, -5, 90, 90], new[] { 725f, -725, 200, 720 }.Select(angle => kvexExtensions.ClampAngle(angle, -90, 90)));
    }

    /// <summary>
    /// Both legs are 10 long, so the cut is ten times the factor: 0.25 takes off 2.5. The other
    /// rows show the factor held between 0.1 and 0.9, as 0.05 cuts 1 instead of 0.5 and 0.95 cuts 9
    /// instead of 9.5.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 2.5f)]
    [InlineData(0.05f, 1)]
    [InlineData(0.95f, 9)]
    public void SmoothingCutsEachCorner(float factor, float cut)
    {
        List<Vector3> path = [Vector3.Zero, new(10, 0, 0), new(10, 10, 0)];
        var smooth = path.MakeSmoothCurve(factor);

        Assert.Equal(4, smooth.Count);
        Near(new Vector3(10 - cut, 0, 0), smooth[1]);
        Near(new Vector3(10, cut, 0), smooth[2]);
        // The corner loses two pieces of length cut and gains their diagonal, cut times root 2. A
        // cut of 2.5 leaves 20 - 1.464 = 18.536.
        Assert.Equal(20 - (cut * (2 - MathF.Sqrt(2))), smooth.GetLenght(), 0.001f);
    }

    [Fact]
    public void ABoxEnclosesByItsWorldSizeAndMargin()
    {
        // The quarter turn lays the side of 4 along world Z, so the box reaches 2 along Z but 0.5
        // along X. Hence 1.9 on Z is inside, while 1 on X needs the margin.
        var box = new Node("Box") { LocalScale = new Vector3(4, 1, 1), EulerAngles = new Vector3(0, 90, 0) }.AddComponent<BoxCollider>();
        Assert.True(box.IsClosed(new Vector3(0, 0, 1.9f), Vector3.Zero, Vector3.Zero));
        Assert.False(box.IsClosed(new Vector3(1, 0, 0), Vector3.Zero, Vector3.Zero));
        Assert.True(box.IsClosed(new Vector3(1, 0, 0), Vector3.One, Vector3.Zero));
    }

    [Fact]
    public void TextsEnumsAndFieldsAreHandledStrictly()
    {
        Assert.Equal("Max Speed A B", "MaxSpeedAB".InsertSpaceBeforeUpperCase());
        Assert.Equal(kvexDamageMode.Trap, "trap".ToEnum<kvexDamageMode>());
        Assert.Throws<ArgumentException>(() => "trap".ToEnum<kvexDamageMode>(ignoreCase: false));
        // Enum.Parse would accept a number in text form, so the helper has to refuse it itself.
        // Assert.Throws wants exactly ArgumentException here; a derived type would fail the test.
        Assert.Throws<ArgumentException>(() => "2".ToEnum<kvexDamageMode>());
        Assert.Throws<ArgumentException>(() => kvexExtensions.Append([1], null));
        Assert.True(kvexExtensions.TryGetField(new kvexProjectileCollider(), "_flight", out _));
    }

    [Fact]
    public void TheShuffleDealsEveryValueOncePerCycleWithoutRepeatsAndRestartsOnANewRange()
    {
        var deck = new kvexFisherYatesRandom();
        int[] dealt = [.. Enumerable.Range(0, 200).Select(_ => deck.Next(5))];
        Assert.All(dealt.Chunk(5), cycle => Assert.Equal([0, 1, 2, 3, 4], cycle.Order()));
        // Comparing neighbours over the whole run also covers the seam between the last value of
        // one cycle and the first of the next.
        Assert.DoesNotContain(dealt.Zip(dealt.Skip(1)), pair => pair.First == pair.Second);

        foreach (var (min, length) in new[] { (10, 5), (10, 2) })
        {
            // The query is lazy, so every enumeration draws new values from the deck. The upper
            // bound is inclusive: 10 to 14 for a length of 5.
            var draws = Enumerable.Range(0, length).Select(_ => deck.Range(min, min + length - 1));
            Assert.Equal(Enumerable.Range(min, length), draws.Order().ToList());
            // Leaves the cycle one value short, so the change to 10 to 11 comes in mid-cycle,
            // where a deck that did not restart could still deal a leftover value.
            _ = draws.Take(length - 1).ToList();
        }
    }

    [Fact]
    public void ThePackageClockRunsDuringAPauseOnlyOnRequest()
    {
        Time.Scale = 0;
        Host.Step();
        Assert.Equal(0, kvexTime.deltaTime);
        kvexTime.useUnscaledTime = true;
        Assert.Equal(Host.FrameSeconds, kvexTime.deltaTime);
    }

    [Fact]
    public void DebrisLosesItsPhysicsAtRestAndGoesAfterItsDelay()
    {
        var farewells = 0;
        var debris = new Node("Debris") { Position = new Vector3(0, 2, 0) }.With(
            new SphereCollider(),
            new RigidBody(),
            new kvexDestroyOnSleep(),
            new kvexDestroyGameObject { delay = 5, onDestroy = () => farewells++ });

        Host.Run(1);
        Assert.NotNull(debris.GetComponent<RigidBody>());
        Host.Run(3.5f);
        // 4.5 seconds have passed, short of the delay of 5, so the node still stands with two of
        // its four components. The next second reaches 5.5, past the delay.
        Assert.Equal((2, 0), (debris.Components.Length, farewells));
        Host.Run(1);
        Assert.Equal((true, 1), (debris.IsDestroyed, farewells));
    }

    [Fact]
    public void NodesAreMadePlacedResetDetachedAndCleared()
    {
        var maker = new Node("Maker") { Position = new Vector3(3, 0, 0) }.With(new kvexInstantiate
        {
            prefab = Template.Create(() => new Node("Copy").With(new kvexRemoveParent { removeOnStart = false }).Inactive()),
            instantiateOnStart = true,
            setThisAsParent = true,
        });
        var spare = new Node("Spare", maker) { LocalPosition = Vector3.One }.With(new kvexResetTransform { resetPositionOnStart = true });
        Host.Step();
        var copy = maker.Find("Copy")!;
        // The template is inactive, so the spawner must have switched the copy on. Spare began one
        // unit off on every axis and matches the maker because its local position was reset.
        Assert.Equal((true, maker.Position, maker.Position), (copy.ActiveSelf, copy.Position, spare.Position));

        maker.Add(new kvexEnableRandomObject { objects = [copy, spare], enableOnStart = true });
        Assert.NotEqual(copy.ActiveSelf, spare.ActiveSelf);

        maker.Add(new kvexSetTransform { targetPosition = new Node("Mark") { Position = Vector3.Up } }).SetPositionAndRotation(copy);
        // The copy has to leave its parent before the children are destroyed, or it would go with
        // spare.
        copy.GetComponent<kvexRemoveParent>()!.RemoveParent();
        maker.AddComponent<kvexDestroyChildrens>().DestroyChildrens();
        Host.Step();
        Assert.Equal((true, false, Vector3.Up), (spare.IsDestroyed, copy.IsDestroyed, copy.Position));

        copy.AddComponent<kvexSetParent>().SetParent(maker);
        Assert.Equal((maker, Vector3.Up), (copy.Parent, copy.Position));
    }

    /// <summary>
    /// With the gate at the origin, the traveller's height of 1 is added to the exit's 5, while its
    /// sideways 0.3 is dropped. Its heading stays 30, becomes the exit's 90, or adds both to make
    /// 120.
    /// </summary>
    [Theory]
    [InlineData(kvexTeleport.RotationType.None, 30)]
    [InlineData(kvexTeleport.RotationType.TargetForward, 90)]
    [InlineData(kvexTeleport.RotationType.RelativeForward, 120)]
    public void ATeleportKeepsTheHeightAndTurnsAsAsked(kvexTeleport.RotationType turn, float heading)
    {
        var exit = new Node("Exit") { Position = new Vector3(20, 5, 0), Forward = Vector3.Right };
        var traveller = new Node("Traveller") { Position = new Vector3(0.3f, 1, 0), EulerAngles = new Vector3(0, 30, 0) };

        new Node("Gate").Add(new kvexTeleport { targetPoint = exit, includeRoot = true, rotationType = turn })
            .Teleport(new Node("Foot", traveller).AddComponent<BoxCollider>());

        Near(new Vector3(20, 6, 0), traveller.Position);
        Assert.Equal(heading, Heading(traveller.Forward));
    }

    [Fact]
    public void ASpawnPointFinderServesEachSceneUntilOneHasNoPoint()
    {
        Host.Catalog.AddScene("Camp.scene", () => [new Node("Spawn") { Position = Vector3.One }]);
        var player = new Node("Player") { SurvivesSceneLoads = true };
        new Node("Finder").AddComponent<kvexFindSpawnPoint>().AlighObjetToSpawnPoint(player, "Spawn");

        Assert.Equal(Vector3.One, PositionAfterLoadingCamp());
        // A load that brings no Spawn node ends the finder, so the next visit to the camp leaves
        // the player at zero.
        LoadRange();
        Assert.Null(Scenes.Find("Finder"));
        Assert.Equal(Vector3.Zero, PositionAfterLoadingCamp());

        Vector3 PositionAfterLoadingCamp()
        {
            player.Position = Vector3.Zero;
            Scenes.LoadAsync("Camp.scene");
            Host.Step(2);
            return player.Position;
        }
    }

    /// <summary>
    /// The ground passes through the origin, 2 below the walker, so a reach of 5 finds it and a
    /// reach of 1 does not. The angle loses its fraction, 20.5 becoming 20, and a miss reports the
    /// walker's own position as the centre.
    /// </summary>
    [Theory]
    [InlineData(0, 5, true)]
    [InlineData(20.5f, 5, true)]
    [InlineData(0, 1, false)]
    public void TheGroundProbeMeasuresTheSlope(float slope, float reach, bool hasFloor)
    {
        new Node("Ground") { EulerAngles = new Vector3(slope, 0, 0) }.Add(new BoxCollider { Size = new Vector3(50, 0, 50) });
        var walker = new Node("Walker") { Position = new Vector3(0, 2, 0) };
        var probe = default(kvexGroundPlaneCast);

        probe.CalculatePlane(walker, walker.Position, Vector3.Down, reach, LayerMask.Everything, 1);

        Assert.Equal((hasFloor, (int)slope), (probe.hasFloor, probe.planeAngle));
        Near(Quaternion.Euler(slope, 0, 0) * Vector3.Up * 2, probe.planeNormal);
        Near(hasFloor ? Vector3.Zero : walker.Position, probe.planeCenter);
    }

    [Fact]
    public void ATurretFollowsOnlyWithinItsLimits()
    {
        var events = new List<string>();
        var mount = new Node("Mount");
        var barrel = new Node("Barrel", new Node("Yoke", mount));
        // 70 degrees to the side is beyond the turret's limits, so the barrel stays forward and no
        // event is sent. The later spot, 30 left and 20 up, is within them, and clearing the
        // target counts as leaving.
        var target = new Node("Target") { Position = Quaternion.Euler(0, 70, 0) * Vector3.Forward };
        var turret = mount.Add(new kvexRotateToTarget
        {
            targetTransform = target,
            rotatorH = barrel.Parent,
            rotatorV = barrel,
            rotateH = true,
            rotateV = true,
            rotationSpeedInAngle = 10,
            rotationSpeedOutAngle = 10,
            onEnterAngle = () => events.Add("enter"),
            onExitAngle = () => events.Add("exit"),
        });

        Host.Run(1);
        Near(Vector3.Forward, barrel.Forward);
        target.Position = Quaternion.Euler(-20, -30, 0) * Vector3.Forward;
        Host.Run(1);
        Near(target.Position, barrel.Forward);
        turret.ClearTarget();
        Host.Run(1);
        Near(Vector3.Forward, barrel.Forward);
        Assert.Equal(["enter", "exit"], events);
    }

    [Fact]
    public void NodesSpinSwingAndTurnToTargetsAndToTheCamera()
    {
        var camera = new Node("Camera") { Tag = Camera.MainTag, Position = new Vector3(-9, 5, 0) }.With(new Camera());
        var owner = new Node("Owner");
        var sign = new Node("Sign", owner).With(new kvexLookAtCamera { alignUp = true, detachOnStart = true });
        var wheel = new Node("Wheel").With(new kvexRotateObject { rotationSpeed = new Vector3(0, 45, 0) });
        var eye = new Node("Eye").With(new kvexTargetLookAt { target = camera, smooth = 10, offsetHeight = -5 });
        var blind = new Node("Blind")
            .With(new kvexTargetLookAt { target = camera, smooth = 10, limitDistance = true, minDistanceToLook = 20 });
        var fan = new Node("Fan", owner).With(new kvexPingPongRotation { angleY = new Vector2(-30, 30), speed = Vector3.Up });
        Assert.Equal(-90, Heading(sign.Forward));

        camera.Position = new Vector3(9, 5, 9);
        Host.Run(2);
        // The camera now lies at heading 45, and the wheel has turned 45 a second for 2 seconds.
        // Blind stays at 0 because the camera is about 13.7 away, nearer than its minimum of 20.
        Assert.Equal([45, 90, 45, 0], new[] { sign, wheel, eye, blind }.Select(node => Heading(node.Forward)));
        Assert.Equal((null, Vector3.Up), (sign.Parent, sign.Position));
        Assert.Equal(-30, Heading(fan.Forward), 2f);
        Host.Run(1);
        Assert.Equal(30, Heading(fan.Forward), 2f);
    }
}
