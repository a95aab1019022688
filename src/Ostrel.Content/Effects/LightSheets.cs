/*
 * Builds flat and upright sheets out of triangles whose vertices are white and differ only in
 * opacity; the colour comes from the material that Renderer makes. Range is one mesh, built once
 * and shared, while Honeycomb builds a new mesh for the size it is given. Both rest on Sheet for
 * their strips, and Honeycomb adds Cell for its floor.
 */
namespace Ostrel.Content;

/// <summary>Large see-through shapes. They are meshes, not sprites, so that they stay sharp however far they are stretched.</summary>
internal static class LightSheets
{
    private const float Floor = 0.07f;
    private const float CellRadius = 0.52f;

    /// <summary>One unit long in x, brightening toward a line at its far end, and as wide as the lane.</summary>
    public static Mesh Range { get; } = MeshBuilder.Build("Range", mesh =>
    {
        const float side = Field.LaneWidth / 2;
        // The last 0.008 of the length is the bright line. It stretches with the mesh: at a range
        // of 10 it is 0.08 wide.
        const float end = 0.992f;
        Sheet(mesh, new(0, Floor, -side), new(0, 0, 2 * side), new(end, 0, 0), 0.08f, 0.4f);
        Sheet(mesh, new(end, Floor, -side), new(0, 0, 2 * side), new(1 - end, 0, 0), 1, 1);
        // Both border strips lie just outside the lane, from -side - 0.1 to -side and from side to
        // side + 0.1.
        foreach (float z in (float[])[-side - 0.1f, side])
        {
            Sheet(mesh, new(0, Floor, z), new(0, 0, 0.1f), Vector3.Right, 0.3f, 1);
        }
    });

    /// <summary>
    /// Double-sided, so the winding of the triangles doesn't matter and the fence shows from within
    /// and without.
    /// </summary>
    public static MeshRenderer Renderer(Mesh mesh, Color color) =>
        new() { Mesh = mesh, SharedMaterial = new Material { Blend = Blend.Alpha, Lit = false, DoubleSided = true, Color = color } };

    /// <summary>A floor of uneven cells inside a fence that fades upward.</summary>
    public static Mesh Honeycomb(Vector2 size) => MeshBuilder.Build("Honeycomb", mesh =>
    {
        // The fixed seed gives a field of the same size the same pattern of cells.
        var random = new Rng(7);
        // Spacing of hexagons with a corner toward x: columns 0.78 apart, rows about 0.9.
        var pitch = new Vector2(CellRadius * 1.5f, CellRadius * MathF.Sqrt(3));
        Vector2 reach = size / 2 - new Vector2(CellRadius * 0.8f);
        for (int column = -(int)(reach.X / pitch.X); column * pitch.X <= reach.X; column++)
        {
            // Odd columns shift by half a row. The bit test also works for negative columns, where
            // a remainder would give -1.
            float stagger = (column & 1) / 2f;
            // Starts at the first row inside the edge. For a depth of 3, reach is 1.084, so even
            // columns get rows -1, 0 and 1, and odd ones -0.5 and 0.5.
            for (float row = MathF.Ceiling(-reach.Y / pitch.Y - stagger) + stagger; row * pitch.Y <= reach.Y; row++)
            {
                Cell(mesh.At((column * pitch.X, Floor, row * pitch.Y)), random.Range(0.4f, 0.8f));
            }
        }

        // The first corner is repeated to close the loop. In this order the cross product below
        // points inward, so the bright strip lies inside the fence.
        Vector3[] corners = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1), new(-1, 0, -1)];
        var half = new Vector3(size.X / 2, 0, size.Y / 2);
        for (int i = 0; i < 4; i++)
        {
            Vector3 start = (corners[i] * half).WithY(Floor);
            Vector3 along = (corners[i + 1] - corners[i]) * half;
            Sheet(mesh, start, along, Vector3.Up * 1.3f, 0.55f, 0);
            Sheet(mesh, start, along, Vector3.Cross(Vector3.Up, along).Normalized * 0.12f, 1, 1);
        }
    });

    private static void Cell(MeshBuilder mesh, float alpha)
    {
        // At 0.9 of the radius, neighbouring cells keep a gap of about 0.09.
        Vector3 corner = Vector3.Right * (CellRadius * 0.9f);
        Vector3 next = Quaternion.Euler(0, 60, 0) * corner;
        for (int side = 0; side < 6; side++)
        {
            mesh.On(0, 0, heading: side * 60).Triangle((0, Veil(alpha / 4)), (corner, Veil(alpha)), (next, Veil(alpha)));
        }
    }

    /// <summary>A parallelogram whose opacity changes along its second side.</summary>
    private static void Sheet(MeshBuilder mesh, Vector3 corner, Vector3 side, Vector3 fade, float from, float to)
    {
        mesh.Triangle((corner, Veil(from)), (corner + side, Veil(from)), (corner + side + fade, Veil(to)));
        mesh.Triangle((corner, Veil(from)), (corner + side + fade, Veil(to)), (corner + fade, Veil(to)));
    }

    private static Color Veil(float alpha) => Color.White.WithAlpha(alpha);
}
