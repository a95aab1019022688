namespace Gunwerk.kvexShooter;

/// <summary>A weapon that fires pooled projectiles. Several can share one node, muzzle and aim.</summary>
public partial class kvexShooterWeapon : kvexShooterWeaponBase
{
    public TrajectoryMode trajectoryMode = TrajectoryMode.Straight;
    public bool straightAffectedByGravity = true;
    public float launchAngle;
    public float gravityMultiplier = 0.1f;
    public float maxPeakHeight = 5f;
    public float maxFlightTime = 24f;

    /// <summary>Solve the shot for the position that the projectile's record names, when it names one.</summary>
    public bool enablePreciseHit = true;

    public float preciseHitTolerance = 0.1f;

    public AudioSource? reloadSource;
    public AudioClip? reloadClip;
    public AudioClip? finishReloadClip;

    public Action? onReload;
    public Action? onFinishReload;
    public Action? onDisable;

    // For whoever handles the weapon to set, raise and read; the weapon itself does none of that.
    public bool useDropCalculation;
    public float dropDistance;
    public bool debugMode;
    public bool isAiming;
    public bool usingScope;
    public bool isSecundaryWeapon;
    public Node? root;
    public Action? onCancelReload;
    public Action? onFinishAmmo;
    public Action? onEnableAim;
    public Action? onDisableAim;
    public Action? onEnableScope;
    public Action? onDisableScope;
    public Action? onFullPower;
    public Action<float>? onPowerChargerChanged;

    /// <summary>Seconds until a preview would call <see cref="Shootest"/> again.</summary>
    public float testTime;

    public virtual bool IsEquipped { get; set; }
    public virtual float _charge { get; set; }

    protected override void Start() => reloadSource = reloadSource.OrNull() ?? source;

    protected override void OnDisable() => onDisable?.Invoke();

    public override void InitializeData(WeaponData? weaponData)
    {
        base.InitializeData(weaponData);
        if (weaponData == null)
        {
            Log.Warning("[kvexShooterWeaponBase] InitializeData:  WeaponData Null！");
            return;
        }

        weaponData.ApplyTrajectoryTo(this);
    }

    public virtual void AddAmmo(int value) => ammo += value;

    public virtual void ReloadEffect()
    {
        PlayReloadSound(reloadClip);
        onReload?.Invoke();
    }

    public virtual void FinishReloadEffect()
    {
        PlayReloadSound(finishReloadClip);
        onFinishReload?.Invoke();
    }

    /// <summary>Plays the effects of a shot without firing one.</summary>
    public virtual void Shootest()
    {
        testTime = shootFrequency;
        StartEmitters();
        SetLight(true);
        source.OrNull()?.PlayOneShot(fireClip);
        Delay.Call(FlashSeconds, StopShootTest).CancelWith(this);
    }

    public virtual void StopShootTest()
    {
        StopEmitters();
        SetLight(false);
    }

    private void PlayReloadSound(AudioClip? clip)
    {
        if (reloadSource != null && clip != null)
        {
            reloadSource.Stop();
            reloadSource.PlayOneShot(clip);
        }
    }
}
