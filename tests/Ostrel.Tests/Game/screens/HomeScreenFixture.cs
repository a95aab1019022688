namespace Ostrel.Tests;

/// <summary>A player who has won the first chapter and is on the camp tab.</summary>
public abstract class HomeScreenFixture : ProgressFixture
{
    protected HomeScreenFixture()
    {
        Player.ChapterId.Value = 1;
        Restart();
    }

    protected static HomeView Home => Open<HomeView>();

    protected static HomeCampPanel Camp => Assert.IsType<HomeCampPanel>(Home.TabPanel.Current);

    protected static T Open<T>()
        where T : UIPanel => Assert.IsType<T>(PanelKit.GetPanel<T>());

    protected static void AssertClosed<T>()
        where T : UIPanel => Assert.Null(PanelKit.GetPanel<T>());

    protected static List<T> Cells<T>(Node content)
        where T : Component => content.GetComponentsInChildren<T>();

    /// <summary>Clicks, lets lists fill and short animations end, and expects no error line.</summary>
    protected void Tap(Component? widget)
    {
        Host.Click(widget!);
        Host.Run(0.7f);
        Assert.Empty(Host.Errors);
    }

    /// <summary>The badges, shown or hidden, whose marker a fresh check of every badge changes.</summary>
    protected static List<string> StaleBadges()
    {
        var badges = Scenes.FindComponents<RedPoint>(includeInactive: true).Where(badge => badge.redIcon.OrNull() is not null).ToList();
        var lit = badges.ConvertAll(badge => badge.redIcon!.ActiveSelf);
        EventBus.Send(new RedPointMsg(RuntimeRedPointEnum.ResourceChange));
        return [.. badges.Where((badge, i) => badge.redIcon!.ActiveSelf != lit[i]).Select(badge => $"{badge.runtimeRedPointEnum} in {badge.Node.Parent?.Name}")];
    }

    protected HomeTeammatePanel OpenTeammates()
    {
        Tap(Home.TeammateBtn);
        return Assert.IsType<HomeTeammatePanel>(Home.TabPanel.Current);
    }

    protected HeroEnhancementView OpenDevelopment()
    {
        Tap(Camp.HeroEnhanceBtn);
        return Open<HeroEnhancementView>();
    }

    protected PersonalInformationView OpenProfile()
    {
        Tap(Home.AvatarBtn);
        return Open<PersonalInformationView>();
    }
}
