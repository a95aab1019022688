/*
 * Tracks tie a node path to something that varies with a float, and Keyframes builds the kind of
 * function a PoseTrack carries.
 */
namespace Ostrel.Engine;

/// <summary>
/// Flags, because AnimatorController merges the channels of all tracks that share a path.
/// </summary>
[Flags]
internal enum PoseChannel
{
    Position = 1,
    Rotation = 2,
    Scale = 4,
}

internal sealed record PoseTrack(string Path, PoseChannel Channel, Func<float, Vector3> ValueAt);

internal sealed record ValueTrack(string Path, Action<Node, float> ApplyAt);

internal static class Keyframes
{
    /// <summary>A function that eases from key to key, and holds the first and last values beyond them.</summary>
    public static Func<float, Vector3> Through((float Time, Vector3 Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        return time => Sample(keys, time);
    }

    private static Vector3 Sample((float Time, Vector3 Value)[] keys, float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                // The checks before this leave time at or past the previous key and short of this
                // one, so the divisor is above 0. Between keys at 1 and 3, time 1.5 gives t =
                // 0.25, eased to about 0.156.
                var t = (time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time);
                return Vector3.Lerp(keys[i - 1].Value, keys[i].Value, t * t * (3 - 2 * t));
            }
        }

        return keys[^1].Value;
    }
}
