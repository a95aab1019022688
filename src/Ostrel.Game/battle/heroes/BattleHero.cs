namespace Ostrel.Battle;

/// <summary>
/// A member of the squad: binds the hero's node to the user's record, keeps its battle statistics and sets up its weapons.
/// Heroes cannot be hurt; the squad's health is the barricade's.
/// </summary>
public partial class BattleHero : Component
{
    private const float EntrySeconds = 1.5f;

    /// <summary>The hero's hits deal nothing; set from the developer console.</summary>
    public bool noDamage;

    private HeroMotor? motor;

#pragma warning disable CS0067 // Part of every combatant's interface; nothing happens to a hero that would raise them.
    public event Action<BattleHero>? OnHpChanged;

    public event Action<BattleHero>? OnDeath;
#pragma warning restore CS0067

    public Hero HeroData { get; private set; } = null!;

    public BattleMinionStats MinionData { get; } = new();

    /// <summary>The slot in the line-up; 0 is the leader's.</summary>
    public int PositionIndex { get; private set; }

    public float CurrentHp { get; }

    public float CurrentMp { get; }

    public bool IsAlive => CurrentHp > 0;

    public HeroAttackPattern SkTrajectory { get; private set; }

    public HeroMould Mould { get; private set; } = null!;

    /// <summary>The figures of the hero's level. The battle reads one row ahead, so the last row serves the top level too.</summary>
    public LevelUpInfo LevelRow
    {
        get
        {
            var rows = OstrelSheets.Tables.TbHeroLevelUp[Mould.LevelUpId].LevelUp;
            return rows[Math.Min(HeroData.Level, rows.Count - 1)];
        }
    }

    public void Initialize(Hero heroData, int positionIndex, Node heroGO, Vector3 newposition)
    {
        PositionIndex = positionIndex;
        InitializeBattleMinion(heroData);
        UpgradeStarsUpgradeLevelsrefresh(this, heroGO);
        SkTrajectory = Mould.SkTrajectory;
        heroGO.GetComponent<HeroShooterManager>()?.InitialiseWeaponSuccess += InitialiseWeaponSuccess;
        motor = heroGO.GetComponent<HeroMotor>();
        if (positionIndex > 0)
        {
            MoveHeroToTarget(heroGO, newposition);
        }
    }

    public void InitializeBattleMinion(Hero heroData)
    {
        HeroData = heroData;
        Mould = OstrelSheets.Tables.TbHeroMould[heroData.CharacterId];
        if (HeroHandler.Instance.GetHeroList().FindLast(record => record.Id == Mould.Id) is { } trained)
        {
            heroData.Level = trained.Lv + 1;
        }

        var stats = MinionData;
        stats.exampleData = heroData;
        stats.mouldid = Mould.Id;
        stats._HeroAtk = heroData.Stats.HeroAtk;
        stats._bulletSpeed = heroData.Stats.BulletSpeed;
        stats._range = heroData.Stats.Range;
        stats._coolingCD = heroData.Stats.CoolingCD;
        stats._durationCD = LevelRow.SkillDuration;
        stats._bulletNum = heroData.Stats.BulletNum;
        stats._reloadTime = heroData.Stats.ReloadTime;
        stats.starLevel = 0;
        stats.classLevel = 1;
        foreach (string attribute in HeroAttr.All)
        {
            stats.extendedAttributes.Add(attribute, 0);
        }

        foreach (var debuff in (BuffType[])[BuffType.Weakness, BuffType.Burn, BuffType.Vulnerable, BuffType.Slow])
        {
            stats.BuffAttributes.Add(debuff, 0);
        }

        // Being here counts as having taken the recruit card, which other cards may require.
        var cards = OstrelSheets.Tables.TbCardMould[Mould.Id].HeroCardInfo.Values;
        if (cards.FirstOrDefault(card => card.CType == CardType.HeroCard) is { } recruitCard)
        {
            stats.extendedAttributes.Add(recruitCard.CardId.ToString(), 1);
        }
    }

    /// <summary>Hands the statistics that cards may have changed to the hero's aiming.</summary>
    public void UpgradeStarsUpgradeLevelsrefresh(BattleHero heroData, Node heroGO)
    {
        if (heroGO.TryGetComponent<AutoAimController>(out var aiming))
        {
            aiming.SetRecordValue(heroData.MinionData._HeroAtk);
            aiming.setShootMaxDistance(heroData.MinionData._range);
        }
    }

    /// <summary>A recruit's walk from where it arrives to its post.</summary>
    public void MoveHeroToTarget(Node heroGO, Vector3 newposition)
    {
        heroGO.GetComponent<BattleHeroEvts>()?.OnEnter?.Invoke();
        heroGO.TweenPosition(newposition, EntrySeconds)
            .OnStart(() => motor?.SetInputMagnitude(1))
            .OnUpdate(() => Steer((newposition - heroGO.Position).Normalized))
            .OnComplete(() =>
            {
                Steer(Vector3.Zero);
                motor?.LockCurrentPosition();
                WeaponInBattle();
            });
    }

    /// <summary>A recruit has reached its post.</summary>
    public virtual void WeaponInBattle()
    {
    }

    public virtual void ForceWeaponAttack()
    {
    }

    public virtual void ForceWeaponAttackEnd()
    {
    }

    public virtual void EnergyWeaponAttack()
    {
    }

    public virtual void EnergyWeaponAttackEnd()
    {
    }

    public void HandleDeath() => GetComponent<Collider>()?.Enabled = false;

    // Heroes have no hit points, experience or skill clock of their own, so these change nothing.
    public void TakeDamage(float damage)
    {
    }

    public void Heal(float amount)
    {
    }

    public void AddExp(int experience)
    {
    }

    public void LevelUp()
    {
    }

    public void RefreshSkillTime()
    {
    }

    private void Steer(Vector3 direction)
    {
        if (motor != null)
        {
            motor.Input = motor.MoveDirection = direction;
        }
    }
}
