namespace Ostrel.Combat;

/// <summary>
/// Aims and fires for a hero. A straight hero fires on its own timer; the others attack when the skill cycle, whose clock is the
/// hero's HUD cell, allows it. Its timed steps go on while it is paused and end with the hero.
/// </summary>
public sealed partial class AutoAimController : Component, IController
{
    public bool enableAutoAim = true;
    public bool autoLockNearest = true;
    public bool autoShootLockedTarget = true;

    /// <summary>While set the hero keeps aiming but does not fire.</summary>
    public bool isPause;

    public BattleHero hero = null!;

    private HeroShooterInput _input = null!;
    private HeroShooterManager _shooter = null!;
    private float _recordValue;

    private int HeroId => hero.HeroData.CharacterId;

    private BattleMinionStats Stats => hero.MinionData;

    private HeroAttackPattern Pattern => hero.Mould.SkTrajectory;

    private bool IsLeader => hero.Mould.HeroType == HeroType.Leader;

    private BattleModel Model => this.GetModel<BattleModel>();

    public IArchitecture GetArchitecture() => RuntimeApp.Interface;

    /// <summary>Binds the hero and tells the battle model the cooldown and duration that its HUD cell is to count.</summary>
    public void setBattleHero(BattleHero battleHero)
    {
        hero = battleHero;
        GetCurrentWeaponFireRate();
        Model.SetRoleSkillCd(HeroId, hero.LevelRow.Cd);
        Model.SetRoleSkillRemainCd(HeroId, hero.LevelRow.SkillDuration);
    }

    public void SetAutoShootEnabled(bool enabled)
    {
        isPause = !enabled;
        if (enabled)
        {
            currentTarget = null;
            targetCheckTimer = 0;
        }
    }

    public void SetAutoAimEnabled(bool enabled)
    {
        enableAutoAim = enabled;
        if (!enabled)
        {
            currentTarget = null;
            ClearLockTarget();
        }
    }

    public void SetWhetherThereAreUnlimitedBullets(bool unlimited) => _shooter.OrNull()?.CurrentWeapon?.DontUseReload = unlimited;

    public void SetRecordValue(float value) => _recordValue = value;

    public float GetRecordValue() => _recordValue;

    protected override void Start()
    {
        if (GetComponent<HeroShooterInput>() is not { } input || hero == null)
        {
            Enabled = false;
            return;
        }

        _input = input;
        _shooter = input.ShooterManager;
        mainCamera = Camera.Main;
        enableAutoAim = true;

        // A recruit joins under whatever order the player last gave.
        enablePriorityTargeting = IsLeader || BattleManager.instance == null || BattleManager.instance.FireCollectionSwitch;
        ShotSpeed = SkillDuration = -1;
        isShoot = isCDShoot = false;

        _shooter.ShootingMonitoring += ShootingMonitoring;
        EventBus.Register<PartnerCanShooting>(Node, SpecificPartnerFiring);
        EventBus.Register<SkillHasFinishedMsg>(Node, SkillReleaseCompleted);
    }

    protected override void Update()
    {
        if (!enableAutoAim || _input == null || _input.Character.IsDead)
        {
            return;
        }

        SetWhetherThereAreUnlimitedBullets(true);
        SearchWhenDue();
        if (isPause)
        {
            TakeAim();
        }
        else
        {
            UpdateFiring();
        }
    }
}
