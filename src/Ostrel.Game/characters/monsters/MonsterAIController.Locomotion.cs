namespace Ostrel.Characters;

// What the animator is told of the walk. It paces the legs; the walk itself is the chase speed times the animator's speed.
public partial class MonsterAIController
{
    private float _lastSpeed;
    private float _lastDirection;
    private bool _lastStrafing;

    // Forward (y) and sideways (x) shares of the steps taken in the strafe area, eased so that the legs do not jerk.
    private Vector2 _combatMovement;

    /// <summary>Where the monster faces its target rather than its way: its attack range, once it has seen the target.</summary>
    private bool InStrafeArea => canSeeTarget && _isInAttackRange;

    private void UpdateLocomotion(float deltaTime)
    {
        bool strafing = InStrafeArea;
        var (speed, direction) = LocomotionInput(strafing, deltaTime);
        if (speed != _lastSpeed || direction != _lastDirection || strafing != _lastStrafing)
        {
            (_lastSpeed, _lastDirection, _lastStrafing) = (speed, direction, strafing);
            UpdateAnimator(speed, direction, strafing);
        }
    }

    // On the frames that are not worked out, the last walk goes on.
    private void RefreshLocomotion()
    {
        if (_lastSpeed != 0 || _lastDirection != 0)
        {
            UpdateAnimator(_lastSpeed, _lastDirection, _lastStrafing);
        }
    }

    private (float Speed, float Direction) LocomotionInput(bool strafing, float deltaTime)
    {
        // The agent never runs ahead of the body, so the step it would take next is its desired velocity: none once it has
        // arrived or been stopped.
        var step = HasAgent && agent.HasPath && !lockMovement ? agent.DesiredVelocity : Vector3.Zero;
        if (step == Vector3.Zero)
        {
            return (0, 0);
        }

        if (!strafing)
        {
            _combatMovement = Heading(step);
            return (step.Length(), 0);
        }

        _combatMovement = Vector2.Lerp(_combatMovement, Heading(step), Maths.Clamp01(2 * deltaTime));
        return (_combatMovement.Y, _combatMovement.X);
    }

    // Outside the strafe area the shares follow the walk at once, so that a monster stepping into it does not falter.
    private Vector2 Heading(Vector3 step)
    {
        var local = Node.InverseTransformDirection(step).WithY(0).Normalized;
        return new Vector2(local.X, local.Z);
    }

    private void ForgetLocomotion()
    {
        (_lastSpeed, _lastDirection, _lastStrafing) = (0, 0, false);
        _combatMovement = Vector2.Zero;
    }
}
