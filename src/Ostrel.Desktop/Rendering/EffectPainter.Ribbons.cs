/*
 * Turns lines and trails into camera-facing strips of quads. AddLine and AddTrail each reduce
 * their renderer to a list of knots, and AddRibbon passes over that list once for the coloured
 * band and again for a whiter core if there is one. The knot list is shared scratch space, so a
 * ribbon must be added before the next one refills it.
 */
namespace Ostrel.Desktop;

internal sealed partial class EffectPainter
{
    private const float RippleStep = 0.5f;
    private const float RippleSpeed = 38;
    /// <summary>
    /// Beyond 60 units a segment keeps this many steps and they grow longer than RippleStep.
    /// </summary>
    private const int MaxRippleSteps = 120;

    // A rippling line opens out from a point over this distance, or a wide beam would start with a square edge.
    private const float OpeningLength = 2;

    private readonly List<Knot> _knots = [];

    private void AddLine(LineRenderer line)
    {
        _knots.Clear();
        int last = line.PositionCount - 1;
        Vector3 previous = default;
        for (int i = 0; i <= last; i++)
        {
            Vector3 point = line.WorldSpace ? line.GetPosition(i) : line.Node.TransformPoint(line.GetPosition(i));
            float length = Vector3.Distance(previous, point);
            // The first point has no segment behind it, so its single step, with part 1, lands on
            // the point itself. After that a rippling segment 3 units long gets 6 steps, and a
            // plain one gets 1.
            int steps = i > 0 && line.Ripple > 0 ? Math.Clamp((int)(length / RippleStep), 1, MaxRippleSteps) : 1;
            for (int step = 1; step <= steps; step++)
            {
                float part = (float)step / steps;
                float swell = 1 + line.Ripple * MathF.Sin(part * length * 2.2f - Time.Now * RippleSpeed);
                if (line.Ripple > 0 && i <= 1)
                {
                    // The factor is 0 at the first point and, within the first segment, 0.5 at
                    // half a unit and 1 from two units on.
                    swell *= MathF.Sqrt(Maths.Clamp01(i * part * length / OpeningLength));
                }

                // Along counts segments, not length: halfway through the first of two it is 0.25.
                // The Max avoids dividing by zero for a single point.
                _knots.Add(new Knot(Vector3.Lerp(previous, point, part), (i - 1 + part) / Math.Max(1, last), swell));
            }

            previous = point;
        }

        AddRibbon(line);
    }

    private void AddTrail(TrailRenderer trail)
    {
        ReadOnlySpan<TrailPoint> points = trail.Advance();
        _knots.Clear();
        // The trail starts at the node's present position, so it stays attached to what it
        // follows.
        _knots.Add(new Knot(trail.Node.Position, 0, 1));
        for (int i = points.Length - 1; i >= 0; i--)
        {
            // A repeated position could leave a knot with no direction, and so no side to widen
            // towards.
            if (points[i].Position != _knots[^1].Position)
            {
                // Age sets the place along the trail: a point 0.3 seconds old with a lifetime of
                // 1.2 lies at 0.25.
                _knots.Add(new Knot(points[i].Position, (Time.Now - points[i].Time) / trail.Lifetime, 1));
            }
        }

        AddRibbon(trail);
    }

    private void AddRibbon(RibbonRenderer ribbon)
    {
        AddBand(ribbon, 1, whiteness: 0);
        if (ribbon.Core > 0)
        {
            AddBand(ribbon, ribbon.Core, whiteness: 0.92f);
        }
    }

    private void AddBand(RibbonRenderer ribbon, float widthFactor, float whiteness)
    {
        Vector4 cell = _atlas.Band;
        (QuadCorner Left, QuadCorner Right) behind = default;
        for (int i = 0; i < _knots.Count; i++)
        {
            Knot knot = _knots[i];
            // Taken from the knot before to the knot after, or from the knot itself at either end,
            // so both quads at a bend share one slanted edge.
            Vector3 direction = _knots[Math.Min(i + 1, _knots.Count - 1)].Position - _knots[Math.Max(i - 1, 0)].Position;
            float width = Maths.Lerp(ribbon.StartWidth, ribbon.EndWidth, knot.Along) * knot.Swell * widthFactor;
            // At right angles to both the ribbon and the line to the eye, which turns the band's
            // flat side to the camera.
            Vector3 across = Vector3.Cross(direction, _view.TowardEye(knot.Position)).Normalized * (width / 2);
            Color color = Color.Lerp(ribbon.Color, ribbon.EndColor ?? ribbon.Color, knot.Along) * (ribbon.Tint ?? Color.White);
            uint packed = Premultiply(Color.Lerp(color, Color.White.WithAlpha(color.A), whiteness), ribbon.Additive);
            var left = new QuadCorner(knot.Position - across, new Vector2(cell.X, cell.Y), packed);
            var right = new QuadCorner(knot.Position + across, new Vector2(cell.Z, cell.Y), packed);
            // Each quad reaches back to the previous knot's corners, so a single knot draws
            // nothing.
            if (i > 0)
            {
                // Of bands along one line, the narrower is drawn over the wider.
                _quads.Add(new Quad(behind.Left, behind.Right, right, left), _view.DepthOf(knot.Position) + width * 0.1f);
            }

            behind = (left, right);
        }
    }

    /// <summary>A point of a ribbon, how far along it lies from 0 to 1, and a factor on the width there.</summary>
    private readonly record struct Knot(Vector3 Position, float Along, float Swell);
}
