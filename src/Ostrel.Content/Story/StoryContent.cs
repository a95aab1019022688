using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>The story that a new player sees, and the screen that shows it.</summary>
internal static class StoryContent
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.Add(VideoView.StoryAddress, Story.Clip);
        catalog.AddPanel<VideoView>(Layout);
    }

    private static RectNode Layout(VideoView panel)
    {
        panel.renderTexture = new RenderTexture((int)Story.Size.X, (int)Story.Size.Y);
        panel.displayImage = new RectNode("Display").Add(new RawImage()).Masked()
            .Carrying(new CoverParent(Story.Size) { KeepsSides = true });

        // The camp loads behind the story and asks for its own music, so the story's waits for the loading to end.
        var music = new FeedbackPlayer(Sfx.Music("music_story", delay: 1.5f)) { RealTime = true, PlayOnEnable = true };
        return Page(
            Solid(Theme.Ink).Fill(),
            panel.displayImage,
            Box(Shape(Skin.Fade).Tint(Theme.Ink).Fill().Rotated(180)).Dock(Anchor.Bottom, 260),
            Paragraph(size: 46).Dock(Anchor.Bottom, 120, new Edges(120, 36)).Carrying(new CanvasGroup(), new SubtitleLine()),
            panel.SkipButton = Button(Theme.Steel, Label("Skip", Theme.Large), Icon("fast_forward", 44))
                .Sized(230, 88).At(Anchor.TopRight, Theme.Margin, Theme.Margin)).Blocking().Carrying(music);
    }
}
