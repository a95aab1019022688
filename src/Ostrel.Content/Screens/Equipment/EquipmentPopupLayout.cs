/*
 * Builds the popup that compares or enhances a piece of equipment. Its cards start hidden in one
 * row, and a backdrop behind them takes the clicks beside them and the escape key. Three feedback
 * players on the root switch that backdrop: two turn it on, for equipping and for enhancing, and
 * the idle one turns it off. The cards' own visibility is left to the popup.
 */
using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>The cards that cover the leader while a piece is looked at. A click beside them puts them away.</summary>
internal static class EquipmentPopupLayout
{
    public static RectNode Popup(EquipmentPopup popup)
    {
        // Made first, because the root and the three players below all refer to it.
        popup.BtnBack = ScreenFrame.ClickAway().AnsweringEscape().Hidden();
        // The order counts: index 0 is the worn piece and index 1 the one in the backpack, which
        // also gets the equip sound below.
        popup.EquipCells = [Card("Worn"), Card("In the backpack")];
        popup.EnhanceCells = [Card("Worn")];
        // Card has already set EnhanceBtn by now, so the badge can hang on it.
        popup.EnhanceCells[0].EnhanceBtn.Holding(popup.redPoint = Badge(RuntimeRedPointEnum.WeaponItemUpgrade));
        var root = Page(
            popup.BtnBack,
            HomeLayout.Body(Row(popup.EquipCells).Holding(popup.EnhanceCells).Gap(28).At(Anchor.Center, EquipmentLayout.LeaderX - 10)));
        popup.ShowEquipFb = root.Add(Backdrop(popup.BtnBack, shown: true));
        popup.ShowEnhanceFb = root.Add(Backdrop(popup.BtnBack, shown: true));
        popup.IdleNoneFb = root.Add(Backdrop(popup.BtnBack, shown: false));
        popup.EquipCells[1].SoundPlayer = root.Add(
            new FeedbackPlayer(new SoundFeedback(Sfx.Clip("equip"), SoundTrack.UI)) { RealTime = true });
        return root;
    }

    /// <summary>
    /// Switches the backdrop's whole node, so while it is off it neither shows nor takes clicks.
    /// </summary>
    private static FeedbackPlayer Backdrop(Button backdrop, bool shown) =>
        new(new CallFeedback(() => backdrop.Node.SetActive(shown))) { RealTime = true };

    private static EquipmentPopupCell Card(string heading) => Make<EquipmentPopupCell>(cell =>
    {
        cell.BarQualities = [.. Theme.Qualities.Select(color => Page().On(Skin.CardOf(color)))];
        // Names and values pair up by index. Another attribute needs a label in both lists and an
        // Entry row of its own below.
        cell.TxtAttrNames = [Label()];
        cell.TxtAttrValues = [Label("", Theme.Large).Tint(Theme.Gold)];
        return Column(
                Page(cell.BarQualities),
                Tag(heading, Theme.Slate).Astride(Anchor.Top),
                cell.TxtName = Paragraph("", Theme.Large, 390).Height(92),
                Box(Glow(Color.White.WithAlpha(0.35f), 340), cell.Icon = Picture(240).Bobbing(5, 2.4f)).Sized(240),
                Row(Tag(Theme.Slate, cell.TxtTier = Label()), Tag(Theme.Slate, cell.TxtLv = Label("Lv.0"))),
                Entry(cell.TxtAttrNames[0], cell.TxtAttrValues[0]),
                Box(
                        cell.EquipBtn = Button("Equip", Theme.Green),
                        cell.ReplaceBtn = Button("Replace", Theme.Green),
                        cell.EnhanceBtn = Button("Enhance"))
                    .Sized(320, 96))
            .Gap(14).Padded(new Edges(32, 38, 32, 36)).Width(460).Blocking().PopIn().Hidden();
    });
}
