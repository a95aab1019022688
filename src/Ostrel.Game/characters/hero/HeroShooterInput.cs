namespace Ostrel.Characters;

/// <summary>Keeps a hero's weapon pointed at the target it is given and turns each shot request into exactly one shot.</summary>
public class HeroShooterInput : Component
{
    /// <summary>Whether the hero keeps turning after the target between shots.</summary>
    public bool AimByInput;

    /// <summary>Whether <see cref="AutoAimTarget"/> steers the weapon at all.</summary>
    public bool UseAutoAim;

    /// <summary>Shots asked for and not yet fired.</summary>
    public int ShotCount;

    private Node? _target;
    private kvexAutoRegisterDamageReceiver? _targetReceiver;
    private bool _targetLost;

    public HeroMotor Character { get; private set; } = null!;
    public HeroShooterManager ShooterManager { get; private set; } = null!;

    /// <summary>The last place where a target was seen alive.</summary>
    public Vector3? AimPoint { get; private set; }

    public bool IsReloading => ShooterManager.IsReloading;
    public bool IsEquipping => ShooterManager.IsEquipping;

    /// <summary>What to shoot at. When it dies or is taken away, shots go to the last place where it was alive.</summary>
    public Node? AutoAimTarget
    {
        get => _target;
        set
        {
            if (!ReferenceEquals(_target, value))
            {
                _target = value;
                _targetReceiver = value.OrNull()?.GetComponent<kvexAutoRegisterDamageReceiver>();
            }

            _targetLost = false;
            FollowTarget();
        }
    }

    protected override void Awake()
    {
        Character = Node.GetOrAddComponent<HeroMotor>();
        ShooterManager = Node.GetOrAddComponent<HeroShooterManager>();
    }

    protected override void LateUpdate()
    {
        FollowTarget();
        if (AimByInput && Character.Enabled)
        {
            FaceAimPoint(Character.TurnSpeed * Time.Delta);
        }

        // Nothing leaves the muzzle while the game stands still; the request waits.
        if (Time.Delta > 0f)
        {
            UpdateShooting();
        }
    }

    /// <summary>Lets go of the target and stops turning after it.</summary>
    public void ClearLock()
    {
        AutoAimTarget = null;
        AimByInput = false;
    }

    /// <summary>The shooting step of the late frame: aims the weapon and fires one requested shot, if the weapon is ready.</summary>
    public void UpdateShooting()
    {
        var weapon = ShooterManager.CurrentWeapon;
        if (weapon == null || Character.IsDead)
        {
            return;
        }

        FollowTarget();
        var fires = ShotCount > 0 && !IsReloading && !IsEquipping;
        if (fires)
        {
            FaceAimPoint(360f);
        }

        if (UseAutoAim && AimPoint is { } point)
        {
            weapon.AimAt(point);
        }

        if (fires)
        {
            ShotCount--;
            ShooterManager.Shoot();
        }
    }

    private void FollowTarget()
    {
        if (_targetLost || _target == null)
        {
            return;
        }

        // A dead monster's node comes back from its pool somewhere else, so a lost target stays lost.
        _targetLost = !_target.ActiveInHierarchy || (_targetReceiver != null && !_targetReceiver.isActive);
        if (!_targetLost)
        {
            AimPoint = _target.Position;
        }
    }

    private void FaceAimPoint(float maxDegrees)
    {
        if (UseAutoAim && !Character.IsWalking && AimPoint is { } point)
        {
            Character.TurnTowards(point - Node.Position, maxDegrees);
        }
    }
}
