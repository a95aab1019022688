/*
 * Builds the node tree of the teammate tab and, while doing so, hands the page its controls:
 * assignments nested in the factory calls fill the fields of HomeTeammatePanel. Tab runs Stage,
 * Roster and Sheet, joins their nodes under one root, and then adds two feedback players to that
 * root. The players read labels that Stage has assigned, so they can only be made after it.
 */
using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>The teammate tab: the roster on the left, the hero on the dais in the middle, and the hero's sheet on the right.</summary>
internal static class TeammateLayout
{
    /// <summary>
    /// Also sets the stage's left inset, 540 + 16 = 556, as SheetWidth sets its right one, 700 + 16
    /// = 716, so the hero's area follows when a side panel changes width.
    /// </summary>
    private const float RosterWidth = 540;
    private const float SheetWidth = 700;

    public static RectNode Tab(HomeTeammatePanel page)
    {
        var stage = Stage(page);
        // The alpha falls from 1 at time 0 through 0.5 at 0.4 to 0 at 0.8, in step with the
        // Duration that Upgrade_fb gives the burst; change both together.
        var burst = Rays(Theme.Gold, 900).PopIn(from: 0.2f).Moving(time => new MotionPose(Alpha: 1 - (time / 0.8f))).Hidden();
        var root = Page(HomeLayout.Body(stage.Holding(burst), Roster(page), Sheet(page)));
        page.Change_fb = root.Add(new FeedbackPlayer(
            ScaleFeedback.Pop(page.TxtHeroName.Node, 0.08f),
            new SoundFeedback(Sfx.Clip("hero_select"), SoundTrack.UI)));
        // The level label's parent is popped, not the label alone. Stage must have put the label
        // in its Tag by now, or there is no parent to scale.
        page.Upgrade_fb = root.Add(new FeedbackPlayer(
            new CallFeedback(stage.Cheer),
            new ShowFeedback(burst.Node) { Duration = 0.8f },
            ScaleFeedback.Pop(page.TxtHeroLv.Node.Parent!, 0.4f),
            new SoundFeedback(Sfx.Clip("upgrade"), SoundTrack.UI)));
        return root;
    }

    /// <summary>
    /// The grid takes its cell size from TeammateCells, so both stay in agreement. TotalPowerText
    /// is shown as the squad's critical bonus, whatever its name suggests.
    /// </summary>
    private static RectNode Roster(HomeTeammatePanel page) => Column(
            page.ScrollView = ScrollList(page.Content = Grid(TeammateCells.Width, TeammateCells.Height).Gap(14).Padded(8, 12))
                .Across().Grow(),
            Entry(Label("Squad critical bonus", 27), page.TotalPowerText = Label().Tint(Theme.Gold)).Height(64))
        .Named("Roster").Gap(0).Padded(new Edges(20, 18, 20, 24)).On(Skin.Panel).Dock(Anchor.Left, RosterWidth).SlideIn(-80, 0);

    private static HeroTurntable Stage(HomeTeammatePanel page) => Box(
            Column(
                    page.TxtHeroName = Label("", 42).Tint(Theme.Gold).Across(),
                    page.TxtDetails = Paragraph("", Theme.Small).Height(90).Across())
                .Gap(4).Padded(20, 0).On(Skin.Glass).Dock(Anchor.Top, 170).SlideIn(0, 40),
            Tag(Theme.Blue, page.TxtHeroLv = Label("", Theme.Large)).Astride(Anchor.Bottom, 0, 66),
            Row(Icon("chevron_left", 28), Label("Drag to turn", Theme.Small), Icon("chevron_right", 28)).Gap(8).At(Anchor.Bottom, 0, 4))
        .Named("Stage").Fill(RosterWidth + 16, 0, SheetWidth + 16, 0).Blocking()
        .With(new SwipeRotateWithInertia { swipeSensitivity = 40, reverseCtrl = true })
        .Add(new HeroTurntable());

    /// <summary>
    /// Two cells of 315 and a gap of 8 make 638, just what 31 of padding on either side leaves of
    /// the sheet's 700. MaxText and EnhanceBtn share one bar, with MaxText hidden at first.
    /// EnhanceConsumables is passed as out, so it has to remain a field.
    /// </summary>
    private static RectNode Sheet(HomeTeammatePanel page) => Column(
            page.TypeBox = Grid(315, 78, columns: 2).Gap(8)
                .Holding(Enumerable.Range(0, HomeTeammatePanel.AttributeRows + 2).Select(_ => Make<TypeBonus>(Attribute))),
            Row(
                    Label("Cards to unlock").Tint(Theme.Gold).Aligned(Anchor.Left).Grow(),
                    page.InformationBtn = Button(Theme.Steel, Icon("cards", 38), Label("All cards", Theme.Small)).Sized(220, 64))
                .Across(),
            page.InfoScrollView = ScrollList(page.CardContent = Row().Gap(6).Padded(new Edges(6, 6, 6, 12))).On(Skin.Well).Grow().Across(),
            page.TextBar = Shape(
                    Skin.Band,
                    Row(
                        Label("Next squad bonus:", Theme.Small).Tint(Theme.Muted),
                        page.TxtHeroPower = Label("", Theme.Small).Tint(Theme.Green)))
                .Tint(Theme.Ink.WithAlpha(0.5f)).Height(38).Across(),
            page.BtnBar = Shape(
                    Skin.Well,
                    page.MaxText = Label("MAX LEVEL", Theme.Large).Tint(Theme.Gold).Hidden(),
                    page.EnhanceBtn = DevelopmentDialogs.PricedButton("Upgrade", out page.EnhanceConsumables).Fill(-2)
                        .Holding(page.redPoint = Badge(RuntimeRedPointEnum.TeammateItemEnhance)))
                .Height(96).Across())
        .Named("Sheet").Gap(10).Padded(31, 30).On(Skin.Panel).Dock(Anchor.Right, SheetWidth).SlideIn(80, 0);

    private static RectNode Attribute(TypeBonus row) => Box(
            row.TxtName = Label("", Theme.Small).Tint(Theme.Muted).Aligned(Anchor.Left).Dock(Anchor.Top, 30, new Edges(16, 6)),
            Row(row.TxtBaseValue = Label(), row.TxtDeltaValue = Label("", Theme.Small).Tint(Theme.Green))
                .Gap(12).Aligned(Anchor.Left).Dock(Anchor.Bottom, 36, new Edges(16, 9)))
        .On(Skin.Plate);
}
