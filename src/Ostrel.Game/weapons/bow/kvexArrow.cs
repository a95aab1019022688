namespace Gunwerk.kvexShooter;

/// <summary>Leaves the visible part of an arrow stuck in what it hit.</summary>
public class kvexArrow : Component
{
    private const string HolderName = "ArrowParent";

    public kvexProjectileControl? projectileControl;

    /// <summary>The part that stays in the target.</summary>
    public Node detachObject = null!;

    /// <summary>Reports the far side of a pierced object as a hit of its own.</summary>
    public bool raycastBackSide = true;

    public bool alignToNormal = true;

    /// <summary>How far past the hit point the arrow sticks.</summary>
    public float penetration;

    public bool debugPenetration;

    protected override void Start() => projectileControl = projectileControl.OrNull() ?? GetComponent<kvexProjectileControl>();

    /// <summary>For the projectile's <see cref="kvexProjectileControl.onDestroyProjectile"/>.</summary>
    public void OnDestroyProjectile(RaycastHit hit)
    {
        var tip = hit.Point + (Node.Forward * penetration);
        var entry = hit.Point + (Node.Forward * 0.001f);
        detachObject.SetParent(HolderOn(hit.Node));
        if (alignToNormal)
        {
            detachObject.Forward = -hit.Normal;
        }

        detachObject.Position = tip;
        if (debugPenetration)
        {
            DebugDraw.Line(hit.Point, tip, Color.Red, ProjectileAids.DebugSeconds);
        }

        if (projectileControl != null && raycastBackSide && penetration > 0f
            && Physics.Linecast(tip, entry, out var backSide, projectileControl.hitLayer))
        {
            projectileControl.onCastCollider?.Invoke(backSide);
        }
    }

    // The holder undoes the target's scale, which would otherwise warp the arrows.
    private static Node HolderOn(Node target)
    {
        var holder = target.Find(HolderName) ?? new Node(HolderName) { Position = target.Position };
        holder.SetParent(target);
        return holder;
    }
}
