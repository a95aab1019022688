/*
 * Builds the screen for the development chain, and the cells the chain is made of. A cell carries
 * two alternative sides, one with its node above the middle and one below, and a line slopes from
 * each node to where the next cell's opposite node stands. Side fills index 0 or 1 of the cell's
 * arrays, which must already exist with room for both. Lit and Unlit are also used by the node
 * dialog, while Locked adds the padlock and the "NEXT" marker for the chain alone.
 */
using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>The leader's development chain, which zigzags from left to right.</summary>
internal static class DevelopmentLayout
{
    /// <summary>
    /// Serves as both the width of a cell and the horizontal run of a connector. The row in Chain
    /// has no gap, so neighbouring nodes stand exactly this far apart; a gap there would leave the
    /// lines short.
    /// </summary>
    private const float Step = 260;

    // How far a node stands above or below the middle.
    private const float Swing = 120;
    private const float NodeSize = 164;
    /// <summary>
    /// A special node is larger than the clickable box around it, which keeps NodeSize for both
    /// kinds.
    /// </summary>
    private const float SpecialSize = 196;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPanel<HeroEnhancementView>(View);
        // Side 0 puts its node 120 above the middle and side 1 puts it 120 below. Both are built
        // into the same 260 by 600 cell.
        catalog.AddCell<HeroEnhancementCell>("Equip", nameof(HeroEnhancementCell), cell =>
            Box(Side(cell, 0, up: 1), Side(cell, 1, up: -1)).Sized(Step, 600));
    }

    /// <summary>A node that has been activated.</summary>
    public static RectNode Lit(Color color, float size, out Image icon) => Box(
            Glow(color.WithAlpha(0.45f), size * 1.9f),
            Shape(Skin.TileOf(color), icon = Picture(0).Fill(size * 0.14f)).Fill(),
            Shape(Skin.Bead, Icon("check", 32)).Tint(Theme.Green).Sized(48).Astride(Anchor.BottomRight, -12, 12))
        .Sized(size);

    /// <summary>A node that has not.</summary>
    public static RectNode Unlit(Color color, float size, out Image icon) =>
        Shape(Skin.TileOf(color.Darker(0.55f)), icon = Picture(0).Fill(size * 0.14f)).Sized(size).RectNode;

    private static RectNode View(HeroEnhancementView view) => ScreenFrame.Create(
        "Development",
        out view.BackBtn,
        Chain(view),
        Footer(view),
        view.CommonTopHUD = TopBar.Create());

    private static ScrollView Chain(HeroEnhancementView view)
    {
        // ScrollList has to take the row first: the pivot line below reads Content.Parent and
        // relies on it not being null.
        var list = ScrollList(view.Content = Row().Gap(0).Padded(90, 0)).Dock(Anchor.Center, 700);
        list.RectNode.AnchoredPosition = new Vector2(0, 40);

        // The view scrolls the latest node to well left of the viewport's pivot. From here that is near the middle of the screen.
        view.Content.Parent!.RectNode.Pivot = new Vector2(0.76f, 0.5f);
        return list;
    }

    /// <summary>
    /// The left padding of 260 keeps the texts clear of the portrait, which starts at 40 and is 196
    /// wide, so it ends at 236.
    /// </summary>
    private static RectNode Footer(HeroEnhancementView view) => Row(
            Picture(196, Art.Sprite("HeroAtlas", "Bust_Rook")).At(Anchor.BottomLeft, 40, 12),
            Column(
                    Label("Train the captain", Theme.Large).Tint(Theme.Gold),
                    Label("Golden steps bring new cards and great bonuses.", 27).Tint(Theme.Muted))
                .Gap(4).Aligned(Anchor.Left).Grow(),
            view.StatusBtn = Button(Theme.Steel, Icon("stats"), Label("Status", Theme.Large)).Width(290),
            view.CardInfoBtn = Button(Theme.Blue, Icon("cards"), Label("Cards", Theme.Large)).Width(290))
        .Padded(new Edges(260, 0, 48, 0)).On(Skin.Panel).Sized(HomeLayout.BodyWidth, 164)
        .At(Anchor.Bottom, 0, Theme.Margin).SlideIn(0, -60);

    private static Node Side(HeroEnhancementCell cell, int side, int up)
    {
        // The alpha starts at 2 and falls by 2.5 per unit of time, so the rays stay at full
        // strength until 0.4 and are gone at 0.8. That matches the duration of the ShowFeedback
        // below; change the two together.
        var burst = Rays(Theme.Gold, 520).PopIn(from: 0.2f).Moving(time => new MotionPose(Alpha: 2 - (time * 2.5f))).Hidden();
        var node = Box(
            burst,
            cell.NormalEnhancements[side] = Lit(Theme.Blue, NodeSize, out cell.NormalIcons[side]),
            cell.SpecialEnhancements[side] = Lit(Theme.Amber, SpecialSize, out cell.SpecialIcons[side]),
            cell.NormalLocked[side] = Locked(Theme.Steel, NodeSize, out cell.NormalLockedIcons[side], out cell.NormalTipEffects[side]),
            cell.SpecialLocked[side] =
                Locked(Theme.Amber, SpecialSize, out cell.SpecialLockedIcons[side], out cell.SpecialTipEffects[side]),
            cell.redPoints[side] = Badge(RuntimeRedPointEnum.RoleItemUpgrade));
        // The result goes to Buttons, but it is node itself that is placed in the page below, so
        // the size and position set here have to act on node in place.
        cell.Buttons[side] = Clickable(node.Sized(NodeSize).At(Anchor.Center, 0, up * Swing));
        cell.UpgradeEffects[side] = node.Add(new FeedbackPlayer(
            ScaleFeedback.Pop(node, 0.3f, 0.45f),
            new ShowFeedback(burst.Node) { Duration = 0.8f },
            new SoundFeedback(Sfx.Clip("upgrade"), SoundTrack.UI)));
        // The caption's centre lies 254 from the middle, on the outer side of its node. The node's
        // centre is at 120 and a special look reaches 98 further, to 218, so the text stays clear
        // of it.
        return cell.Boxes[side] = Page(
            Connector(up, out cell.Lines[side]),
            node,
            cell.Captions[side] = Label("", Theme.Body).Width(360).At(Anchor.Center, 0, up * (Swing + 134)));
    }

    private static Image Connector(int up, out Node lit)
    {
        // Runs from this node to the opposite height one step on. For up = 1 that is (260, -240),
        // about 354 long and turned by about -43 degrees. The bar is centred half a step to the
        // right at middle height, which is the midpoint between the two nodes.
        var way = new Vector2(Step, -2 * up * Swing);
        lit = Shape(Skin.BarFill).Tint(Theme.Gold).Fill(5).Node;
        return Shape(Skin.Pill, Shape(Skin.Pill).Tint(Theme.SlateLight).Fill(5), lit).Tint(Theme.Ink)
            .Sized(way.Length(), 28).At(Anchor.Center, Step / 2).Rotated(MathF.Atan2(way.Y, way.X) / Maths.Deg2Rad);
    }

    // A node never goes back to being out of reach, so nothing has to undo the tip.
    private static RectNode Locked(Color color, float size, out Image icon, out FeedbackPlayer tip)
    {
        // A lambda cannot capture an out parameter, so the image is kept in a local for the tip to
        // use. The tip undoes the grey look through this local, so Tint must return the same
        // image.
        var look = Unlit(color, size, out var picture);
        var padlock = Icon("lock", 52).Astride(Anchor.BottomRight, -12, 14);
        var marker = SelectionMarker().Holding(Tag("NEXT", Theme.Amber).Astride(Anchor.Bottom).Pulsing()).Hidden();
        icon = picture.Tint(Theme.Muted);
        icon.Grey = true;
        // Playing this turns the locked look into the one for the next node in reach: full colour,
        // no padlock, marker shown.
        tip = look.Add(new FeedbackPlayer(new CallFeedback(() =>
        {
            (picture.Grey, picture.Color) = (false, Color.White);
            padlock.Node.SetActive(false);
            marker.SetActive(true);
        })));
        return look.Holding(padlock, marker);
    }
}
