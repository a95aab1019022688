/*
 * Checks stages and the camp against what play needs from them: room for the fight, battle points
 * in sight and a camera that follows the chosen view. Each test opens its own host before it
 * builds any scenery.
 */
namespace Ostrel.Tests;

public sealed class SceneryTests
{
    public static TheoryData<int> Stages => [.. Scenery.StageOrders];

    [Theory]
    [MemberData(nameof(Stages))]
    public void NoDressingStandsWhereTheFightIs(int order)
    {
        using var host = new TestHost(TestHost.Drawn);
        // Single also demands that a stage has exactly one static renderer.
        var dressing = Scenery.Stage(order).GetComponentsInChildren<MeshRenderer>().Single(renderer => renderer.IsStatic).Mesh!;

        // The box starts half a unit above zero, so low dressing may lie inside the lanes.
        var fight = Bounds.FromMinMax(new Vector3(-8, 0.5f, Field.LaneNear + 0.5f), new Vector3(30, 3, Field.LaneFar - 1));
        Assert.DoesNotContain(dressing.Vertices, fight.Contains);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void EveryPostAndSpawnPointIsWithinTheHeroesViewCone()
    {
        using var host = new TestHost();
        var eye = Scenery.Stage(1).GetComponentInChildren<Camera>()!.Node;

        Vector3[] points = [.. Field.BattlePoints, .. Field.SpawnPoints, .. Field.FirstWavePoints];
        // The angle is measured from the view's axis, so 45 means a cone 90 degrees wide.
        Assert.All(points, point => Assert.InRange(Vector3.Angle(eye.Forward, point - eye.Position), 0, 45));
    }

    [Fact]
    public void SwitchingOnACampViewBringsTheCameraToIt()
    {
        using var host = new TestHost(TestHost.Drawn);
        var camp = Scenery.Camp();
        var eye = camp.Camera.Node;

        camp.Views[0].SetActive(false);
        camp.Views[1].SetActive(true);

        // No host step comes between, so the camera has to turn during the switch itself.
        Assert.InRange(Vector3.Angle(eye.Forward, camp.PreviewAnchor.Position - eye.Position), 0, 12);
        Assert.Empty(host.Errors);
    }
}
