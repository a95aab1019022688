namespace Ostrel.Engine;

/// <summary>The player's wish for vibration. A desktop has nothing that vibrates, so the wish is only kept.</summary>
public static class Haptics
{
    private static readonly AppStatic<bool> _enabled = new(() => true);

    public static bool Enabled
    {
        get => _enabled.Value;
        set => _enabled.Value = value;
    }
}
