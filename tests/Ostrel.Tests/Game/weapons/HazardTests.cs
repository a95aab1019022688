/*
 * Checks the timing and reach of explosives, traps and rotating gears on the inherited range. Arm
 * and Lay register a hazard, take it from its pool and initialize it with the manager's data;
 * gears are created on a node directly through the manager. Tests then advance time, move or kill
 * targets, and compare hit records and pool contents. Most run times fall between two expected
 * events, so changing a duration usually means moving the checks as well.
 */
namespace Ostrel.Tests;

public sealed class HazardTests : FiringRange
{
    /// <summary>
    /// The two delays add up to 0.2 seconds, so nothing is hit at 0.15. The blast then lasts 0.5
    /// seconds: at 0.35 the latecomer is moved in and must still be hit, while the others must not
    /// be hit again. The edge target's centre is at the radius of 4, so its near side is inside.
    /// </summary>
    [Fact]
    public void ABlastHitsEachTargetOnceLatecomersTooAndReturnsToItsPool()
    {
        var (close, edge, late) = (Target(1, 0), Target(0, 4), Target(9, 0));
        Arm(new ExplosiveData { timeToExplode = 0.1f, explosionDelayTime = 0.1f, explosionRadius = 4 });
        Host.Run(0.15f);
        Assert.Empty(close.Hits);
        Host.Run(0.2f);
        late.Node.Position = new Vector3(-2, 0, 0);
        Host.Run(0.5f);

        Assert.All(new[] { close, edge, late }, target => Assert.Equal(1, Assert.Single(target.Hits).damageCount));
        var hit = close.Hits[0];
        Assert.Equal((kvexDamageMode.Explosive, Id, Vector3.Right), (hit.damageMode, hit.damageObjectId, hit.hitDir));
        Assert.Empty(InUse<kvexExplosive>());
    }

    /// <summary>
    /// The walker stands on the charge from the start and gets one hit per life. The second round
    /// shows that the proximity trigger works again after an earlier explosion.
    /// </summary>
    [Fact]
    public void AMineReactsToProximityInEveryLife()
    {
        var walker = Target(0, 0);
        for (var life = 1; life <= 2; life++)
        {
            Arm(new ExplosiveData { timeToExplode = 0, explosionDelayTime = 0, explosionRadius = 1, isCollisionTrigget = true });
            Host.Run(1);
            Assert.Equal(life, walker.Hits.Count);
        }
    }

    /// <summary>
    /// Both a short timer and a target inside the fuse are present, and neither may set off a
    /// manual charge during the first second.
    /// </summary>
    [Fact]
    public void AManualChargeWaitsForItsCommand()
    {
        var target = Target(0, 0);
        var charge = Arm(new ExplosiveData
        {
            method = ExplosiveMethod.Manual,
            timeToExplode = 0.1f,
            explosionDelayTime = 0,
            explosionRadius = 1,
            isCollisionTrigget = true,
        });
        Host.Run(1);
        Assert.Empty(target.Hits);
        charge.ActiveExplosion();
        Host.Run(0.1f);

        Assert.Single(target.Hits);
    }

    /// <summary>
    /// Hits come at about 0, 1 and 2 seconds, so 2.5 seconds give three. The frail target dies at
    /// the first and is not hit again.
    /// </summary>
    [Fact]
    public void ATrapTicksUntilItsTimeIsUpCallsItsEndActionAndReturnsToItsPool()
    {
        var (inside, frail, outside) = (Target(1, 0), Target(0, 1, health: 1), Target(5, 0));
        Vector3? endedAt = null;
        Lay(Trap, new TrapData { trapDuration = 2.5f }).SetTrapEndAction(position => endedAt = position);
        Host.Run(2.7f);

        Assert.Equal((3, 1, 0), (inside.Hits.Count, frail.Hits.Count, outside.Hits.Count));
        Assert.Equal(kvexDamageMode.Trap, inside.Hits[0].damageMode);
        Assert.Equal(Vector3.Zero, endedAt);
        Assert.Empty(InUse<kvexTrap>());
    }

