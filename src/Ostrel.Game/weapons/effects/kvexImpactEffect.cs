/*
 * Spawns copies of randomly picked templates at an impact. DoImpactEffect creates the decal and
 * the hit effect through two overridable methods, which pick with GetRandomObject and copy with
 * CreateInstance. Either may come back null, and the null-conditional calls then skip that half
 * alone.
 */
namespace Gunwerk.kvexShooter;

/// <summary>Places a random decal, which moves with what was struck, and a random hit effect, which stays. It removes neither.</summary>
public class kvexImpactEffect : kvexImpactEffectBase
{
    public List<Node?> decals = [];
    public List<Node?> hitEffects = [];

    public override void DoImpactEffect(Vector3 position, Quaternion rotation, Node? sender, Node? receiver)
    {
        var decal = CreateDecal(position, rotation);
        decal?.Rotate(new Vector3(0f, 0f, Rng.Cosmetic.Range(0, 360)));
        var hitEffect = CreateHitEffect(position, rotation);
        decal?.SetParent(receiver);
        hitEffect?.SetParent(kvexObjectContainer.root);
    }

    /// <summary>
    /// A single template is returned without drawing from Rng.Cosmetic, and an empty list gives
    /// null, which CreateInstance passes on.
    /// </summary>
    public virtual Node? GetRandomObject(List<Node?> templates) =>
        templates.Count > 1 ? Rng.Cosmetic.Pick(templates) : templates.FirstOrDefault();

    public virtual Node? CreateDecal(Vector3 position, Quaternion rotation) => CreateInstance(GetRandomObject(decals), position, rotation);

    public virtual Node? CreateHitEffect(Vector3 position, Quaternion rotation) =>
        CreateInstance(GetRandomObject(hitEffects), position, rotation);

    public static Node? CreateInstance(Node? template, Vector3 position, Quaternion rotation) =>
        template != null ? Node.Instantiate(template, position, rotation) : null;
}
