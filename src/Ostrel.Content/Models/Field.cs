namespace Ostrel.Content;

/// <summary>The measures of the battlefield, which every stage shares. The lane runs along x, and the horde comes from +x.</summary>
public static class Field
{
    public const float LaneCentre = 7.75f;
    public const float LaneWidth = 11;
    public const float LaneNear = LaneCentre - LaneWidth / 2;
    public const float LaneFar = LaneCentre + LaneWidth / 2;
    public const float MuzzleHeight = 1.15f;

    public static Vector3 Barricade => new(0, 0, LaneCentre);

    /// <summary>Of its collider, which stays below the shots.</summary>
    public static Vector3 BarricadeSize => new(1.2f, 0.9f, LaneWidth);

    public static Vector3 BarricadeHealthPoint => new(0, 1.2f, 13.9f);

    public static Vector3[] WallCentres => [new(14, 3, LaneNear - 0.5f), new(14, 3, LaneFar + 0.5f)];

    public static Vector3 WallSize => new(52, 6, 1);

    /// <summary>In x and z.</summary>
    public static Rect Walkable => new(-1, LaneNear, 35, LaneWidth);

    public static Vector3[] BattlePoints =>
        [new(-2.2f, 0, LaneCentre), new(-3.5f, 0, 9.9f), new(-3.5f, 0, 5.5f), new(-2.2f, 0, 12.1f), new(-2.2f, 0, 3.3f)];

    public static Vector3[] ArrivalPoints => [.. BattlePoints.Select(point => point.WithX(-8))];

    /// <summary>Just beyond the right edge of a 16:9 screen.</summary>
    public static Vector3[] SpawnPoints => Across(22, 22, 22, 22, 22, 22, 22);

    /// <summary>In view, so that the first monsters rise from the road while the warning shows.</summary>
    public static Vector3[] FirstWavePoints => Across(15.6f, 17, 15.8f, 17.2f, 18.4f, 16.8f, 18.4f);

    public static Vector3 TrapPoint => new(4, 0, LaneCentre);

    public static Vector3 RangePoint => new(-0.7f, 0.03f, LaneCentre);

    /// <summary>From the force-field hero: behind her, where it neither hides a neighbour nor is hidden by one.</summary>
    public static Vector3 ProjectorOffset => new(-0.2f, 0, -1.55f);

    public static Quaternion HeroFacing => Quaternion.Euler(0, 90, 0);

    public static Quaternion MonsterFacing => Quaternion.Euler(0, -90, 0);

    private static Vector3[] Across(params float[] xs) => [.. xs.Select((x, i) => new Vector3(x, 0, LaneCentre + (i - 3) * 1.5f))];
}
