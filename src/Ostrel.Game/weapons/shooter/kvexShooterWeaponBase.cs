namespace Gunwerk.kvexShooter;

/// <summary>A weapon's fire cycle: ammunition, single and continuous fire. <see cref="WeaponData"/> explains the settings.</summary>
public abstract partial class kvexShooterWeaponBase : kvexBehaviour
{
    /// <summary>Where shots start. Its right axis spreads bullets sideways.</summary>
    public Node? muzzle;

    /// <summary>What shots without an end point are aimed at.</summary>
    public Node? aimPosition;

    public float aimMaxDistance = 100f;
    public ShootMode shootMode = ShootMode.Continuous;
    public float shootFrequency;
    public bool isInfinityAmmo;
    public long weaponID;
    public long projectileID;
    public float velocity = 380f;
    public float velocityMultiplierMod;
    public bool hasVelocityCurve;
    public Curve speedCurve = Curve.EaseInOut(0f, 0f, 20f, 3f);

    public int projectilesPerShot = 1;
    public int bulletsPerBurst = 1;
    public float burstHorizontalSpacing = 0.2f;
    public float intraBurstSpacing = 0.1f;
    public float dispersionTimeInterval = 0.05f;

    /// <summary>Raised with the weapon's node when it is destroyed, except while the application quits.</summary>
    public Action<Node>? onDestroy;

    /// <summary>Raised for every projectile launched.</summary>
    public Action? onShot;

    /// <summary>Raised when the count of rounds reaches 0, even with infinite ammunition.</summary>
    public Action? onEmptyClip;

    /// <summary>Raised when a beam of this weapon has ended.</summary>
    public Action? onShotEnd;

    public Action<kvexProjectileBase>? onInstantiateProjectile;

    private OwnedRoutine? continuousShootCoroutine;

    public virtual int ammo { get; set; }
    public virtual int clipSize { get; set; }

    /// <summary>Who fired the latest shot.</summary>
    public virtual Node? sender { get; set; }

    public virtual string weaponName => Name.Replace("(Clone)", "");
    public virtual bool IsContinuousShooting => continuousShootCoroutine != null;
    public virtual bool CanDoShot => true;

    public virtual float velocityMultiplier
    {
        get => velocityMultiplierMod + 1f;
        set => velocityMultiplierMod = value - 1f;
    }

    protected override void Awake() => App.Current.Quitting += ForgetDestroyListeners;

    protected override void OnDisable() => StopAllRoutines();

    protected override void OnDestroy()
    {
        App.Current.Quitting -= ForgetDestroyListeners;
        onDestroy?.Invoke(Node);
    }

    /// <summary>Takes the record's settings and fills the clip.</summary>
    public virtual void InitializeData(WeaponData? weaponData)
    {
        if (weaponData == null)
        {
            return;
        }

        var frequency = weaponData.shootMode switch
        {
            ShootMode.Single => 0f,
            ShootMode.Continuous => weaponData.shootFrequency,
            _ => shootFrequency,
        };
        weaponData.ApplyFiringTo(this);
        shootFrequency = frequency;
        ammo = weaponData.clipSize;
    }

    public Vector3 GetMuzzleToAimDirection() =>
        muzzle != null && aimPosition != null ? (aimPosition.Position - muzzle.Position).Normalized : Vector3.Zero;

    /// <summary>One shot from the muzzle along the aim.</summary>
    public virtual void Shoot() => Shoot(AimEndPoint, null, null);

    public virtual void Shoot(Node? _sender, Action<bool>? successfulShot = null) => Shoot(AimEndPoint, _sender, successfulShot);

    public virtual void Shoot(Vector3 aimPosition, Node? _sender = null, Action<bool>? successfulShot = null) =>
        Shoot(MuzzlePosition, aimPosition, _sender, successfulShot);

    /// <summary>One shot toward a point, level with its start. The callback hears whether there was ammunition for it.</summary>
    public virtual void Shoot(Vector3 startPoint, Vector3 endPoint, Node? _sender = null, Action<bool>? successfulShot = null)
    {
        var hadAmmo = HasAmmo();
        if (!hadAmmo)
        {
            EmptyClipEffect();
        }
        else if (CanDoShot)
        {
            UseAmmo();
            sender = _sender.OrNull() ?? Node;
            HandleShot(startPoint, endPoint.WithY(startPoint.Y));
        }
        else
        {
            return;
        }

        successfulShot?.Invoke(hadAmmo);
    }

    /// <summary>Fires now and then every <see cref="shootFrequency"/>. The callback only hears that this is not such a weapon.</summary>
    public virtual void ContinuousShoot(Node? _sender = null, Action<bool>? successfulShot = null)
    {
        if (shootMode != ShootMode.Continuous)
        {
            successfulShot?.Invoke(false);
            return;
        }

        if (IsContinuousShooting)
        {
            StopContinuousShoot();
        }

        continuousShootCoroutine = new OwnedRoutine(this, ContinuousShootCoroutine(_sender));
        continuousShootCoroutine.Start();
    }

    public virtual void StopContinuousShoot()
    {
        continuousShootCoroutine?.Stop();
        continuousShootCoroutine = null;
        StopSound();
        StopEmitters();
    }

    public virtual bool HasAmmo() => isInfinityAmmo || ammo > 0;

    public virtual void UseAmmo(int count = 1)
    {
        if (ammo <= 0)
        {
            return;
        }

        ammo = Math.Max(0, ammo - count);
        if (ammo == 0)
        {
            onEmptyClip?.Invoke();
        }
    }

    protected virtual IEnumerator ContinuousShootCoroutine(Node? _sender)
    {
        do
        {
            Shoot(_sender, StopUnlessFired);
            yield return Wait.Seconds(shootFrequency);
        }
        while (HasAmmo());

        StopContinuousShoot();
    }

    protected virtual void HandleShot(Vector3 startPoint, Vector3 endPoint)
    {
        ShootBullet(startPoint, endPoint);
        ShotEffect();
    }

    /// <summary>Launches the projectiles of one shot.</summary>
    protected abstract void ShootBullet(Vector3 startPoint, Vector3 endPoint);

    private Vector3 MuzzlePosition => (muzzle.OrNull() ?? Node).Position;

    private Vector3 AimEndPoint => MuzzlePosition + (GetMuzzleToAimDirection() * aimMaxDistance);

    private void StopUnlessFired(bool fired)
    {
        if (!fired)
        {
            StopContinuousShoot();
        }
    }

    private void ForgetDestroyListeners() => onDestroy = null;
}
