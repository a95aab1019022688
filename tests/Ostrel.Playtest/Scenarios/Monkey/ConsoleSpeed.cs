namespace Ostrel.Playtest;

/// <summary>Tells a time scale that was typed into the console from one that the game got stuck at.</summary>
internal sealed class ConsoleSpeed
{
    private float _lastScale = 1f;

    public bool IsInForce { get; private set; }

    public void Watch()
    {
        if (Time.Scale != _lastScale)
        {
            _lastScale = Time.Scale;
            IsInForce = PanelKit.GetPanel<GMView>() is { } console
                && float.TryParse(console.InputField_GameSpeed.Text, out var typed)
                && MathF.Min(typed, 100f) == Time.Scale;
        }
    }
}
