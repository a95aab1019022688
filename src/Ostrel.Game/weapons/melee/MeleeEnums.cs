namespace Gunwerk.kvexMelee;

/// <summary>What a hit box can do to the things it touches.</summary>
[Flags]
public enum kvexHitBoxType
{
    Damage = 1,
    Recoil = 2,
}

/// <summary>Whether an attack arms a body part or the weapon that it holds.</summary>
public enum kvexAttackType
{
    Unarmed = 0,
    MeleeWeapon = 1,
}

public enum kvexMeleeType
{
    OnlyDefense = 0,
    OnlyAttack = 1,
    AttackAndDefense = 2,
}
