/*
 * Builds the settings dialog: two volume rows and a choice of graphics. Volume and Choice return
 * the finished row and pass its controls out into the view's fields, so the view can read and set
 * them.
 */
using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>The settings dialog.</summary>
internal static class SettingsLayout
{
    public static void Register(AssetCatalog catalog) => catalog.AddPanel<HomeSettingView>(Settings);

    private static RectNode Settings(HomeSettingView view) => Modal(Dialog(
            "Settings",
            Volume("music", "Music", out view.BGMSlider, out view.BGMSliderText),
            Volume("sound", "Sound", out view.SESlider, out view.SESliderText),
            Entry(
                Caption("graphics", "Graphics"),
                Choice("Low", out view.LowBtn, out view.LowChooseBtn),
                Choice("High", out view.HighBtn, out view.HighChooseBtn)),
            view.BackBtn = CloseButton())
        .Width(1040));

    private static RectNode Caption(string icon, string text) => Row(Icon(icon, 60), Label(text, Theme.Large));

    // The text follows changes only, so it starts at the slider's own starting value.
    private static RectNode Volume(string icon, string text, out Slider slider, out Label percent) =>
        Entry(Caption(icon, text), slider = Slider(), percent = Label("0%").Tint(Theme.Gold).Aligned(Anchor.Right).Width(100)).Height(120);

    /// <summary>
    /// The amber plate has the same text and fills the same box, so it covers the button when it is
    /// shown. Both plates start hidden, so neither "Low" nor "High" looks chosen until the view
    /// shows one.
    /// </summary>
    private static RectNode Choice(string text, out Button choose, out Image chosen) => Box(
            choose = Button(text, Theme.Steel).Fill(),
            chosen = Shape(Skin.ButtonOf(Theme.Amber), Row(Icon("check", 44), Label(text, Theme.Large)).Gap(8).At(Anchor.Center, 0, 4))
                .Fill().PopIn(from: 0.9f).Hidden())
        .Sized(262, 88);
}
