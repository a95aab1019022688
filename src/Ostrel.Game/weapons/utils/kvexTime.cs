namespace Gunwerk;

/// <summary>The package's clock, which can go on in real time while the game is paused.</summary>
public static class kvexTime
{
    private static readonly AppStatic<bool> _useUnscaledTime = new(() => false);

    public static bool useUnscaledTime
    {
        get => _useUnscaledTime.Value;
        set => _useUnscaledTime.Value = value;
    }

    public static bool unscaledTime => Time.Scale <= 0f && useUnscaledTime;

    public static float deltaTime => unscaledTime ? Time.UnscaledDelta : Time.Delta;

    /// <summary>A physics step has the same length on either clock.</summary>
    public static float fixedDeltaTime => Time.FixedDelta;

    public static float time => unscaledTime ? Time.UnscaledNow : Time.Now;

    /// <summary>How far the layer's state, or the one that it is entering, is through its present pass.</summary>
    public static float GetNormalizedTime(this Animator animator, int layer, int round = 2) =>
        (float)Math.Round(animator.GetState(layer).NormalizedTime % 1d, round);
}
