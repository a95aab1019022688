namespace Gunwerk.kvexShooter;

/// <summary>The settings of one kind of trap.</summary>
public class TrapData
{
    public long trapID;
    public LayerMask hitLayer;

    /// <summary>Seconds between two damage ticks.</summary>
    public float damageFrequency;

    public float trapDuration;
    public float trapRadius;
    public bool isMovable;
    public ScaleMode scaleMode = ScaleMode.Gradually;
    public ScaleValueMode scaleValueMode = ScaleValueMode.ScaleAll;

    /// <summary>The factor by which the trap grows; 0 or less leaves its size alone.</summary>
    public float maxScale;

    public Vector3 moveDirection;
    public float moveSpeed;
    public string? passthroughObejct;
    public MoveMode moveMode = MoveMode.ConstantSpeed;
    public float totalMoveDistance;

    public TrapData Clone() => (TrapData)MemberwiseClone();
}
