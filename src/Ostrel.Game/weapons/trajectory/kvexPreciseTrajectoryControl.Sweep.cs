namespace Gunwerk.kvexShooter;

// A beam's swing from side to side, in legs of equal time. Angles are headings in degrees.
public partial class kvexPreciseTrajectoryControl
{
    private float extAngleOffset;
    private int extTotalChangeTimes;
    private float extRotSingleTime;

    // The present leg.
    private int extCurrentChangeCount;
    private int extRotDir = 1;
    private float startExtYRot;
    private float targetExtYRot;
    private float extRotLerpTime;

    public bool isExtDirChanging { get; private set; }

    /// <summary>Swings the beam out by an angle and back, a leg each time, all legs within its flight time.</summary>
    public void SetExtensionYRotationChange(float angleOffset, int changeTimes)
    {
        if (!IsActiveBeam)
        {
            Log.Warning("当前未处于激活的伸展模式，无法设置Y轴旋转变化");
            return;
        }

        if (isExtDirChanging)
        {
            return;
        }

        extAngleOffset = angleOffset;
        extTotalChangeTimes = Math.Max(1, changeTimes);
        extRotSingleTime = MathF.Max(0.01f, trajectorySettings.maxFlightTime / extTotalChangeTimes);
        extCurrentChangeCount = 0;
        extRotDir = 1;
        isExtDirChanging = true;
        BeginSweepLeg(Node.EulerAngles.Y);
    }

    private void BeginSweepLeg(float heading)
    {
        startExtYRot = heading;
        targetExtYRot = heading + (extAngleOffset * extRotDir);
        extRotLerpTime = 0f;
    }

    private void AdvanceSweep(float deltaTime)
    {
        extRotLerpTime += deltaTime;
        var heading = Maths.LerpAngle(startExtYRot, targetExtYRot, extRotLerpTime / extRotSingleTime);
        Node.Rotation = Quaternion.Euler(0f, heading, 0f);
        if (extRotLerpTime < extRotSingleTime)
        {
            return;
        }

        extCurrentChangeCount++;
        isExtDirChanging = extCurrentChangeCount < extTotalChangeTimes;
        extRotDir = -extRotDir;
        BeginSweepLeg(heading);
    }
}
