namespace Ostrel.Playtest;

/// <summary>Plays a battle as a person would: by clicking whatever the screens ask for, and picking cards at random.</summary>
public sealed class BattlePlayer(TestHost host, int seed)
{
    private const float StandstillLimitSeconds = 60f;
    private const float BattleLimitSeconds = 30f * 60f;

    private readonly Rng _whim = new(seed);

    /// <summary>Called before each click with the panel that is about to be answered.</summary>
    public Action<UIPanel>? BeforeClick { get; set; }

    /// <summary>Takes a teammate whenever one is offered.</summary>
    public bool PrefersRecruits { get; init; }

    public static bool IsDecided => PanelKit.GetPanel<BattleVictoryView>() != null || PanelKit.GetPanel<BattleDefeatView>() != null;

    /// <summary>Plays until a result screen is open.</summary>
    public BattleReport PlayToResult()
    {
        using var recorder = new BattleRecorder(host);
        PlayUntil(() => IsDecided);
        return recorder.Report();
    }

    /// <summary>Answers the screens until the condition holds. It throws when the game stands still with nothing to click.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        var start = Time.UnscaledNow;
        var lastProgress = start;
        while (!condition())
        {
            if (TryClick() || Time.Delta > 0f)
            {
                lastProgress = Time.UnscaledNow;
            }

            host.Step();
            if (Time.UnscaledNow - lastProgress > StandstillLimitSeconds || Time.UnscaledNow - start > BattleLimitSeconds)
            {
                var panels = string.Join(", ", PanelKit.Table.Panels.Select(panel => panel.Transform.Name));
                throw new TimeoutException($"The battle does not go on. Open: {panels}. {host.Errors.FirstOrDefault()}");
            }
        }
    }

    /// <summary>Dismisses what the result brought with it, presses the return button and waits for the home screen.</summary>
    public void ReturnHome()
    {
        PlayUntil(() => TestHost.CanClick(ReturnButton()));
        host.Click(ReturnButton()!);
        host.RunUntil(() => PanelKit.GetPanel<HomeView>() != null && PanelKit.GetPanel<SceneLoadingView>() == null);
    }

    private static Button? ReturnButton() =>
        PanelKit.GetPanel<BattleVictoryView>()?.ReturnBtn ?? PanelKit.GetPanel<BattleDefeatView>()?.ReturnBtn;

    private static IEnumerable<Button> CardsIn(Node row) => row.GetComponentsInChildren<CardFace>().Select(card => card._boxBtn);

    private IEnumerable<Button> WantedCardsIn(Node row)
    {
        var recruit = row.GetComponentsInChildren<CardFace>()
            .FirstOrDefault(card => card.m_Data is { } offer && CardFace.RowOf(offer).CType == CardType.HeroCard);
        return PrefersRecruits && recruit != null ? [recruit._boxBtn] : CardsIn(row);
    }

    private bool TryClick() =>
        Answer<BattlePlotView>(static plot => [plot.SkipButton])
        || Answer<BattleAdditionalCardView>(static bonus => [bonus.CollectBtn.Button, .. CardsIn(bonus.BuffBox)])
        || Answer<BattleBuffChooseView>(choice => WantedCardsIn(choice.BuffBox))
        || Answer<HomeLevelUpView>(static levelUp => [levelUp.OkBtn])
        || Answer<CommonCongratulationsPartnerView>(static partners => [partners.OkBtn]);

    private bool Answer<T>(Func<T, IEnumerable<Button>> options)
        where T : UIPanel
    {
        if (PanelKit.GetPanel<T>() is not { } panel || options(panel).Where(TestHost.CanClick).ToList() is not { Count: > 0 } buttons)
        {
            return false;
        }

        var button = _whim.Pick(buttons);
        BeforeClick?.Invoke(panel);
        if (TestHost.CanClick(button))
        {
            host.Click(button);
        }

        return true;
    }
}
