using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>A hero: both arms and the weapon are one part, and something trails behind (hair, a cape, coat tails).</summary>
internal abstract class HeroDesign : FigureDesign
{
    public const string WeaponPath = "Figure/Body/Weapon";
    public const string TrailPath = "Figure/Body/Trail";

    private readonly Lazy<Mesh> _weapon;
    private readonly Lazy<Mesh> _trail;
    private readonly Lazy<AnimatorController> _inBattle;
    private readonly Lazy<AnimatorController> _atEase;

    protected HeroDesign()
    {
        _weapon = Shared(Weapon);
        _trail = Shared(Trail);
        _inBattle = new(() => HeroMotions.InBattle(Kick, KickSeconds));
        _atEase = new(() => HeroMotions.AtEase(Carry));
        Hip = (0.2, 0.62, 0);
        Neck = (0, 0.76, 0);
        Radius = 0.55f;
    }

    public AnimatorController InBattle => _inBattle.Value;

    public AnimatorController AtEase => _atEase.Value;

    /// <summary>How the weapon is turned out of battle.</summary>
    protected Xyz Carry { get; init; } = (10, -34, 0);

    /// <summary>How far a shot throws the weapon back.</summary>
    protected float Kick { get; init; } = 0.2f;

    protected float KickSeconds { get; init; } = 0.4f;

    protected Xyz TrailJoint { get; init; } = (0, 0.7, -0.28);

    protected static void Boot(MeshBuilder m, Color trousers, Color boot, Color knee)
    {
        m.Block(trousers, (0, -0.17, 0), (0.28, 0.46, 0.3), taper: 1.12);
        m.Box(knee, (0, -0.26, 0.15), (0.2, 0.16, 0.07));
        m.Block(boot, (0, -0.45, 0), (0.31, 0.22, 0.33));
        m.Block(boot, (0, -0.52, 0.08), (0.32, 0.19, 0.5));
    }

    /// <summary>The bare head, with ears, nose and eyes.</summary>
    protected static void Face(MeshBuilder m, Color skin, Color brows, double frown)
    {
        m.Block(skin, (0, 0.35, 0.02), (0.72, 0.68, 0.66), bevel: 0.22);
        m.Box(skin.Shade(0.92f), (0, 0.27, 0.36), (0.1, 0.12, 0.08), taper: 0.7);
        foreach (var side in m.BothSides)
        {
            side.Box(skin.Shade(0.92f), (0.37, 0.31, 0), (0.07, 0.16, 0.12));
            side.Box(Chalk, (0.155, 0.37, 0.34), (0.15, 0.14, 0.03));
            side.Box(Soot, (0.14, 0.365, 0.35), (0.085, 0.13, 0.03));
            side.Patch(Glow(0xffffff), (0.155, 0.395, 0.367), 0.03, 0.035);
            side.Box(brows, (0.16, 0.47, 0.35), (0.19, 0.05, 0.05), (0, 0, frown));
        }
    }

    protected static void Arm(MeshBuilder m, Color sleeve, Color glove, Xyz shoulder, Xyz elbow, Xyz hand)
    {
        m.Rod(sleeve, shoulder, elbow, 0.135, 0.125);
        m.Ball(sleeve, elbow, 0.25, sides: 6);
        m.Rod(sleeve, elbow, hand, 0.12, 0.11);
        m.Block(glove, hand, 0.24);
    }

    /// <summary>Both arms, holding a long weapon at its grip and its fore-end.</summary>
    protected static void RifleHold(MeshBuilder m, Color sleeve, Color glove)
    {
        Arm(m, sleeve, glove, (0.44, 0.08, 0), (0.53, -0.22, 0.1), (0.26, -0.17, 0.36));
        Arm(m, sleeve, glove, (-0.42, 0.08, 0.02), (-0.3, -0.16, 0.38), (0.13, -0.14, 0.7));
    }

    /// <summary>Around a joint at muzzle height, in the middle of the chest.</summary>
    protected abstract void Weapon(MeshBuilder m);

    protected abstract void Trail(MeshBuilder m);

    protected override void AddArms(Node body)
    {
        body.Part("Weapon", _weapon.Value, (0, Field.MuzzleHeight - Hip.Value.Y, 0));
        body.Part("Trail", _trail.Value, TrailJoint);
    }
}
