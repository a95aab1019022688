namespace Ostrel.Content;

public static partial class Ui
{
    /// <summary>The red mark on the top right corner of its parent.</summary>
    public static RectNode Dot() =>
        Shape(Skin.Bead, Label("!", Theme.Small)).Named("Dot").Tint(Theme.Red)
            .Sized(40).Astride(Anchor.TopRight, -10, -10).Pulsing(0.08f).RectNode;

    /// <summary>A <see cref="Dot"/> that shows itself when there is something of its kind to do.</summary>
    public static RedPoint Badge(RuntimeRedPointEnum kind)
    {
        var dot = Dot().Hidden();
        return Page(dot).Named("Badge").Add(new RedPoint { redIcon = dot, runtimeRedPointEnum = kind });
    }

    /// <summary>A short text on a small coloured plate, such as "NEW".</summary>
    public static RectNode Tag(string text, Color color) => Tag(color, Label(text, Theme.Small));

    public static RectNode Tag(Color color, params IEnumerable<SceneObject> contents) =>
        Row(contents).Named("Tag").Gap(6).Padded(new Edges(16, 6, 16, 9)).On(Skin.PlateOf(color));

    /// <summary>One tile for each quality, each covering its parent; only the first shows. Put them in a <see cref="Page"/>.</summary>
    public static List<Node> QualityFrames() => Alternatives(Theme.Qualities.Select(Skin.TileOf));

    /// <summary>The same for the four card styles. All but the plain one glow, and carry their name on their top edge.</summary>
    public static List<Node> CardFrames()
    {
        string[] names = ["", "BREAKTHROUGH", "CHAIN", "COMBO"];
        var frames = Alternatives(Theme.CardStyles.Select(Skin.CardOf));
        foreach (var (style, color) in Theme.CardStyles.Index().Skip(1))
        {
            frames[style].Holding(
                Shape(Skin.Halo).Tint(color.Lighter(0.2f)).Fill(-10),
                Tag(names[style], color.Darker(0.2f)).Astride(Anchor.Top, 0, -2));
        }

        return frames;
    }

    /// <summary>Put them in a <see cref="Row"/>.</summary>
    public static List<Image> Stars(int count, float size = 30) => [.. Enumerable.Range(0, count).Select(_ => Icon("star", size))];

    /// <summary>A glowing outline round its parent; also the template of a list's selection marker.</summary>
    public static RectNode SelectionMarker(Color? color = null) =>
        Page(Shape(Skin.Halo).Tint(color ?? Theme.Gold).Fill(-16).Blinking()).Named("Selection");

    private static List<Node> Alternatives(IEnumerable<Sprite> sprites)
    {
        List<Node> frames = [.. sprites.Select(sprite => Page().Named(sprite.Name).On(sprite))];
        frames.ShowOnly(0);
        return frames;
    }
}
