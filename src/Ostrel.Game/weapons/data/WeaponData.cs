/*
 * Holds a weapon's settings apart from the weapon, so that they can be captured, copied and
 * written to another one. The constructor that takes a weapon reads its settings into a record,
 * and ApplyToWeapon writes the same set back through two helpers, one for firing and one for
 * trajectory. Each assignment is written out by hand, so a new setting has to be added both to
 * that constructor and to one of the helpers, or it is silently dropped on the way. No value is
 * checked or clamped in either direction.
 */
namespace Gunwerk.kvexShooter;

/// <summary>The settings of one weapon: what it fires, how fast, how many and in what pattern. Angles are degrees, times seconds.</summary>
public class WeaponData
{
    public long weaponID = 1;
    public long projectileID = 1;

    public TrajectoryMode trajectoryMode = TrajectoryMode.Straight;
    public bool straightAffectedByGravity;
    public float launchAngle;
    public float gravityMultiplier;

    /// <summary>Cap on a parabola's rise; 0 is no cap.</summary>
    public float maxPeakHeight;

    public bool useDropCalculation;
    public float dropDistance;

    /// <summary>
    /// ShootMode has no member for 0, so without this initializer a new record would hold an
    /// undefined mode.
    /// </summary>
    public ShootMode shootMode = ShootMode.Continuous;

    /// <summary>The pause between two shots of continuous fire.</summary>
    public float shootFrequency = 0.1f;

    /// <summary>Slots of a volley, each with a direction of its own.</summary>
    public int projectilesPerShot = 1;

    /// <summary>Bullets side by side in each slot.</summary>
    public int bulletsPerBurst = 1;

    public float burstHorizontalSpacing = 0.2f;
    public float intraBurstSpacing = 0.1f;

    /// <summary>The pause between two slots; 0 fires them all at once.</summary>
    public float dispersionTimeInterval = 0.05f;

    public bool isUniform = true;
    public float aimMaxDistance = 100f;
    public float dispersion = 27f;
    public Vector3 volumeRotationAxis = Vector3.Up;
    public float volumeVerticalSpread = 1f;
    public Vector3 planeNormal = Vector3.Up;
    public Vector3 planeRotationAxis = Vector3.Up;

    /// <summary>Neither read nor copied.</summary>
    public float velocityMultiplierMod;

    /// <summary>
    /// Like the shoot mode, this enum starts at 1 and needs an explicit default.
    /// </summary>
    public DispersionShape dispersionShape = DispersionShape.Plane;
    public float velocity = 380f;
    public bool isInfinityAmmo;
    public int clipSize = 30;
    public float maxFlightTime = 10f;

    /// <summary>
    /// Needed because declaring the other constructor removes the implicit one; the record then
    /// keeps the field defaults.
    /// </summary>
    public WeaponData()
    {
    }

    /// <summary>A record of the weapon's present settings.</summary>
    public WeaponData(kvexShooterWeapon? weapon)
    {
        // A null weapon is accepted and yields a record of pure defaults, such as weapon id 1, a
        // clip of 30 and a velocity of 380.
        if (weapon == null)
        {
            return;
        }

        weaponID = weapon.weaponID;
        projectileID = weapon.projectileID;
        shootMode = weapon.shootMode;
        shootFrequency = weapon.shootFrequency;
        projectilesPerShot = weapon.projectilesPerShot;
        bulletsPerBurst = weapon.bulletsPerBurst;
        burstHorizontalSpacing = weapon.burstHorizontalSpacing;
        intraBurstSpacing = weapon.intraBurstSpacing;
        dispersionTimeInterval = weapon.dispersionTimeInterval;
        isUniform = weapon.isUniform;
        aimMaxDistance = weapon.aimMaxDistance;
        dispersion = weapon.dispersion;
        volumeRotationAxis = weapon.volumeRotationAxis;
        volumeVerticalSpread = weapon.volumeVerticalSpread;
        planeNormal = weapon.planeNormal;
        planeRotationAxis = weapon.planeRotationAxis;
        dispersionShape = weapon.dispersionShape;
        velocity = weapon.velocity;
        isInfinityAmmo = weapon.isInfinityAmmo;
        clipSize = weapon.clipSize;
        trajectoryMode = weapon.trajectoryMode;
        straightAffectedByGravity = weapon.straightAffectedByGravity;
        launchAngle = weapon.launchAngle;
        gravityMultiplier = weapon.gravityMultiplier;
        maxPeakHeight = weapon.maxPeakHeight;
        useDropCalculation = weapon.useDropCalculation;
        dropDistance = weapon.dropDistance;
        maxFlightTime = weapon.maxFlightTime;
    }

    /// <summary>Writes the settings into a weapon, leaving its ammunition alone.</summary>
    public void ApplyToWeapon(kvexShooterWeapon? weapon)
    {
        // A null weapon is ignored here, because the helpers dereference theirs unchecked.
        if (weapon != null)
        {
            ApplyFiringTo(weapon);
            ApplyTrajectoryTo(weapon);
        }
    }

    /// <summary>
    /// Later changes to the copy leave this record alone.
    /// </summary>
    public WeaponData Clone()
    {
        // A shallow copy is enough while the fields are plain values; a list or other mutable
        // object added here would be shared by both records. New value fields are carried over
        // automatically.
        var copy = (WeaponData)MemberwiseClone();
        // The memberwise copy has just brought this value along, so it is reset to its default to
        // keep it out of copies.
        copy.velocityMultiplierMod = 0f;
        return copy;
    }

    /// <summary>
    /// Takes the base type, so a weapon without trajectory settings can receive this half alone.
    /// The weapon must not be null.
    /// </summary>
    internal void ApplyFiringTo(kvexShooterWeaponBase weapon)
    {
        weapon.weaponID = weaponID;
        weapon.projectileID = projectileID;
        weapon.shootMode = shootMode;
        weapon.shootFrequency = shootFrequency;
        weapon.projectilesPerShot = projectilesPerShot;
        weapon.bulletsPerBurst = bulletsPerBurst;
        weapon.burstHorizontalSpacing = burstHorizontalSpacing;
        weapon.intraBurstSpacing = intraBurstSpacing;
        weapon.dispersionTimeInterval = dispersionTimeInterval;
        weapon.isUniform = isUniform;
        weapon.aimMaxDistance = aimMaxDistance;
        weapon.dispersion = dispersion;
        weapon.volumeRotationAxis = volumeRotationAxis;
        weapon.volumeVerticalSpread = volumeVerticalSpread;
        weapon.planeNormal = planeNormal;
        weapon.planeRotationAxis = planeRotationAxis;
        weapon.dispersionShape = dispersionShape;
        weapon.velocity = velocity;
        weapon.isInfinityAmmo = isInfinityAmmo;
        // Sets only the capacity; the rounds already loaded are neither refilled nor trimmed.
        weapon.clipSize = clipSize;
    }

    /// <summary>
    /// Needs the derived weapon type, where ApplyFiringTo makes do with the base. The two write
    /// separate fields, so neither relies on the other having run.
    /// </summary>
    internal void ApplyTrajectoryTo(kvexShooterWeapon weapon)
    {
        weapon.trajectoryMode = trajectoryMode;
        weapon.straightAffectedByGravity = straightAffectedByGravity;
        weapon.launchAngle = launchAngle;
        weapon.gravityMultiplier = gravityMultiplier;
        weapon.maxPeakHeight = maxPeakHeight;
        weapon.useDropCalculation = useDropCalculation;
        weapon.dropDistance = dropDistance;
        weapon.maxFlightTime = maxFlightTime;
    }
}
