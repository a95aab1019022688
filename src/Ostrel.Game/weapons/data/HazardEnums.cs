namespace Gunwerk.kvexShooter;

/// <summary>Whether an explosive waits for a command or arms itself.</summary>
public enum ExplosiveMethod
{
    Manual = 0,
    Automatic = 1,
}

/// <summary>How a trap reaches its full size.</summary>
public enum ScaleMode
{
    Immediately = 0,
    Gradually = 1,
}

/// <summary>The axes along which a trap grows.</summary>
public enum ScaleValueMode
{
    ScaleAll = 0,
    ScaleX = 1,
    ScaleY = 2,
    ScaleZ = 3,
}

public enum MoveMode
{
    ConstantSpeed = 0,
    FixedTotalDistance = 1,
}