    /// <summary>
    /// Half of the one-second beat passes before the visitor leaves. The 2 seconds alone do not
    /// count, so after its return the beat stands at 0.9 with one hit, then at 1.1 with two.
    /// </summary>
    [Fact]
    public void ATrapsBeatStandsStillWhileItIsEmpty()
    {
        var visitor = Target(0, 0);
        Lay(Trap, new TrapData { trapDuration = 9 });
        Host.Run(0.5f);
        visitor.Node.Position = new Vector3(9, 0, 0);
        Host.Run(2);
        visitor.Node.Position = Vector3.Zero;
        Host.Run(0.4f);
        Assert.Single(visitor.Hits);
        Host.Run(0.2f);

        Assert.Equal(2, visitor.Hits.Count);
    }

    /// <summary>
    /// The start clip takes 0.5 seconds, the harmful phase 0.9 and the end clip 0.5, 1.9 in total.
    /// The trap is therefore still out at 1.8 and gone at 2.3. A phase of 0.9 has room for one hit
    /// at a beat of one second.
    /// </summary>
    [Fact]
    public void AnAnimatedTrapHurtsOnlyBetweenItsStartAndEndInEveryLife()
    {
        var target = Target(0, 0);
        var controller = StartIdleEnd();
        for (var life = 0; life < 2; life++)
        {
            var story = new List<string>();
            target.Hits.Clear();
            var trap = Lay(() => Trap().With(new Animator { Controller = controller }), new TrapData { trapDuration = 0.9f });
            // Set anew in each life, after Lay has initialized the trap and before time moves on.
            trap.SetTrapStartAction(() => story.Add($"start after {target.Hits.Count} hits"));
            trap.SetTrapEndAction(_ => story.Add($"end after {target.Hits.Count} hits"));
            Host.Run(1.8f);
            Assert.Single(InUse<kvexTrap>());
            Host.Run(0.5f);

            Assert.Equal(["start after 0 hits", "end after 1 hits"], story);
            Assert.Single(target.Hits);
            Assert.Empty(InUse<kvexTrap>());
        }
    }

    /// <summary>
    /// The trap hurts from 0.5 to 1.4 seconds and plays its end clip until 1.9. Leaving at 1.0
    /// removes the target from the list, leaving at 1.6 does not, and the list is empty in both
    /// cases once the trap has finished.
    /// </summary>
    [Theory]
    [InlineData(1.0f, false)]
    [InlineData(1.6f, true)]
    public void ATargetThatLeavesIsStruckOffOnlyWhileTheTrapHurts(float leavesAt, bool staysListed)
    {
        var target = Target(0, 0);
        var trap = Lay(() => Trap().With(new Animator { Controller = StartIdleEnd() }), new TrapData { trapDuration = 0.9f });
        Host.Run(leavesAt);
        Assert.Single(trap.InRangeTargets);
        target.Node.Position = new Vector3(9, 0, 0);
        Host.Run(0.1f);

        Assert.Equal(staysListed, trap.InRangeTargets.Count == 1);
        Host.Run(0.5f);
        Assert.Empty(trap.InRangeTargets);
    }

    /// <summary>
    /// The direction has length 5, yet the trap moves 1 unit in a second, so only speed sets the
    /// pace. The fixed distance is spread over the duration: 6 units in 2 seconds, 3 at halfway.
    /// Gradual growth from 1 to 2 is then at 1.5, and immediate growth is already at 2.
    /// </summary>
    [Theory]
    [InlineData(MoveMode.ConstantSpeed, ScaleMode.Gradually, 1f, 1.5f)]
    [InlineData(MoveMode.FixedTotalDistance, ScaleMode.Immediately, 3f, 2f)]
    public void ATrapMovesAndGrows(MoveMode moving, ScaleMode growing, float xHalfway, float widthHalfway)
    {
        var trap = Lay(Trap, new TrapData
        {
            trapDuration = 2,
            isMovable = true,
            moveMode = moving,
            moveDirection = new Vector3(5, 0, 0),
            moveSpeed = 1,
            totalMoveDistance = 6,
            scaleMode = growing,
            scaleValueMode = ScaleValueMode.ScaleX,
            maxScale = 2,
        });
        Host.Run(1);

        Near(new Vector3(xHalfway, 0, 0), trap.Node.Position);
        Near(new Vector3(widthHalfway, 1, 1), trap.Node.LocalScale);
    }

    /// <summary>
    /// With 0 frames the monster dies and returns within one frame, so the trap gets no frame in
    /// which to see it gone; with 10 it does. The 2 seconds that follow cover further beats, which
    /// must not reach the monster at its new place.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void AMonsterThatDiedInATrapIsNotHurtWhereItRespawns(int framesInPool)
    {
        var monster = Target(0, 0);
        Lay(Trap, new TrapData { trapDuration = 3 });
        Host.Run(0.2f);
        monster.Die();
        Host.Step(framesInPool);
        monster.Respawn(new Vector3(15, 0, 0));
        Host.Run(2);

        Assert.Single(monster.Hits);
    }

