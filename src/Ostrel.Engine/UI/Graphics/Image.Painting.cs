/*
 * Paints an image as quads on the brush's surface. Paint settles the rectangle first, then picks
 * one of three ways: a repeated pattern, a fan of triangles for a radial fill, or a grid of three
 * by three slices for the rest, including a tiled image without a sprite. Positions stay in the
 * node's own units, with y upwards, until the brush takes them to the screen.
 */
namespace Ostrel.Engine.UI;

public sealed partial class Image
{
    /// <summary>
    /// The sprite's border runs left, bottom, right, top, but Edges takes left, top, right, bottom,
    /// hence W before Y.
    /// </summary>
    private Edges Border => Sprite is null ? default : new Edges(Sprite.Border.X, Sprite.Border.W, Sprite.Border.Z, Sprite.Border.Y);

    internal override void Paint(in Brush brush)
    {
        var rect = RectNode.Rect;
        if ((PreserveAspect && Sprite is null) || rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        if (PreserveAspect)
        {
            var ratio = rect.Size / Sprite!.Size;
            // For a 50 by 50 sprite in 200 by 100, the ratios are 4 and 2; the smaller gives 100
            // by 100, leaving 50 on the left and right.
            var spare = (rect.Size - (Sprite.Size * MathF.Min(ratio.X, ratio.Y))) / 2;
            rect = new Edges(spare.X, spare.Y).Shrink(rect);
        }

        var ink = brush.InkFor(this, Color);
        if (Type == ImageType.Tiled && Sprite is not null)
        {
            brush.Surface.DrawPattern(Sprite, brush.Quad(rect.Min, rect.Max, Vector2.Zero, rect.Size / Sprite.Size), ink);
        }
        else if (Type == ImageType.Filled && FillMethod == FillMethod.Radial)
        {
            PaintSector(brush, rect, ink);
        }
        else
        {
            PaintSlices(brush, rect, ink);
        }
    }

    private float WholeDensity(in Brush brush, Rect rect)
    {
        var ratio = rect.Size / (Sprite?.Size ?? rect.Size);
        return brush.Density * MathF.Max(ratio.X, ratio.Y);
    }

    // A simple image is a sliced one without a border; a straight fill cuts the slices off.
    private void PaintSlices(in Brush brush, Rect rect, in Ink ink)
    {
        var border = Type == ImageType.Simple ? default : Border;
        var source = Sprite?.Size ?? Vector2.One;
        // Borders too big for the rectangle shrink together: 20 + 20 in a width of 30 gives 0.75.
        // A zero border divides to infinity, which Min passes over.
        var scale = MathF.Min(BorderScale, MathF.Min(rect.Width / border.Total.X, rect.Height / border.Total.Y));
        var density = border == default ? WholeDensity(brush, rect) : brush.Density * scale;
        var inner = new Edges(border.Left * scale, border.Top * scale, border.Right * scale, border.Bottom * scale).Shrink(rect);
        var innerUv = border.Shrink(new Rect(0, 0, source.X, source.Y));
        ReadOnlySpan<Vector2> points = [rect.Min, inner.Min, inner.Max, rect.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, innerUv.Min / source, innerUv.Max / source, Vector2.One];
        var shown = FilledPart(rect);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var from = new Vector2(points[column].X, points[row].Y);
                var to = new Vector2(points[column + 1].X, points[row + 1].Y);
                var (min, max) = (Vector2.Max(from, shown.Min), Vector2.Min(to, shown.Max));
                // Slices without extent must be skipped before the division by their size below.
                if (min.X >= max.X || min.Y >= max.Y)
                {
                    continue;
                }

                var uv = new Vector2(uvs[column].X, uvs[row].Y);
                var uvPerUnit = (new Vector2(uvs[column + 1].X, uvs[row + 1].Y) - uv) / (to - from);
                // A cut slice takes only its share of the coordinates, so a fill crops the sprite
                // instead of squeezing it.
                var quad = brush.Quad(min, max, uv + ((min - from) * uvPerUnit), uv + ((max - from) * uvPerUnit));
                brush.Surface.DrawSprite(Sprite, density, quad, ink);
            }
        }
    }

    private Rect FilledPart(Rect rect)
    {
        var empty = Type == ImageType.Filled ? rect.Size * (1 - FillAmount) : Vector2.Zero;
        var cut = (FillMethod, FillOrigin) switch
        {
            (FillMethod.Horizontal, 0) => new Edges(0, 0, empty.X, 0),
            (FillMethod.Horizontal, _) => new Edges(empty.X, 0, 0, 0),
            (_, 0) => new Edges(0, empty.Y, 0, 0),
            _ => new Edges(0, 0, 0, empty.Y),
        };
        return cut.Shrink(rect);
    }

    // A fan of up to eight triangles, each with its outer side on one edge of the rectangle.
    private void PaintSector(in Brush brush, Rect rect, in Ink ink)
    {
        var density = WholeDensity(brush, rect);
        var center = brush.Corner(rect.Center, new Vector2(0.5f));
        // An amount of 0.3 makes 2.4 eighths, so three triangles, the last one ending at 0.3.
        for (var eighth = 0; eighth < FillAmount * 8; eighth++)
        {
            var from = EdgeAt(brush, rect, eighth / 8f);
            var to = EdgeAt(brush, rect, MathF.Min((eighth + 1) / 8f, FillAmount));
            brush.Surface.DrawSprite(Sprite, density, new Quad(center, from, to, to), ink);
        }
    }

    private Corner EdgeAt(in Brush brush, Rect rect, float turn)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau * (FillOrigin == 0 ? 1 : -1));
        // Dividing by the larger part pushes the point from the circle out to the square's edge:
        // an eighth of a turn lands on a corner, whatever the rectangle's proportions.
        var uv = new Vector2(0.5f) + (new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) / 2);
        return brush.Corner(rect.Min + (rect.Size * uv), uv);
    }
}
