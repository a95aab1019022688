namespace Gunwerk;

/// <summary>One hit on its way from a source to a receiver. Bullets and missiles reuse theirs: copy it to keep it.</summary>
public class kvexDamage
{
    /// <summary>How many receivers stood inside the explosion; 0 from other sources.</summary>
    public int damageCount;

    /// <summary>1 from hazards, the number of the pass from a piercing bullet, the reflection count from a beam.</summary>
    public float damageRate = 1f;

    public kvexDamageMode damageMode;

    /// <summary>The id under which the source is registered with the shooter manager.</summary>
    public long damageObjectId;

    public Node? sender;
    public Node? receiver;
    public Vector3 hitPosition;
    public Vector3 hitDir;
    public string? damageType;

    /// <summary>Who owns the source; in a battle, the hero's character id as decimal text.</summary>
    public string? passthroughObejct;

    public kvexDamage()
    {
    }

    public kvexDamage(int damageRate) => this.damageRate = damageRate;

    public kvexDamage(kvexDamage damage)
    {
        damageCount = damage.damageCount;
        damageRate = damage.damageRate;
        damageMode = damage.damageMode;
        damageObjectId = damage.damageObjectId;
        sender = damage.sender;
        receiver = damage.receiver;
        hitPosition = damage.hitPosition;
        hitDir = damage.hitDir;
        damageType = damage.damageType;
        passthroughObejct = damage.passthroughObejct;
    }
}
