/*
 * Builds the flat, see-through part of each picture and hands it to one batch that sorts by
 * distance. BeginFrame comes once per frame and sets how far emitters are thinned. Then, for each
 * camera, Begin stores the view and the key light's direction, Add turns renderers into quads, and
 * Flush draws and empties the batch. Sprites and particles meet in AddCard, which orients, culls
 * and lifts them, while contact shadows build their own quad. Add culls against the stored view,
 * so Begin must come first.
 */
namespace Ostrel.Desktop;

/// <summary>Turns shadows, sprites, particles, lines and trails into quads.</summary>
internal sealed partial class EffectPainter(DrawCounter counter) : IDisposable
{
    // What lies on the ground is drawn first, and just clear of road markings and pebbles.
    private const float GroundDistance = 10_000;
    /// <summary>
    /// Greater than GroundDistance, so the far-to-near sort puts contact shadows beneath pictures
    /// lying on the ground.
    /// </summary>
    private const float ShadowDistance = 20_000;
    private const float GroundClearance = 0.06f;

    /// <summary>Beyond this many particles in a frame, emitters are thinned.</summary>
    private const float ParticleBudget = 700;

    private readonly EffectAtlas _atlas = new();
    private readonly QuadBatch _quads = new(counter);
    private View _view;
    private Vector3 _keyDirection;
    private int _particles;
    private float _share = 1;

    public void BeginFrame()
    {
        // Last frame's count sets this frame's share, as this frame's is not known yet. Up to 700
        // particles leave the quality's share whole, 1,400 halve it, and the factor never falls
        // below 0.3.
        _share = GraphicsQuality.ParticleShare * Math.Clamp(ParticleBudget / Math.Max(1, _particles), 0.3f, 1);
        _particles = 0;
    }

    public void Begin(in View view, Lighting lighting) => (_view, _keyDirection) = (view, lighting.KeyDirection);

    public void Add(Renderer renderer)
    {
        switch (renderer)
        {
            case ParticleEmitter { IsPlaying: true } emitter:
                AddParticles(emitter);
                break;
            case ContactShadow shadow:
                AddShadow(shadow);
                break;
            case SpriteRenderer sprite:
                AddSprite(sprite);
                break;
            case LineRenderer line:
                AddLine(line);
                break;
            case TrailRenderer trail when GraphicsQuality.Flourishes:
                AddTrail(trail);
                break;
        }
    }

    public void Flush() => _quads.Flush(_view, _atlas.Texture);

    public void Dispose()
    {
        _atlas.Dispose();
        _quads.Dispose();
    }

    /// <summary>
    /// Additive lowers only the alpha, which is what hides the background. White at half opacity
    /// packs (0.5, 0.5, 0.5, 0.5) when additive is 0, and (0.5, 0.5, 0.5, 0) when it is 1.
    /// </summary>
    private static uint Premultiply(Color color, float additive) =>
        Gl.Pack(new Vector4(color.R, color.G, color.B, 1 - additive) * color.A);

    private void AddShadow(ContactShadow shadow)
    {
        Vector3 position = shadow.Node.Position;
        float radius = shadow.Radius * MathF.Abs(shadow.Node.WorldScale.X) * 1.1f;
        float height = position.Y - shadow.GroundHeight;
        // The sphere is centred on the caster, not on its shadow, so the height is added to reach
        // the ground below.
        if (height < -1 || !_view.MaySee(position, radius * 2 + height))
        {
            return;
        }

        // Drawn out a little away from the key light, so that it agrees with the scenery's cast shadows.
        Vector3 away = _keyDirection.WithY(0) is { IsNearZero: false } level ? level.Normalized : Vector3.Forward;
        Vector3 centre = (position + away * (radius * 0.2f)).WithY(shadow.GroundHeight + GroundClearance);
        // Fades with height: at 2.5 units up the divisor is 2, which leaves half the strength.
        var color = new Color(0.03f, 0.04f, 0.1f, shadow.Strength / (1 + 0.4f * MathF.Max(0, height)));
        Vector3 across = Vector3.Cross(Vector3.Up, away);
        AddQuad(centre, across * radius, away * (radius * 1.3f), _atlas.Shadow, Premultiply(color, 0), ShadowDistance);
    }

