namespace Ostrel.Content;

/// <summary>The home camp: its one camera, a pose for it in each camera group, and where the previewed teammate stands.</summary>
public sealed record CampSet(Node Root, Camera Camera, Node[] Views, Node PreviewAnchor);

/// <summary>The places: ground, dressing, light, air and camera. None of it collides or takes part in the rules.</summary>
public static class Scenery
{
    public static Node Stage(int order)
    {
        var root = new Node($"Stage{order}").With(new Atmosphere());
        root.Joint("Sun", 0, (50, 40, 0)).Add(new Light());
        root.Joint("Ground").Add(new MeshRenderer { Mesh = MeshBuilder.Build("Ground", m => m.Box(Paints.Gunmetal, (6, -1, 8), (90, 2, 70))) });
        MainCamera(root.Joint("Camera", (6.5, 19.4, -13.5), (43, 0, 0)));
        return root;
    }

    public static CampSet Camp()
    {
        var root = new Node("Camp").With(new Atmosphere());
        root.Joint("Sun", 0, (50, 40, 0)).Add(new Light());
        Node[] views = [.. Enumerable.Range(0, 4).Select(i => root.Joint($"View{i}", (0, 3, -10), (10, 0, 0)))];
        return new CampSet(root, MainCamera(root.Joint("Camera", (0, 3, -10), (10, 0, 0))), views, root.Joint("Preview", 0, (0, 180, 0)));
    }

    private static Camera MainCamera(Node node)
    {
        node.Tag = Camera.MainTag;
        return node.Add(new Camera { FieldOfView = 30, NearClip = 1 });
    }
}
