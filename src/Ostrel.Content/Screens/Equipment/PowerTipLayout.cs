/*
 * Builds the tip that tells how the leader's power, a level and an attribute have changed. Gain
 * and loss sit side by side on one plate, and two feedback players decide which of them is seen.
 * Each player also starts the rolling number in the dialog, so the dialog only has to play the one
 * that fits.
 */
using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>The power tip: a plate at the top of the screen, which lets the pointer through.</summary>
internal static class PowerTipLayout
{
    public static RectNode Tip(EquipmentUpgradeTipDialog panel)
    {
        var gain = Row(Icon("arrow_up", 44).Tint(Theme.Green), panel.TxtPowerUp = Label("", Theme.Heading).Tint(Theme.Green)).Gap(4);
        // The same arrow as for a gain, turned by 180 degrees to point down.
        var loss = Row(Icon("arrow_up", 44).Tint(Theme.Red).Rotated(180), panel.TxtPowerDown = Label("", Theme.Heading).Tint(Theme.Red))
            .Gap(4);
        var plate = Column(
                Row(Icon("power", 68), Label("Power", Theme.Large), panel.TxtPower = Label("", 64).Tint(Theme.Gold), gain, loss).Gap(18),
                Divider(),
                panel.LevelBox = EquipmentCells.Change(Theme.Body, out panel.TxtBeforeLv, out panel.TxtAfterLv),
                panel.AttributesBox = Column(panel.BasicAttributesCell = EquipmentCells.Attribute(Theme.Body)).Width(600),
                panel.BtnBack = IconButton("close", 56, Theme.Red).Astride(Anchor.TopRight, -16, -16).AnsweringEscape())
            .Gap(2).Padded(new Edges(40, 20, 40, 26)).Width(680).On(Skin.Panel).At(Anchor.Top, -130, 14).SlideIn(0, 60);
        panel.BtnBack.Clicked += panel.CloseSelf;
        // The two players differ only in the order of the arguments: the first one named is shown,
        // the second hidden.
        panel.view_powerup = plate.Add(Reveal(panel, gain, loss));
        panel.view_powerdown = plate.Add(Reveal(panel, loss, gain));
        return Page(plate);
    }

    /// <summary>
    /// The choice comes first, as ShowOnly(0) keeps the entry at index 0, which is the change. The
    /// number starts to roll 0.25 seconds in, while the pop of 0.4 is still running.
    /// </summary>
    private static FeedbackPlayer Reveal(EquipmentUpgradeTipDialog panel, Node change, Node other) => new(
        new CallFeedback(() => new[] { change, other }.ShowOnly(0)),
        ScaleFeedback.Pop(change, 0.4f),
        new CallFeedback(panel.StartRollingNumber) { Delay = 0.25f })
    {
        RealTime = true,
    };
}
