namespace Ostrel.Characters;

/// <summary>
/// The weapon in a hero's hand: its clip and the sound and flash of a shot. What flies is up to the
/// <see cref="kvexShooterWeapon"/> on the same node.
/// </summary>
public class HeroWeapon : Component
{
    private const float FlashSeconds = 0.05f;

    /// <summary>The template of the projectile that is registered when the weapon is equipped.</summary>
    public Node? Projectile;

    public LayerMask HitLayers;

    public int ClipSize = 30;
    public int Ammo = 30;
    public int ReserveAmmo;
    public float ReloadTime = 1f;

    /// <summary>The clip never empties.</summary>
    public bool DontUseReload;

    public AudioSource? Source;
    public AudioClip? FireClip;
    public Light? LightOnShot;

    /// <summary>Played at every shot. A looping emitter runs on until <see cref="StopAllEmitters"/>.</summary>
    public List<ParticleEmitter> Emitters = [];

    /// <summary>Raised at every shot, before its effects.</summary>
    public Action? onWeaponShot;

    /// <summary>The fire event of a shot that launches nothing.</summary>
    public Action? onFire;

    private kvexShooterWeapon? _launcher;
    private float _flashTimeLeft;

    public bool HasLoadedAmmo => DontUseReload || Ammo > 0;
    public bool CanReload => !DontUseReload && Ammo < ClipSize && ReserveAmmo > 0;

    protected override void Awake() => _launcher = Node.GetComponent<kvexShooterWeapon>();

    protected override void Update()
    {
        if (_flashTimeLeft <= 0f)
        {
            return;
        }

        _flashTimeLeft -= Time.Delta;
        if (_flashTimeLeft <= 0f && LightOnShot != null)
        {
            LightOnShot.Enabled = false;
        }
    }

    /// <summary>Points the next shots at a place, level with the muzzle.</summary>
    public void AimAt(Vector3 point)
    {
        if (_launcher != null && _launcher.muzzle != null && _launcher.aimPosition != null)
        {
            _launcher.aimPosition.Position = point.WithY(_launcher.muzzle.Position.Y);
        }
    }

    public void Shoot(bool spendAmmo)
    {
        if (spendAmmo && !DontUseReload)
        {
            Ammo--;
        }

        onWeaponShot?.Invoke();
        PlayShotEffects();
    }

    public void FakeUseAmmo() => onFire?.Invoke();

    public void FillClip()
    {
        var rounds = Math.Min(ClipSize - Ammo, ReserveAmmo);
        Ammo += rounds;
        ReserveAmmo -= rounds;
    }

    public void StopAllEmitters()
    {
        foreach (var emitter in Emitters)
        {
            emitter.Stop();
        }
    }

    private void PlayShotEffects()
    {
        if (Source != null && FireClip != null)
        {
            Source.PlayOneShot(FireClip);
        }

        if (LightOnShot != null)
        {
            LightOnShot.Enabled = true;
            _flashTimeLeft = FlashSeconds;
        }

        foreach (var emitter in Emitters)
        {
            emitter.Play();
        }
    }
}
