namespace Ostrel.Engine.UI;

/// <summary>Something that sizes or places nodes. All layouts are applied again and again until none changes anything.</summary>
internal interface ILayout
{
    /// <summary>Tells whether it changed a size, on which other layouts may depend.</summary>
    bool Apply();
}

internal static class Layout
{
    private const float Tolerance = 0.01f;

    public static void Add(ILayout layout) => App.Local<CanvasSystem>().Layouts.Add(layout);

    public static void Remove(ILayout layout) => App.Local<CanvasSystem>().Layouts.Remove(layout);

    public static bool Differ(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) > Tolerance * Tolerance;

    public static bool Fit(RectNode node, Vector2 contents, bool width, bool height) => Resize(
        node,
        new Vector2(width && node.CanFitWidth ? contents.X : node.Size.X, height && node.CanFitHeight ? contents.Y : node.Size.Y));

    public static bool Resize(RectNode node, Vector2 size)
    {
        if (!Differ(node.Size, size))
        {
            return false;
        }

        node.Size = size;
        return true;
    }
}
