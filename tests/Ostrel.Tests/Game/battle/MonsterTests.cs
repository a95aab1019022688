/*
 * Follows monsters from spawning to reuse in a running arena: the walk to the barricade, the
 * attack, death and the return from the pool. Tests spawn a monster, let the host run for a time
 * or until a condition holds, and judge by its position, by the health the barricade has lost, or
 * by the events raised. The barricade is the target the monsters share, so tests that care who
 * struck it keep other monsters out or compare with the damage noted beforehand. Bosses take a
 * longer way out, with cards that stop time and a delayed explosion.
 */
namespace Ostrel.Tests;

/// <summary>How monsters walk, attack, die and come back.</summary>
public sealed class MonsterTests : IDisposable
{
    private readonly Arena _arena = new();

    private TestHost Host => _arena.Host;

    private float BarricadeDamage => _arena.Barricade.MaxHealth - _arena.Barricade.CurrentHealth;

    public void Dispose() => _arena.Dispose();

    /// <summary>
    /// Range is in hundredths of a unit: 700 stops at 7. A range of 150 stops at 1.75, a quarter
    /// unit more than the plain conversion.
    /// </summary>
    [Theory]
    [InlineData(Arena.Shambler, 150, 1.75f)]
    [InlineData(Arena.Spitter, 700, 7f)]
    public void AnAttackerStopsAtItsReachAndStrikesOncePerPeriodAlsoAfterBeingPushedBack(int mouldId, int range, float reach)
    {
        var monster = _arena.Spawn(mouldId, range: range);
        for (int round = 0; round < 2; round++)
        {
            Host.RunUntil(() => monster.Node.Position.X <= reach);
            // Noted before the first strike, so the 40 covers that strike and those in the 6.5
            // seconds after it. For the shambler that is four strikes of 10.
            float before = BarricadeDamage;
            Host.RunUntil(() => BarricadeDamage > before, 4);
            Host.Run(6.5f);
            Assert.Equal(40, BarricadeDamage - before);
            Assert.InRange(monster.Node.Position.X, reach - 0.1f, reach);
            // Pushed out of reach, it has to walk back and attack at the same rate in the second
            // round.
            monster.Node.Position += Vector3.Right * 10;
        }
    }

    [Fact]
    public void ACrowdNeverShovesAnyoneThroughTheBarricade()
    {
        // Ninety seconds of 81 attackers would otherwise bring the barricade down.
        _arena.Barricade.IsImmortal = true;
        var boss = _arena.Spawn(Arena.Tollkeeper, range: 270);
        boss.GetComponent<MonsterAIController>()!.SetTargetZAxis(3);
        for (int i = 0; i < 80; i++)
        {
            _arena.Spawn();
        }

        Host.Run(90);
        Assert.All(
            BattleManager.monsters,
            monster => Assert.InRange(monster.Node.Position.X - monster.MonsterData.AttDistance, -0.3f, 0.3f));
    }

    [Fact]
    public void AFrozenMonsterCrawlsAtATenthOfItsSpeed()
    {
        var monster = _arena.Spawn();
        Host.Run(3);
        EventBus.Send(new ThePauseStartingTheBattleMsg { IsPause = true });
        var start = monster.Node.Position;
        Host.Run(5);
        // At 2 units a second, a tenth of the speed over 5 seconds is 1 unit.
        Assert.Equal(1, Vector3.Distance(start, monster.Node.Position), 0.02f);
    }

    [Fact]
    public void ABomberDealsAFiftiethOfItsHealthAndDiesOnce()
    {
        var bomber = _arena.Spawn(Arena.Bloater, health: 400);
        int deaths = 0;
        bomber.OnDeath += _ => deaths++;
        Arena.Hit(bomber, 100);

        Host.RunUntil(() => bomber.IsDead);
        Host.Run(5);

        // The 6 is a fiftieth of the 300 health left after the hit. Going by the full 400 would
        // give 8.
        Assert.Equal((6, 1), (BarricadeDamage, deaths));
        Assert.Empty(BattleManager.monsters);
    }

