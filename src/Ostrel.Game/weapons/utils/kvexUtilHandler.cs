namespace Gunwerk.Utils;

public static class kvexUtilHandler
{
    /// <summary>The level unit vector from one point to another; zero when they are within 0.01 of each other on the ground.</summary>
    public static Vector3 GetDirectionIgnoreYAxis(Vector3 from, Vector3 to)
    {
        var offset = (to - from).WithY(0f);
        return offset.LengthSquared() > 0.0001f ? offset.Normalized : Vector3.Zero;
    }

    /// <summary>The distance between two points on the ground.</summary>
    public static float GetDistanceIgnoreYAxis(Vector3 from, Vector3 to) => (to - from).WithY(0f).Length();
}
