/*
 * Shows a monster's health as a filled bar and a "current/maximum" text. InitValue comes first,
 * since SetValue relies on the maximum that it stores.
 */
namespace Ostrel.UI;

/// <summary>The health bar over a monster.</summary>
public sealed class EnemyHealthUI : BaseSceneUI<EnemyHealthUI>
{
    public ProgressBar PBMain = null!;
    public Label DamageText = null!;

    /// <summary>Keeps a crowd readable: the bar appears with the first wound.</summary>
    public bool HiddenAtFullHealth;

    private int _maxHp;

    protected override bool IsShowing => PBMain.Node.ActiveSelf;

    public void InitValue(int value, int maxHp, bool instant)
    {
        _maxHp = maxHp;
        SetValue(value, instant);
    }

    public void SetValue(float value, bool instant)
    {
        // Rounds up, so 0.2 of 50 reads "1/50".
        DamageText.Text = $"{Maths.CeilToInt(value)}/{_maxHp}";
        // Without a positive maximum the bar is empty, which avoids a division by zero.
        var fraction = _maxHp > 0 ? value / _maxHp : 0f;
        PBMain.Node.SetActive(!HiddenAtFullHealth || fraction < 1f);
        if (instant)
        {
            PBMain.SetFillAmountInstant(fraction);
        }
        else
        {
            PBMain.FillAmount = fraction;
        }
    }
}