    /// <summary>
    /// At 90 degrees a second for 4 seconds the gear makes one full turn, so each of its three
    /// blades passes the target once. The target is 1.98 units from the centre, practically on the
    /// ring. The blades are still present at 4.5 seconds and hidden at 5.5.
    /// </summary>
    [Fact]
    public void AGearHitsWithEachPassingBladeThenStopsAndHides()
    {
        var target = Target(-1.4f, -1.4f, radius: 0.2f);
        var center = new Node("Centre");
        Manager.CreateRotaingGear(center, Gear());
        Host.Run(4.5f);
        Assert.Equal(3, target.Hits.Count);
        Assert.Equal(3, center.GetComponentsInChildren<Collider>().Count);
        Host.Run(1);

        Assert.Empty(center.GetComponentsInChildren<Collider>());
    }

    /// <summary>
    /// Going from five blades to four keeps the fifth node as a spare child and spaces the active
    /// ones 360 / 4 = 90 degrees apart. A second gear with the same id is refused before its node
    /// receives a component.
    /// </summary>
    [Fact]
    public void AGearKeepsItsBladesAcrossCountsAndItsIdToItself()
    {
        var center = new Node("Centre");
        Manager.CreateRotaingGear(center, Gear());
        var gear = Manager.GetRotaingGear(Id)!;
        gear.UpdateColliderCount(5);
        gear.UpdateColliderCount(4);
        Assert.Equal(5, center.ChildCount);
        Assert.Equal(90, Vector3.Angle(gear.rotatingColliders[0].Node.Position, gear.rotatingColliders[1].Node.Position), 0.1f);

        var other = new Node("Other");
        Assert.Throws<ArgumentException>(() => Manager.CreateRotaingGear(other, Gear()));
        Assert.Null(other.GetComponent<kvexRotatingGear>());
    }

    /// <summary>
    /// A duration of 0 means no time limit, so only Destroy ends the gear. Its routines and blades
    /// must go with it.
    /// </summary>
    [Fact]
    public void AnEndlessGearsRoutinesEndWithIt()
    {
        var data = Gear();
        data.gearDuration = 0;
        Manager.CreateRotaingGear(new Node("Centre"), data);
        Manager.GetRotaingGear(Id)!.Destroy();
        Host.Step(3);

        Assert.Equal(0, Census.Take().Routines);
        Assert.Equal(0, Scenes.Find("Centre")!.ChildCount);
    }

    /// <summary>
    /// Overwrites the id, layer and effect time in the given data; the timings that matter to a
    /// test stay with the caller. The charge is initialized only after it has left the pool, with
    /// the data the manager holds for the id.
    /// </summary>
    private static kvexExplosive Arm(ExplosiveData data)
    {
        (data.explosiveID, data.hitLayer, data.timeToExplodeEffect) = (Id, Enemies, 0.5f);
        Manager.RegisterExplosive(Id, Template.Create(Explosive), data, 1, 1);
        var charge = Manager.GetExplosiveFromPool(Id, Vector3.Zero, default)!;
        charge.Initialize(Manager.GetExplosiveDataFromID(Id));
        return charge;
    }

    /// <summary>Half a second of "Start", then "Idle" until "End", which takes half a second too.</summary>
    private static AnimatorController StartIdleEnd() => new AnimatorController()
        .State("Rest").State("Start", new AnimationClip(0.5f)).State("Idle").State("End", new AnimationClip(0.5f))
        .FromAny("Start", When.Trigger("Start")).FromAny("Idle", When.Trigger("Idle")).FromAny("End", When.Trigger("End"));

    /// <summary>
    /// Fixes the beat at one second, on which the hit counts of the trap tests rest. Actions are
    /// attached by the caller afterwards.
    /// </summary>
    private static kvexTrap Lay(Func<Node> template, TrapData data)
    {
        (data.trapID, data.hitLayer, data.damageFrequency) = (Id, Enemies, 1);
        Manager.RegisterTrap(Id, Template.Create(template), data, 1, 1);
        var trap = Manager.GetTrapFromPool(Id, Vector3.Zero, default)!;
        trap.Initialize(Manager.GetTrapDataFromID(Id));
        return trap;
    }
}
