/*
 * Types a list of spoken lines into one label, a character at a time, and moves through them by
 * taps on a single button. OnInit loads the opening lines and starts the first. From then on
 * _isTyping decides whether a tap completes the current line or goes on to the next, and
 * _currentIndex says which line that is. A tap after the last line sends the message that starts
 * the battle and closes the view.
 */
namespace Ostrel.UI;

/// <summary>The side on which a speaker stands.</summary>
public enum PlotDirection
{
    Left,
    Right,
}

public sealed record PlotInfo(PlotDirection plotDirection, string name, string message);

public sealed class BattlePlotViewData : UIPanelData;

/// <summary>The leader's words before a new player's first battle, typed out line by line. The battle starts after the last.</summary>
public sealed class BattlePlotView : UIPanel<BattlePlotViewData>
{
    private const float SecondsPerCharacter = 0.01f;

    private static readonly string[] OpeningLines =
    [
        "Empty-handed again tonight... and to make things worse, I've drawn a pack of dead meat hungry for the living.",
        "The shelter entrance is right behind me. This makeshift barricade is my last line of defense—there's nowhere left to run.",
        "Ammo's running dangerously low... but to hold this narrow stretch of ground? It's more than enough!",
    ];

    public Image Left = null!;
    public Image Right = null!;
    public Label LeftName = null!;
    public Label RightName = null!;
    public Label? MsgText;
    public Button SkipButton = null!;

    private List<PlotInfo> plotInfos = [];
    private Routine? _typingRoutine;
    private string _cachedFullText = "";
    private int _currentIndex;
    private bool _isTyping;

    /// <summary>Raised when a line has been typed to its end, but not when a tap completed it.</summary>
    public event Action? OnTypingComplete;

    public void SetPlotData(List<PlotInfo> lines)
    {
        plotInfos = lines;
        _currentIndex = 0;
    }

    public void StartPlot()
    {
        // ShowCurrentPlot reads the line at index 0 unchecked, so an empty list has to stop here.
        if (plotInfos.Count == 0)
        {
            Log.Warning("对话数据为空！");
            return;
        }

        _currentIndex = 0;
        ShowCurrentPlot();
    }

    protected override void OnInit(IUIData? data)
    {
        SkipButton.Clicked += OnSkipButtonClicked;
        SetPlotData([.. OpeningLines.Select(line => new PlotInfo(PlotDirection.Right, "Arthur", line))]);
        StartPlot();
    }

    protected override void OnClose()
    {
        StopRoutine(_typingRoutine);
        SkipButton.Clicked -= OnSkipButtonClicked;
        SetPlotData([]);
    }

    private void ShowCurrentPlot()
    {
        var line = plotInfos[_currentIndex];
        UpdateCharacterDisplay(line);
        StartTypingByChar(line.message, SecondsPerCharacter);
    }

    private void UpdateCharacterDisplay(PlotInfo line)
    {
        Left.Node.SetActive(line.plotDirection == PlotDirection.Left);
        Right.Node.SetActive(line.plotDirection != PlotDirection.Left);
        LeftName.Text = RightName.Text = line.name;
    }

    private void StartTypingByChar(string text, float interval)
    {
        // Without a label nothing is typed and _isTyping stays false, so each tap moves straight
        // on to the next line.
        if (MsgText == null)
        {
            return;
        }

        // Two routines running at once would mix their characters in the same label.
        StopRoutine(_typingRoutine);
        _cachedFullText = text;
        MsgText.Text = "";
        _isTyping = true;
        _typingRoutine = StartRoutine(TypeCharRoutine(text, interval));
    }

    private IEnumerator TypeCharRoutine(string text, float interval)
    {
        var pause = Wait.Seconds(interval);
        // The pause after the last character still counts as typing, so a tap during it completes
        // the line instead of moving on.
        foreach (var character in text)
        {
            MsgText!.Text += character;
            yield return pause;
        }

        // The state is settled before the event is raised. A handler that starts another line
        // would otherwise have its new routine and flag overwritten here.
        _typingRoutine = null;
        _isTyping = false;
        OnTypingComplete?.Invoke();
    }

    private void OnSkipButtonClicked()
    {
        // With three lines, a tap on a finished line moves on at index 0 and 1, and closes the
        // view at index 2.
        if (_isTyping)
        {
            SkipToEnd();
        }
        else if (_currentIndex >= plotInfos.Count - 1)
        {
            ClosePlotView();
        }
        else
        {
            _currentIndex++;
            ShowCurrentPlot();
        }
    }

    private void SkipToEnd()
    {
        // The routine must end before the full text is set, or it would go on appending characters
        // behind it.
        StopRoutine(_typingRoutine);
        _typingRoutine = null;
        MsgText!.Text = _cachedFullText;
        _isTyping = false;
    }

    private void ClosePlotView()
    {
        // Sent here and not in OnClose, so closing the view by other means does not start the
        // battle.
        EventBus.Send<BattleStartMsg>();
        CloseSelf();
    }
}
