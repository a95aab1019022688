/*
 * Fires homing missiles at dummy targets and checks whom they choose, whom they hurt on the way
 * and how a flight ends. A test places targets by x and z, takes a record from Homing, adjusts it
 * and hands it to Gun, then lets simulated time run and reads the targets' Hits. InUse shows
 * whether the missile has gone back to its pool.
 */
namespace Ostrel.Tests;

public sealed class MissileTests : FiringRange
{
    [Fact]
    public void AMissileFollowsItsTargetAndHurtsOthersOnlyInPassing()
    {
        var (inTheWay, chased) = (Target(0, 2), Target(8, 12));
        chased.SetLockPriority(1);
        var data = Homing();
        data.modeConfigs.Add(Mode(ProjectileMode.PassThrough, TriggerConditionMode.OnMove, new PassThroughParams { damageId = 99 }));
        Gun(Missile, data).Shoot();
        chased.Node.TweenPosition(new Vector3(-8, 0, 14), 1);
        Host.Run(3);

        Assert.Equal(99, Assert.Single(inTheWay.Hits).damageObjectId);
        Assert.Equal(Id, Assert.Single(chased.Hits).damageObjectId);
        Assert.Empty(InUse<kvexProjectileBase>());
    }

    /// <summary>
    /// The near target is exactly 10 from the origin (6, 8, 10), the value of minTrackingRange, and
    /// the far one about 20.9. The third, at 40, lies past the trackingRange of 30, so its priority
    /// of 9 must not win.
    /// </summary>
    [Theory]
    [InlineData(0, false, "far")]
    [InlineData(0, true, "near")]
    [InlineData(2, false, "near")]
    public void AMissilePrefersPriorityThenTheUnlockedThenTheFar(int nearPriority, bool farIsLocked, string expected)
    {
        var (near, far, outOfRange) = (Target(-6, 8), Target(6, 20), Target(0, 40));
        near.SetLockPriority(nearPriority);
        outOfRange.SetLockPriority(9);
        far.IsLock = farIsLocked;
        var data = Homing();
        data.startPoint = new Node("Post");
        data.minTrackingRange = 10;
        Gun(Missile, data).Shoot();
        Host.Run(3);

        Assert.Single((expected == "near" ? near : far).Hits);
    }

    [Fact]
    public void ALostTargetIsReplacedFromFurtherAway()
    {
        // The second target starts about 46 away, beyond the trackingRange of 30, so it can be
        // picked only after the missile has flown some way.
        var (first, distant) = (Target(0, 20), Target(10, 45));
        Gun(Missile, Homing()).Shoot();
        Host.Run(0.5f);
        first.Die();
        Host.Run(3);

        Assert.Single(distant.Hits);
    }

    [Theory]
    [InlineData(0, 25, 1)]
    [InlineData(20, 20, 0.4f)]
    public void WithNobodyLeftItFliesOnAlongItsHeadingWithoutAJumpAndReturnsToItsPool(float x, float z, float chase)
    {
        var target = Target(x, z);
        Gun(Missile, Homing()).Shoot();
        Host.Run(chase);
        target.Die();

        // Held from here on because InUse stops listing the missile once it is back in the pool.
        var missile = Assert.Single(InUse<kvexProjectileBase>()).Node;
        var headings = new List<float> { Heading(missile.Forward) };
        for (var frame = 0; frame < 150 && missile.ActiveSelf; frame++)
        {
            var before = missile.Position;
            Host.Step();
            Near(before, missile.Position, tolerance: 0.34f);
            headings.Add(Heading(missile.Forward));
        }

        // The search for another target takes a few frames, in which it turns as a missile without a target does.
        Assert.InRange(headings[5] - headings[0], 0, 40);
        // The last entry is read after the step that ends the flight, so it is left out.
        Assert.All(headings[5..^1], heading => Assert.Equal(headings[5], heading));
        Assert.Empty(InUse<kvexProjectileBase>());
    }

    [Fact]
    public void APooledMissileHurtsInPassingOnlyInFlightsWhoseRecordSaysSo()
    {
        var (inTheWay, chased) = (Target(0, 2), Target(0, 12));
        chased.SetLockPriority(1);
        var data = Homing();
        data.modeConfigs.Add(Mode(ProjectileMode.PassThrough, TriggerConditionMode.OnMove, new PassThroughParams { damageId = 99 }));
        var gun = Gun(Missile, data);
        gun.Shoot();
        Host.Run(2);
        // Only the stored record changes between the shots, so a second hit on the target in the
        // way would mean that the mode outlived its flight.
        Manager.GetProjectileDatas()[Id].modeConfigs.Clear();
        gun.Shoot();
        Host.Run(2);

        Assert.Single(inTheWay.Hits);
        Assert.Equal(2, chased.Hits.Count);
    }

    [Fact]
    public void ASlowMissileThatArmsInsideItsTargetStillHitsIt()
    {
        // The body spans 1.5 to 4.5, so the missile is at its centre when the initMoveDistance of
        // 3 is used up.
        var boss = Target(0, 3, radius: 1.5f);
        Gun(Missile, Homing(), slow => slow.velocity = 5).Shoot();
        Host.Run(3);

        Assert.Single(boss.Hits);
    }

    private static ProjectileData Homing() =>
        new() { initMoveDistance = 3, trackingRange = 30, maxTurnAngle = 7, noObjectTurnAngle = 10, checkLockTraget = true };
}
