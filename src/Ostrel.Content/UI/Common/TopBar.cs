/*
 * Builds the currency bar and fills the fields of its CommonTopHUD. Create makes the counters
 * through Counter and hangs Countdown under the energy one.
 */
using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>The currencies and the settings button, in the top right corner of a home screen.</summary>
public static class TopBar
{
    /// <summary>How far down the screen the bar reaches, with its countdown.</summary>
    public const float Bottom = 136;

    /// <summary>
    /// The flags are only stored on the bar: the three counters are built whatever their values.
    /// </summary>
    public static CommonTopHUD Create(bool cashes = true, bool goldBars = true, bool energy = true) => Make<CommonTopHUD>(bar =>
    {
        (bar.HasCashes, bar.HasGoldBars, bar.HasEnergy) = (cashes, goldBars, energy);
        return Row(
                Counter("Energy", out bar.EnergyIcon, out bar.EnergyTxt, out bar.EnergyAddBtn)
                    .Holding(bar.EnergyResumeTime = Countdown(bar)),
                Counter("Coin", out bar.CashesIcon, out bar.CashesTxt, out bar.CashesAddBtn),
                Counter("Gem", out bar.GoldBarsIcon, out bar.GoldBarsTxt, out bar.GoldBarsAddBtn),
                bar.SettingBtn = IconButton("gear", 80))
            .Named(nameof(CommonTopHUD)).Gap(34).At(Anchor.TopRight, Theme.Margin, 22);
    });

    /// <summary>
    /// The item's name serves as both sprite key and node name. The icon reaches 52 into the box
    /// and the button 55 from the right, so the amount keeps margins of 54 and 60.
    /// </summary>
    private static RectNode Counter(string item, out Image icon, out Label amount, out Button add) => Box(
            icon = Picture(76, Art.Sprite("ItemAtlas", item)).Astride(Anchor.Left, 14),
            amount = Label("0").Fill(54, 0, 60, 0),
            add = IconButton("plus", 50, Theme.Green).At(Anchor.Right, 5))
        .Named(item).On(Skin.Glass).Sized(256, 60);

    /// <summary>
    /// Returns the timer, through which Holding finds the row to attach.
    /// </summary>
    private static SimpleUITimer Countdown(CommonTopHUD bar) =>
        Row(Icon("clock", 26), bar.TxtEnergyResumeTime = Label("", Theme.Small).Tint(Theme.Gold))
            .Gap(6).Astride(Anchor.Bottom, 0, -20).Add(new SimpleUITimer());
}
