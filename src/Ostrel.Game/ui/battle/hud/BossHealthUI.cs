/*
 * Maps one health fraction onto a chosen number of equal bars. Init sets that number and fills the
 * first bar; SetValue works out the fill of the current bar and, once it is empty, has
 * DoSingleBarSwitch rotate the three roles and refill the reused bar. Both depend on
 * _currentSimulateIndex, from which CurrentBarFloor and HasBarBelow follow, so Init must run for
 * each new boss.
 */
namespace Ostrel.UI;

/// <summary>Shows a boss's health as a stack of bars that are used up one after another. Three real bars take turns.</summary>
public sealed class BossHealthUI : UIComponent
{
    public ProgressBar? barPrev;
    public ProgressBar? barCurrent;
    public ProgressBar? barNext;
    public Label bossNameText = null!;
    public Label? healthValue;

    private int _simulateTotalBarCount = 10;
    private float _perBarPercent;
    /// <summary>
    /// Bars used up so far. With 10 bars, index 0 has its floor at 0.9 and index 9 at 0.
    /// </summary>
    private int _currentSimulateIndex;
    private float _lastHealthPercent = 1f;
    private int _lastRemainingBarCount;

    private bool HasBarBelow => _currentSimulateIndex < _simulateTotalBarCount - 1;

    /// <summary>The health fraction at which the current bar is empty.</summary>
    private float CurrentBarFloor => _perBarPercent * (_simulateTotalBarCount - 1 - _currentSimulateIndex);

    public void Init(string bossName, int simulatedBarCount)
    {
        bossNameText.Text = bossName;
        _currentSimulateIndex = 0;
        _lastHealthPercent = 1f;
        _simulateTotalBarCount = Math.Max(simulatedBarCount, 1);
        UpdatePerBarPercent();
        Reset(barPrev, 0f, shown: false);
        Reset(barCurrent, 1f, shown: true);
        Reset(barNext, 1f, HasBarBelow);
        UpdateHealthValueText(force: true, 1f);
    }

    /// <summary>Jumps to a health fraction. One call uses up one bar at most; later calls catch up with a larger drop.</summary>
    public void SetValue(float percent, bool instant)
    {
        percent = Maths.Clamp01(percent);
        if (Maths.Approximately(percent, _lastHealthPercent))
        {
            return;
        }

        _lastHealthPercent = percent;
        if (barCurrent == null)
        {
            return;
        }

        // With 10 bars at index 0 the floor is 0.9, so 0.95 gives a fill of 0.5. At 0.85 the
        // difference is -0.05; % keeps the sign, the result clamps to 0 and the switch follows.
        // The floor is then 0.8 and the fill 0.5 again.
        var fill = Maths.Clamp01((percent - CurrentBarFloor) % _perBarPercent / _perBarPercent);
        if (HasBarBelow && fill <= 0f)
        {
            DoSingleBarSwitch();
            fill = Maths.Clamp01((percent - CurrentBarFloor) / _perBarPercent);
        }

        barCurrent?.SetFillAmountInstant(fill);
        UpdateHealthValueText(force: false, percent);
        // The last bar has nothing below it, so the spent bar is hidden as well.
        if (!HasBarBelow)
        {
            barPrev?.Node.SetActive(false);
        }
    }

    protected override void Awake()
    {
        UpdatePerBarPercent();
        AdjustBarSiblingIndex();
    }

    private static void Reset(ProgressBar? bar, float fill, bool shown)
    {
        bar?.SetFillAmountInstant(fill);
        bar?.Node.SetActive(shown);
    }

    private void UpdatePerBarPercent() => _perBarPercent = 1f / Math.Max(_simulateTotalBarCount, 1);

    private void UpdateHealthValueText(bool force, float percent)
    {
        // Rounds up, so a bar in use still counts: 0.85 of 10 bars gives x9. The lower limit keeps
        // x1 even at zero health.
        var remaining = Math.Clamp(Maths.CeilToInt(_simulateTotalBarCount * percent), 1, _simulateTotalBarCount);
        if (force || remaining != _lastRemainingBarCount)
        {
            _lastRemainingBarCount = remaining;
            healthValue?.Text = $"x{remaining}";
        }
    }

    private void DoSingleBarSwitch()
    {
        Reset(barPrev, 0f, shown: true);
        (barPrev, barCurrent, barNext) = (barCurrent, barNext, barPrev);
        // Must rise before barNext is reset, because HasBarBelow reads it: going from 8 to 9 with
        // 10 bars leaves nothing below, and barNext is hidden.
        _currentSimulateIndex++;
        Reset(barCurrent, 1f, shown: true);
        Reset(barNext, 1f, HasBarBelow);
        AdjustBarSiblingIndex();
    }

    private void AdjustBarSiblingIndex()
    {
        barPrev?.Node.SiblingIndex = 0;
        barNext?.Node.SiblingIndex = 1;
        barCurrent?.Node.SetAsLastSibling();
    }
}
