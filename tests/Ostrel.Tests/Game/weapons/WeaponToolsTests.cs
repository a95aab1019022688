/*
 * Checks single weapon parts in isolation: damage counting, missile flight, tag masks, toggle sets
 * and camera sight. Each test builds its own objects, drives them by direct calls or by running
 * the host until a condition holds, then compares the result. The Target and Wall helpers are
 * inherited from FiringRange.
 */
namespace Ostrel.Tests;

public sealed class WeaponToolsTests : FiringRange
{
    [Fact]
    public void AHitCounterReportsOneKillAndLeavesTheRegistry()
    {
        var counter = new Node("Counter").AddComponent<kvexDamageTrigger>();
        Assert.Same(counter, Manager.GetDamageReceiver(counter.Node));

        // The second hit alone is the kill; a third call is still accepted but reports none.
        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(_ => counter.TakeDamage(new kvexDamage()).IsKill));
        Assert.Null(Manager.GetDamageReceiver(counter.Node));
    }

    [Fact]
    public void AStandAloneMissileClimbsTurnsAndTakesItsTargetAlong()
    {
        var target = new Node("Target") { Tag = "enemy", Position = new Vector3(0, 0, 60) };
        var missile = new Node("Missile").With(new SphereCollider(), new kvexMissileTrack { maxRotateSpeed = 2000 });
        Host.RunUntil(() => missile.Position.Y > 0);
        Host.RunUntil(() => target.IsDestroyed);

        Assert.True(missile.IsDestroyed);
    }

    [Fact]
    public void ATagMaskKeepsEachTagOnceAndItsOperatorsChangeTheLeftSide()
    {
        var mask = new kvexTagMask("x");
        var sum = mask + new kvexTagMask("x", "y");
        // The addition has already put y into mask itself, so writing y over x would duplicate it
        // and is ignored.
        mask[0] = "y";
        Assert.Equal(["x", "y"], mask.tags);

        // Subtracting through sum also empties mask of x, because the addition handed back its
        // left operand's own tags.
        _ = sum - ["x"];
        Assert.Equal(["y"], mask.tags);
    }

    [Fact]
    public void ASetOfTogglesSpeaksOnlyWhenItsVerdictChanges()
    {
        var story = new List<bool>();
        var set = new kvexMultToggleEvent
        {
            toggles = [new() { name = "a", validation = true }, new() { name = "b", validation = true }],
            onValidate = () => story.Add(true),
            onInvalidate = () => story.Add(false),
        };
        set.ToggleOn("a");
        // Index 1 is b, so both toggles now match and true is reported; repeating b or passing
        // index 5 adds nothing.
        set.ToggleOn(1);
        set.ToggleOn("b");
        set.ToggleOff(5);
        set.ToggleOff("a");

        Assert.Equal([true, false], story);
    }

    [Fact]
    public void AWallHidesWhatIsInViewButItsOwnColliderDoesNot()
    {
        var camera = new Node("Camera").AddComponent<Camera>();
        Node[] targets = [Target(0, 9).Node, Target(5, 9).Node, Target(0, -9).Node];
        Wall(2);

        Assert.Equal([true, false, false], targets.Select(node => kvexCameraVisibilityChecker.IsTargetVisibleToCamera(camera, node, -1)));
    }
}
