namespace Gunwerk.kvexMelee;

/// <summary>What a fighter's blows hurt, and what they bounce off.</summary>
public class HitProperties
{
    /// <summary>When empty, every contact is a damage hit.</summary>
    public List<string> hitDamageTags = ["Enemy"];

    public bool useRecoil = true;

    /// <summary>For an inspector; the running game never reads it.</summary>
    public bool drawRecoilGizmos;

    /// <summary>Degrees to either side of straight ahead.</summary>
    public float recoilRange = 90f;

    public LayerMask hitRecoilLayer = 1;
}
