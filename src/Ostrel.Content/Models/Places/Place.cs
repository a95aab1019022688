using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>A place that is dressed into one still mesh, with its lamps and fires. The same place always comes out the same.</summary>
internal abstract class Place
{
    private Node _root = null!;

    protected Place(int seed)
    {
        Rng = new Rng(seed);
        Ground = new GroundPainter(Set, Rng);
    }

    protected MeshBuilder Set { get; } = new();

    protected GroundPainter Ground { get; }

    protected Rng Rng { get; }

    /// <summary>Without a window the place stays bare, since nothing but the eye depends on its dressing.</summary>
    public Node Build()
    {
        _root = new Node(GetType().Name);
        Illuminate();
        if (App.IsDrawn)
        {
            Dress();
            _root.Joint("Dressing").Add(new MeshRenderer { Mesh = Set.ToMesh(_root.Name), IsStatic = true });
        }

        return _root;
    }

    protected abstract void Illuminate();

    protected abstract void Dress();

    protected MeshBuilder On(double x, double z, double heading = 0, double scale = 1) => Set.On(x, z, heading, scale);

    /// <summary>Calls <paramref name="prop"/> at random spots, headings and sizes in an area.</summary>
    protected void Scatter(int count, Area area, Action<MeshBuilder, Rng> prop, double scale = 1)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, z) = area.Pick(Rng);
            prop(On(x, z, Rng.Range(0f, 360f), scale * Rng.Range(0.75f, 1.25f)), Rng);
        }
    }

    /// <summary>The <paramref name="gloom"/> darkens the scenery alone, so that figures stand out from it even at night.</summary>
    protected void Sky(Atmosphere air, Color sun, float intensity, Xyz sunTurn, Color gloom)
    {
        _root.Add(air);
        _root.Joint("Gloom").Add(new PostVolume { Shade = gloom });
        _root.Joint("Sun", 0, sunTurn).Add(new Light { Color = sun, Intensity = intensity });
    }

    protected void Lamp(Vector3 position, Color color, float range, float intensity = 1, float halo = 2.2f) =>
        _root.Joint("Lamp", position).With(
            new Light { Kind = LightKind.Point, IsStatic = true, Color = color, Range = range, Intensity = intensity },
            new SpriteRenderer { Color = color.WithAlpha(0.45f), Size = new Vector2(halo), Additive = 1, Lift = 0.6f });

    protected void Fire(Vector3 position, float size, float range = 5)
    {
        Lamp(position + Vector3.Up * size * 0.8f, Rgb(0xff9440), range, halo: size * 3);
        Weather.Fire(_root.Joint("Fire", position), size);
    }

    protected void FireBarrel(double x, double z)
    {
        Clutter.Drum(On(x, z), Rust);
        Fire(On(x, z).Locate((0, 1, 0)), 0.7f);
    }

    protected void Drift(ParticleEmitter particles, Xyz centre) => _root.Joint("Weather", centre).Add(particles);
}

/// <summary>A rectangle of ground.</summary>
internal readonly record struct Area(double MinX, double MaxX, double MinZ, double MaxZ)
{
    public (double X, double Z) Pick(Rng rng) => (double.Lerp(MinX, MaxX, rng.Value), double.Lerp(MinZ, MaxZ, rng.Value));
}
