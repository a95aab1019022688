namespace Gunwerk.kvexShooter;

/// <summary>Leaves a mark where a shot struck, chosen by the tag of the surface.</summary>
public class kvexDecalManager : kvexBehaviour
{
    private const float ProbeRadius = 0.0001f;
    private const float ProbeLift = 0.1f;
    private const float ProbeLength = 1f;

    /// <summary>The layers that take marks.</summary>
    public LayerMask layermask;

    public List<DecalObject> decalObjects = [];

    public virtual void CreateDecal(RaycastHit hit) => CreateDecal(hit.Node, hit.Point, hit.Normal);

    public virtual void CreateDecal(Node target, Vector3 position, Vector3 normal)
    {
        if (!layermask.Contains(target.Layer) || GetDecal(target.Tag) is not { } decal)
        {
            return;
        }

        // The reported place may be rough: a probe finds the surface itself.
        if (Physics.SphereCast(position + (normal * ProbeLift), ProbeRadius, -normal, out var surface, ProbeLength, layermask)
            && surface.Node == target)
        {
            decal.CreateEffect(surface.Point, Quaternion.LookRotation(surface.Normal), Node, target);
        }
    }

    public virtual DecalObject? GetDecal(string tag) => decalObjects.Find(decal => decal.tag == tag);

    /// <summary>The effects for surfaces of one tag.</summary>
    public class DecalObject
    {
        public string tag = "";
        public kvexImpactEffectBase impactEffect = null!;
        public List<kvexImpactEffectBase> additionalEffects = [];

        public void CreateEffect(Vector3 position, Quaternion rotation, Node? impactSender, Node? impactReceiver)
        {
            impactEffect.DoImpactEffect(position, rotation, impactSender, impactReceiver);
            foreach (var effect in additionalEffects)
            {
                effect.DoImpactEffect(position, rotation, impactSender, impactReceiver);
            }
        }
    }
}
