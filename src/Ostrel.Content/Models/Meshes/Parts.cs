/*
 * Grows a figure's node tree: Part places its node through Joint and then gives it a renderer, so
 * position and turn are local to the parent in both.
 */
namespace Ostrel.Content;

/// <summary>Hangs meshes on nodes.</summary>
internal static class Parts
{
    public static Node Part(this Node parent, string name, Mesh mesh, Xyz position = default, Xyz turn = default) =>
        parent.Joint(name, position, turn).With(new MeshRenderer { Mesh = mesh });

    public static Node Joint(this Node parent, string name, Xyz position = default, Xyz turn = default) =>
        new(name, parent) { LocalPosition = position, LocalRotation = Quaternion.Euler(turn.Value) };
}
