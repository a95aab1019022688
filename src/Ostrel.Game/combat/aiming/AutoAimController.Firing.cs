namespace Ostrel.Combat;

public sealed partial class AutoAimController
{
    private const float TimedShotDelay = 0.1f;
    private const float EarlyAimSeconds = 1.5f;

    private static readonly Wait ShotWindUp = Wait.Seconds(0.3f);
    private static readonly Wait LaserWindUp = Wait.Seconds(0.5f);

    private float shootTimer;
    private float aimTimer;
    private bool isShoot;
    private bool _hasTakenFirstAim;

    /// <summary>The share of its period that fire-rate cards have taken off the leader's fire.</summary>
    private float _leaderPeriodCut;

    private Action? _requestShot;

    /// <summary>The fire period in seconds; for a teammate, its skill cooldown.</summary>
    public float ShotSpeed { get; private set; } = -1;

    /// <summary>What a straight teammate waits after a shot on top of its period.</summary>
    public float SkillDuration { get; private set; } = -1;

    /// <summary>The skill cycle allows one attack.</summary>
    public bool isCDShoot { get; private set; }

    private bool IsBusy => _input.IsReloading || _input.IsEquipping;

    private bool CanAttack => IsTargetInRange && _shooter.CurrentWeapon != null && !IsBusy;

    /// <summary>Refreshes <see cref="ShotSpeed"/> from the hero's level and returns it.</summary>
    public float GetCurrentWeaponFireRate()
    {
        var level = hero.LevelRow;
        if (IsLeader)
        {
            SkillDuration = 0;
            return ShotSpeed = level.ShotSpeed / 100f * (1 - _leaderPeriodCut);
        }

        if (SkillDuration < 0)
        {
            SkillDuration = MathF.Max(level.SkillDuration, 0);
        }

        return ShotSpeed = level.Cd;
    }

    /// <summary>Fire-rate cards: they shorten the leader's period, and the cooldown of a teammate, who fires once a cycle.</summary>
    public void additionalIncreaseShotSpeed(int addCount, float addValue)
    {
        if (IsLeader)
        {
            _leaderPeriodCut = addValue * addCount;
            GetCurrentWeaponFireRate();
        }
        else
        {
            ShortenSkillCooldown(addCount, addValue);
        }
    }

    /// <summary>Cooldown cards: the latest card's value counts for all that were taken.</summary>
    public void ShortenSkillCooldown(int addCount, float addValue)
    {
        var cooldown = hero.LevelRow.Cd * (1 - addValue * addCount);
        Model.SetRoleSkillCd(HeroId, cooldown);
        if (!IsLeader)
        {
            ShotSpeed = cooldown;
        }
    }

    public void RefreshSkillDuration(float addValue)
    {
        var duration = MathF.Max(addValue, 0);
        Model.SetRoleSkillRemainCd(HeroId, duration);
        if (!IsLeader)
        {
            SkillDuration = duration;
        }
    }

    private void UpdateFiring()
    {
        aimTimer += Time.Delta;
        if (currentTarget == null)
        {
            ClearLockTarget();
            return;
        }

        if (IsLeader && !_hasTakenFirstAim)
        {
            _hasTakenFirstAim = true;
            TakeAim();
        }

        if (Pattern == HeroAttackPattern.STRAIGHT_TRAJECTORY_BOMB && aimTimer > ShotSpeed - EarlyAimSeconds)
        {
            TakeAim();
            _input.UpdateShooting();
        }

        if (autoShootLockedTarget)
        {
            Attack();
        }
    }

    private void Attack()
    {
        switch (Pattern)
        {
            case HeroAttackPattern.STRAIGHT_TRAJECTORY:
                FireOnTimer();
                break;
            case HeroAttackPattern.STRAIGHT_TRAJECTORY_BOMB when isCDShoot:
                FireBurst();
                break;
            case HeroAttackPattern.TRAP when isCDShoot:
                if (StartAttack())
                {
                    PlaceTraps();
                }

                StartAttack();
                break;
            case var _ when isCDShoot:
                StartAttack();
                break;
        }
    }

    private void FireOnTimer()
    {
        shootTimer += Time.Delta;
        if (!CanAttack)
        {
            return;
        }

        var wait = (isShoot ? SkillDuration : 0) + GetCurrentWeaponFireRate();
        if (wait > 0 && shootTimer >= wait && EnsureLoaded())
        {
            TakeAim();
            Delay.Call(TimedShotDelay, _requestShot ??= RequestShot).CancelWith(this);
            shootTimer = 0;
            isShoot = true;
        }
    }

    /// <summary>Spends the skill cycle's permission on one shot, if the hero can fire now.</summary>
    private bool StartAttack()
    {
        if (!CanAttack || !EnsureLoaded())
        {
            return false;
        }

        TakeAim();
        isCDShoot = false;
        StartRoutine(ShootAfterWindUp());
        return true;
    }

    /// <summary>Whether the weapon is loaded; if it is not but can be, starts the reload.</summary>
    private bool EnsureLoaded()
    {
        if (_shooter.WeaponHasLoadedAmmo())
        {
            return true;
        }

        if (_shooter.WeaponHasUnloadedAmmo())
        {
            _shooter.ReloadWeapon();
            shootTimer = 0;
        }

        return false;
    }

    private IEnumerator ShootAfterWindUp()
    {
        yield return Pattern == HeroAttackPattern.LASER_BEAM ? LaserWindUp : ShotWindUp;
        if (Pattern != HeroAttackPattern.STRAIGHT_TRAJECTORY_BOMB)
        {
            _input.UpdateShooting();
        }

        RequestShot();

        // A force field announces its skill when it has opened, and a crossbow when its burst is over.
        if (Pattern is not (HeroAttackPattern.TRAP or HeroAttackPattern.STRAIGHT_TRAJECTORY_BOMB))
        {
            AnnounceSkill();
        }
    }

    private void RequestShot() => _input.ShotCount = 1;

    private void AnnounceSkill() => EventBus.Send(new SkillStartMsg(HeroId));

    private void SpecificPartnerFiring(PartnerCanShooting message)
    {
        if (message.HeroMouldId != HeroId)
        {
            return;
        }

        if (IsLeader)
        {
            UseSkillWeapon(true);
            AnnounceSkill();
        }
        else
        {
            isCDShoot = true;
        }
    }

    private void SkillReleaseCompleted(SkillHasFinishedMsg message)
    {
        if (message.HeroMouldId != HeroId)
        {
            return;
        }

        if (IsLeader)
        {
            UseSkillWeapon(false);
        }
        else if (Pattern == HeroAttackPattern.LASER_BEAM)
        {
            _shooter.CurrentWeapon?.StopAllEmitters();
        }
    }

    private void UseSkillWeapon(bool use)
    {
        Stats[HeroAttr.WhetherToReleaseSkills] = use ? 1 : 0;
        hero.SwitchSkillsOrGeneralAttackWeapons(use ? 1 : 0);
    }
}
