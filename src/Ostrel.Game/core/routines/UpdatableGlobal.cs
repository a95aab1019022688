namespace Ostrel.Core;

/// <summary>The application's defaults for <see cref="Updatable"/> components.</summary>
public static class UpdatableGlobal
{
    private static readonly AppStatic<UpdatableMask> _mask = new(() => 0b11);
    private static readonly AppStatic<float> _timeScale = new(() => 1);
    private static readonly AppStatic<int> _updateLmt = new(() => 1);

    public static UpdatableMask Instance
    {
        get => _mask.Value;
        set => _mask.Value = value;
    }

    public static float TimeScale
    {
        get => _timeScale.Value;
        set => _timeScale.Value = value;
    }

    /// <summary>Frames to a delivery, for components created from now on.</summary>
    public static int UpdateLmt
    {
        get => _updateLmt.Value;
        set => _updateLmt.Value = value;
    }

    public static void SetUpdateLmt(int t) => UpdateLmt = t;
}
