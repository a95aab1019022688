namespace Gunwerk.Utils;

public static class kvexHandleUtils
{
    /// <summary>Rolls a chance from 0 to 1. The certain and the impossible draw no random number.</summary>
    public static bool CheckProbability(float probability) => probability >= 1f || (probability > 0f && Rng.Game.Value <= probability);
}
