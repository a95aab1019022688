/*
 * Checks the layout and motion components on a simulated canvas: safe-area margins, grid cells,
 * the model preview, the tutorial overlay and flying particles. Show places a freshly built node
 * on the canvas, Host then supplies input and time, and the assertions read the resulting
 * geometry. Expected values are worked out by hand from the inline data, so a change to a formula
 * has to be matched there. Particle directions come from the shared Rng.Cosmetic, which has to be
 * reseeded before a draw can be predicted.
 */
using Ostrel.Content;
using static Ostrel.Content.Ui;

namespace Ostrel.Tests;

public sealed class LayoutComponentTests : CanvasFixture
{
    /// <summary>
    /// The insets are 30 left, 20 bottom, 10 right and 40 top in pixels. Mirroring puts the larger
    /// inset on both ends of the long side: 30 and 30 in landscape. The portrait screen has two
    /// pixels to a canvas unit, so its 40 at the top becomes 20 at both ends. The ignore flag drops
    /// the insets of the short side.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, true, true, 30, 0, 30, 0)]
    [InlineData(1920, 1080, false, false, 30, 20, 10, 40)]
    [InlineData(1080, 2160, true, true, 0, 20, 0, 20)]
    [InlineData(1080, 2160, true, false, 15, 20, 5, 20)]
    public void TheSafeAreaIsMirroredAlongTheLongSide(
        int width, int height, bool mirror, bool ignore, float left, float bottom, float right, float top)
    {
        Screen.Resize(width, height);
        Screen.SafeArea = new Rect(30, 20, width - 40, height - 60);

        var node = Show(() => Box().With(new SafeAreaPanel { mirrorLeftRight = mirror, ignoreTopBottom = ignore }));

        // OffsetMax is measured inwards from the top right corner, hence the negative signs.
        Assert.Equal((new Vector2(left, bottom), new Vector2(-right, -top)), (node.OffsetMin, node.OffsetMax));
    }

    /// <summary>
    /// The width is 330 less the gaps, shared among the columns: four columns give (330 - 30) / 4 =
    /// 75 and three give (330 - 20) / 3 = 103.33. Seven cells in three fixed columns need three
    /// rows. An empty grid still counts one row and one column, which avoids a division by zero.
    /// </summary>
    [Theory]
    [InlineData(FitType.Uniform, 10, 4, 4, 75)]
    [InlineData(FitType.Width, 10, 3, 4, 75)]
    [InlineData(FitType.Height, 10, 4, 3, 103.33f)]
    [InlineData(FitType.FixedColumns, 7, 3, 3, 103.33f)]
    [InlineData(FitType.Uniform, 0, 1, 1, 330)]
    public void AFlexibleGridCountsItsCellsAndNeverChasesItsOwnSize(FitType fit, int cells, int rows, int columns, float width)
    {
        var grid = Show(() => Box(Enumerable.Range(0, cells).Select(_ => Box())).Sized(330).Add(new FlexibleGridLayout
        {
            fitType = fit,
            columns = 3,
            spacing = new Vector2(10),
            fitX = true,
            keepCellsSquare = true,
            autoFitContainer = true,
        }));

        Assert.Equal((rows, columns), (grid.rows, grid.columns));
        // Cells are square, so the height is compared with the expected width. The container is
        // fitted to the grid's own total, and the cell size must not shift as a result.
        Assert.Equal(width, grid.cellSize.Y, 0.01f);
        Assert.Equal(grid.totalSize.Y, grid.RectNode.Size.Y, 0.01f);
    }

    [Fact]
    public void ASwipeTurnsThePreviewUntilAnotherModelIsSet()
    {
        AssetPackage.Create("DefaultPackage");
        Host.Catalog.AddTemplate("a", () => new Node());
        Host.Catalog.AddTemplate("b", () => new Node());
        var stand = new Node();
        var swipe = Show(() => Page().Blocking().Add(new SwipeRotateWithInertia { targetModel = stand, swipeSensitivity = 6 }));
        var preview = stand.Add(new ModelPreview { SwipeScript = swipe });
        preview.Set("a");

        Host.Drag(swipe, new Vector2(300, 0));
        // Setting the same model again must keep the turn: the 300-unit drag still ends at 30
        // degrees.
        preview.Set("a");
        Host.Run(0.5f);
        Assert.Equal(30, stand.Rotation.EulerAngles.Y, 0.1f);

        preview.Set("b");
        // A frame passes before the children are counted, so that the old model is gone and only
        // the new one remains.
        Host.Step();
        Assert.Equal((Quaternion.Identity, 1), (stand.Rotation, stand.ChildCount));

        Host.Drag(swipe, new Vector2(300, 0));
        Host.Run(0.5f);
        // An unknown name still clears the stand and resets its rotation, and it logs exactly one
        // error that names the model.
        preview.Set("nowhere");
        Host.Step();
        Assert.Equal((Quaternion.Identity, 0), (stand.Rotation, stand.ChildCount));
        Assert.Contains("nowhere", Assert.Single(Host.Errors));
        Host.Logged.Clear();
    }

