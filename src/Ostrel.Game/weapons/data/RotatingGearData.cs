namespace Gunwerk.kvexShooter;

/// <summary>The settings of a ring of blades that circle a centre.</summary>
public class RotatingGearData
{
    public long gearID;
    public LayerMask hitLayer;

    /// <summary>Seconds that it spins; 0 or less is for ever.</summary>
    public float gearDuration;

    /// <summary>Degrees per second.</summary>
    public float rotationSpeed;

    public Vector3 rotationAxis;
    public float rotationRadius;

    /// <summary>The template of one blade. A copy of the record does not carry it.</summary>
    public Node? colliderPrefab;

    public int colliderCount = 3;
    public string? passthroughObejct;

    public RotatingGearData Clone()
    {
        var copy = (RotatingGearData)MemberwiseClone();
        copy.colliderPrefab = null;
        return copy;
    }
}
