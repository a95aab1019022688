namespace Ostrel.Content;

/// <summary>
/// A two-legged figure of rigid parts. It faces +z with its feet at y 0, and each part is modelled around the joint it turns on.
/// Its meshes and its animations are made once and shared by every copy.
/// </summary>
internal abstract class FigureDesign
{
    public const string FigurePath = "Figure";
    public const string LeftLegPath = "Figure/LeftLeg";
    public const string RightLegPath = "Figure/RightLeg";
    public const string BodyPath = "Figure/Body";
    public const string HeadPath = "Figure/Body/Head";

    private readonly List<Lazy<Mesh>> _meshes = [];
    private readonly Lazy<Mesh> _leg;
    private readonly Lazy<Mesh> _body;
    private readonly Lazy<Mesh> _head;

    protected FigureDesign()
    {
        _leg = Shared(Leg);
        _body = Shared(Body);
        _head = Shared(Head);
    }

    public float Scale { get; protected init; } = 1;

    /// <summary>How much ground it covers, at its final scale.</summary>
    public float Radius { get; protected init; } = 0.5f;

    /// <summary>The right leg's joint. The body turns midway between the two.</summary>
    protected Xyz Hip { get; init; } = (0.2, 0.6, 0);

    /// <summary>The head's joint, from the body's.</summary>
    protected Xyz Neck { get; init; } = (0, 0.72, 0.02);

    /// <summary>Degrees the body leans forward. The head stays upright.</summary>
    protected double Stoop { get; init; }

    /// <summary>Builds the parts under a new node. The head is turned by <paramref name="glance"/> to show its face.</summary>
    public Node Assemble(Xyz glance = default)
    {
        var figure = new Node(FigurePath) { LocalScale = new Vector3(Scale) };
        figure.With(new ModelRenderer(), new ContactShadow { Radius = 1.35f * Radius / Scale });
        figure.Part("LeftLeg", _leg.Value, Hip.Value.WithX(-Hip.Value.X));
        figure.Part("RightLeg", _leg.Value, Hip);
        var body = figure.Part("Body", _body.Value, Hip.Value.WithX(0), (Stoop, 0, 0));
        body.Part("Head", _head.Value, Neck).LocalRotation = Quaternion.Euler((float)-Stoop, 0, 0) * Quaternion.Euler(glance.Value);
        AddArms(body);
        return figure;
    }

    /// <summary>Makes the meshes now instead of at their first use. Any thread may call it.</summary>
    public void BuildMeshes() => _meshes.ForEach(mesh => _ = mesh.Value);

    protected abstract void Leg(MeshBuilder m);

    protected abstract void Body(MeshBuilder m);

    protected abstract void Head(MeshBuilder m);

    protected abstract void AddArms(Node body);

    protected Mesh Build(Action<MeshBuilder> model) => MeshBuilder.Build($"{GetType().Name} {model.Method.Name}", model);

    protected Lazy<Mesh> Shared(Action<MeshBuilder> model) => Shared(() => Build(model));

    protected Lazy<Mesh> Shared(Func<Mesh> make)
    {
        _meshes.Add(new Lazy<Mesh>(make));
        return _meshes[^1];
    }
}
