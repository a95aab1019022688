/*
 * Pins down the conventions of the maths types: handedness, Euler order and range, and how a
 * node's local pose relates to its parent's. Comparisons go through AssertNear, which measures
 * distance so that rounding does not fail a test. Only the reparenting test needs a TestHost,
 * because it creates nodes.
 */
namespace Ostrel.Tests;

public sealed class MathsTests
{
    [Fact]
    public void TheWorldIsLeftHandedAndDegenerateInputIsHarmless()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0f, 90f, 0f) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90f, 0f, 0f) * Vector3.Forward);
        AssertNear(Vector3.Back, Quaternion.Euler(0f, 90f, 90f) * Vector3.Down);
        AssertNear(Vector3.Up, Quaternion.LookRotation(Vector3.Up) * Vector3.Forward);
        AssertNear(Vector3.Left, Quaternion.FromToRotation(Vector3.Right, Vector3.Left) * Vector3.Right);
        // A default quaternion is all zeros, not a unit rotation, yet it must leave a vector
        // unchanged.
        AssertNear(Vector3.One, default(Quaternion) * Vector3.One);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f).Normalized);
    }

    /// <summary>
    /// Negative angles wrap, so -10 reads back as 350. At a pitch of 90 yaw and roll turn about the
    /// same axis, and the case expects the whole turn to be reported as yaw.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -90, 0, 350, 270, 0)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void EulerAnglesReadBackBetween0And360(float x, float y, float z, float readX, float readY, float readZ) =>
        AssertNear(new Vector3(readX, readY, readZ), Quaternion.Euler(x, y, z).EulerAngles, 0.05f);

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndChildrenFollowTheirParent()
    {
        using var host = new TestHost();
        var parent = new Node { Position = new Vector3(1f, 2f, 3f), EulerAngles = new Vector3(0f, 90f, 0f), LocalScale = new Vector3(2f) };
        var child = new Node { Position = new Vector3(5f, 2f, 3f) };

        child.SetParent(parent);
        // The child lies 4 along world X, which is forward for a parent turned 90 degrees; halved
        // by its scale of 2, that is local z 2. With the turn removed it sits at z 3 + 2 * 2 = 7.
        AssertNear(new Vector3(0f, 0f, 2f), child.LocalPosition);
        AssertNear(Vector3.One, child.WorldScale);
        AssertNear(Vector3.Forward, child.Forward);

        parent.Rotation = Quaternion.Identity;
        AssertNear(new Vector3(1f, 2f, 7f), child.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected} but got {actual}.");
}
