/*
 * Covers solid contacts and hinges, which act on a RigidBody beyond its plain fall to height 0.
 * SolidContacts is the component by which a node asks for contacts, and Listen adds it switched on
 * or off together with an Ear that stores the collisions its node hears. Block, Ball and Listen
 * build the scene, then the host runs and the end state is checked. Dispose also fails a test
 * whose run logged errors.
 */
namespace Ostrel.Tests;

public sealed class ContactTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose()
    {
        // The list is taken first and asserted last, so the host is released even when the
        // assertion throws.
        var errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    /// <summary>
    /// The block's top is at 2, so a ball of radius 0.5 rests at 2.5. When neither node asks, it
    /// falls through and stops at 0.5. A node hears the hit only if it asked itself, with the
    /// normal pointing towards it.
    /// </summary>
    [Theory]
    [InlineData(true, false, 2.5f)]
    [InlineData(false, true, 2.5f)]
    [InlineData(true, true, 2.5f)]
    [InlineData(false, false, 0.5f)]
    public void AFallingBodyRestsOnASolidWhenEitherAsksForContacts(bool ballAsks, bool blockAsks, float restHeight)
    {
        var block = Block(new Vector3(0, 1, 0), new Vector3(4, 2, 4));
        var ball = Ball(new Vector3(0, 4, 0));
        ball.Bounciness = 0;
        var heardByBall = Listen(ball.Node, ballAsks);
        var heardByBlock = Listen(block, blockAsks);

        _host.Run(3);

        Assert.Equal(restHeight, ball.Node.Position.Y, 0.01f);
        Assert.Equal((ballAsks ? 1 : 0, blockAsks ? 1 : 0), (heardByBall.Count, heardByBlock.Count));
        Assert.All(heardByBall, hit => Assert.True(hit.Node == block && hit.Normal.Y > 0.99f && MathF.Abs(hit.Point.Y - 2) < 0.01f));
        Assert.All(heardByBlock, hit => Assert.True(hit.Body == ball && hit.Normal.Y < -0.99f));
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void OnlyAContinuousBodyMeetsAThinWallAtSpeedUnlessItIgnoresIt(bool continuous, bool ignores, bool bounces)
    {
        var wall = Block(new Vector3(0, 5, 5), new Vector3(4, 4, 0.1f));
        var ball = Ball(new Vector3(0, 5, 0));
        ball.UseGravity = false;
        // At 500 units per second the ball would cover 50 units in the 0.1 s run, far past the 0.1
        // thick wall at z 5. A bounce returns 30% of the speed, hence -150.
        ball.Velocity = new Vector3(0, 0, 500);
        var contacts = ball.Node.Add(new SolidContacts { IsContinuous = continuous });
        if (ignores)
        {
            contacts.Ignore(wall.GetComponent<Collider>()!);
        }

        _host.Run(0.1f);

        Assert.Equal(bounces ? -150 : 500, ball.Velocity.Z, 0.1f);
        Assert.Equal(bounces, ball.Node.Position.Z < 5);
    }

    [Fact]
    public void AHingedBodySwingsDownAboutTheAxisAloneAndFallsWhenLetGo()
    {
        var pivot = new Vector3(0, 10, 0);
        var ball = Ball(pivot + (Vector3.Forward * 2));
        // This push runs along the hinge's axis, so the joint has to cancel it; the ball must
        // still settle at x 0, straight below the pivot.
        ball.Velocity = Vector3.Right * 5;
        var hinge = new Node("Hinge") { Position = pivot }.Add(new HingeJoint { ConnectedBody = ball });

        _host.Run(15);
        Assert.Equal(90, hinge.Angle, 1f);
        Assert.True(Vector3.Distance(new Vector3(0, 8, 0), ball.Node.Position) < 0.05f);
        Assert.True(ball.Node.Forward.Y < -0.99f);

        hinge.ConnectedBody = null;
        _host.Run(1);
        // One second of free fall covers about 4.9 units, taking the ball from 8 to roughly 3.
        Assert.True(ball.Node.Position.Y < 4);
    }

    private static Node Block(Vector3 position, Vector3 size) =>
        new Node("Block") { Position = position }.With(new BoxCollider { Size = size });

    private static RigidBody Ball(Vector3 position) =>
        new Node("Ball") { Position = position }.With(new SphereCollider()).Add(new RigidBody());

    private static List<Collision> Listen(Node node, bool asksForContacts) =>
        node.With(new SolidContacts { Enabled = asksForContacts }).AddComponent<Ear>().Heard;

    private sealed class Ear : Component, ICollisionListener
    {
        public List<Collision> Heard { get; } = [];

        public void OnCollisionEnter(Collision collision) => Heard.Add(collision);
    }
}
