namespace Ostrel.Content;

/// <summary>Light, fire and weather for the story. All of it is a function of time, so any frame can be painted at any moment.</summary>
internal static class Stagecraft
{
    private static readonly Sprite FlameSprite = Pen.Picture("Flame", 60, 70, Things.Fire, sharpness: 2);

    /// <summary>Runs smoothly from 0 to 1 between two moments.</summary>
    public static float Ramp(float time, float from, float to)
    {
        float part = Maths.Clamp01((time - from) / (to - from));
        return part * part * (3 - 2 * part);
    }

    /// <summary>A number from 0 to 1 that looks random and is always the same for the same seed.</summary>
    public static float Scatter(int seed) => MathF.Abs(MathF.Sin(seed * 12.9898f) * 43758.547f) % 1;

    extension(VideoFrame frame)
    {
        public void Centred(Sprite sprite, float x, float y, float width, float height, Color? tint = null, bool additive = false) =>
            frame.Draw(sprite, new Rect(x - width / 2, y - height / 2, width, height), tint, additive);

        public void Shine(float x, float y, float size, Color color) => frame.Centred(Skin.Glow, x, y, size, size, color, additive: true);

        public VideoFrame Shaken(float time, float amount) => frame.Moved(MathF.Sin(time * 47) * amount, MathF.Cos(time * 61) * amount);

        public void Blaze(float x, float y, float size, float time)
        {
            float flicker = MathF.Sin(time * 11 + x) * 0.6f + MathF.Sin(time * 17 + y) * 0.4f;
            frame.Shine(x, y - size * 0.3f, size * 5, Hue.Fire.Main.WithAlpha(0.5f + 0.08f * flicker));
            float height = size * (1.15f + 0.1f * flicker);
            frame.Moved(x, y).Turned(5 * MathF.Sin(time * 7 + x)).Centred(FlameSprite, 0, -height * 0.38f, size, height);
        }

        /// <summary>Puffs that grow and thin out as they travel along <paramref name="drift"/>.</summary>
        public void Smoke(float x, float y, Vector2 drift, float size, Color color, float time)
        {
            const int puffs = 8;
            for (int i = 0; i < puffs; i++)
            {
                float age = (time + (float)i / puffs) % 1;
                float across = size * (0.3f + age);
                Color thinned = color.WithAlpha(color.A * MathF.Sin(age * MathF.PI));
                frame.Centred(Skin.Glow, x + drift.X * age * age, y + drift.Y * age, across, across, thinned);
            }
        }

        /// <summary>Sparks or fireflies that rise through the whole picture.</summary>
        public void Motes(Color color, float time)
        {
            for (int i = 0; i < 36; i++)
            {
                float age = (time * (0.06f + 0.1f * Scatter(i)) + Scatter(i + 50)) % 1;
                float x = Scatter(i + 100) * Story.Size.X - age * 220 + 30 * MathF.Sin(time * 1.5f + i);
                frame.Shine(x, Story.Size.Y * (1 - age), 14 + 20 * Scatter(i + 150), color.WithAlpha(MathF.Sin(age * MathF.PI)));
            }
        }
    }
}