    [Theory]
    [InlineData(Arena.Shambler, 10)]
    [InlineData(Arena.Spitter, 0)]
    public void ADeadMonstersStrikeStillLandsButWhatItThrewDoesNot(int mouldId, float damage)
    {
        var monster = _arena.Spawn(mouldId, range: mouldId == Arena.Spitter ? 900 : 150);
        Host.RunUntil(() => monster.GetComponent<Animator>()!.GetState().IsName("Attack"));
        // Far enough into the attack that the blow is under way but has not yet done its damage.
        Host.Run(0.8f);
        Arena.Kill(monster);
        Host.Run(3);
        Assert.Equal(damage, BarricadeDamage);
    }

    [Theory]
    [InlineData(Arena.Tollkeeper)]
    [InlineData(Arena.Furnace)]
    public void ASlainBossStandsStillAndBeginsNoAttackButWalksInItsNextLife(int mouldId)
    {
        var boss = _arena.Spawn(mouldId, range: 300);
        // A range of 300 reaches about 3 units, so the boss is killed just before it could start
        // an attack.
        Host.RunUntil(() => boss.Node.Position.X < 3.5f);
        var place = boss.Node.Position;

        Arena.Kill(boss);
        // A boss is not dead at once, so its place and the barricade are checked after the whole
        // of its dying.
        Host.RunUntil(() => boss.IsDead);

        Assert.Equal((place, 0f), (boss.Node.Position, BarricadeDamage));
        place = _arena.Respawn(boss).Node.Position;
        Host.Run(2);
        Assert.True(boss.Node.Position.X < place.X - 1);
        Assert.False(boss.GetComponent<Animator>()!.GetState().IsName("Death"));
    }

    [Fact]
    public void AMonsterThrownOffTheGroundIsPutBack()
    {
        var monster = _arena.Spawn();
        Host.Run(2);
        monster.Node.Position = new Vector3(200, 0, -50);
        // Half a second is the longest it may stay off the ground. Afterwards it must still find
        // its way to the barricade, not merely stand somewhere valid.
        Host.RunUntil(() => NavArea.Contains(monster.Node.Position), 0.5f);
        Host.RunUntil(() => BarricadeDamage > 0);
    }

    [Fact]
    public void ABodyThatLosesItsHealthWithoutAHitLeavesTheBattle()
    {
        var monster = _arena.Spawn();
        // Sets the health directly, past the usual hit, yet death and removal from the battle must
        // follow within the same call.
        monster.GetComponent<HealthController>()!.CurrentHealth = 0;
        Assert.True(monster.IsDead);
        Assert.Empty(BattleManager.monsters);
    }

    [Fact]
    public void AKillingHitReportsTheKillAndReturnsItsRecord()
    {
        var monster = _arena.Spawn();
        int records = DamageRecordPool.GetPoolSize();
        // A shot from hero 7, who is not in the squad, takes no health.
        Assert.Equal(100, monster.Actor.TakeDamage(Arena.Shot(heroId: 7)).healthValue);

        Assert.True(Arena.Hit(monster, 100) is { isDeath: true, isActive: true });
        // A hit on a dead monster still answers that it is dead, but is no longer active, so one
        // kill is not reported twice. The pool size below shows that no hit kept its record.
        Assert.True(Arena.Hit(monster, 100) is { isDeath: true, isActive: false });
        Assert.Equal(records, DamageRecordPool.GetPoolSize());
    }

    [Fact]
    public void ABossPaysItsBonusAndBlowsUpOnGameTime()
    {
        var states = Arena.Heard<BossStateMsg>();
        var boss = _arena.Spawn(Arena.Tollkeeper);
        Arena.Hit(boss, 25);
        Arena.Hit(boss, 75);
        Arena.Hit(boss, 75);

        // The third hit finds no health left and adds no second end message.
        Assert.Equal([(0, 1), (1, 0.75f), (1, 0.75f), (2, 0)], states.Select(msg => (msg.State, msg.HealthValue)));
        Assert.NotNull(PanelKit.GetPanel<BattleAdditionalCardView>());
        Assert.Equal(0, Time.Scale);
        PanelKit.ClosePanel<BattleAdditionalCardView>();
        // Closing the panel does not start time again, so five seconds of running bring the
        // explosion no nearer.
        Host.Run(5);
        Assert.False(boss.IsDead);

        Arena.SkipCards();
        // Once the cards are skipped, the boss goes between 2.4 and 2.6 seconds of game time.
        Host.Run(2.4f);
        Assert.Single(BattleManager.monsters);
        Host.Run(0.2f);
        Assert.Empty(BattleManager.monsters);
        Assert.True(boss.GetComponent<HealthController>()!.IsDead);
    }

