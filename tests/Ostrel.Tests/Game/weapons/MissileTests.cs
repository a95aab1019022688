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
        var (first, distant) = (Target(0, 20), Target(10, 45));
        Gun(Missile, Homing()).Shoot();
        Host.Run(0.5f);
        first.Die();
        Host.Run(3);

        Assert.Single(distant.Hits);
    }

    [Fact]
    public void WithNobodyLeftItFliesOnWithoutAJumpAndReturnsToItsPool()
    {
        var target = Target(0, 25);
        Gun(Missile, Homing()).Shoot();
        Host.Run(1);
        target.Die();

        var missile = Assert.Single(InUse<kvexProjectileBase>()).Node;
        for (var frame = 0; frame < 150 && missile.ActiveSelf; frame++)
        {
            var before = missile.Position;
            Host.Step();
            Near(before, missile.Position, tolerance: 0.34f);
        }

        Assert.Empty(InUse<kvexProjectileBase>());
    }

    [Fact]
    public void ASlowMissileThatArmsInsideItsTargetStillHitsIt()
    {
        var boss = Target(0, 3, radius: 1.5f);
        Gun(Missile, Homing(), slow => slow.velocity = 5).Shoot();
        Host.Run(3);

        Assert.Single(boss.Hits);
    }

    private static ProjectileData Homing() =>
        new() { initMoveDistance = 3, trackingRange = 30, maxTurnAngle = 7, noObjectTurnAngle = 10, checkLockTraget = true };
}
