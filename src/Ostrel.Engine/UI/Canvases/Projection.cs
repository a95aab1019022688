namespace Ostrel.Engine.UI;

/// <summary>Flattens the poses of nodes into the 2D transforms by which they are painted and hit.</summary>
internal static class Projection
{
    /// <summary>Depth is dropped, so a card that turns about y narrows.</summary>
    public static Matrix3x2 ToParent(Node node)
    {
        var (position, rotation, scale) = (node.LocalPosition, node.LocalRotation, node.LocalScale);
        if (rotation.IsIdentity)
        {
            return new Matrix3x2(scale.X, 0, 0, scale.Y, position.X, position.Y);
        }

        var right = Vector3.Transform(Vector3.UnitX, rotation) * scale.X;
        var up = Vector3.Transform(Vector3.UnitY, rotation) * scale.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
    }

    /// <summary>Takes perspective as even across the node, which holds for things as small as a health bar.</summary>
    public static Matrix3x2? ThroughCamera(Node node, Camera camera)
    {
        // Axes are measured over many units, since one unit is far less than a pixel.
        const float span = 50;
        var origin = camera.WorldToScreenPoint(node.Position);
        if (origin.Z <= 0)
        {
            return null;
        }

        var right = (camera.WorldToScreenPoint(node.TransformPoint(Vector3.UnitX * span)) - origin) / span;
        var up = (camera.WorldToScreenPoint(node.TransformPoint(Vector3.UnitY * span)) - origin) / span;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
    }

    /// <summary>The upright screen rectangle around a transformed one.</summary>
    public static Rect Bounds(Rect rect, in Matrix3x2 toScreen)
    {
        var center = Vector2.Transform(rect.Center, toScreen);
        var across = Vector2.Abs(new Vector2(toScreen.M11, toScreen.M12) * rect.Width);
        var size = across + Vector2.Abs(new Vector2(toScreen.M21, toScreen.M22) * rect.Height);
        return new Rect(center.X - (size.X / 2), center.Y - (size.Y / 2), size.X, size.Y);
    }
}
