namespace Ostrel.Data;

/// <summary>How a hero's weapon delivers its damage. The value is also the hero's attribute group.</summary>
public enum HeroAttackPattern
{
    STRAIGHT_TRAJECTORY = 1,
    TRACKING_TRAJECTORY_BOMB = 2,
    LASER_BEAM = 3,
    TRAP = 4,
    STRAIGHT_TRAJECTORY_BOMB = 5,
}
