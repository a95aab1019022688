/*
 * Builds a small scene of solids, a light, a sprite, a second camera's film and three canvas
 * panels, draws it in a window and saves it as card.png. Run hands Card to Node.Build, takes the
 * screenshot, reads the drawing figures and only then tests the refresh setting with FollowsVSync.
 * It passes when the host has collected no errors and the window follows the setting; the picture
 * is left for a person to judge.
 */
using Ostrel.Desktop;

namespace Ostrel.Playtest;

/// <summary>Draws one of each thing the window can show and saves the picture: a check of the renderer and of a graphics driver.</summary>
public sealed class TestCardScenario : IScenario
{
    public string Usage => "test-card [--out DIR]";

    public ScenarioResult Run(Arguments arguments)
    {
        using var window = new GameWindow();
        using var host = new TestHost(TestHost.Drawn);
        Node.Build(Card);
        host.Screenshot(window, Path.Combine(arguments.OutFolder("test-card"), "card.png"));
        // Read before FollowsVSync draws two more frames, so that the figures belong to the card's
        // picture.
        var (drawCalls, triangles) = (window.DrawCalls, window.Triangles);
        var followsVSync = FollowsVSync(window);
        return new ScenarioResult(host.Errors.Count == 0 && followsVSync, new { drawCalls, triangles, followsVSync, host.Errors });
    }

    /// <summary>Whether the window waits for the display's refresh exactly while the application asks it to.</summary>
    private static bool FollowsVSync(GameWindow window)
    {
        // The window is asked only after a frame drawn under the new setting. A window that never
        // waits fails the first half, one that waits regardless fails the second.
        App.Current.VSync = true;
        window.DrawFrame();
        var waited = window.WaitsForRefresh;
        App.Current.VSync = false;
        window.DrawFrame();
        return waited && !window.WaitsForRefresh;
    }

    /// <summary>Seen from straight above at 40 pixels to the unit, the origin in the middle; the sun stands in the west.</summary>
    private static Node Card()
    {
        var card = new Node("Card").With(new Atmosphere { Vignette = 0, Rim = Color.Clear });
        var down = new Vector3(90, 0, 0);
        var above = new Vector3(0, 20, 0);
        // The ground is 1 high around y = -0.5, so its top lies at 0 and the boxes stand on it.
        // The green bar reaches from z 2 to 6 through the blue box, z 3 to 5, so from above only
        // its two ends may show.
        card.WithChildren(
            new Node("Camera") { Tag = Camera.MainTag, LocalPosition = above, LocalEulerAngles = down }
                .With(new Camera { Orthographic = true, OrthographicSize = 9 }),
            new Node("Sun") { LocalEulerAngles = new Vector3(45, 90, 0) }.With(new Light()),
            Solid(new(0, -0.5f, 0), isStatic: true, mesh => mesh.Box(Color.Grey, 0, (40, 1, 40))),
            Solid(new(6, 1.5f, 4), isStatic: true, mesh => mesh.Box(Color.Blue, 0, (2, 3, 2))),
            Solid(new(6, 0.5f, 4), isStatic: false, mesh => mesh.Box(Color.Green, 0, (1, 1, 4))),
            Solid(new(-8, 2, 4), isStatic: false, mesh => mesh.Ball(Color.Red.Shade(0.8f), 0, 4, sides: 12)),
            new Node("Glow") { LocalPosition = new Vector3(0, 1, 4) }.With(new SpriteRenderer { Color = Color.Yellow, Size = new(4) }));

        // A second camera films something that only it can see.
        var film = new RenderTexture(128, 128);
        // At x = 100 this lies far beyond the ground, which ends at x = 20. The green box covers
        // only z 0 to 4, on one side of the camera's centre, so a flipped film would show.
        card.WithChildren(
            Solid(new(100, 0, 2), isStatic: false, mesh => mesh.Box(Color.Green, 0, (8, 1, 4))),
            new Node("Studio") { LocalPosition = above.WithX(100), LocalEulerAngles = down }.With(new Camera
            {
                Orthographic = true,
                OrthographicSize = 4,
                TargetTexture = film,
                Clear = CameraClear.SolidColor,
                Background = Color.Blue,
            }));

        var portrait = new Sprite("Ball", new Portrait(() => Solid(default, false, mesh => mesh.Ball(Color.Red, 0, 1))), new Vector2(160));
        // The panels stand 400 apart and the widest is 300, so they cannot overlap.
        return card.WithChildren(new RectNode("Canvas").With(new Canvas()).WithChildren(
            Panel(-400, new Vector2(300, 160), new Label { Text = "OSTREL", FontSize = 64, Color = Color.White }),
            Panel(0, new Vector2(160), new RawImage { Texture = film }),
            Panel(400, new Vector2(160), new Image { Sprite = portrait })));
    }

    private static Node Solid(Vector3 position, bool isStatic, Action<MeshBuilder> model) =>
        new Node("Solid") { LocalPosition = position }
            .With(new MeshRenderer { Mesh = MeshBuilder.Build("Solid", model), IsStatic = isStatic });

    private static RectNode Panel(float x, Vector2 size, Component graphic) =>
        new RectNode("Panel") { AnchoredPosition = new Vector2(x, -200), SizeDelta = size }.With(graphic);
}
