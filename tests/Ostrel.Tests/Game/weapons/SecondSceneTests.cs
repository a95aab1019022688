/*
 * Fires one weapon of each kind twice, to show that nothing depends on the first scene or on a
 * cold pool. Fire sets up the target and the weapon for a kind, starts it and returns the target;
 * the tests then run the host and look at the hits and at what is still in use. LoadRange replaces
 * the scene between rounds, so Fire has to register its templates and data anew.
 */
namespace Ostrel.Tests;

/// <summary>Each kind of weapon works the same in a scene loaded after another, where the managers and pools are new.</summary>
public sealed class SecondSceneTests : FiringRange
{
    [Theory]
    [InlineData("missile")]
    [InlineData("beam")]
    [InlineData("explosive")]
    [InlineData("trap")]
    [InlineData("gear")]
    public void EveryKindHitsAndGoesBackToItsPoolInTheNextSceneToo(string kind)
    {
        for (var scene = 0; scene < 2; scene++)
        {
            var target = Fire(kind);
            Host.Run(3);

            Assert.NotEmpty(target.Hits);
            Assert.Empty(InUse<kvexProjectileBase>());
            Assert.Empty(InUse<kvexExplosive>());
            Assert.Empty(InUse<kvexTrap>());
            // The gear is checked by the colliders left under its centre. The other kinds create
            // no such node, so the search yields null and counts as empty.
            Assert.Empty(Scenes.Find("Centre")?.GetComponentsInChildren<Collider>() ?? []);
            LoadRange();
        }
    }

    [Theory]
    [InlineData("missile")]
    [InlineData("beam")]
    public void AWarmPoolFiresWithoutBuildingNodes(string kind)
    {
        var target = Fire(kind);
        Host.Run(3);
        var gun = Manager.GetKvexShooterWeapon(Id)!;
        var firstHits = target.Hits.Count;

        var before = new Node("Before").InstanceId;
        gun.Shoot();
        Host.Run(3);
        // Ids run in sequence, so a difference of 1 means that the second shot created no node.
        Assert.Equal(before + 1, new Node("After").InstanceId);
        // Compared with the earlier count rather than a fixed number, since one shot may hit more
        // than once.
        Assert.True(target.Hits.Count > firstHits, "The second shot missed.");
    }

    private static Dummy Fire(string kind)
    {
        switch (kind)
        {
            case "missile":
                var chased = Target(6, 12);
                Gun(Missile, new ProjectileData { initMoveDistance = 3, trackingRange = 30, maxTurnAngle = 7, noObjectTurnAngle = 10 })
                    .Shoot();
                return chased;
            case "beam":
                var lit = Target(0, 8);
                BeamGun().Shoot();
                return lit;
            case "explosive":
                var near = Target(1, 0);
                var data = new ExplosiveData
                {
                    explosiveID = Id,
                    hitLayer = Enemies,
                    timeToExplode = 0.1f,
                    explosionDelayTime = 0.1f,
                    explosionRadius = 2,
                    timeToExplodeEffect = 0.5f,
                };
                // Registration comes first, because both the pool and the stored data are then
                // looked up by Id. The delays add up to 0.7, well within the 3 seconds that the
                // caller runs.
                Manager.RegisterExplosive(Id, Template.Create(Explosive), data, 1, 1);
                Manager.GetExplosiveFromPool(Id, Vector3.Zero, default)!.Initialize(Manager.GetExplosiveDataFromID(Id));
                return near;
            case "trap":
                var inside = Target(1, 0);
                Manager.RegisterTrap(Id, Template.Create(Trap), new TrapData { trapID = Id, hitLayer = Enemies, trapDuration = 1.5f }, 1, 1);
                Manager.GetTrapFromPool(Id, Vector3.Zero, default)!.Initialize(Manager.GetTrapDataFromID(Id));
                return inside;
            default:
                // The target stands diagonally off the centre, at a distance of about 1.98 (1.4
                // times the root of 2), and the gear's duration of 2 ends before the caller looks
                // for leftovers.
                var passed = Target(-1.4f, -1.4f, radius: 0.2f);
                Manager.CreateRotaingGear(new Node("Centre"), Gear(duration: 2, speed: 180));
                return passed;
        }
    }
}
