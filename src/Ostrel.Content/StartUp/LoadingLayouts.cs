/*
 * Builds the panels shown while something loads. Register ties each panel type to a builder, which
 * lays out the nodes and stores those that change later, such as the slider and the percentage
 * label, in the panel's fields; no progress is set here. Three of the four panels stand on the
 * same Backdrop, and the two with a bar share Footer and WalkedBar.
 */
using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>The panels that cover the screen while something loads.</summary>
internal static class LoadingLayouts
{
    private const int ShamblerMould = 5;
    private const float BarWidth = 1240;

    private static readonly string[] Tips =
    [
        "Every level-up pauses the battle. Take your time choosing a card.",
        "Teammates join a battle through their recruit cards.",
        "You can refresh the cards on offer once in each battle.",
        "The healthier your barricade at the end, the more chests a stage opens.",
        "Bring down a boss to earn a bonus pick from face-down cards.",
        "Even a lost battle pays for the waves you reached.",
        "Energy comes back over time, even while you are away.",
        "Bloaters blow up at the barricade. Stop them on the road.",
        "Enhancements belong to the slot, so new equipment keeps them.",
    ];

    private static readonly Sprite Walker =
        new("Walker", new Portrait(() => Figures.MonsterModel(ShamblerMould)) { Turn = 60 }, new Vector2(128));

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPanel<Logo>(_ => Backdrop(Title()));
        catalog.AddPanel<LoadingView>(StartUp);
        catalog.AddPanel<SceneLoadingView>(SceneChange);
        catalog.AddPanel<CommonLoadingView>(Transition);
    }

    private static RectNode StartUp(LoadingView panel)
    {
        // The spread makes a copy, so a change to the panel's steps leaves the shared tips as they
        // were.
        panel.dataLoadingSteps = [.. Tips];
        return Backdrop(
            Title().PopIn(from: 0.9f),
            Footer(
                WalkedBar(out panel.Slider),
                Caption(panel.LoadText = Label("Loading", Theme.Large), panel.ProgressText = Percentage()),
                panel.Tips = Paragraph(width: 1500).Height(76).Aligned(Anchor.Top).Tint(Theme.Muted.Lighter(0.5f))));
    }

    /// <summary>
    /// The empty box is as high as the start-up panel's tips and keeps the bar at the same height
    /// on both screens. Without it the footer, which is anchored to the bottom, would sink by 76
    /// and a gap of 10.
    /// </summary>
    private static RectNode SceneChange(SceneLoadingView panel) => Backdrop(
        Title(),
        Footer(
            WalkedBar(out panel.Slider),
            Caption(Label("Moving out", Theme.Large), panel.ProgressText = Percentage()),
            Box().Height(76)));

    private static RectNode Transition(CommonLoadingView panel) => Page(
            Solid(Theme.Night).Fill(),
            Glow(Theme.Steel.WithAlpha(0.4f), 900),
            Column(Walking(220), Label("Loading", Theme.Heading), panel.ProgressText = Percentage()))
        .Blocking().FadeIn();

    private static RectNode Backdrop(params IEnumerable<SceneObject> contents)
    {
        var artSize = new Vector2(1920, 1080);
        // CoverParent takes the larger ratio: a parent of 1920 by 1440 gives 1 and 1.33, so the
        // art grows to 2560 by 1440 and 640 of its width is cropped.
        Image art = Icon("loading-backdrop").Sized(artSize.X, artSize.Y).Carrying(new CoverParent(artSize));

        // The shade keeps the footer readable over any picture.
        RectNode shade = Box(Shape(Skin.Fade).Tint(Theme.Ink).Fill().Rotated(180)).Dock(Anchor.Bottom, 420);
        // Later children draw over earlier ones, so the contents must stay last.
        return Page([Solid(Theme.Slate).Fill(), art, shade, StandOff.Build().At(Anchor.Center, 0, -235), .. contents]).Blocking();
    }

    private static Image Title() => Icon("logo").Sized(960, 340).At(Anchor.Center, 0, 320);

    private static RectNode Footer(params IEnumerable<SceneObject> rows) => Column(rows).Gap(10).At(Anchor.Bottom, 0, 8);

    private static RectNode Caption(Label text, Label percentage) => Row(text, Spacer(), percentage).Width(BarWidth - 16);

    private static Label Percentage() => Label("", Theme.Large).Tint(Theme.Gold);

    /// <summary>A bar with one of the horde shuffling along at its head.</summary>
    private static RectNode WalkedBar(out Slider bar)
    {
        // The same node is the bar's child and its handle, so the figure moves wherever the slider
        // puts its handle.
        RectNode walker = Box(Walking(104)).Astride(Anchor.Left, 0, 66);
        bar = Bar(Theme.Amber, Box(walker).Fill(new Edges(16, 0))).Fill(3);
        bar.Handle = walker;
        return Box(bar).On(Skin.Pill, Theme.Steel).Sized(BarWidth, 44);
    }

    /// <summary>
    /// Sways once every 0.7 seconds: the tilt is 5 degrees at 0.175 and -5 at 0.525.
    /// </summary>
    private static Image Walking(float size) =>
        Picture(size, Walker).Bobbing(3, 0.35f).Moving(time => new MotionPose(Degrees: 5 * MathF.Sin(time * MathF.Tau / 0.7f)));
}
