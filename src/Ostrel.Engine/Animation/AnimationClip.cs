namespace Ostrel.Engine;

/// <summary>
/// A piece of motion: tracks that pose nodes below an animator, and events that call methods on the animator's node.
/// Paths are relative to that node ("" is the node itself), times are seconds, and poses are offsets from the rest pose.
/// </summary>
public sealed class AnimationClip(float length, bool loop = false)
{
    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));

    public bool Loop { get; } = loop;

    internal List<PoseTrack> PoseTracks { get; } = [];

    internal List<ValueTrack> ValueTracks { get; } = [];

    internal List<(float Time, string Method)> Events { get; } = [];

    internal bool HasTracks => PoseTracks.Count + ValueTracks.Count > 0;

    public AnimationClip Move(string path, params (float Time, Vector3 Offset)[] keys) => Move(path, Keyframes.Through(keys));

    public AnimationClip Move(string path, Func<float, Vector3> offsetAt) => Add(path, PoseChannel.Position, offsetAt);

    public AnimationClip Turn(string path, params (float Time, Vector3 Degrees)[] keys) => Turn(path, Keyframes.Through(keys));

    public AnimationClip Turn(string path, Func<float, Vector3> degreesAt) => Add(path, PoseChannel.Rotation, degreesAt);

    public AnimationClip Scale(string path, params (float Time, float Factor)[] keys) =>
        Scale(path, Array.ConvertAll(keys, key => (key.Time, new Vector3(key.Factor))));

    public AnimationClip Scale(string path, params (float Time, Vector3 Factors)[] keys) => Scale(path, Keyframes.Through(keys));

    public AnimationClip Scale(string path, Func<float, Vector3> factorsAt) => Add(path, PoseChannel.Scale, factorsAt);

    /// <summary>Hands a keyed number to <paramref name="apply"/>. Unlike a pose, it is not blended and outlasts the clip.</summary>
    public AnimationClip Drive(string path, Action<Node, float> apply, params (float Time, float Value)[] keys)
    {
        var valueAt = Keyframes.Through(Array.ConvertAll(keys, key => (key.Time, new Vector3(key.Value))));
        ValueTracks.Add(new ValueTrack(path, (node, time) => apply(node, valueAt(time).X)));
        return this;
    }

    /// <summary>Drives a number of the <typeparamref name="T"/> on the node at <paramref name="path"/>.</summary>
    public AnimationClip Drive<T>(string path, Action<T, float> apply, params (float Time, float Value)[] keys)
        where T : Component
    {
        return Drive(path, ApplyToComponent, keys);

        void ApplyToComponent(Node node, float value)
        {
            if (node.GetComponent<T>() is { } component)
            {
                apply(component, value);
            }
        }
    }

    /// <summary>Calls the parameterless <paramref name="method"/> on the components of the animator's node at that time.</summary>
    public AnimationClip Event(float time, string method)
    {
        time = Math.Clamp(time, 0, Length);
        Events.Insert(Events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, method));
        return this;
    }

    /// <summary>Where in the clip a state is after playing it for <paramref name="elapsed"/> seconds.</summary>
    internal float Wrap(double elapsed) => (float)(Loop ? elapsed % Length : Math.Min(elapsed, Length));

    private AnimationClip Add(string path, PoseChannel channel, Func<float, Vector3> valueAt)
    {
        PoseTracks.Add(new PoseTrack(path, channel, valueAt));
        return this;
    }
}
