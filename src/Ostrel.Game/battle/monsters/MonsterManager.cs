namespace Ostrel.Battle;

/// <summary>
/// A monster as the weapons and the screen see it: it receives their damage and hands it to the <see cref="BattleMonster"/>,
/// shows the health bar and damage numbers, throws at the barricade, and breaks apart at death.
/// </summary>
public sealed partial class MonsterManager : kvexAutoRegisterDamageReceiver
{
    public ZombieDeathFXPlayer? deathFb;
    public Node BuffPoint = null!;

    /// <summary>The health bar's template, and from the first spawn on the bar itself.</summary>
    public EnemyHealthUI? HealthUI;

    public Node HealthPoint = null!;
    /// <summary>The battle's damage numbers, handed over at each spawn.</summary>
    public BattleDamageFbGroup? BattleDamageFbGroup;
    public Action<kvexDamage>? onReceiveDamage;
    public MonsterAIController? AI_Controller;

    /// <summary>The direction of the last hit.</summary>
    public Vector3 bulletDir;

    /// <summary>One of <see cref="MonsterRank"/>.</summary>
    public int monsterType = MonsterRank.Unknown;

    private IHealthController? healthController;

    /// <summary>The result tells whether the monster was active when the hit arrived, so a killing hit reports it active.</summary>
    public override kvexDamageResult TakeDamage(kvexDamage damage)
    {
        bool wasActive = isActive;
        onReceiveDamage?.Invoke(damage);
        healthController ??= GetComponent<IHealthController>()!;
        return new kvexDamageResult(healthController.CurrentHealth, healthController.IsDead, wasActive);
    }

    /// <summary>Shows a number in the style of a <see cref="DamageType"/>, above the monster.</summary>
    /// <remarks>The battle's numbers share one group on the field, so the monster says where its own belong.</remarks>
    public void DoDamageTxtEffects(int index, float damage) => DoDamageTxtEffects(index, damage, HealthPoint.Position);

    public void DoDamageTxtEffects(int index, float damage, Vector3 position) =>
        BattleDamageFbGroup.OrNull()?.ShowDamageFb(index - 1, damage, position);

    public void InitHealthUI(int currentHp, int maxHp)
    {
        if (HealthUI == null)
        {
            return;
        }

        if (!HealthUI.IsInstance)
        {
            HealthUI = HealthUI.New(HealthPoint);
        }

        HealthUI.Activate(HealthPoint, Vector3.Zero);
        HealthUI.InitValue(currentHp, maxHp, true);
    }

    public void UpdateHealthUI(float currentHp) => HealthUI.OrNull()?.SetValue(currentHp, true);

    public void DoDeath()
    {
        OnDeath();
        if (monsterType != MonsterRank.Boss)
        {
            deathFb.OrNull()?.Play(-bulletDir);
        }

        HideHealthUI();
    }

    /// <summary>Stills the body once its health has run out. What it has thrown vanishes in mid-air.</summary>
    public void OnRagdollStabilized(Node deadObject)
    {
        RecallBullets();
        MonsterBody.SetSimulated(deadObject, false);
    }

    /// <summary>Makes a pooled body a target again.</summary>
    public void recoveryState()
    {
        InitAutoRegisterDamageReceiver();
        MonsterBody.SetSimulated(Node, true);
        GetComponent<Collider>()?.IsTrigger = false;
    }

    /// <summary>Under focus fire, missiles prefer monsters of higher rank.</summary>
    public void setMonsterPriority(bool value) => LockPriority = value ? monsterType : -1;

    public void setMonsterType(int value) => monsterType = value;

    public void setBulletsForAttack(Vector3 Dir) => bulletDir = Dir;

    protected override void Awake()
    {
        base.Awake();
        AI_Controller ??= GetComponent<MonsterAIController>();
        AI_Controller?.onDead += OnRagdollStabilized;
    }

    // Also when a living monster is cleared from the field, or destroyed.
    protected override void OnDisable()
    {
        base.OnDisable();
        RecallBullets();
        HideHealthUI();
    }

    private void HideHealthUI()
    {
        if (HealthUI != null && HealthUI.IsInstance)
        {
            HealthUI.Deactivate();
        }
    }
}
