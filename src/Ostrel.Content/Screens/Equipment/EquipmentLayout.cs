/*
 * Lays out the equipment tab and registers the panels that belong to it. Tab fills the fields of
 * the HomeEquipmentPanel as it builds, taking slots, power plate and backpack from EquipmentCells
 * and the popup from EquipmentPopupLayout. The order of the three children matters: the leader's
 * side first, then the popup with its backdrop, then the backpack on top. LeaderX ties the slots,
 * the command buttons and the popup's cards to the same spot.
 */
using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>The equipment tab: the slots round the leader on the left, the backpack on the right.</summary>
internal static class EquipmentLayout
{
    /// <summary>Where the leader stands, from the middle of the screen.</summary>
    public const float LeaderX = -430;

    /// <summary>
    /// From the leader to the middle of each column of slots: -430 - 370 = -800 on the left and
    /// -430 + 370 = -60 on the right. With half a body being 932 and half a slot 82, the left
    /// column ends at -882, still inside.
    /// </summary>
    private const float SlotsApart = 370;

    /// <summary>
    /// The tab itself is not registered here, since HomeLayout makes it a page template of the home
    /// panel.
    /// </summary>
    public static void Register(AssetCatalog catalog)
    {
        EquipmentCells.Register(catalog);
        catalog.AddPanel<EquipmentUpgradeView>(EnhancementLayout.Screen);
        catalog.AddPanel<EquipmentDismantleView>(DismantleLayout.Screen);
        catalog.AddPanel<EquipmentUpgradeTipDialog>(PowerTipLayout.Tip);
    }

    // The backpack lies over the popup's backdrop, so that one piece after another can be compared.
    public static RectNode Tab(HomeEquipmentPanel page) => Page(
        HomeLayout.Body(
            EquipmentCells.Power(out page.TxtPower).At(Anchor.Top, LeaderX, 6).FadeIn(),
            Column(
                    page.HelmetBtn = EquipmentCells.Slot(EquipmentSlot.HELMET),
                    page.VestBtn = EquipmentCells.Slot(EquipmentSlot.VEST),
                    page.ChestPieceBtn = EquipmentCells.Slot(EquipmentSlot.CHESTPIECE))
                .Gap(58).At(Anchor.Top, LeaderX - SlotsApart, 34).SlideIn(-60, 0),
            Column(
                    page.BeltBtn = EquipmentCells.Slot(EquipmentSlot.BELT),
                    page.LeggingsBtn = EquipmentCells.Slot(EquipmentSlot.LEGGINGS),
                    page.ShoeBtn = EquipmentCells.Slot(EquipmentSlot.SHOES))
                .Gap(58).At(Anchor.Top, LeaderX + SlotsApart, 34).SlideIn(60, 0),
            Row(
                    page.HeroEnhanceBtn = Command("develop", "Develop", Theme.Blue).Holding(Badge(RuntimeRedPointEnum.RoleUpgrade)),
                    page.EnhanceBtn = Command("anvil", "Enhance", Theme.Amber).Holding(Badge(RuntimeRedPointEnum.WeaponUpgrade)))
                .Gap(24).At(Anchor.Bottom, LeaderX).SlideIn(0, -40)),
        page.EquipmentPopup = Make<EquipmentPopup>(EquipmentPopupLayout.Popup),
        HomeLayout.Body(
            Column(
                    Row(
                            Icon("backpack", 64),
                            Label("Backpack", Theme.Heading).Aligned(Anchor.Left).Grow(),
                            page.DismantleBtn = Button(Theme.Steel, Icon("recycle", 48), Label("Dismantle").Grow()).Sized(290, 76))
                        .Padded(new Edges(20, 0, 10, 0)).Height(76).Across(),
                    EquipmentCells.Backpack(5, out page.Content, out page.EquipEmpty))
                .Gap(12).Padded(new Edges(26, 30, 26, 40)).On(Skin.Panel).Blocking().Dock(Anchor.Right, 856).SlideIn(80, 0)));

    /// <summary>
    /// The label grows into the width that the icon leaves.
    /// </summary>
    private static Button Command(string icon, string text, Color color) => Button(color, Icon(icon, 66), Label(text, Theme.Large).Grow());
}
