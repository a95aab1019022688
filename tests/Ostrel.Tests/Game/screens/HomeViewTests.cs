/*
 * Checks the home screen around its tabs: the page, camera view and highlight that belong to each
 * button, the avatar, and whether layouts fit different screens. Tests change tabs by tapping or
 * send camera commands directly, then read the result through ActiveView and Highlight. The layout
 * test walks through many panels and passes each to CheckAndClose, which closes it before the next
 * one opens.
 */
namespace Ostrel.Tests;

public sealed class HomeViewTests : HomeScreenFixture
{
    private static HomeCameraGroup Cameras => Scenes.FindComponent<HomeCameraGroup>()!;

    /// <summary>
    /// Single throws unless exactly one group is active, so reading this also proves that two views
    /// are never on together. Highlight works the same way.
    /// </summary>
    private static int ActiveView => Cameras.CameraGroups.IndexOf(Cameras.CameraGroups.Single(view => view!.ActiveSelf));

    private static int Highlight => Home.buttonBG.IndexOf(Home.buttonBG.Single(image => image.Node.ActiveSelf));

    [Fact]
    public void EachTabBringsItsPageViewAndHighlight()
    {
        (Button Button, Type Page, int View, float Weight)[] tabs =
        [
            (Home.CampBtn, typeof(HomeCampPanel), 0, 0),
            (Home.TeammateBtn, typeof(HomeTeammatePanel), 1, 1),
            (Home.EquipsBtn, typeof(HomeEquipmentPanel), 2, 1),
            (Home.BattleBtn, typeof(HomeBattlePanel), 0, 0),
        ];
        // The row's position doubles as the expected highlight, so the rows must keep the order of
        // buttonBG.
        foreach (var (index, tab) in tabs.Index())
        {
            Tap(tab.Button);

            Assert.IsType(tab.Page, Home.TabPanel.Current);
            Assert.Equal((index, tab.View, tab.Weight), (Highlight, ActiveView, Cameras.Volume.Weight));
        }

        // This name changes neither the page nor leaves a highlight, so Highlight cannot be used
        // here: its Single would throw.
        Home.SwitchTab("ShopBtn");
        Assert.IsType<HomeBattlePanel>(Home.TabPanel.Current);
        Assert.DoesNotContain(Home.buttonBG, image => image.Node.ActiveSelf);
    }

    [Fact]
    public void ANewerCameraChangeInterruptsTheFadeAndAnUnknownGroupFallsBack()
    {
        // The first fade would need five seconds. If it kept running beside the second, the weight
        // would not rest at 0 after one second. Group 9 does not exist, so view 0 is expected.
        Cameras.TweenDuration = 5;
        this.SendCommand(new ChangeUICameraCmd { GroupIndex = 1 });
        Cameras.TweenDuration = 0.3f;
        this.SendCommand(new ChangeUICameraCmd { GroupIndex = 9 });
        Host.Run(1);

        Assert.Equal((0, 0f), (ActiveView, Cameras.Volume.Weight));
    }

    [Fact]
    public void TheOverlayCameraFollowsTheMainCamera()
    {
        var main = Camera.Main!;
        (main.FieldOfView, main.FarClip) = (47, 90);
        Host.Step();

        Assert.Equal((47f, 90f), (main.Stack[0].FieldOfView, main.Stack[0].FarClip));
    }

    [Fact]
    public void TheProfileTakesThePlaceOfTheTabAndGivesItBack()
    {
        var page = OpenTeammates();
        var profile = OpenProfile();
        // The profile has camera view 3 of its own. The page is only hidden, and the same object
        // must come back with view 1.
        Assert.Equal((3, false, false), (ActiveView, page.Node.ActiveSelf, Home.TabBox.ActiveSelf));

        Tap(profile.BackBtn);
        Assert.Equal((1, true), (ActiveView, page.Node.ActiveSelf));
        Assert.True(TestHost.CanClick(Home.AvatarBtn) && TestHost.CanClick(Home.CampBtn));
    }

    [Fact]
    public void TheAvatarFollowsLevelAndExperienceAndIsFullAtTheTop()
    {
        var avatar = Home.AvatarBtn.GetComponent<AvatarComponent>()!;
        var levels = Tables.TbPlayerLevel.DataList;
        Player.Level.Value = 3;
        Assert.Equal("Lv.3", avatar.Level.Text);

        Player.Exp.Value = 40;
        // The list counts from 0, so level 3 is measured against the entry at index 3. At a level
        // equal to the count there is no such entry, and the bar has to be full whatever the
        // experience.
        Assert.Equal(40f / levels[3].NeedExp, avatar.ExpSlider.Value);

        Player.Level.Value = levels.Count;
        Assert.Equal(1, avatar.ExpSlider.Value);
        var profile = OpenProfile();
        Assert.Equal((1f, "MAX"), (profile.ExpSlider.Value, profile.ValueText.Text));
    }

    /// <summary>
    /// The sizes cover 16:9, the narrower 4:3 and a very wide screen of about 2.37:1.
    /// </summary>
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void NothingIsClippedOnAnyScreen(int width, int height)
    {
        Screen.Resize(width, height);
        Player.Level.Value = Tables.TbPlayerLevel.DataList.Count;
        // Twelve wide letters fill the longest name that the nickname dialog accepts.
        Player.PlayerName.Value = "WWWWWWWWWWWW";
        GivePlenty();
        Host.Step(2);
        Assert.Empty(LayoutCheck.Faults(Home.Node));

        var page = OpenTeammates();
        foreach (var cell in Cells<TeammateCell>(page.Content))
        {
            Tap(cell.BtnSelf);
            Assert.Empty(LayoutCheck.Faults(Home.Node));
            Tap(page.InformationBtn);
            CheckAndClose(Open<HeroCardInfoView>());
        }

        // Index runs before Skip, so the first dialog gets row 1 with index 1. Upgrading after
        // each dialog moves the protagonist on before the next row is shown.
        foreach (var (index, row) in Tables.TbDefenderDevelop.DataList.Index().Skip(1))
        {
            CheckAndClose(PanelKit.OpenPanel<HeroEnhancementDialog>(new HeroEnhancementDialogData { Data = row, Index = index })!);
            Heroes.UpgradeProtagonist();
        }

        string[] panels =
        [
            nameof(HeroEnhancementView), nameof(HeroStatusDialog), nameof(PersonalInformationView), nameof(ProfilePictureView),
            nameof(ChangeNicknameView), nameof(HomeSettingView), nameof(HavingFunDialog), nameof(HomeEmailDialog),
            nameof(HomeEnergyPurchaseDialog), nameof(MainMissionDialog),
        ];
        Array.ForEach(panels, name => CheckAndClose(PanelKit.OpenPanel(name, UILevel.Dialog)!));
        Assert.Empty(Host.Errors);
    }

    private void CheckAndClose(UIPanel panel)
    {
        // Gives the panel twelve steps to fill and settle before its layout is judged.
        Host.Step(12);
        Assert.Empty(LayoutCheck.Faults(panel.Node));
        panel.CloseSelf();
    }
}
