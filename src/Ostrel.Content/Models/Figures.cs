namespace Ostrel.Content;

/// <summary>How tall and wide a monster is, and where, in its own space, what it throws leaves it.</summary>
public readonly record struct FigureSize(float Height, float Radius, Vector3 Hand);

/// <summary>A loose part of a monster, placed as it was on the body, and the capsule that it fits in.</summary>
public readonly record struct FigurePiece(Node Node, float Radius, float Height);

/// <summary>
/// The models of everything that fights. A factory that takes a root builds the model under it and puts the animator on the root
/// itself, where clip events reach the root's components.
/// </summary>
public static class Figures
{
    // Anything larger would still show once it has sunk into the ground.
    private const float LargestPiece = 0.95f;

    private static readonly Color DeadTint = new(0.68f, 0.66f, 0.7f);

    private static readonly Dictionary<int, HeroDesign> HeroDesigns = new()
    {
        [1001] = new Rook(),
        [2001] = new Ember(),
        [2002] = new Lux(),
        [2003] = new Vesper(),
        [2004] = new Bramble(),
    };

    private static readonly Dictionary<int, MonsterDesign> MonsterDesigns =
        Bestiary.All.ToDictionary(kind => kind.MouldId, kind => kind.Design);

    public static IReadOnlyCollection<int> HeroIds => HeroDesigns.Keys;

    public static IReadOnlyCollection<int> MonsterIds => MonsterDesigns.Keys;

    /// <summary>Where every hero's weapon ends, in the hero's own space.</summary>
    public static Vector3 Muzzle => new(0.2f, Field.MuzzleHeight, 1.2f);

    /// <summary>Makes every hero's and monster's meshes ahead of time, so that none is made in the frame that first needs it.</summary>
    public static void BuildMeshes()
    {
        foreach (var design in HeroDesigns.Values.Concat<FigureDesign>(MonsterDesigns.Values))
        {
            design.BuildMeshes();
        }
    }

    /// <summary>What the hero's templates are called, which need not be the name that the player reads.</summary>
    public static string HeroName(int heroId) => HeroDesigns[heroId].GetType().Name;

    /// <summary>Float "InputMagnitude" walks; triggers "Shoot" and "Cheer".</summary>
    public static Animator Hero(Node root, int heroId) =>
        Animate(root, HeroDesigns[heroId].Assemble(glance: (-12, 24, 0)), HeroDesigns[heroId].InBattle);

    /// <summary>A hero at ease, for the camp. Trigger "Cheer".</summary>
    public static Animator HeroShow(Node root, int heroId) => Animate(root, HeroModel(heroId), HeroDesigns[heroId].AtEase);

    /// <summary>A still hero, for a portrait.</summary>
    public static Node HeroModel(int heroId) => HeroDesigns[heroId].Assemble();

    /// <summary>
    /// Float "InputMagnitude" is its walking speed; triggers "WeakAttack" and "Hit"; bool "IsDead". An attack calls "OnEnableAttack",
    /// then "OnSpawnProjectile" if the monster is one that throws, then "OnDisableAttack".
    /// </summary>
    public static Animator Monster(Node root, int mouldId)
    {
        var figure = MonsterDesigns[mouldId].Assemble(glance: (-16, -32, Rng.Cosmetic.Range(-9f, 9f)));
        figure.LocalRotation = Quaternion.Euler(0, -14, 0);
        figure.LocalScale *= Rng.Cosmetic.Range(0.95f, 1.05f);
        return Animate(root, figure, MonsterDesigns[mouldId].Controller);
    }

    /// <summary>A still monster, for a portrait.</summary>
    public static Node MonsterModel(int mouldId) => MonsterDesigns[mouldId].Assemble();

    public static FigureSize SizeOf(int mouldId) => MonsterDesigns[mouldId].Size;

    /// <summary>The parts that a monster facing the squad breaks into. Each node is at the middle of its part.</summary>
    public static List<FigurePiece> Pieces(int mouldId)
    {
        var figure = Template.Create(() => MonsterModel(mouldId));
        figure.LocalRotation = Field.MonsterFacing;
        return figure.GetComponentsInChildren<MeshRenderer>(includeInactive: true).ConvertAll(Loosen);
    }

    /// <summary>Float "HP" in percent; triggers "Hit" and "Death"; bool "IsDead". It runs along z.</summary>
    public static Animator Barricade(Node root) => Animate(root, BarricadeModel.Assemble(), BarricadeMotions.Controller);

    /// <summary>Builds "t/Anim/Pivot/FlyBot/FirePoint" under the root. Triggers "Start" and "End".</summary>
    public static Animator BattleBot(Node root) => Animate(root, BattleBotModel.Assemble(), BattleBotModel.Controller);

    /// <summary>Triggers "Start" and "End".</summary>
    public static Animator FieldProjector(Node root) => Animate(root, FieldProjectorModel.Assemble(), FieldProjectorModel.Controller);

    private static Animator Animate(Node root, Node model, AnimatorController controller)
    {
        model.SetParent(root, keepWorldPose: false);
        return root.Add(new Animator { Controller = controller, Cosmetic = true });
    }

    private static FigurePiece Loosen(MeshRenderer part)
    {
        var mesh = part.Mesh!;
        Matrix4x4.Decompose(part.Node.WorldMatrix, out var scale, out var rotation, out _);
        var size = mesh.Bounds.Size * scale;
        var shrink = Math.Min(1, LargestPiece / Math.Max(size.X, Math.Max(size.Y, size.Z)));
        (size, scale) = (size * shrink, scale * shrink);

        // Knocked askew and dulled, so that nobody takes what lies on the road for a living monster.
        var askew = Quaternion.AngleAxis(Rng.Cosmetic.Range(50f, 120f), Rng.Cosmetic.OnUnitSphere);
        var piece = new Node(part.Name) { LocalPosition = part.Bounds.Center, LocalRotation = askew * rotation };
        piece.Joint("Mesh", -mesh.Bounds.Center * scale).With(new MeshRenderer { Mesh = mesh, Tint = DeadTint }).LocalScale = scale;
        return new FigurePiece(piece, Math.Min(size.X, size.Z) * 0.4f, size.Y * 0.8f);
    }
}
