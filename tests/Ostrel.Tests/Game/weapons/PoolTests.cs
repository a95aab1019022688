/*
 * Checks the life of the object pools behind the weapons: how they grow and shrink, that a warm
 * pool creates no nodes, and that clearing them or changing the scene leaves nothing behind.
 * Objects are taken and returned through Manager, directly or by firing a gun, and the tests then
 * count nodes under the pool or components in use.
 */
namespace Ostrel.Tests;

public sealed class PoolTests : FiringRange
{
    [Fact]
    public void APoolGrowsOnDemandButKeepsOnlyItsMaximumIdle()
    {
        // Two traps are built at once and at most three stay idle, so two of the five returned
        // ones go, which the step lets take effect. The trap returned first is handed out first.
        Manager.RegisterTrap(Id, Template.Create(Trap), new TrapData(), 2, 3);
        var shelf = Manager.Node.FindDeep("kvexTrapPool_7")!;
        Assert.Equal(2, shelf.ChildCount);

        var taken = Enumerable.Range(0, 5).Select(_ => Manager.GetTrapFromPool(Id, Vector3.Zero, default)!).ToList();
        Assert.Equal(5, InUse<kvexTrap>().Count);
        taken.ForEach(trap => Manager.RecycleTrapToPool(Id, trap));
        Host.Step();

        Assert.Equal(3, shelf.ChildCount);
        Assert.Same(taken[0], Manager.GetTrapFromPool(Id, Vector3.Zero, default));
    }

    [Fact]
    public void FiringFromAWarmPoolBuildsNothingAndAllOfItWorksAgainInTheNextScene()
    {
        for (var scene = 0; scene < 2; scene++)
        {
            var target = Target(0, 5);
            var gun = Gun(Bullet, tune: data => data.bulletsPerBurst = 3);
            gun.Shoot();
            Host.Run(0.5f);

            // Node ids run in sequence, so Before and After differ by 1 only if no node was
            // created between them.
            var before = new Node("Before").InstanceId;
            gun.Shoot();
            Host.Run(0.5f);
            Assert.Equal(before + 1, new Node("After").InstanceId);
            Assert.Equal(6, target.Hits.Count);

            // Leaves bullets in flight while the scene is replaced.
            gun.Shoot();
            LoadRange();
            Assert.Empty(Manager.GetAllDamageReceivers());
            Assert.Null(Manager.GetProjectileDataFromID(Id));
        }
    }

    [Fact]
    public void AHitThatClearsThePoolsTakesEverythingInFlightAlongQuietly()
    {
        Target(0, 5);
        var gun = Gun(Bullet, tune: data => data.bulletsPerBurst = 2);
        // This runs inside a bullet's own hit, so the pools vanish while that bullet is still
        // being handled.
        gun.onInstantiateProjectile += bullet => bullet.onCastCollider += Manager.ClearAllPools;
        gun.Shoot();
        Host.Run(0.5f);

        Assert.Empty(Manager.GetComponentsInChildren<kvexProjectileBase>(includeInactive: true));
    }

    [Fact]
    public void ATemplateWithoutTheComponentMakesNoPool()
    {
        Manager.RegisterTrap(Id, Template.Create(Bullet), new TrapData());

        Assert.Null(Manager.GetTrapFromPool(Id, Vector3.Zero, default));
        Assert.Equal(["预制体Bullet未挂载组件！"], Host.Errors);
        Host.Logged.Clear();
    }

    [Fact]
    public void ASecondManagerGivesWayToTheFirst()
    {
        var first = Manager;
        var second = new Node("Second").With(new kvexShooterManager());
        Host.Step();

        Assert.True(second.IsDestroyed);
        Assert.Same(first, Manager);
        // Removing the second manager must not clear the shared instance that the first one relies
        // on.
        Assert.NotNull(kvexObjectPoolManager.Instance);
    }
}
