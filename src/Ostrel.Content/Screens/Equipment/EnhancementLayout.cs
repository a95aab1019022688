/*
 * Lays out the enhancement screen in three parts: the grid of slots, the showcase of the selected
 * piece, and the offer with level, attribute, price and buttons. The builders store their controls
 * in the panel and in the slot cells, and attach the feedback to be played on an upgrade. The one
 * piece that updates itself is Stock, a small component that reads the alloy count when it awakes
 * and again at each RedPointMsg.
 */
using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>The enhancement screen: the six slots, the selected one in the light, and what its next level costs and gives.</summary>
internal static class EnhancementLayout
{
    /// <summary>
    /// The item id that Stock looks up in PropHandler.
    /// </summary>
    private const int AlloyId = 4002;
    private const float Height = 760;

    public static RectNode Screen(EquipmentUpgradeView panel) => ScreenFrame.Create(
        "Enhance",
        out panel.BackBtn,
        Row(Slots(panel), Showcase(panel), Offer(panel)).Gap(24).At(Anchor.Center, 0, -70),
        panel.CommonTopHUD = TopBar.Create(energy: false));

    private static RectNode Slots(EquipmentUpgradeView panel)
    {
        // Two columns of 220 and three rows of 212, with gaps of 18, come to 458 by 672. In the
        // 546 by 760 panel that leaves 88 to spare in both directions.
        var grid = Grid(220, 212, columns: 2).Gap(18).Holding(
            panel.VestBtn = Slot(EquipmentSlot.VEST),
            panel.HelmetBtn = Slot(EquipmentSlot.HELMET),
            panel.ChestPieceBtn = Slot(EquipmentSlot.CHESTPIECE),
            panel.LeggingsBtn = Slot(EquipmentSlot.LEGGINGS),
            panel.BeltBtn = Slot(EquipmentSlot.BELT),
            panel.ShoeBtn = Slot(EquipmentSlot.SHOES));
        // There is a single marker for all the slots, and it starts on the vest, so VestBtn must
        // have been made above.
        panel.VestBtn.Holding(panel.EquipmentSelection = SelectionMarker());
        return Box(grid).On(Skin.Panel).Sized(546, Height).SlideIn(-80, 0);
    }

    /// <summary>
    /// The lambda returns the clickable tile, which becomes the cell's root, and BtnSelf refers to
    /// the same button.
    /// </summary>
    private static EquipmentUpgradeSlotCell Slot(EquipmentSlot slot) => Make<EquipmentUpgradeSlotCell>(cell =>
    {
        var tile = Box(
                Label(EquipmentCells.NameOf(slot), Theme.Small).Tint(Theme.Muted).Dock(Anchor.Top, 32, 10),
                cell.Icon = Picture(120, EquipmentCells.SpriteOf(slot)).At(Anchor.Center, 0, 4),
                cell.TxtLv = Label("Lv.0").Dock(Anchor.Bottom, 36, 12),
                cell.redPoint = Badge(RuntimeRedPointEnum.WeaponItemUpgrade).Fill(2))
            .On(Skin.Plate);
        cell.UpgradeFB = EquipmentCells.Flash(tile, 340);
        return cell.BtnSelf = Clickable(tile);
    });

    private static RectNode Showcase(EquipmentUpgradeView panel)
    {
        // The bobbing picture sits in a box that stays still, and the flash is tied to that box.
        var piece = Box(panel.IconPart = Picture(340).Bobbing(8, 2.6f)).Sized(340);
        // Has to exist before the flash is built, since the ShowFeedback takes its node. It starts
        // hidden and is shown by that feedback for a duration of 1.
        panel.TxtPowerUp = Label("Power up!", Theme.Heading).Tint(Theme.Green).At(Anchor.Bottom, 0, 110).SlideIn(0, -50).Hidden();
        panel.Upgrade_fb = EquipmentCells.Flash(
            piece, 760, new ShowFeedback(panel.TxtPowerUp.Node) { Duration = 1 }, new SoundFeedback(Sfx.Clip("upgrade"), SoundTrack.UI));
        return Box(
                Rays(Theme.Blue.WithAlpha(0.3f), 680),
                Glow(Theme.Cyan.WithAlpha(0.3f), 520),
                piece,
                panel.EquipEmpty = Label("Nothing worn").Tint(Theme.Muted).Hidden().Node,
                panel.TxtPowerUp,
                EquipmentCells.Power(out panel.TxtPower).At(Anchor.Bottom))
            .Sized(520, Height).PopIn();
    }

    /// <summary>
    /// Builds the ordinary look and the fully enhanced one together: LevelBox beside MaxBox, the
    /// buttons beside MaxText. None is hidden here, so the choice is made through the panel's
    /// fields. The price row comes back from PricedButton in a local and is stored by the closing
    /// Edit.
    /// </summary>
    private static RectNode Offer(EquipmentUpgradeView panel) => Dialog(
            panel.TxtPartName = Label("", Theme.Heading),
            Column(
                    panel.LevelBox = EquipmentCells.Change(60, out panel.TxtBeforeLv, out panel.TxtAfterLv),
                    panel.MaxBox = Row(panel.TxtMaxLv = Label("", 60).Tint(Theme.Gold)).Height(84),
                    Divider(),
                    panel.BasicAttributesCell = EquipmentCells.Attribute(34))
                .Gap(12).Padded(20, 24).On(Skin.Well).Across(),
            Label("The level stays with the slot when gear changes.", Theme.Small).Tint(Theme.Muted).Width(650),
            Spacer(),
            Make<Stock>(AlloyInStock),
            panel.EnhanceBtn = DevelopmentDialogs.PricedButton("Enhance", out var price).Height(104).Across()
                .Holding(panel.redPoint = Badge(RuntimeRedPointEnum.WeaponItemUpgrade)),
            panel.EnhanceAllBtn = Button("Enhance all", Theme.Blue).Across().Holding(Badge(RuntimeRedPointEnum.WeaponUpgrade)),
            panel.MaxText = Row(Icon("crown", 64), Label("Every slot is fully enhanced").Tint(Theme.Gold))
                .Padded(24, 40).On(Skin.Plate).Across())
        .Gap(16).Sized(750, Height).Edit(_ => panel.EnhanceConsumables = price);

    private static RectNode AlloyInStock(Stock stock) => Row(
            Label("You have", Theme.Small).Tint(Theme.Muted),
            Picture(48, Art.Sprite("ItemAtlas", "Alloy")),
            stock.Amount = Label())
        .Gap(8);

    /// <summary>Counts the player's alloy, which the top bar does not show.</summary>
    private sealed class Stock : Component
    {
        /// <summary>
        /// Set by AlloyInStock; it must be in place before Awake, which writes to it at once.
        /// </summary>
        public Label Amount = null!;

        /// <summary>
        /// Registering brings only later messages, so the first count is made directly. After that
        /// the number is refreshed by a RedPointMsg and by nothing else.
        /// </summary>
        protected override void Awake()
        {
            EventBus.Register<RedPointMsg>(this, _ => Count());
            Count();
        }

        /// <summary>
        /// N0 groups the digits by the current culture and drops decimals, so 12500 reads "12,500
        /// Alloy" in English.
        /// </summary>
        private void Count() => Amount.Text = $"{PropHandler.Instance.GetNumAsLong(AlloyId):N0} Alloy";
    }
}
