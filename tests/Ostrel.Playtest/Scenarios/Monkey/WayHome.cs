namespace Ostrel.Playtest;

/// <summary>Shows that a state can be left: by closing, answering and giving up, it must reach a bare home screen that runs.</summary>
internal static class WayHome
{
    /// <summary>Enough for a first battle, which cannot be given up.</summary>
    private const float LimitSeconds = 15f * 60f;

    /// <summary>The names under which panels keep a button that leads out of them, the better first.</summary>
    private static readonly string[] Exits =
        ["BtnClose", "ExitBtn", "ReturnBtn", "OkBtn", "BackBtn", "CloseBtn", "SkipButton", "CollectBtn", "PauseBtn"];

    private static bool IsHome => PanelKit.Table.Panels is [HomeView home] && TestHost.CanClick(home.CampBtn);

    public static bool Find(TestHost host)
    {
        var start = Time.UnscaledNow;
        while (!IsHome && Time.UnscaledNow - start < LimitSeconds)
        {
            UndoConsoleSwitches();
            if (WaysOut().FirstOrDefault(TestHost.CanClick) is { } way)
            {
                host.Click(way);
            }
            else if (PanelKit.GetPanel<GMView>() != null)
            {
                host.TapWithFingers(3);
            }

            host.Run(0.25f);
        }

        if (!IsHome)
        {
            var open = PanelKit.Table.Panels.Select(panel => panel.Transform.Name + (panel.Transform.ActiveSelf ? "" : " (hidden)"));
            Console.Error.WriteLine($"Stuck at time scale {Time.Scale} with: {string.Join(", ", open)}");
        }

        return IsHome;
    }

    // What the console switched off, the console can switch on again; a player who did so is not stuck.
    private static void UndoConsoleSwitches()
    {
        if (App.Local<ConsoleSpeed>().IsInForce)
        {
            Time.Scale = 1f;
        }

        if (BattleManager.instance is { } battle)
        {
            battle.ResumeWave();
            BattleManager.heroes.ForEach(hero => hero.noDamage = false);
        }
    }

    private static IEnumerable<Button> WaysOut()
    {
        foreach (var panel in PanelKit.Table.Panels.Reverse().ToList())
        {
            foreach (var held in Exits.Select(name => panel.GetType().GetField(name)?.GetValue(panel)).OfType<Component>())
            {
                yield return held.GetComponent<Button>()!;
            }

            foreach (var card in panel.Transform.GetComponentsInChildren<CardFace>())
            {
                yield return card._boxBtn;
            }
        }
    }
}
