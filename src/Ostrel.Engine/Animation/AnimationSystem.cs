/*
 * Keeps the enabled animators in a list where removal leaves a null, so every other animator's
 * Slot stays right while Tick walks the list. The nulls are squeezed out, and the slots
 * renumbered, only before a walk begins.
 */
namespace Ostrel.Engine;

/// <summary>Advances the enabled animators once a frame, in the order they were enabled. Their events may add and remove others.</summary>
internal sealed class AnimationSystem : IFrameSystem
{
    private readonly List<Animator?> _animators = [];
    private int _gaps;

    public FramePhase Phase => FramePhase.Animation;

    public void Add(Animator animator)
    {
        animator.Slot = _animators.Count;
        _animators.Add(animator);
    }

    public void Remove(Animator animator)
    {
        _animators[animator.Slot] = null;
        _gaps++;
    }

    public void Tick()
    {
        CloseGaps();
        // The count is taken once, so an animator that an event enables during the walk first
        // advances next frame.
        for (int i = 0, count = _animators.Count; i < count; i++)
        {
            if (_animators[i] is { } animator)
            {
                Guard.Run(static running => running.Advance(running.RealTime ? Time.UnscaledDelta : Time.Delta), animator);
            }
        }
    }

    private void CloseGaps()
    {
        // With 8 entries, 2 gaps are left alone and a third closes them all.
        if (_gaps > _animators.Count / 4)
        {
            _gaps = 0;
            _animators.RemoveAll(static animator => animator is null);
            for (var i = 0; i < _animators.Count; i++)
            {
                _animators[i]!.Slot = i;
            }
        }
    }
}
