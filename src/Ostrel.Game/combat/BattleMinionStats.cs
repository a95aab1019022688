namespace Ostrel.Combat;

/// <summary>A hero's sheet for one battle. Cards write it; aiming, on-hit extras, damage formulas and the HUD read it.</summary>
public sealed class BattleMinionStats
{
    public int mouldid;
    public float _HeroAtk;
    public float _bulletSpeed;

    /// <summary>In hundredths of a world unit.</summary>
    public float _range;

    public float _coolingCD;
    public float _durationCD;
    public int _bulletNum;
    public float _reloadTime;
    public int starLevel;
    public int classLevel;

    /// <summary>The hero's stored record, shared rather than copied.</summary>
    public Hero exampleData = null!;

    /// <summary>The projectiles registered for this hero, in order.</summary>
    public readonly List<int> bulletIdList = [];

    /// <summary>The <see cref="HeroAttr"/> values, and under each card's decimal id how often it was taken.</summary>
    public readonly Dictionary<string, int> extendedAttributes = [];

    /// <summary>Above 0 for each debuff that the hero's hits apply.</summary>
    public readonly Dictionary<BuffType, float> BuffAttributes = [];

    /// <summary>A named attribute.</summary>
    public int this[string attribute]
    {
        get => extendedAttributes[attribute];
        set => extendedAttributes[attribute] = value;
    }

    public bool Has(string attribute) => this[attribute] > 0;

    public bool Inflicts(BuffType debuff) => BuffAttributes[debuff] > 0;
}
