namespace Ostrel.Content;

/// <summary>The small parts that most effects share. Each is a fresh component, to be tuned further with <see cref="Tuned"/>.</summary>
internal static class Bits
{
    public static readonly Color Soot = Color.Hex("#34303ab0");

    public static T Tuned<T>(this T part, Action<T> tune)
    {
        tune(part);
        return part;
    }

    /// <summary>A child node for parts that sit away from their effect's origin.</summary>
    public static Node At(Vector3 position, params ReadOnlySpan<Component> parts) =>
        new Node("Part") { LocalPosition = position }.With(parts);

    public static SpriteRenderer Glow(Color color, float size) =>
        new() { Color = color, Size = new Vector2(size), Additive = 0.7f };

    public static SpriteRenderer OnGround(Sprite? sprite, Color color, Vector2 size) =>
        new() { Sprite = sprite, Color = color, Size = size, Facing = Facing.Ground, Additive = 0.3f };

    /// <summary>Light on the figures nearby: steady, or a flash if it is given seconds.</summary>
    public static Light Lamp(Hue hue, float range, float flashSeconds = 0) => new()
    {
        Kind = LightKind.Point,
        Color = hue.Main,
        Intensity = flashSeconds > 0 ? 3 : 1.2f,
        Range = range,
        FlashSeconds = flashSeconds,
    };

    /// <summary>One picture that swells to a size and fades.</summary>
    public static ParticleEmitter Flash(Sprite? sprite, Color color, float size, float seconds) => new()
    {
        Sprite = sprite,
        Color = color,
        Burst = 1,
        Duration = seconds,
        Lifetime = seconds,
        Size = size / 2,
        Growth = 2,
        Turn = (0, 360),
        Additive = 0.2f,
        Lift = size / 2,
    };

    /// <summary>A ring that races along the ground out to a radius.</summary>
    public static ParticleEmitter ShockRing(Color color, float radius, float seconds) => new()
    {
        Sprite = Glyphs.Ring,
        Facing = Facing.Ground,
        Color = color,
        Burst = 1,
        Lifetime = seconds,
        Size = radius * 2 / 4,
        Growth = 4,
        FadeOut = 0.6f,
        Additive = 0.15f,
    };

    /// <summary>Streaks that fly about as far as the reach.</summary>
    public static ParticleEmitter Sparks(Hue hue, int count, float reach, float seconds = 0.3f) => new()
    {
        Sprite = Glyphs.Streak,
        Facing = Facing.Travel,
        Color = hue.Hot,
        EndColor = hue.Main,
        Burst = count,
        Lifetime = (seconds * 0.6f, seconds),
        Speed = (reach * 4, reach * 8),
        Drag = 6,
        Gravity = 5,
        Size = (0.13f, 0.21f),
        Stretch = 3 + reach,
        Growth = 0.5f,
        FadeOut = 0.3f,
        Additive = 0.3f,
        Lift = 0.6f,
    };

    /// <summary>Billows that roll out to about the reach and cool from one colour to another.</summary>
    public static ParticleEmitter Puffs(Color from, Color to, int count, float reach, float seconds) => new()
    {
        Sprite = Glyphs.Puff,
        Color = from,
        EndColor = to,
        Burst = count,
        Lifetime = (seconds * 0.7f, seconds),
        Direction = Vector3.Up,
        Cone = 95,
        Speed = (reach * 3, reach * 6),
        Drag = 8,
        Gravity = -4,
        Size = (reach * 0.35f, reach * 0.5f),
        Growth = 2,
        Turn = (-25, 25),
        FadeOut = 0.4f,
        Lift = reach * 0.6f,
    };

    /// <summary>Bits thrown up that tumble down.</summary>
    public static ParticleEmitter Debris(Sprite sprite, Hue hue, int count, float speed, float seconds = 0.48f) => new()
    {
        Sprite = sprite,
        Color = hue.Main,
        EndColor = hue.Deep,
        Burst = count,
        Lifetime = (seconds * 0.7f, seconds),
        Direction = Vector3.Up,
        Cone = 65,
        Speed = (speed / 2, speed),
        Gravity = 22,
        Size = (0.16f, 0.32f),
        Turn = (0, 360),
        Spin = (-500, 500),
        FadeOut = 0.2f,
        Lift = 0.5f,
    };

    /// <summary>An endless stream of things that drift upward out of a box.</summary>
    public static ParticleEmitter Rising(Sprite? sprite, Hue hue, float rate, float size, Vector3 box) => new()
    {
        Sprite = sprite,
        Color = Color.Lerp(hue.Hot, hue.Main, 0.7f),
        EndColor = hue.Deep,
        Loop = true,
        Rate = rate,
        Box = box,
        Direction = Vector3.Up,
        Cone = 8,
        Speed = (1, 2),
        Lifetime = (0.4f, 0.65f),
        Size = (size * 0.7f, size),
        Growth = 0.55f,
        FadeIn = 0.15f,
        FadeOut = 0.4f,
        Additive = 0.1f,
        Lift = 0.6f,
    };

    /// <summary>A sound, and a shake if it has strength, each time the node is activated.</summary>
    public static FeedbackPlayer Bang(string sound, float shake = 0, float delay = 0) => new(
        new SoundFeedback(Sfx.Clip(sound)) { Delay = delay },
        new CameraShakeFeedback(shake) { Delay = delay })
    {
        PlayOnEnable = true,
    };
}
