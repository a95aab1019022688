namespace Ostrel.Battle;

/// <summary>
/// The game's side of a monster: its statistics and hit points. It turns each weapon hit into damage by formula, mirrors that
/// damage onto the body's health controller, and decides when the monster dies.
/// </summary>
public sealed partial class BattleMonster : Component, IController
{
    private const float TearLaserSeconds = 1;

    private BattleModel _battleModel = null!;
    private HealthController _healthController = null!;
    private MonsterManager monsterManager = null!;
    private MonsterAIController aiController = null!;
    private Collider? monsterCollider;
    private BattleManager battleManager = null!;
    private Node? TearingLaserEffect;

    public MonsterData MonsterData { get; private set; } = null!;

    /// <summary>How many monsters were alive when this one was spawned.</summary>
    public int SpawnIndex { get; private set; }

    public float CurrentHp { get; private set; }

    public new string Name => MonsterData.Name;

    public MonsterBuffManager buffManager { get; private set; } = null!;

    /// <summary>The same monster as the weapons and the screen see it.</summary>
    public MonsterManager Actor => monsterManager;

    public bool IsAlive => CurrentHp > 0;

    public int ExpReward => MonsterData.ExpReward;

    private bool IsBoss => aiController.monsterType == MonsterRank.Boss;

    /// <summary>The id of the hero that a weapon's damage record names; 0 when it names none.</summary>
    public static int HeroIdOf(kvexDamage damage) => int.TryParse(damage.passthroughObejct, out int id) ? id : 0;

    public IArchitecture GetArchitecture() => RuntimeApp.Interface;

    /// <summary>Begins a new life of this pooled body.</summary>
    public void Initialize(MonsterData monsterData, int spawnIndex, BattleManager baseManager)
    {
        // Before the new statistics arrive, since ending a buff writes to them.
        buffManager = Node.GetOrAddComponent<MonsterBuffManager>();
        buffManager.RemoveAllBuffs();

        MonsterData = monsterData;
        SpawnIndex = spawnIndex;
        CurrentHp = monsterData.CurrentHp;
        IsDead = false;
        _isDying = false;
        battleManager = baseManager;
        _battleModel = this.GetModel<BattleModel>();
        monsterManager.onReceiveDamage = TakeDamage;
    }

    /// <summary>A weapon's hit. Its extras may hit this or other monsters again before it returns.</summary>
    public void TakeDamage(kvexDamage damage)
    {
        if (!IsAlive || IsDead)
        {
            return;
        }

        monsterManager.IsLock = false;
        if (BattleManager.FindHero(HeroIdOf(damage)) is not { } hero)
        {
            return;
        }

        var result = GetFormulaDamage(hero, damage);
        var record = DamageRecordPool.Get();
        record.damageValue = result.damage;
        record.hitPosition = damage.hitPosition;
        record.damageType = HitEffectCode.Text(GetTheTypeOfAttack(hero, damage));
        record.receiver = damage.receiver;
        record.sender = damage.sender;
        monsterManager.bulletDir = damage.hitDir;
        try
        {
            Hurt(hero.HeroData.CharacterId, record);
            ShowNumber(result.damageType, result.damage);
            SkillDamageEffectsProcessor.ProcessAllEffects(this, damage, hero);
        }
        finally
        {
            FinishHit(record);
        }
    }

    /// <summary>One step of a damaging buff: it counts for the hero who applied it and sets off no extras.</summary>
    public void TakeBuffDamage(BuffData buff)
    {
        var record = DamageRecordPool.Get();
        record.damageValue = BattleManager.FindHero(buff.SourceHeroId) is { noDamage: true } ? 0 : buff.EffectValue;
        record.hitPosition = buff.hitPosition;
        record.damageType = buff.damageType;
        record.receiver = buff.receiver;
        Hurt(buff.SourceHeroId, record);
        ShowNumber(buff.EffectDamageType, record.damageValue);
        FinishHit(record);
    }

    /// <summary>Damage that an extra adds to the hit in progress. That hit handles a death; the caller shows the number.</summary>
    public void TakeExtraDamage(BattleHero hero, float amount)
    {
        if (!IsAlive || IsDead)
        {
            return;
        }

        var record = DamageRecordPool.Get();
        record.damageValue = amount;
        record.hitPosition = Node.Position;
        Hurt(hero.HeroData.CharacterId, record);
        DamageRecordPool.Return(record);
    }

    public void changeMonsterSpeed(float speed)
    {
        MonsterData.Speed = speed;
        aiController.chaseSpeed = speed;
    }

    public void DrawTearlaser()
    {
        if (TearingLaserEffect == null)
        {
            TearingLaserEffect = ElementOP.Attach(BattleAssets.TearLaser, Node, Vector3.Up);
        }

        Delay.Call(TearLaserSeconds, DestructionAndTearingLaser);
    }

    public void DestructionAndTearingLaser()
    {
        ElementOP.Detach(BattleAssets.TearLaser, TearingLaserEffect);
        TearingLaserEffect = null;
    }

    protected override void Awake()
    {
        monsterManager = GetComponent<MonsterManager>()!;
        aiController = GetComponent<MonsterAIController>()!;
        monsterCollider = GetComponent<Collider>();
        _healthController = aiController;
        _healthController.onDead += OnBodyDead;
    }

    private void Hurt(int heroId, DamageRecord record)
    {
        CurrentHp = MathF.Max(CurrentHp - record.damageValue, 0);

        // A boss's body outlives the lethal hit by the length of its death sequence.
        if (!IsBoss || record.damageValue < _healthController.CurrentHealth)
        {
            _healthController.TakeDamage(record);
            _healthController.ProcessDamage(record);
        }

        if (IsBoss)
        {
            EventBus.Send(new BossStateMsg { State = BossStateMsg.Hit, HealthValue = _healthController.HealthRatio });
        }

        monsterManager.UpdateHealthUI(_healthController.CurrentHealth);
        _battleModel.AddBattleStatusDmg(heroId, (long)record.damageValue);
    }

    // The last number stays where the monster fell, as its body is about to be moved away.
    private void ShowNumber(DamageType type, float amount)
    {
        if (IsAlive)
        {
            monsterManager.DoDamageTxtEffects((int)type, amount);
        }
        else
        {
            monsterManager.DoDamageTxtEffects((int)type, amount, Node.Position);
        }
    }

    private void FinishHit(DamageRecord record)
    {
        bool kills = !IsAlive && !IsDead && !_isDying;
        if (kills)
        {
            KillAndDealWithDeath(record);
        }

        // A boss's death sequence keeps the record of the killing hit and returns it itself.
        if (!(kills && IsBoss))
        {
            DamageRecordPool.Return(record);
        }
    }
}
