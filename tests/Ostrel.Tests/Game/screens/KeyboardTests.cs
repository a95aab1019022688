/*
 * Checks what the Escape key does as panels are stacked on the home screen. Each press may undo
 * one thing only, so the tests press once and look at what is still open before pressing again.
 */
namespace Ostrel.Tests;

public sealed class KeyboardTests : HomeScreenFixture
{
    [Fact]
    public void EscapeEndsTheTypingThenClosesTheFrontmostPanelAndAtHomeDoesNothing()
    {
        Tap(OpenProfile().NameChangeBtn);
        var dialog = Open<ChangeNicknameView>();
        Host.Type(dialog.InputField, "Road");

        // While the field has the focus, Escape is used up by ending the input; the dialog closes
        // only with the next press.
        Host.PressKey(Key.Escape);
        Assert.False(dialog.InputField.IsFocused);
        Assert.NotNull(PanelKit.GetPanel<ChangeNicknameView>());

        Host.PressKey(Key.Escape);
        AssertClosed<ChangeNicknameView>();
        Host.PressKey(Key.Escape);
        AssertClosed<PersonalInformationView>();

        // No panel lies over the home screen now, so Escape must leave the chosen tab alone.
        Tap(Home.TeammateBtn);
        Host.PressKey(Key.Escape);
        Assert.IsType<HomeTeammatePanel>(Home.TabPanel.Current);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void EscapeGoesBackOneScreenAtATimeThroughTheDevelopmentChain()
    {
        var view = OpenDevelopment();
        Tap(Cells<HeroEnhancementCell>(view.Content)[1].Buttons[1]);

        Host.PressKey(Key.Escape);
        AssertClosed<HeroEnhancementDialog>();
        Assert.NotNull(PanelKit.GetPanel<HeroEnhancementView>());

        Host.PressKey(Key.Escape);
        AssertClosed<HeroEnhancementView>();
    }

    [Fact]
    public void EscapeDoesNotReachAButtonThatAScreenInFrontCovers()
    {
        var view = OpenDevelopment();
        // The loading view opens on the System level, in front of the development screen. Its back
        // button is then out of reach for clicks, and Escape must respect that too.
        PanelKit.OpenPanel<CommonLoadingView>(UILevel.System);
        Host.Step();

        Host.PressKey(Key.Escape);

        Assert.False(TestHost.CanClick(view.BackBtn));
        Assert.NotNull(PanelKit.GetPanel<HeroEnhancementView>());
    }
}
