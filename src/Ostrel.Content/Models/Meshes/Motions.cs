namespace Ostrel.Content;

/// <summary>Short ways to write the tracks that figures are animated with.</summary>
internal static class Motions
{
    /// <summary>Rocks a part to and fro, once in each pass of the clip. The phase is a fraction of that pass.</summary>
    public static AnimationClip Sway(this AnimationClip clip, string path, Xyz degrees, double phase = 0, int times = 1) =>
        clip.Turn(path, time => degrees.Value * Wave(clip, time, phase, times));

    public static AnimationClip Bob(this AnimationClip clip, string path, Xyz offset, double phase = 0, int times = 1) =>
        clip.Move(path, time => offset.Value * Wave(clip, time, phase, times));

    /// <summary>Lifts a part in an arc with each of the two steps of a walk.</summary>
    public static AnimationClip Hop(this AnimationClip clip, string path, float height) =>
        clip.Move(path, time => Vector3.Up * height * Math.Abs(Wave(clip, time, 0.25, 1)));

    public static AnimationClip Throb(this AnimationClip clip, string path, Xyz amount, int times = 1) =>
        clip.Scale(path, time => Vector3.One + amount.Value * Wave(clip, time, 0, times));

    public static AnimationClip Spin(this AnimationClip clip, string path, Xyz degrees) =>
        clip.Turn(path, time => degrees.Value * (time / clip.Length));

    /// <summary>Turns a part through the given poses, from the rest pose and back to it.</summary>
    public static AnimationClip Swing(this AnimationClip clip, string path, params (double Time, Xyz Degrees)[] keys) =>
        clip.Turn(path, FromAndTo(clip, Vector3.Zero, keys));

    public static AnimationClip Lunge(this AnimationClip clip, string path, params (double Time, Xyz Offset)[] keys) =>
        clip.Move(path, FromAndTo(clip, Vector3.Zero, keys));

    public static AnimationClip Squash(this AnimationClip clip, string path, params (double Time, Xyz Factors)[] keys) =>
        clip.Scale(path, FromAndTo(clip, Vector3.One, keys));

    /// <summary>Keeps a part away from its rest pose for the whole clip.</summary>
    public static AnimationClip Hold(this AnimationClip clip, string path, Xyz offset, Xyz degrees = default) =>
        clip.Move(path, _ => offset).Turn(path, _ => degrees);

    private static float Wave(AnimationClip clip, float time, double phase, int times) =>
        MathF.Sin(MathF.Tau * (time * times / clip.Length + (float)phase));

    /// <summary>A key at the clip's very end takes the place of the return to rest.</summary>
    private static (float, Vector3)[] FromAndTo(AnimationClip clip, Vector3 rest, (double Time, Xyz Value)[] keys)
    {
        (float, Vector3)[] track = [(0, rest), .. keys.Select(key => ((float)key.Time, key.Value.Value))];
        return (float)keys[^1].Time < clip.Length ? [.. track, (clip.Length, rest)] : track;
    }
}
