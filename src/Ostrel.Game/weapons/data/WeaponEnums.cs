namespace Gunwerk.kvexShooter;

/// <summary>How a projectile moves.</summary>
public enum TrajectoryMode
{
    Null = 0,
    Straight = 1,
    Parabolic = 2,

    /// <summary>A beam that grows from a fixed origin.</summary>
    Extension = 3,

    /// <summary>Homing flight in the horizontal plane.</summary>
    Tracking2D = 4,
}

public enum ShootMode
{
    Single = 1,
    Continuous = 2,
}

/// <summary>How the projectiles of one shot spread: in a cone, in a fan, or not at all.</summary>
public enum DispersionShape
{
    Volume = 1,
    Plane = 2,
    Point = 3,
}