    [Fact]
    public void ATutorialAdvancesOnlyOnItsHighlightAndThenFreesTheScreen()
    {
        var button = Show(() => Button("Go").At(Anchor.TopLeft, 100, 100));
        var tutorial = Node.Instantiate(Assets.Load<TutorialSystem>(TutorialLayout.Address));
        var completed = 0;
        var step = new TutorialStep { TargetRectTransform = button.RectNode, DialogInfo = new(), OnStepCompleted = () => completed++ };
        tutorial.AddStep(step);
        tutorial.AddStep(step);
        tutorial.StartTutorial();

        // The first click lands away from the highlighted button and must not count. The second
        // completes step one, but the button itself stays blocked until the last step is done.
        Host.Click(new Vector2(900, 500));
        Host.Click(CenterOf(button));
        Assert.Equal((1, false), (completed, TestHost.CanClick(button)));
        Assert.Single(Scenes.FindComponents<TutorialDialog>());

        Host.Click(CenterOf(button));
        Assert.Equal((2, true), (completed, TestHost.CanClick(button)));
    }

    /// <summary>
    /// With a curve ending at 1 the particles cover the full 1000. With one ending at 0.2 they
    /// reach 447, which is 1000 times the square root of 0.2, not 200.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 1000)]
    [InlineData(0.2f, 0.3f, 447)]
    public void ParticlesFlyAsFarAsTheirCurveGoesAndReturnToThePool(float curveEnd, float dwellTime, float reach)
    {
        var emitter = Show(() => Make<ParticleFlyEffect>(effect =>
        {
            effect.particleTemplate = Template.Create(() => Box().With(new FlyParticle()));
            (effect.poolSize, effect.spawnCount, effect.dwellTime) = (2, 3, dwellTime);
            effect.moveCurve = Curve.EaseInOut(0, 0, 0.6f, curveEnd);
            return effect.canvasRect = Box();
        }));
        var arrivals = new List<float>();
        // Subtracting 960, half the canvas width of 1920, turns the position into a distance from
        // the centre, where the flight starts.
        emitter.OnParticleCompleteEvt += position => arrivals.Add(position.X - 960);
        var arrivedAtCompletion = 0;

        // The arrivals are counted inside the callback, so a result of 3 proves that it runs after
        // the last particle has landed.
        emitter.Play(Vector3.Zero, new Vector3(1000, 0, 0), onComplete: () => arrivedAtCompletion = arrivals.Count);
        Host.Run(3);

        Assert.Equal(3, arrivedAtCompletion);
        Assert.All(arrivals, x => Assert.Equal(reach, x, 40f));
        Assert.Equal([false, false, false], emitter.Node.Children.ToArray().Select(particle => particle.ActiveSelf));
    }

    [Fact]
    public void AParticleSpreadsInADirectionDrawnWhenItsLaunchEnds()
    {
        const int Seed = 5;
        var particle = Show(() => Box()).Add(new FlyParticle());
        // Reseeding comes after the node is shown and just before the launch, so the particle
        // makes the first draws. A second generator with the same seed then foretells them in
        // order: one at launch, one when the launch ends.
        Rng.Cosmetic.Reseed(Seed);
        var draws = new Rng(Seed);
        var (atLaunch, atBuffer) = (draws.Range(0, MathF.Tau), draws.Range(0, MathF.Tau));

        particle.InitializeWithLaunch(new FlyParticle.Flight
        {
            initialVelocity = new Vector2(0, 400),
            decelerationTime = 0.1f,
            bufferTime = 0.1f,
            dwellTime = 1,
            enableDwellSpread = true,
            spreadRadius = 100,
            spreadSpeed = 1,
            forceIntensity = 1,
            moveCurve = Curve.Linear(0, 0, 1, 1),
        });
        // Deceleration and buffer end after 0.2 seconds and the dwell lasts one more, so both
        // positions, at 0.4 and 0.8, lie within the dwell and differ only by the spread.
        Host.Run(0.4f);
        var early = particle.RectNode.AnchoredPosition;
        Host.Run(0.4f);

        var spread = particle.RectNode.AnchoredPosition - early;
        // Atan2 returns angles from minus pi to pi; adding a full turn and taking the remainder
        // brings them into the zero-to-Tau range of the draws.
        Assert.Equal(atBuffer, (MathF.Atan2(spread.Y, spread.X) + MathF.Tau) % MathF.Tau, 0.01f);
        // Guards the test itself: if both draws were nearly equal, the check above could not tell
        // which one was used.
        Assert.NotEqual(atLaunch, atBuffer, 0.1f);
    }

    /// <summary>
    /// EaseOutQuad at 0.25 is 1 - 0.75² = 0.4375. EaseOutExpo at 0.5 is expected to be 1 - 2^-10,
    /// twice the exponent of the usual curve, which would give 0.96875. A value outside the enum
    /// falls back to linear and returns t unchanged.
    /// </summary>
    [Theory]
    [InlineData(FlyParticle.EaseType.EaseOutQuad, 0.25f, 0.4375f)]
    [InlineData(FlyParticle.EaseType.EaseInOutCubic, 0.75f, 0.9375f)]
    [InlineData(FlyParticle.EaseType.EaseInQuint, 0.5f, 0.03125f)]
    [InlineData(FlyParticle.EaseType.EaseOutSine, 0.5f, 0.70711f)]
    [InlineData(FlyParticle.EaseType.EaseOutExpo, 0.5f, 0.99902f)]
    [InlineData(FlyParticle.EaseType.EaseInOutExpo, 0.25f, 0.015625f)]
    [InlineData((FlyParticle.EaseType)40, 0.3f, 0.3f)]
    public void EasingsFollowTheirFormulas(FlyParticle.EaseType type, float t, float expected)
    {
        var particle = Box().Add(new FlyParticle());
        particle.InitializeWithLaunch(new FlyParticle.Flight { easeType = type, forceIntensity = 2 });

        Assert.Equal(expected, particle.ApplyEasing(t), 0.0001f);
    }
}
