/*
 * Compares what a live monster does with what its animator is told. Each test gets its own arena,
 * spawns a monster there and takes its AI, animator and agent from Parts. It then steps the host
 * and reads the walk and side parameters or the animator's state names. Frame counts matter,
 * because the parameters ease towards new values and the AI does not work out its input on each
 * frame.
 */
namespace Ostrel.Tests;

/// <summary>What a monster's animator is told of its walk, and how it dodges.</summary>
public sealed class MonsterAnimationTests : IDisposable
{
    private readonly Arena _arena = new();

    private TestHost Host => _arena.Host;

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void TheStrideFollowsTheAgentsSpeedAndStopsAtTheBarricade()
    {
        var monster = _arena.Spawn();
        var (ai, animator, agent) = Parts(monster);
        Host.Run(3);
        monster.changeMonsterSpeed(1);
        Host.Step(2);

        // The body slows at once; the agent, and the legs with it, ease down.
        Assert.InRange(Pace(animator), 1.5f, 1.99f);
        Host.Run(2);
        Assert.Equal(1, Pace(animator), 0.01f);
        Assert.Equal(agent.Speed, Pace(animator), 0.01f);
        Assert.Equal(0, animator.GetFloat(MonsterAIAnimator.SideParameter));

        Host.RunUntil(() => BarricadeDamage > 0);
        Assert.Equal(0, Pace(animator));
        // The state stays Chase while the monster strikes the barricade, so the state alone does
        // not tell whether it is walking.
        Assert.Equal(AIStates.Chase, ai.currentState);
    }

    [Fact]
    public void InItsRangeABomberStepsAsItFacesAndBlendsASidestepIn()
    {
        // With nothing there to blow up, it walks on.
        var bomber = _arena.Spawn(Arena.Bloater, range: 300);
        var (ai, animator, _) = Parts(bomber);
        // Only the character is taken out of the target; the distance to it can still be measured,
        // which the wait below relies on.
        ai.currentTarget = ai.currentTarget with { character = null };
        Host.RunUntil(() => ai.GetHorizontalDistanceToTarget() <= ai.rangedAttackDistance);
        Host.Step();
        Assert.Equal(ai.chaseSpeed, Pace(animator), 0.01f);

        // Turned to walk crabwise, it does not swing its legs round at once.
        bomber.Node.Rotation = Quaternion.Euler(0, 0, 0);
        Host.Step();
        float side = animator.GetFloat(MonsterAIAnimator.SideParameter);
        // After one frame the sidestep has begun but is at most a tenth, while the forward pace
        // keeps at least nine tenths. The sign is left open, hence Abs.
        Assert.InRange(MathF.Abs(side), 0.01f, 0.1f);
        Assert.InRange(Pace(animator), 0.9f * ai.chaseSpeed, ai.chaseSpeed);
    }

    [Fact]
    public void OnFramesThatAreNotWorkedOutTheLastWalkGoesOn()
    {
        Host.FrameSeconds = 1f / 20;
        var monster = _arena.Spawn();
        var (ai, animator, agent) = Parts(monster);
        Host.Run(3);
        agent.Speed = ai.chaseSpeed;
        // Four frames take in one whole cycle, one worked-out frame and three that reuse it,
        // whatever the phase at the start.
        Host.Step(4);
        Assert.Equal(ai.chaseSpeed, Pace(animator), 0.001f);

        // Three frames in four go without a new input; the animator is told the old one again.
        animator.SetFloat(MonsterAIAnimator.WalkParameter, 0);
        Host.Step(4);
        Assert.Equal(ai.chaseSpeed, Pace(animator), 0.001f);
    }

    [Fact]
    public void AMonsterOnItsWayInDodgesAHitThatStillHurtsAndShrugsOffHitsWhileDodging()
    {
        var monster = _arena.Spawn(health: 1000);
        var (ai, animator, _) = Parts(monster);
        ai.rollChance = 1;
        int noticed = 0;
        ai.onReceiveDamage += _ => noticed++;
        Host.Run(1);

        Arena.Hit(monster, 10);
        Host.Step();
        Assert.True(ai.isRolling);
        Arena.Hit(monster, 10);
        // Both hits cost health, 1000 - 10 - 10 = 980, and the monster and its AI must agree on
        // it. Yet onReceiveDamage was not raised for either, and layer 2 shows no flinch.
        Assert.Equal((980f, 980f, 0), (monster.CurrentHp, ai.CurrentHealth, noticed));
        Assert.Equal("Unhurt", animator.GetState(2).Name);

        Host.RunUntil(() => !ai.isRolling, MonsterAIController.DodgeSeconds / 2);
        Assert.Equal("Walk", animator.GetState().Name);
    }

    [Fact]
    public void NearTheBarricadeAMonsterFlinchesInsteadAndItsBlowsLandOnTime()
    {
        var monster = _arena.Spawn(health: 100_000);
        var (ai, animator, _) = Parts(monster);
        ai.rollChance = 1;
        int dodges = 0;
        bool wasRolling = false;
        Host.Stepped += CountDodges;

        // Hit at every frame, it dodges on the way in and still strikes as often as one that never dodges.
        Host.Stepped += Shoot;
        Host.RunUntil(() => monster.Node.Position.X <= 1.75f);
        float before = BarricadeDamage;
        // Timing starts from a blow that has just landed, so the 6.5 s that follow hold the same
        // number of blows in each run. The 40 includes that first blow.
        Host.RunUntil(() => BarricadeDamage > before, 4);
        Host.Run(6.5f);
        Host.Stepped -= Shoot;

        Assert.Equal(40, BarricadeDamage - before);
        Assert.True(dodges > 0);
        // rollChance is still 1, so the flinch comes from being near the barricade and not from
        // luck.
        Arena.Hit(monster, 1);
        Host.Step();
        Assert.False(ai.isRolling);
        Assert.Equal("Hit", animator.GetState(2).Name);

        void Shoot() => Arena.Hit(monster, 1);

        void CountDodges()
        {
            // Counts only the frame in which a dodge begins: rolling seen as no, yes, yes, no, yes
            // adds up to 2.
            dodges += ai.isRolling && !wasRolling ? 1 : 0;
            wasRolling = ai.isRolling;
        }
    }

    private float BarricadeDamage => _arena.Barricade.MaxHealth - _arena.Barricade.CurrentHealth;

    private static float Pace(Animator animator) => animator.GetFloat(MonsterAIAnimator.WalkParameter);

    private static (MonsterAIController, Animator, NavAgent) Parts(BattleMonster monster) =>
        (monster.GetComponent<MonsterAIController>()!, monster.GetComponent<Animator>()!, monster.GetComponent<NavAgent>()!);
}
