/*
 * Spreads the slots of a volley around the aim. FireSlot calls Dispersion, which picks the pattern
 * by shape; PlaneDispersion and VolumeDispersion then choose between an even layout, computed from
 * the slot's index, and a random one that ignores the index. Dispersion normalises what comes back
 * and returns the aim itself when there is nothing to spread.
 */
namespace Gunwerk.kvexShooter;

// The direction of each slot of a volley: in a fan or a cone, evenly or at random. Angles are degrees to either side of the aim.
public abstract partial class kvexShooterWeaponBase
{
    /// <summary>
    /// In radians, unlike the other angles here, because it goes straight into SinCos.
    /// </summary>
    private const float GoldenAngle = 2.3999631f;

    public DispersionShape dispersionShape = DispersionShape.Point;
    public bool isUniform = true;
    public float dispersion = 27f;
    public Vector3 volumeRotationAxis = Vector3.Up;

    /// <summary>Below 1 a cone is pressed toward the plane across <see cref="volumeRotationAxis"/>; at 0 it lies in it.</summary>
    public float volumeVerticalSpread = 1f;

    public Vector3 planeNormal = Vector3.Up;
    public Vector3 planeRotationAxis = Vector3.Up;

    public virtual Vector3 Dispersion(Vector3 aim, int projectileIndex, int totalProjectiles)
    {
        aim = aim.Normalized;
        if (totalProjectiles <= 1 || dispersion <= 0f || aim.IsNearZero)
        {
            return aim;
        }

        var direction = dispersionShape switch
        {
            DispersionShape.Plane => PlaneDispersion(aim, projectileIndex, totalProjectiles, dispersion),
            DispersionShape.Volume => VolumeDispersion(aim, projectileIndex, totalProjectiles, dispersion),
            _ => aim,
        };
        return direction.IsNearZero ? aim : direction.Normalized;
    }

    /// <summary>
    /// A lone projectile takes the random branch, since the even layout divides by total - 1.
    /// </summary>
    public virtual Vector3 VolumeDispersion(Vector3 aim, int projectileIndex, int totalProjectiles, float dispersionAngle) =>
        totalProjectiles > 1 && isUniform
            ? FibonacciSphereDispersion(aim, projectileIndex, totalProjectiles, dispersionAngle)
            : RandomSphereDispersion(aim, dispersionAngle);

    public virtual Vector3 PlaneDispersion(Vector3 aim, int projectileIndex, int totalProjectiles, float dispersionAngle) =>
        totalProjectiles > 1 && isUniform
            ? UniformPlaneDispersion(aim, projectileIndex, totalProjectiles, dispersionAngle)
            : RandomPlaneDispersion(aim, dispersionAngle);

    public virtual Vector3 RandomSphereDispersion(Vector3 aim, float dispersionAngle)
    {
        if (dispersionAngle <= 0f)
        {
            return aim.Normalized;
        }

        // Turning about an axis square to the aim makes the angle the exact deviation. The cross
        // product vanishes when the random vector is parallel to the aim; Up and then Right stand
        // in, as the aim cannot be parallel to both.
        var axis = Vector3.Cross(aim, Rng.Game.OnUnitSphere);
        axis = axis.Length() < 0.001f ? Vector3.Cross(aim, Vector3.Up) : axis;
        axis = axis.Length() < 0.001f ? Vector3.Cross(aim, Vector3.Right) : axis;
        return ApplyVerticalSpread(Quaternion.AngleAxis(Rng.Game.Range(0f, dispersionAngle), axis.Normalized) * aim.Normalized);
    }

    /// <summary>Points spread evenly over a sphere, each pulled into the cone around the aim.</summary>
    public virtual Vector3 FibonacciSphereDispersion(Vector3 aim, int index, int total, float dispersionAngle)
    {
        if (total < 2 || dispersionAngle <= 0f)
        {
            return aim.Normalized;
        }

        // The index must lie in 0 to total - 1, or the root below gets a negative number. With 5
        // points y runs 1, 0.5, 0, -0.5, -1, and the radius keeps each point on the unit sphere.
        var y = 1f - (2f * index / (total - 1));
        var radius = MathF.Sqrt(1f - (y * y));
        var (sin, cos) = MathF.SinCos(index * GoldenAngle);
        var point = new Vector3(cos * radius, y, sin * radius);
        var angle = Vector3.Angle(aim, point);
        // A point outside the cone is drawn to its rim: one 90 degrees off, with a limit of 27,
        // ends 27 / 90 = 0.3 of the way from the aim, which is 27 degrees.
        return ApplyVerticalSpread(angle > dispersionAngle ? Vector3.Slerp(aim.Normalized, point, dispersionAngle / angle) : point);
    }

    /// <summary>
    /// Five slots at 27 degrees go to -27, -13.5, 0, 13.5 and 27.
    /// </summary>
    public virtual Vector3 UniformPlaneDispersion(Vector3 aim, int index, int total, float dispersionAngle) =>
        total < 2 || dispersionAngle <= 0f
            ? aim.Normalized
            : TurnInPlane(aim, (2f * dispersionAngle / (total - 1) * index) - dispersionAngle);

    public virtual Vector3 RandomPlaneDispersion(Vector3 aim, float dispersionAngle) =>
        dispersionAngle <= 0f ? aim.Normalized : TurnInPlane(aim, Rng.Game.Range(-dispersionAngle, dispersionAngle));

    /// <summary>The two ends of a shot moved sideways by an offset.</summary>
    public virtual (Vector3 Start, Vector3 End) GetParallelEndPoint(
        Vector3 baseStartPoint, Vector3 baseDir, Vector3 offset, float distance) =>
        (baseStartPoint + offset, baseStartPoint + offset + (baseDir * distance));

    private Vector3 TurnInPlane(Vector3 aim, float degrees) => (Quaternion.AngleAxis(degrees, planeRotationAxis) * aim).Normalized;

    private Vector3 ApplyVerticalSpread(Vector3 direction)
    {
        if (!volumeRotationAxis.IsNearZero && volumeVerticalSpread < 1f)
        {
            // The pressing is measured from the plane, not from the aim: a direction 40 degrees
            // above the plane ends 10 degrees above it with a spread of 0.25.
            var flat = Vector3.ProjectOnPlane(direction, volumeRotationAxis);
            direction = Vector3.Slerp(flat.Normalized, direction.Normalized, volumeVerticalSpread);
        }

        return direction.Normalized;
    }
}
