/*
 * Paints the canvases into a recorder instead of onto a screen, and compares the recorded quads,
 * colours and clip rectangles. Each call of Paint uses a new recorder, so a test sees the strokes
 * of that pass alone, in the order they were drawn. The recorder takes sprites only: a scene with
 * text, patterns or textures would make the test throw.
 */
using Ostrel.Content;
using static Ostrel.Content.Ui;

namespace Ostrel.Tests;

public sealed class PaintingTests : CanvasFixture
{
    [Fact]
    public void APartlyFilledSlicedImageKeepsItsCornerAndIsCutInItsMiddle()
    {
        var sprite = new Sprite("frame", "", new Vector2(40), new Vector4(10));
        Show(() => Shape(sprite).Filled().Sized(220, 20).At(Anchor.BottomLeft)).FillAmount = 0.5f;

        var bottomRow = Paint().Where(stroke => stroke.Quad.A.Position.Y == 0).Select(stroke => stroke.Quad.C);

        // The corner is 10 of the sprite's 40 pixels, hence 0.25. The middle spans 10 to 210, so
        // the cut at 110 is halfway between 0.25 and 0.75 in the sprite. No right-hand corner is
        // drawn.
        Assert.Equal([new Corner(new(10, 10), new(0.25f, 0.25f)), new Corner(new(110, 10), new(0.5f, 0.25f))], bottomRow);
    }

    [Fact]
    public void GroupsFadeAndMasksClipTheirChildrenButATooltipEscapesToTheTop()
    {
        Show(() => Box(Solid(Color.Green).Edit(node => node.PaintsOnTop = true), Solid(Color.Red), Picture(50))
            .Sized(40).At(Anchor.BottomLeft).Masked().With(new CanvasGroup { Alpha = 0.5f }));
        Show(() => Solid(Color.Blue));
        var screen = new Rect(0, 0, 1920, 1080);

        // Green comes first in its box but is painted last, over blue, and is clipped by the whole
        // screen rather than the mask. It still fades with its group.
        Assert.Equal(
            [(Color.Red.WithAlpha(0.5f), new Rect(0, 0, 40, 40)), (Color.Blue, screen), (Color.Green.WithAlpha(0.5f), screen)],
            Paint().Select(stroke => (stroke.Ink.Color, stroke.Clip)));
    }

    [Fact]
    public void AWorldCanvasIsPaintedWhereTheCameraSeesItAndNotBehindTheCamera()
    {
        var camera = new Node { Tag = Camera.MainTag }.Add(new Camera());
        // The box is 100 units wide, so this scale makes it one world unit, and its upper right
        // corner lies 0.5 from its position both ways.
        var bar = Node.Build(() => Box(Solid(Color.Red)).Scaled(0.01f).With(new Canvas { Mode = CanvasMode.World }));

        bar.Position = new Vector3(2, 1, 10);
        var corner = camera.WorldToScreenPoint(new Vector3(2.5f, 1.5f, 10)).AsVector2();
        Assert.True(Vector2.Distance(corner, Assert.Single(Paint()).Quad.C.Position) < 0.1f);

        bar.Position = new Vector3(2, 1, -10);
        Assert.Empty(Paint());
    }

    private static List<(Quad Quad, Ink Ink, Rect Clip)> Paint()
    {
        var surface = new Recorder();
        CanvasPainter.Paint(surface);
        return surface.Strokes;
    }

    private sealed class Recorder : IPaintSurface
    {
        private Rect _clip;

        public List<(Quad Quad, Ink Ink, Rect Clip)> Strokes { get; } = [];

        public void Clip(Rect pixels) => _clip = pixels;

        /// <summary>
        /// A stroke keeps the clip that was set last before it was drawn.
        /// </summary>
        public void DrawSprite(Sprite? sprite, float density, in Quad quad, in Ink ink) => Strokes.Add((quad, ink, _clip));

        public void DrawPattern(Sprite sprite, in Quad quad, in Ink ink) => throw new NotSupportedException();

        public void DrawTexture(RenderTexture texture, in Quad quad, in Ink ink) => throw new NotSupportedException();

        public void DrawGlyph(int codePoint, int pixelSize, float outline, in Matrix3x2 toScreen, in Ink ink) =>
            throw new NotSupportedException();
    }
}
