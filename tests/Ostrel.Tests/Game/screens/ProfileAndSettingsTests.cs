/*
 * Checks the profile, its avatar and nickname dialogs, and the settings screen. The tests change a
 * value through the interface or directly on the player, then compare the places that show it with
 * the stored value. Settings have two sides, what is heard or shown at once and what DeviceService
 * keeps, so the order and timing of the steps matter there.
 */
namespace Ostrel.Tests;

public sealed class ProfileAndSettingsTests : HomeScreenFixture
{
    private static AvatarComponent Avatar => Home.AvatarBtn.GetComponent<AvatarComponent>()!;

    private static DeviceService Device => DeviceService.Instance;

    [Fact]
    public void AChosenAvatarShowsEverywhereAndStaysWhenItIsDeselected()
    {
        Player.HeadIcon.Value = "3";
        var profile = OpenProfile();
        Tap(profile.AvatarBtn);
        var cells = Cells<AvatarSelectCell>(Open<ProfilePictureView>().Content);
        // Icon names count from 1 and cells from 0, so icon 3 is the cell at index 2, and the cell
        // at index 4 below stores 5.
        Assert.Equal(2, cells.FindIndex(cell => cell.Node.Find("Selection") != null));

        Tap(cells[4].BtnSelf);
        // The second tap deselects the cell, yet the choice made by the first must stay stored.
        Tap(cells[4].BtnSelf);

        Assert.Equal("5", Player.HeadIcon.Value);
        Assert.All([profile.RoleIcon, Avatar.HeadIcon], image => Assert.Equal("TeammateHead_5", image.Sprite?.Name));
    }

    [Fact]
    public void AStoredAvatarThatIsNoNumberShowsTheDefaultUntilOneIsPicked()
    {
        Player.HeadIcon.Value = "owl";
        var profile = OpenProfile();
        Tap(profile.AvatarBtn);
        var cells = Cells<AvatarSelectCell>(Open<ProfilePictureView>().Content);

        Assert.Equal(0, cells.FindIndex(cell => cell.Node.Find("Selection") != null));
        Assert.All([profile.RoleIcon, Avatar.HeadIcon], image => Assert.Equal("TeammateHead_1", image.Sprite?.Name));
        // Showing the default must not overwrite the stored text; only the pick below does that.
        Assert.Equal("owl", Player.HeadIcon.Value);
        Assert.Contains(Host.Warnings, line => line.Contains("\"owl\""));

        Tap(cells[1].BtnSelf);
        Assert.Equal("2", Player.HeadIcon.Value);
    }