    [Theory]
    [InlineData("while it explodes")]
    [InlineData("by a hit inside a hit")]
    public void ABossDiesOnce(string how)
    {
        var boss = _arena.Spawn(Arena.Furnace, range: 300);
        var (deaths, exits) = (0, 0);
        boss.OnDeath += _ => deaths++;
        _arena.Battle.OnBossExit += () => exits++;
        if (how == "while it explodes")
        {
            Host.RunUntil(() => BarricadeDamage > 0);
            Arena.Kill(boss);
        }
        else
        {
            // The listener hits again while the first hit is still being handled. Two hits of 60
            // exceed the 100 health, so both could try to kill the boss.
            EventBus.Register<BossStateMsg>(_ => Arena.Hit(boss, 60));
            Arena.Hit(boss, 60);
            Arena.SkipCards();
        }

        Host.Run(8);
        Assert.Equal((1, 1), (deaths, exits));
    }

    [Fact]
    public void AReusedBodyIsAsGoodAsNewAndGrowsNoParts()
    {
        var monster = _arena.Spawn();
        // Counted before any fighting and with inactive parts included, so a component added in a
        // fight or on reuse would raise the later count.
        int parts = monster.GetComponentsInChildren<Component>(includeInactive: true).Count;
        Host.RunUntil(() => BarricadeDamage > 0);
        Arena.Hit(monster, 10);
        Arena.Kill(monster);

        _arena.Respawn(monster);
        // Leaves this monster alone in the field, so the damage awaited at the end can come from
        // no one else.
        BattleManager.monsters.FindAll(other => other != monster).ForEach(Arena.Kill);

        Assert.Equal(parts, monster.GetComponentsInChildren<Component>(includeInactive: true).Count);
        Assert.Same(monster.Actor, kvexShooterManager.Instance!.GetDamageReceiver(monster.Node));
        // 90 means it came back with its full 100 health, without the earlier wounds.
        Assert.Equal(90, Arena.Hit(monster, 10).healthValue);
        float before = BarricadeDamage;
        Host.RunUntil(() => BarricadeDamage > before);
    }

    [Fact]
    public void HitEffectsCoolDownAndExpireAndPiecesReturnToTheirPool()
    {
        var monster = _arena.Spawn();
        Host.Step(2);
        int bare = monster.Node.ChildCount;
        Arena.Hit(monster, 1);
        // The second hit comes in the same frame, within the effect's cooldown, so one child is
        // added and not two.
        Arena.Hit(monster, 1);
        Assert.Equal(bare + 1, monster.Node.ChildCount);
        Host.Run(1);
        Assert.Equal(bare, monster.Node.ChildCount);

        // Kept from before the kill, since the pieces must appear where the monster fell.
        var fell = monster.Node.Position;
        Arena.Kill(monster);
        var death = monster.Actor.deathFb!;
        var pieces = death.FXInstance!;
        Assert.Equal(fell, pieces.Position);
        Assert.NotEmpty(pieces.GetComponentsInChildren<RigidBody>());
        // Just before the effect's life ends the pieces must have sunk below the ground, so that
        // none vanishes in sight. The next 0.2 seconds cross that end, and the whole effect is
        // switched off.
        Host.Run(death.LifeTime - 0.1f);
        Assert.All(pieces.GetComponentsInChildren<RigidBody>(), piece => Assert.True(piece.Node.Position.Y < 0));
        Host.Run(0.2f);
        Assert.False(pieces.ActiveSelf);
    }
}
