/*
 * Builds monsters, the barricade and the battle bot on a drawing host, drives their animators by
 * parameters and triggers, and checks the states, events and positions that result. The monster
 * tests run once per mould id. Time passes only through the host, so each test sets its parameters
 * first, runs the host and then looks.
 */
namespace Ostrel.Tests;

public sealed class FiguresTests : IDisposable
{
    private readonly TestHost _host = new(TestHost.Drawn);

    public static TheoryData<int> Monsters => [.. Figures.MonsterIds];

    public void Dispose()
    {
        _host.Dispose();
        // Read after disposal, so an error logged during the teardown fails the test too.
        Assert.Empty(_host.Errors);
    }

    [Theory]
    [MemberData(nameof(Monsters))]
    public void AnAttackRunsToItsEndUnderFireAndThrowsOnce(int mouldId)
    {
        var animator = Figures.Monster(new Node(), mouldId);
        var calls = animator.Node.AddComponent<AttackListener>().Calls;
        animator.SetFloat("InputMagnitude", 1);
        // Sets the trigger again at each step, so the attack has to survive a constant stream of
        // hits without being cut short or begun twice.
        _host.Stepped += () => animator.SetTrigger("Hit");

        animator.SetTrigger("WeakAttack");
        _host.Run(4);

        var throws = Bestiary.All.Single(kind => kind.MouldId == mouldId).Throws;
        Assert.Equal(throws ? ["begin", "throw", "end"] : ["begin", "end"], calls);
        Assert.True(animator.GetState().IsName("Walk"));
    }

    [Theory]
    [MemberData(nameof(Monsters))]
    public void AMonsterStaysCheapToDraw(int mouldId)
    {
        var meshes = Figures.MonsterModel(mouldId).GetComponentsInChildren<MeshRenderer>().ConvertAll(part => part.Mesh!);
        var again = Figures.MonsterModel(mouldId).GetComponentsInChildren<MeshRenderer>().ConvertAll(part => part.Mesh!);

        // Building the same model again must give equal meshes in the same order.
        Assert.Equal(meshes, again);
        Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), 1, mouldId < 10 ? 600 : 1500);
    }

    [Fact]
    public void TheBarricadeFollowsItsHealthDownAndUpAndStaysDownOnceBroken()
    {
        var animator = Figures.Barricade(new Node());
        // The health falls to 10, rises to 60 and falls again to 40, so the state has to follow
        // the present value and not the way it got there.
        foreach (var (health, state) in ((int, string)[])[(100, "Whole"), (10, "Failing"), (60, "Dented"), (40, "Battered")])
        {
            animator.SetFloat("HP", health);
            _host.Run(1);
            Assert.Equal(state, animator.GetState().Name);
        }

        animator.SetTrigger("Death");
        animator.SetBool("IsDead", true);
        _host.Run(3);

        Assert.Equal("Death", animator.GetState().Name);
        // Above 1 the clip has played to its end and the animator has still not left the state.
        Assert.True(animator.GetState().NormalizedTime > 1);
    }

    [Fact]
    public void TheBotsFirePointIgnoresItsAnimation()
    {
        var animator = Figures.BattleBot(new Node());
        // The point hangs below Anim in the tree, so it would move with the animated nodes unless
        // something held it still.
        var firePoint = animator.Node.Find("t/Anim/Pivot/FlyBot/FirePoint")!;
        var before = firePoint.Position;

        animator.SetTrigger("Start");
        _host.Run(0.5f);

        Assert.Equal(before, firePoint.Position);
        Assert.Equal(Field.MuzzleHeight, before.Y);
    }

    private sealed class AttackListener : Component
    {
        /// <summary>
        /// Nothing here calls the methods that fill this list: the animator finds them by name on
        /// its node, so a renamed one would go unheard.
        /// </summary>
        public List<string> Calls { get; } = [];

        public void OnEnableAttack() => Calls.Add("begin");

        public void OnSpawnProjectile() => Calls.Add("throw");

        public void OnDisableAttack() => Calls.Add("end");
    }
}