    [Fact]
    public void ARefusedNameKeepsTheDialogOpenAndAnAcceptedOneShowsEverywhere()
    {
        var profile = OpenProfile();
        Tap(profile.NameChangeBtn);
        var dialog = Open<ChangeNicknameView>();
        // Eight characters are within the allowed length, so it is the hyphen alone that gets the
        // name refused. The refused text stays in the field for correction.
        Host.Type(dialog.InputField, "Road-Hog");
        Tap(dialog.ChangeBtn);
        Assert.Equal(("Name contains invalid characters!", "Road-Hog"), (Toast, dialog.InputField.Text));

        Host.Type(dialog.InputField, "Road_77");
        // Enter has to accept the name just as the change button does.
        Host.PressKey(Key.Enter);

        AssertClosed<ChangeNicknameView>();
        Assert.Equal(("Road_77", "Road_77"), (profile.PlayerName.Text, Avatar.Name.Text));
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    [InlineData(1024, 768)]
    [InlineData(1280, 1024)]
    [InlineData(2560, 1080)]
    public void TheToastOfARefusedNameHidesNothingOfTheDialog(int width, int height)
    {
        Screen.Resize(width, height);
        Tap(OpenProfile().NameChangeBtn);
        var dialog = Open<ChangeNicknameView>();
        // Three characters fall just short of the minimum of four, which brings up the longer
        // length message.
        Host.Type(dialog.InputField, "abc");
        Tap(dialog.ChangeBtn);

        Assert.Equal("Name length must be between 4 and 12 characters.", Toast);
        // The label's parent is measured, as the toast's box is larger than its text.
        var toast = OnScreen(Open<CommonToastView>().TxtName.Node.Parent!.RectNode);
        // Labels without text show nothing that could be hidden, so they are left out.
        var labels = Cells<Label>(dialog.Node).Where(label => label.Text.Length > 0);
        Assert.All(
            labels.Concat<UIComponent>(Cells<Control>(dialog.Node)),
            part => Assert.False(toast.Overlaps(OnScreen(part.RectNode)), $"The toast hides {part.Node.Path}."));
        Assert.All<Control>([dialog.BackBtn, dialog.ChangeBtn, dialog.InputField], control => Assert.True(TestHost.CanClick(control)));
        Assert.True(toast.Min.Y >= 0 && toast.Max.Y <= height);
    }

    [Fact]
    public void AStoredNameIsNeverReadAsMarkup()
    {
        Player.PlayerName.Value = "x";
        var profile = OpenProfile();
        Label[] labels = [profile.PlayerName, Avatar.Name];
        // The width of a plain x is the measure. Read as markup, the tagged name would again show
        // one x of about that width; shown literally it has 24 characters, well over five times as
        // wide.
        var plain = Array.ConvertAll(labels, label => label.TextSize.X);

        Player.PlayerName.Value = "<color=#ff0000>x</color>";

        Assert.All(labels.Zip(plain), shown => Assert.True(shown.First.TextSize.X > shown.Second * 5));
    }

    [Fact]
    public void TheProfileShowsAHugePowerInUnitsAndCopiesTheId()
    {
        Tables.TbDefenderDevelop.DataList[0].DefenderAttribute.AttributeValue = 3e20f;
        var profile = OpenProfile();
        Tap(profile.CopyBtn);

        // The shown text is parsed back to a number, so the test does not depend on which unit is
        // displayed. Dividing by 1e20 brings it to about 3, within 0.01.
        Assert.Equal(3, BNumber.Parse(profile.Power.Text).ToFloat() / 1e20f, 0.01f);
        Assert.Equal(Player.AccountID.Value, Input.Clipboard.Text);
    }

    [Fact]
    public void ASliderIsHeardAtOnceAndStoredWhenItRests()
    {
        var settings = OpenSettings();
        var before = Device.GetMusicVolume();
        Host.Drag(settings.BGMSlider, new Vector2(-60, 0), frames: 60);
        var dragged = settings.BGMSlider.Value;
        // Makes sure that the drag really moved the slider, and not to an end, before the heard
        // and stored volumes are compared.
        Assert.InRange(dragged, 0.1f, 0.45f);
        Assert.Equal((dragged, before), (SoundManager.GetTrackVolume(SoundTrack.Music), Device.GetMusicVolume()));

        // The stored volume follows only after the slider has rested for a moment, which 0.6
        // seconds cover.
        Host.Run(0.6f);
        Assert.Equal(dragged, Device.GetMusicVolume());
    }

    [Fact]
    public void LeavingStoresAtOnceAndSilenceSurvivesARestart()
    {
        var settings = OpenSettings();
        settings.SESlider.Value = 0.125f;
        // 12.5 percent is shown as 12%, not 13%.
        Assert.Equal(("12%", 0.125f), (settings.SESliderText.Text, SoundManager.GetTrackVolume(SoundTrack.UI)));
        settings.BGMSlider.Value = 0;
        // A bare click is used because the 0.7 seconds of Tap would be enough for the resting
        // slider to be stored, and leaving would prove nothing.
        Host.Click(settings.BackBtn);

        Restart();
        settings = OpenSettings();

        Assert.Equal(("12%", "0%"), (settings.SESliderText.Text, settings.BGMSliderText.Text));
    }

    [Fact]
    public void AMiddleQualityOffersBothChoicesAndATapStoresOne()
    {
        // Quality runs from 0 for low to 2 for high. With 1 neither choice is marked as taken, so
        // both stay open.
        Device.SetSceneQuality(1);
        var settings = OpenSettings();
        Assert.True(TestHost.CanClick(settings.HighBtn));
        Assert.False(settings.LowChooseBtn.Node.ActiveSelf || settings.HighChooseBtn.Node.ActiveSelf);

        Host.Click(settings.LowBtn);
        Assert.Equal((0, true, false), (Device.GetSceneQuality(), settings.LowChooseBtn.Node.ActiveSelf, settings.LowBtn.Node.ActiveSelf));

        Host.Click(settings.HighBtn);
        Assert.Equal(2, Device.GetSceneQuality());
    }

    private HomeSettingView OpenSettings()
    {
        Tap(Home.CommonTopHUD.SettingBtn);
        return Open<HomeSettingView>();
    }

    /// <summary>
    /// Converts both corners to screen coordinates, so that nodes with different parents can be
    /// compared. It throws if a corner has no place on the screen.
    /// </summary>
    private static Rect OnScreen(RectNode node) =>
        Rect.FromMinMax(node.LocalToScreen(node.Rect.Min)!.Value, node.LocalToScreen(node.Rect.Max)!.Value);
}
