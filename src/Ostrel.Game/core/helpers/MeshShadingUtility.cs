namespace Ostrel.Core;

/// <summary>Changes how a mesh takes the light.</summary>
public static class MeshShadingUtility
{
    /// <summary>Gives every triangle three vertices of its own, so that its normals come out flat.</summary>
    public static void Smooth2FlatShading(Mesh mesh)
    {
        int[] corners = [.. mesh.SubMeshes.SelectMany(indices => indices)];
        if (corners.Length > ushort.MaxValue)
        {
            mesh.IndexFormat = IndexFormat.Bits32;
        }

        mesh.Vertices = PerCorner(mesh.Vertices, corners);
        mesh.Colors = PerCorner(mesh.Colors, corners);
        mesh.BoneWeights = PerCorner(mesh.BoneWeights, corners);
        for (int set = 0; set < Mesh.UvSetCount; set++)
        {
            mesh.UvSets[set] = PerCorner(mesh.UvSets[set], corners);
        }

        int next = 0;
        mesh.SubMeshes = Array.ConvertAll(mesh.SubMeshes, indices => Array.ConvertAll(indices, _ => next++));
        mesh.RecalculateNormals();
    }

    private static T[] PerCorner<T>(T[] perVertex, int[] corners) =>
        perVertex.Length == 0 ? perVertex : Array.ConvertAll(corners, vertex => perVertex[vertex]);
}
