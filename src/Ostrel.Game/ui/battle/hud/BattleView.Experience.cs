namespace Ostrel.UI;

public sealed partial class BattleView
{
    private const int TopBattleLevel = 20;
    private const float BarStepSeconds = 0.5f;

    public Slider Slider = null!;
    public Label LevelText = null!;

    private int _battlefieldExp;
    private int _battleLevel = 1;

    /// <summary>The level that the bar shows, which trails <see cref="_battleLevel"/> while it fills.</summary>
    private int _beforeLevel = 1;

    private TweenSequence? sliderSequence;
    private bool _isPlay;

    private void InitExperienceBar()
    {
        Slider.Value = 0f;
        LevelText.Text = $"LV.{_battleLevel}";
    }

    private void HandleExperienceChanged(HeroExperienceChangeMsg message)
    {
        _battlefieldExp = message.Experience;
        AnimateBar();
    }

    private void HandleLevelChanged(HeroLevelUpMsg message)
    {
        _battlefieldExp = 0;
        _battleLevel = message.Level;
        AnimateBar();
    }

    // A running animation keeps its targets; the next message after it catches up.
    private void AnimateBar()
    {
        if (_isPlay)
        {
            return;
        }

        _isPlay = true;
        sliderSequence = Tween.Sequence();
        sliderSequence.SetTarget(this);
        for (var level = _beforeLevel; level < _battleLevel; level++)
        {
            sliderSequence.Append(FillTo(1f)).AppendCallback(ShowNextLevel);
        }

        var needed = blevelData.UnlockCard[_battleLevel - 1].KillNum;
        sliderSequence.Append(FillTo((float)_battlefieldExp / needed)).AppendCallback(() => _isPlay = false);
    }

    private Tween FillTo(float fraction) =>
        Tween.Number(() => Slider.Value, fraction, BarStepSeconds, value => Slider.Value = value).SetEase(Ease.OutCubic);

    private void ShowNextLevel()
    {
        if (++_beforeLevel >= TopBattleLevel)
        {
            // The animation never finishes, so the bar stays full for the rest of the battle.
            LevelText.Text = "MAX";
            sliderSequence?.Kill();
        }
        else
        {
            LevelText.Text = $"LV.{_beforeLevel}";
            Slider.Value = 0f;
        }
    }
}
