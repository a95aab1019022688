namespace Ostrel.Screens;

/// <summary>One attribute of a hero: its name, its value and what the next level adds.</summary>
public sealed class TypeBonus : UIComponent
{
    public Label TxtName = null!;
    public Label TxtBaseValue = null!;
    public Label TxtDeltaValue = null!;

    public TypeBonus SetData(string name, string? value, string? increase = null)
    {
        Tween.KillAll(TxtBaseValue);
        Tween.KillAll(TxtDeltaValue);
        TxtName.Text = name;
        TxtBaseValue.Text = value;
        TxtDeltaValue.Text = increase ?? "";
        TxtDeltaValue.Node.SetActive(!string.IsNullOrEmpty(increase));
        return this;
    }

    /// <summary>Counts the value up, and makes the increase bounce.</summary>
    public TypeBonus RollData(string name, float from, float to, RollNumberUtil.RollAnimFormatter<float> formatter, string? increase)
    {
        SetData(name, formatter(from), increase);
        RollNumberUtil.Roll(TxtBaseValue, from, to, 0.5f, formatter).Invoke();
        var delta = TxtDeltaValue.Node;
        Tween.KillAll(delta);
        if (delta.ActiveSelf)
        {
            delta.LocalScale = Vector3.One;
            delta.PunchScale(new Vector3(0.2f), 0.3f, vibrato: 2, elasticity: 1);
        }

        return this;
    }
}
