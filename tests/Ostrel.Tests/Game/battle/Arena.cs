using static Ostrel.Data.AttributeType;

namespace Ostrel.Tests;

/// <summary>A real stage held still: no waves, no experience, and a squad that fires only when the test says so.</summary>
public sealed class Arena : IDisposable
{
    public const int Leader = 1001;
    public const int Spitter = 1;
    public const int Bloater = 4;
    public const int Shambler = 5;
    public const int Tollkeeper = 21;
    public const int Furnace = 22;

    private const int AbilityId = 1001;

    public Arena(int order = 1)
    {
        Host = TestHost.InStage(order);
        Quieten();
    }

    public TestHost Host { get; }

    public BattleManager Battle => BattleManager.instance!;

    public BattleModel Model => Battle.battleModel;

    public HealthController Barricade => Battle.guardrailController;

    /// <summary>Takes the squad's aiming away, so that nothing shoots by itself.</summary>
    public static void Disarm() => BattleManager.heroes.ForEach(hero => hero.GetComponent<AutoAimController>()!.Enabled = false);

    public static kvexDamage Shot(int heroId = Leader) => new() { passthroughObejct = heroId.ToString(), damageObjectId = heroId };

    /// <summary>Collects the messages of one type from now on.</summary>
    public static List<T> Heard<T>()
    {
        var heard = new List<T>();
        EventBus.Register<T>(heard.Add);
        return heard;
    }

    /// <summary>A hit of the leader's that deals exactly this much to a monster without defence or resistance.</summary>
    public static kvexDamageResult Hit(BattleMonster monster, int amount)
    {
        var battle = BattleManager.instance!;
        battle.blevelData.DistanceBuff = [0, 0, 0];
        battle.battleModel.SetBV(Leader, BATTLE_DEFENDER_ATTACK, amount * OstrelSheets.Tables.TbDataConfig.HeroDamage);
        battle.battleModel.SetBV(Leader, BATTLE_DEFENDER_DAMAGE_BONUS, 0);
        battle.battleModel.SetBV(Leader, BATTLE_DEFENDER_CRITICAL_HIT_RATE, 0);
        return monster.Actor.TakeDamage(Shot());
    }

    /// <summary>Kills with one hit. A boss's bonus cards are passed up.</summary>
    public static void Kill(BattleMonster monster)
    {
        Hit(monster, 100_000_000);
        SkipCards();
    }

    public static void SkipCards()
    {
        PanelKit.ClosePanel<BattleAdditionalCardView>();
        PanelKit.ClosePanel<BattleBuffChooseView>();
        EventBus.Send(new PauseBattleMsg { IsPause = false });
    }

    /// <summary>Empties the stage that has just been entered and waits for the end of its opening.</summary>
    public void Quieten()
    {
        Battle.PauseWave();
        Battle.PauseExpIncrease();
        Disarm();
        BattleManager.monsters.ToList().ForEach(Kill);
        var releases = Heard<ThePauseStartingTheBattleMsg>();
        Host.RunUntil(() => releases.Count > 0);
    }

    public BattleHero Recruit(int heroId)
    {
        var hero = Host.Recruit(heroId);
        Disarm();
        return hero;
    }

    /// <summary>A monster with round figures, whatever the balance: it walks 2 units a second and deals 10 every 2 seconds.</summary>
    public BattleMonster Spawn(int mouldId = Shambler, int health = 100, int defense = 0, int range = 150)
    {
        var ability = OstrelSheets.Tables.TbNpcAbility[AbilityId];
        (ability.NpcHp, ability.NpcAtk, ability.NpcDef, ability.AtkSpeed, ability.AtkRange) = (health, 10, defense, 2, range);
        ability.MoveSpeed.NumMin = ability.MoveSpeed.NumMax = 200;
        ability.AtkType = mouldId is Bloater or Furnace ? AttackPattern.SelfExplosion : AttackPattern.CommonAttack;
        ability.DamageTakenIncreas = ability.DamageTakenReduce = [];
        int before = BattleManager.monsters.Count;
        Battle.GMSpawnMonster(3, mouldId, AbilityId);
        return BattleManager.monsters[before];
    }

    /// <summary>Lets the monster's body be recycled, then spawns until that same body is back.</summary>
    public BattleMonster Respawn(BattleMonster dead)
    {
        Host.Run(Battle.recycleDelay + 0.1f);
        while (Spawn(dead.MonsterData.MouldId) != dead)
        {
        }

        return dead;
    }

    public void Dispose()
    {
        Host.Dispose();
        Assert.Empty(Host.Errors);
    }
}
