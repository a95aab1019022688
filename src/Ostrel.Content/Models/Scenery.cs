namespace Ostrel.Content;

/// <summary>
/// The home camp. Activating one of the four views (camp, teammates, equipment, profile) brings the camera to it and shows the heroes
/// who belong there; only the first starts active. The previewed teammate stands on the anchor, in the second view.
/// </summary>
public sealed record CampSet(Node Root, Camera Camera, Node[] Views, Node PreviewAnchor, PostVolume Volume);

/// <summary>The places: ground, dressing, light, air and camera. None of it collides or takes part in the rules.</summary>
public static class Scenery
{
    private static readonly (string Map, Func<Place> Place)[] Stages =
    [
        ("1/Scenes/1001", () => new LastExit()),
        ("1/Scenes/1002", () => new RushHour()),
        ("2/Scenes/1003", () => new ScrapyardGate()),
        ("2/Scenes/1004", () => new PowderFlats()),
        ("3/Scenes/1005", () => new ColdStorage()),
        ("3/Scenes/1006", () => new EndOfTheLine()),
    ];

    public static IEnumerable<int> StageOrders => Enumerable.Range(1, Stages.Length);

    /// <summary>The name by which the stage table asks for a stage's scene.</summary>
    public static string MapOf(int order) => Stages[order - 1].Map;

    /// <param name="order">The stage's place in the campaign, from 1.</param>
    public static Node Stage(int order)
    {
        var root = Stages[order - 1].Place().Build();
        MainCamera(root.Joint("Camera", (6.5, 19.4, -13.5), (43, 0, 0)), nearClip: 6);
        return root;
    }

    public static CampSet Camp()
    {
        var root = new HomeCamp().Build();
        var camera = MainCamera(root.Joint("Camera"), nearClip: 2);
        var views = CampViews.Build(root, camera);
        return new CampSet(root, camera, views, CampViews.PreviewAnchor(root), root.Add(new PostVolume { Weight = 0 }));
    }

    private static Camera MainCamera(Node node, float nearClip)
    {
        node.Tag = Camera.MainTag;
        return node.Add(new Camera { FieldOfView = 30, NearClip = nearClip });
    }
}
