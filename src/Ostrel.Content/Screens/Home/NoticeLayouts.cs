/*
 * Registers four dialogs that differ only in picture and words, and builds them all with Notice.
 * None of them hands a control to its panel, so closing is the only thing wired here.
 */
using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>The dialogs that only tell something.</summary>
internal static class NoticeLayouts
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPanel<HavingFunDialog>(dialog => Notice(
            dialog, "Having Fun?", Art.Icon("heart"), "The convoy is glad to have you.", "Tell a friend, and keep the road open."));
        catalog.AddPanel<HomeEmailDialog>(dialog => Notice(
            dialog, "Mail", Art.Icon("mail"), "No new mail", "No courier has come up the road today."));
        // The numbers come from EnergyRules, so the text follows a change there. Seconds are
        // divided by 60 for the reader: 300 would read as 5 minutes.
        catalog.AddPanel<HomeEnergyPurchaseDialog>(dialog => Notice(
            dialog,
            "Energy",
            Art.Sprite("ItemAtlas", "Energy"),
            $"A battle takes {EnergyRules.BattleCost} energy",
            $"One point returns every {EnergyRules.SecondsPerPoint / 60} minutes, up to {EnergyRules.Full}, even while you are away."));
        catalog.AddPanel<MainMissionDialog>(dialog => Notice(
            dialog,
            "Quests",
            Art.Icon("quest"),
            "One quest at a time",
            "Win battles, develop the captain, train teammates and enhance equipment. Claim each reward at the camp."));
    }

    /// <summary>
    /// UIPanel is enough here, as only CloseSelf is needed. The OK button and the cross both call
    /// it, so neither means anything different from the other.
    /// </summary>
    private static RectNode Notice(UIPanel dialog, string title, Sprite? picture, string headline, string text)
    {
        var ok = Button("OK");
        var close = CloseButton();
        ok.Clicked += dialog.CloseSelf;
        close.Clicked += dialog.CloseSelf;
        return Modal(Dialog(
            title,
            Box(Glow(Theme.Gold.WithAlpha(0.35f), 320), Picture(170, picture).Bobbing(5)).Sized(190),
            Label(headline, Theme.Large).Tint(Theme.Gold),
            Paragraph(text, Theme.Body, 760),
            ok,
            close));
    }
}