    private void AddSprite(SpriteRenderer sprite)
    {
        Node node = sprite.Node;
        Vector3 scale = Vector3.Abs(node.WorldScale);
        Vector2 size = sprite.Size * (sprite.Facing is Facing.Ground or Facing.Travel ? new Vector2(scale.X, scale.Z) : scale.XY);
        size *= 1 + sprite.Throb * MathF.Sin(Time.Now * sprite.ThrobRate * MathF.Tau);
        uint color = Premultiply(sprite.Color * (sprite.Tint ?? Color.White), sprite.Additive);
        var card = new Card(_atlas.CellOf(sprite.Sprite), sprite.Facing, sprite.Lift, node);
        AddCard(card, node.Position, node.Forward, size, sprite.Spin * Time.Now, color);
    }

    private void AddParticles(ParticleEmitter emitter)
    {
        ReadOnlySpan<Particle> particles = emitter.Advance(_share);
        var card = new Card(_atlas.CellOf(emitter.Sprite), emitter.Facing, emitter.Lift, emitter.Node);
        float now = emitter.Now;
        // Counted before culling, so particles out of the picture use up the budget too.
        _particles += particles.Length;
        foreach (ref readonly Particle particle in particles)
        {
            float age = now - particle.Birth;
            float life = Maths.Clamp01(age / particle.Lifetime);
            float left = 1 - life;
            // The cube makes growth quick at first and slow later: with a Growth of 3 the factor
            // is 1 at birth, 2.75 at half life and 3 at the end.
            float size = particle.Size * float.Lerp(emitter.Growth, 1, left * left * left);
            Color color = Color.Lerp(emitter.Color, emitter.EndColor ?? emitter.Color, life) * (emitter.Tint ?? Color.White);
            color.A *= Ramp(life, emitter.FadeIn) * Ramp(left, emitter.FadeOut);

            Vector3 position = emitter.PositionOf(particle, age);
            Vector3 heading = emitter.Facing == Facing.Travel ? emitter.PositionOf(particle, age + 0.02f) - position : Vector3.Forward;
            float turn = particle.Turn + particle.Spin * age;
            AddCard(card, position, heading, new Vector2(size, size * emitter.Stretch), turn, Premultiply(color, emitter.Additive));
        }

        // A length of 0 gives 1 without reaching the division, since both values passed in lie
        // between 0 and 1.
        static float Ramp(float value, float length) => value >= length ? 1 : value / length;
    }

    private void AddCard(in Card card, Vector3 centre, Vector3 heading, Vector2 size, float degrees, uint color)
    {
        Vector3 right = _view.Right;
        Vector3 up = _view.Up;
        switch (card.Facing)
        {
            case Facing.Ground:
                up = heading.WithY(0) is { IsNearZero: false } level ? level.Normalized : Vector3.Forward;
                right = Vector3.Cross(Vector3.Up, up);
                // The given height is dropped: ground cards lie just above world height 0,
                // wherever their node is.
                centre.Y = GroundClearance;
                break;
            case Facing.Node:
                (right, up) = (card.Node.Right, card.Node.Up);
                break;
            // Crossing twice leaves up as the heading flattened onto the picture, so Stretch
            // lengthens a particle along its path. A heading straight into the picture has no such
            // direction and keeps the view's own axes.
            case Facing.Travel when Vector3.Cross(heading, _view.Forward) is { IsNearZero: false } across:
                right = across.Normalized;
                up = Vector3.Cross(_view.Forward, right);
                break;
        }

        // Half the diagonal is at most about 0.71 of the longer side, so the full side covers the
        // card at any turn.
        if (!_view.MaySee(centre, MathF.Max(size.X, size.Y)))
        {
            return;
        }

        (float sin, float cos) = MathF.SinCos(degrees * Maths.Deg2Rad);
        centre += _view.TowardEye(centre) * card.Lift;
        // Ground cards sort by Lift instead of depth, the higher ones drawn later.
        float distance = card.Facing == Facing.Ground ? GroundDistance - card.Lift : _view.DepthOf(centre);
        AddQuad(centre, (right * cos + up * sin) * (size.X / 2), (up * cos - right * sin) * (size.Y / 2), card.Cell, color, distance);
    }

    private void AddQuad(Vector3 centre, Vector3 right, Vector3 up, Vector4 cell, uint color, float distance) => _quads.Add(
        new Quad(
            new QuadCorner(centre - right + up, new Vector2(cell.X, cell.Y), color),
            new QuadCorner(centre + right + up, new Vector2(cell.Z, cell.Y), color),
            new QuadCorner(centre + right - up, new Vector2(cell.Z, cell.W), color),
            new QuadCorner(centre - right - up, new Vector2(cell.X, cell.W), color)),
        distance);

    /// <summary>What all the flat pictures of one renderer have in common.</summary>
    private readonly record struct Card(Vector4 Cell, Facing Facing, float Lift, Node Node);
}
