/*
 * Animator calls Advance on each layer and then, if a pose is wanted, AddPose. Advance takes at
 * most one transition, enters the state if that is still due, moves the clock, raises events and
 * updates the behaviours. Each change of state goes through Switch, which leaves the old state
 * first but puts off OnStateEnter until Advance, so a state replaced before then is told neither
 * of its start nor of its end.
 */
namespace Ostrel.Engine;

/// <summary>Runs one layer of a controller for one animator: its state, its clock, its events and its cross-fade.</summary>
internal sealed class LayerPlayback(Animator animator, AnimatorLayer layer, int index)
{
    private AnimatorState _state = layer.States[0];
    private double _elapsed;
    private bool _entered;
    /// <summary>
    /// Counts over all passes of the clip since the state began, not within one pass.
    /// </summary>
    private long _eventsRaised;

    private AnimatorState? _fading;
    private double _fadingElapsed;
    private float _fadeLength;
    private float _faded;

    // Callbacks may switch state or disable the animator; a changed count tells the caller to drop what it was doing.
    private int _switches;

    public AnimatorStateInfo Info => new(_state.Name, (float)(_elapsed / _state.Clip.Length), _state.Clip.Length);

    public bool IsFading => _fading is not null;

    /// <summary>False once the last pose of a clip that does not loop has been shown.</summary>
    public bool NeedsPose { get; private set; } = true;

    public void Reset() => Switch(layer.States[0], 0);

    /// <summary>Tells the state's behaviours that it is over, if they were told that it began.</summary>
    public void Leave()
    {
        _switches++;
        if (_entered)
        {
            // Cleared before the callbacks, so that one which switches state or disables the
            // animator does not cause a second round of exits.
            _entered = false;
            var left = Info;
            foreach (var behaviour in _state.Behaviours)
            {
                behaviour.OnStateExit(animator, left, index);
            }
        }
    }

    public bool TrySwitch(string name, float fade)
    {
        if (layer.Find(name) is not { } state)
        {
            return false;
        }

        Switch(state, fade);
        return true;
    }

    public void Advance(float seconds, AnimatorParameters parameters)
    {
        if ((Open(layer.FromAny, parameters) ?? Open(_state.Transitions, parameters)) is { } transition)
        {
            transition.Condition.Consume(parameters);
            Switch(transition.To, transition.Fade);
        }

        // Read after the transition above, so that only switches made by callbacks count as
        // interruptions.
        var switches = _switches;
        var behaviours = _state.Behaviours;
        if (!_entered)
        {
            _entered = true;
            for (var i = 0; i < behaviours.Length && switches == _switches; i++)
            {
                behaviours[i].OnStateEnter(animator, Info, index);
            }
        }

        if (switches == _switches)
        {
            RunClock(seconds, _state.PaceParameter is { } pace ? Math.Max(parameters[pace], 0) : 1);
            RaiseEvents();
        }

        for (var i = 0; i < behaviours.Length && switches == _switches; i++)
        {
            behaviours[i].OnStateUpdate(animator, Info, index);
        }
    }

    public void AddPose(AnimatedPose pose)
    {
        var weight = 1f;
        if (_fading is not null)
        {
            // No division by zero: _fading is set only for a fade above 0. At 0.1 s into a 0.4 s
            // fade, the new state weighs 0.25 and the old one 0.75.
            weight = _faded / _fadeLength;
            pose.Blend(_fading, _fading.Clip.Wrap(_fadingElapsed), 1 - weight);
        }

        pose.Blend(_state, _state.Clip.Wrap(_elapsed), weight);
        // Another layer can keep the animator posing after this one is done; this layer then still
        // blends its last pose but no longer drives its values.
        if (NeedsPose)
        {
            pose.Drive(_state, _state.Clip.Wrap(_elapsed));
        }

        // Decided after blending: when a one-second clip goes from 0.9 to 1.1, that frame still
        // gets the end pose, and only then does the flag drop.
        NeedsPose = IsFading || _state.Clip.Loop || _elapsed < _state.Clip.Length && _state.Clip.HasTracks;
    }

    private AnimatorTransition? Open(List<AnimatorTransition> transitions, AnimatorParameters parameters)
    {
        var normalizedTime = Info.NormalizedTime;
        foreach (var transition in transitions)
        {
            var leadsOn = transition.CanRestart || !ReferenceEquals(transition.To, _state);
            if (leadsOn && transition.Condition.Holds(parameters, normalizedTime))
            {
                return transition;
            }
        }

        return null;
    }

    private void Switch(AnimatorState next, float fade)
    {
        Leave();
        _fading = fade > 0 ? _state : null;
        // Must come before _elapsed is zeroed, so that the old state fades out from where it was.
        _fadingElapsed = _elapsed;
        _fadeLength = fade;
        _faded = 0;
        _state = next;
        _elapsed = 0;
        _eventsRaised = 0;
        NeedsPose = true;
    }

    private void RunClock(float seconds, double pace)
    {
        _elapsed += seconds * pace;
        // The pace parameter belongs to the current state, so the one fading out runs on at plain
        // speed.
        _fadingElapsed += seconds;
        _faded += seconds;
        if (_faded >= _fadeLength)
        {
            _fading = null;
        }
    }

    /// <summary>Raises every event that has fallen due, in order, so that a long frame loses none.</summary>
    private void RaiseEvents()
    {
        var clip = _state.Clip;
        var switches = _switches;
        while (clip.Events.Count > 0 && switches == _switches)
        {
            var (pass, next) = Math.DivRem(_eventsRaised, clip.Events.Count);
            var (time, method) = clip.Events[(int)next];
            // In a looping clip of 2 s with events at 0.5 and 1.5, a count of 3 gives pass 1,
            // event 1, due at 3.5 s.
            if (pass > 0 && !clip.Loop || (double)pass * clip.Length + time > _elapsed)
            {
                return;
            }

            // Counted before the call, because the method may switch state and so reset the count;
            // adding afterwards would skip the new state's first event.
            _eventsRaised++;
            animator.Node.Call(method);
        }
    }
}
