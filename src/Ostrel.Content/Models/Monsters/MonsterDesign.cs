using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>A monster: two arms that hang along -y from the shoulders until they are turned, a gait and a way of attacking.</summary>
internal abstract class MonsterDesign : FigureDesign
{
    public const string LeftArmPath = "Figure/Body/LeftArm";
    public const string RightArmPath = "Figure/Body/RightArm";

    protected static readonly Color Maw = Rgb(0x3a1420);
    protected static readonly Color Stare = Glow(0xfff27a);

    private readonly Lazy<Mesh> _arm;
    private readonly Lazy<Mesh> _leftArm;
    private readonly Lazy<Mesh> _rightArm;
    private readonly Lazy<AnimatorController> _controller;

    protected MonsterDesign()
    {
        Scale = 0.9f;
        _arm = Shared(Arm);
        _leftArm = Armed(() => InLeftHand);
        _rightArm = Armed(() => InRightHand);
        _controller = new(() => MonsterMotions.For(Gait, Attack(), Height));
    }

    public AnimatorController Controller => _controller.Value;

    public FigureSize Size => new(Height, Radius, new Vector3(0, Height * 0.65f, Radius + 0.2f));

    /// <summary>At its final scale.</summary>
    protected float Height { get; init; } = 1.9f;

    protected Gait Gait { get; init; } = new(Stride: 1.3f, LegSwing: 30, ArmSwing: 10, Roll: 5);

    /// <summary>The right arm's joint, from the body's.</summary>
    protected Xyz Shoulder { get; init; } = (0.44, 0.6, 0);

    protected Xyz LeftArmTurn { get; init; } = (-20, 0, -10);

    protected Xyz RightArmTurn { get; init; } = (-20, 0, 10);

    /// <summary>What the hand holds, modelled in the arm's space.</summary>
    protected Action<MeshBuilder>? InLeftHand { get; init; }

    protected Action<MeshBuilder>? InRightHand { get; init; }

    /// <summary>Two shining eyes, set deep under a scowl, on a face whose front is at <paramref name="z"/>.</summary>
    protected static void Eyes(MeshBuilder m, Color shine, Color brow, double x, double y, double z, double size)
    {
        foreach (var side in m.BothSides)
        {
            side.Patch(Maw, (x, y, z + 0.004), size * 1.45, size * 1.3);
            side.Box(shine, (x, y, z), (size, size * 0.85, 0.06));
            side.Box(brow, (x, y + size * 0.66, z), (size * 1.7, size * 0.45, 0.14), (0, 0, 16));
        }
    }

    /// <summary>A dark mouth with a row of crooked teeth.</summary>
    protected static void Mouth(MeshBuilder m, Xyz centre, double width, double height)
    {
        var mouth = m.At(centre);
        mouth.Box(Maw, (0, 0, -0.05), (width, height, 0.13));
        mouth.Patch(Bone, (-width * 0.26, height * 0.27, 0.02), width * 0.2, height * 0.5);
        mouth.Patch(Bone, (width * 0.04, -height * 0.3, 0.02), width * 0.18, height * 0.42);
        mouth.Patch(Bone, (width * 0.3, height * 0.3, 0.02), width * 0.16, height * 0.42);
    }

    protected static void Shank(MeshBuilder m, Color leg, Color foot, double length, double width)
    {
        m.Box(leg, (0, 0.1 - length / 2, 0), (width * 0.85, length - 0.08, width * 0.9), taper: 1.25);
        m.Box(foot, (0, 0.085 - length, width * 0.25), (width * 1.1, 0.17, width * 1.65), taper: 0.85);
    }

    protected abstract void Arm(MeshBuilder m);

    protected abstract AnimationClip Attack();

    protected override void AddArms(Node body)
    {
        body.Part("LeftArm", _leftArm.Value, Shoulder.Value.WithX(-Shoulder.Value.X), LeftArmTurn);
        body.Part("RightArm", _rightArm.Value, Shoulder, RightArmTurn);
    }

    /// <summary>Empty-handed arms share one mesh, and so one draw call.</summary>
    private Lazy<Mesh> Armed(Func<Action<MeshBuilder>?> held) => Shared(() => held() is { } item ? Build(Arm + item) : _arm.Value);
}

/// <summary>A way of walking: the ground that two steps cover, and the degrees that legs, arms and body swing.</summary>
internal readonly record struct Gait(float Stride, float LegSwing, float ArmSwing, float Roll);
