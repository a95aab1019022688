/*
 * Builds the panels for the opening dialogue, the horde warning, the tip banner and two notes.
 * Register ties each panel type to a layout method, which returns the node tree and stores in the
 * panel's fields the controls that must be reachable later. The warnings share one banner, and the
 * notes share one dialog.
 */
using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>What is said over the battlefield: the opening lines, the warnings, and two notes.</summary>
internal static class BattleNotices
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPanel<BattlePlotView>(Plot);
        catalog.AddPanel<BattleZombiesIncomingDialog>(_ => Incoming());
        catalog.AddPanel<BattleTipDialog>(Tip);
        catalog.AddPanel<BattleHardView>(HardStages);
        catalog.AddPanel<BattleDataDialog>(AboutDamage);
    }

    private static RectNode Plot(BattlePlotView panel)
    {
        // The text starts empty, and the label is kept in MsgText so that a line can be put in
        // later without rebuilding the box.
        var speech = Box(
                panel.MsgText = Paragraph("", Theme.Large).Aligned(Anchor.TopLeft).Fill(64, 48, 64, 64),
                Label("Click to continue", Theme.Small).Tint(Theme.Gold).At(Anchor.BottomRight, 56, 28).Blinking())
            .On(Skin.Panel).Sized(1640, 250).At(Anchor.Bottom, 0, 36);
        var page = Page(
            Blocker(0.35f),
            Box(panel.Left = Speaker(Anchor.BottomLeft, out panel.LeftName), panel.Right = Speaker(Anchor.BottomRight, out panel.RightName))
                .Sized(1560, 0).At(Anchor.Bottom, 0, 220).SlideIn(120, 0),
            speech.SlideIn(0, -60));
        // The whole page becomes the button, so a click anywhere on it counts and not just one on
        // the hint.
        panel.SkipButton = Clickable(page, reaction: 0);
        return page;
    }

    /// <summary>He stands behind the text box. The bust looks right, so on the right it is mirrored, and its name mirrored back.</summary>
    private static Image Speaker(Anchor side, out Label name)
    {
        // The sign also turns the sideways offset below, 280 on the left and -280 on the right,
        // which keeps the two busts symmetrical.
        var facing = new Vector3(side == Anchor.BottomRight ? -1 : 1, 1, 1);
        var plate = Tag(Theme.Blue, name = Label("", Theme.Large)).Padded(new Edges(40, 8, 40, 12)).Astride(Anchor.BottomRight, 110, 104);
        var bust = Picture(560, Art.Sprite("HeroAtlas", "Bust_Rook")).Holding(plate).Astride(side, 280 * facing.X, 280);
        bust.Node.LocalScale = plate.LocalScale = facing;
        return bust;
    }

    private static RectNode Incoming()
    {
        // The opacity stays above 1, and so has no visible effect, until this many seconds remain.
        // It then falls evenly to 0 as WarningSeconds is reached: with 0.1 seconds left it is
        // 0.25.
        const float FadeSeconds = 0.4f;
        var warning = Warning(Label("The horde is coming!", Theme.Huge)).At(Anchor.Top, 0, 190);
        return Page(warning.Moving(time => new MotionPose(Alpha: (BattleZombiesIncomingDialog.WarningSeconds - time) / FadeSeconds)))
            .Sounding("alarm");
    }

    private static RectNode Tip(BattleTipDialog panel) => Page(Warning(panel.BattleTipTitle = Label("", 60)).At(Anchor.Top, 0, 196));

    /// <summary>
    /// Leaves the position to the caller, since Incoming and Tip set their own distance from the
    /// top. A change of colour or padding here shows in both.
    /// </summary>
    private static RectNode Warning(Label text) =>
        Strip(Theme.Red, Icon("warning", 88).Blinking(0.6f), text, Icon("warning", 88).Blinking(0.6f))
            .Gap(30).Padded(260, 16).PopIn(from: 1.4f);

    private static RectNode HardStages(BattleHardView panel) => Note(
        panel,
        "Hard stages",
        panel.Content = Column(Icon("skull", 140), Paragraph("The roads beyond the depot are still closed.", width: 760)));

    private static RectNode AboutDamage(BattleDataDialog panel) => Note(
        panel,
        "About damage",
        Paragraph(
            "A hero's total counts every hit, blast and burn. Damage per second is measured from the moment that hero joined.",
            width: 760));

    // These two panels have no behaviour of their own, so the layout gives them their way out.
    private static RectNode Note(UIPanel panel, string title, SceneObject body)
    {
        var close = CloseButton();
        // The handler belongs to the panel passed in, so any panel type can use this note without
        // code for closing.
        close.Clicked += panel.CloseSelf;
        return Modal(Dialog(title, body, close));
    }
}
