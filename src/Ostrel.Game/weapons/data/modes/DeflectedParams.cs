namespace Gunwerk.kvexShooter;

/// <summary>A beam sweeps sideways, to and fro.</summary>
public class DeflectedParams : ProjectileModeParams
{
    public float deflectedAngle = 1.5f;
    public int deflectedTimes = 1;

    internal override ProjectileModeParams CopyOwnSettings() =>
        new DeflectedParams { deflectedAngle = deflectedAngle, deflectedTimes = deflectedTimes };
}
