/*
 * Turns the weighted tracks of animation states into local transforms on nodes. Blend adds to sums
 * kept in each target, and Write applies them on top of the rest pose and clears them, so a
 * frame's blending has to come before its Write. Drive bypasses the sums and acts on a node at
 * once. States refer to targets by index, so the array keeps the order of the controller's list.
 */
namespace Ostrel.Engine;

/// <summary>The nodes under one animator: remembers their rest pose, gathers a frame's offsets and writes the sum.</summary>
internal sealed class AnimatedPose
{
    private readonly Target[] _targets;

    public AnimatedPose(Node root, AnimatorController controller)
    {
        // The rest pose is read here, so the nodes must not be posed yet, or that pose would count
        // as rest.
        _targets = [.. controller.Targets.Select(target => new Target(target.Path == "" ? root : root.Find(target.Path), target.Channels))];
    }

    public void Blend(AnimatorState state, float time, float weight)
    {
        var tracks = state.Clip.PoseTracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            _targets[state.PoseTargets[i]].Add(tracks[i].Channel, tracks[i].ValueAt(time), weight);
        }
    }

    /// <summary>
    /// Takes no weight: if several states drive the same value, the last call wins.
    /// </summary>
    public void Drive(AnimatorState state, float time)
    {
        var tracks = state.Clip.ValueTracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            var node = _targets[state.ValueTargets[i]].Node;
            if (node != null)
            {
                tracks[i].ApplyAt(node, time);
            }
        }
    }

    /// <summary>Poses the nodes with what has been blended since the last write; with nothing blended, that is the rest pose.</summary>
    public void Write()
    {
        foreach (var target in _targets)
        {
            target.Write();
        }
    }

    /// <summary>
    /// The node may be null; offsets are then gathered and dropped without effect.
    /// </summary>
    private sealed class Target(Node? node, PoseChannel channels)
    {
        private readonly Vector3 _restPosition = node?.LocalPosition ?? default;
        private readonly Quaternion _restRotation = node?.LocalRotation ?? default;
        private readonly Vector3 _restScale = node?.LocalScale ?? default;
        private Vector3 _offset;
        private Vector3 _degrees;
        private Vector3 _growth;

        public Node? Node => node;

        public void Add(PoseChannel channel, Vector3 value, float weight)
        {
            switch (channel)
            {
                case PoseChannel.Position:
                    _offset += value * weight;
                    break;
                case PoseChannel.Rotation:
                    _degrees += value * weight;
                    break;
                default:
                    // Kept as the difference from one, so a weight of zero changes nothing. A
                    // factor of 1.5 at weight 0.5 adds 0.25, which takes a rest scale of 2 to 2.5.
                    _growth += (value - Vector3.One) * weight;
                    break;
            }
        }

        public void Write()
        {
            if (node != null)
            {
                // Channels outside the mask are left alone, so other code can set them.
                if ((channels & PoseChannel.Position) != 0)
                {
                    node.LocalPosition = _restPosition + _offset;
                }

                if ((channels & PoseChannel.Rotation) != 0)
                {
                    // Angles are summed as degrees and converted once; the order of this product
                    // matters.
                    node.LocalRotation = Quaternion.Euler(_degrees) * _restRotation;
                }

                if ((channels & PoseChannel.Scale) != 0)
                {
                    node.LocalScale = _restScale * (Vector3.One + _growth);
                }
            }

            _offset = _degrees = _growth = Vector3.Zero;
        }
    }
}
