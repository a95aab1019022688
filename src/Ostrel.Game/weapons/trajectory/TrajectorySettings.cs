namespace Gunwerk.kvexShooter;

/// <summary>How one shot flies. Angles are degrees.</summary>
public struct TrajectorySettings
{
    /// <summary>The <see cref="maxFlightTime"/> of a flight that time never ends.</summary>
    public const float NoTimeLimit = -1f;

    public TrajectoryMode mode;

    /// <summary>Seconds until the flight ends, or a beam starts to retract.</summary>
    public float maxFlightTime;

    public float initialSpeed;

    /// <summary>A straight flight that does not fall scales its whole displacement by <see cref="speedCurve"/>.</summary>
    public bool hasVelocityCurve;

    public Curve? speedCurve;
    public bool straightAffectedByGravity;
    public float launchAngle;
    public float gravityMultiplier;

    /// <summary>Cap on a parabola's rise; 0 or less is none.</summary>
    public float maxPeakHeight;

    public float preciseHitTolerance;

    /// <summary>A beam's full length.</summary>
    public float maxExtensionDistance;

    public float laserRadius;

    /// <summary>How far a homing flight turns toward its target in one tick.</summary>
    public float maxTurnAngle;

    /// <summary>How far it turns in a sixtieth of a second while it has none.</summary>
    public float noObjectTurnAngle;
}
