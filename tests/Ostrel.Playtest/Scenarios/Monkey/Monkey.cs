namespace Ostrel.Playtest;

/// <summary>Clicks, drags, holds, types and restarts at random.</summary>
internal sealed class Monkey(TestHost host, int seed, Action afterRestart)
{
    /// <summary>What the console and the nickname field accept, and much that they should not.</summary>
    private static readonly string[] Words =
    [
        "", " ", "0", "1", "2", "3", "5", "21", "1021", "-1", "-400", "0.5", "NaN", "1e39", "99999999999999999999", "Rook", "名字", "😀",
        "<color=#ff0000>red", "{0}", "../..", "1,0,5000", "1,0,-999999999", "2,0,300", "3,0,40", "3,0,-500", "4,4001,50", "4,4002,-7000",
        "4,9,1", "5,0,1", "6,2030,2", "6,1,1", "6,1010,-3", "7,0,200", "7,0,999999", "1,0,9223372036854775807", "1,0,x", ",,", "200101",
        "200101,200101,200201", "100102,100103", "200305", "100102,100103,100104,100105,100106",
    ];

    private readonly Rng _whim = new(seed);

    public int Actions { get; private set; }

    /// <summary>How many actions were made with each panel on top, which shows where the monkey got to.</summary>
    public SortedDictionary<string, int> Visits { get; } = [];

    /// <summary>Plays for this many seconds on the host's clock.</summary>
    public void Play(float seconds)
    {
        var frames = (int)(seconds / host.FrameSeconds);
        host.Stepped += CountDown;
        while (frames > 0)
        {
            Act();
            Actions++;

            // Mostly in a hurry, which finds races; now and then idle, so that a battle gets somewhere.
            host.Step(_whim.Value < 0.02f ? _whim.Range(120, 900) : _whim.Value < 0.4f ? 0 : _whim.Range(1, 25));
        }

        host.Stepped -= CountDown;

        void CountDown() => frames--;
    }

    private void Act()
    {
        if (PanelKit.Table.Panels is [.., var newest])
        {
            Visits[newest.Transform.Name] = Visits.GetValueOrDefault(newest.Transform.Name) + 1;
        }

        var controls = Scenes.FindComponents<Control>().FindAll(TestHost.CanClick);

        // It would otherwise give every battle up within seconds.
        if (PanelKit.GetPanel<BattlePauseView>() is { } pause && _whim.Value < 0.95f)
        {
            controls.Remove(pause.ExitBtn);
        }

        var point = controls.Count > 0 && _whim.Value < 0.9f ? TestHost.FindReachablePoint(_whim.Pick(controls).Node)!.Value : Anywhere();
        switch (_whim.Range(0, 1000))
        {
            case < 3:
                Restart();
                break;
            case < 9:
                host.TapWithFingers(3);
                break;
            case < 60:
                host.Hold(point, _whim.Range(0.1f, 1f));
                break;
            case < 140:
                host.Drag(point, _whim.InsideUnitCircle * 500f, _whim.Range(1, 12));
                break;
            case < 170:
                Input.Device.TurnWheel(_whim.Range(-5, 6));
                host.MovePointer(point);
                break;
            case < 280:
                host.Click(point);
                host.Click(point);
                break;
            case < 550 when controls.OfType<TextField>().ToList() is { Count: > 0 } fields:
                host.Type(_whim.Pick(fields), _whim.Pick(Words));
                break;
            default:
                host.Click(point);
                break;
        }
    }

    private void Restart()
    {
        host.Restart(whileClosed: () => host.SkipTime(TimeSpan.FromMinutes(_whim.Range(0, 300))));
        host.RunToLoadingScreen();
        afterRestart();
    }

    private Vector2 Anywhere() => new Vector2(_whim.Value, _whim.Value) * Screen.Size;
}
