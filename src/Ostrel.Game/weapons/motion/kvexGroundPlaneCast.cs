namespace Gunwerk.Utils;

/// <summary>Estimates the ground under a node from four rays at the corners of a square.</summary>
public struct kvexGroundPlaneCast
{
    // The corners, clockwise from the front left.
    public Vector3 p1;
    public Vector3 p2;
    public Vector3 p3;
    public Vector3 p4;

    /// <summary>Not of unit length: on flat ground it is 2 long.</summary>
    public Vector3 planeNormal;

    public Vector3 planeCenter;

    /// <summary>The normal straight under the probe, from the last time that there was ground there.</summary>
    public Vector3 centerNormal;

    public float planeDistance;

    /// <summary>Whether any corner found ground.</summary>
    public bool hasFloor;

    public RaycastHit hit;

    /// <summary>The slope in whole degrees.</summary>
    public readonly int planeAngle => (int)Vector3.Angle(Vector3.Up, planeNormal);

    public static Vector3 GetNormal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Normalized;

    /// <param name="plane">The side of the square.</param>
    public void CalculatePlane(Node transform, Vector3 position, Vector3 down, float distance, LayerMask mask, float plane)
    {
        if (Physics.Raycast(position, down, out hit, distance, mask))
        {
            centerNormal = hit.Normal;
        }

        var half = plane * 0.5f;
        Span<Vector3> corners = [new(-half, 0f, half), new(half, 0f, half), new(half, 0f, -half), new(-half, 0f, -half)];
        hasFloor = false;
        foreach (ref var corner in corners)
        {
            var isOnGround = Physics.Raycast(position + transform.TransformDirection(corner), down, out hit, distance, mask);
            corner = isOnGround ? hit.Point : transform.Position + corner;
            hasFloor |= isOnGround;
        }

        (p1, p2, p3, p4) = (corners[0], corners[1], corners[2], corners[3]);
        planeCenter = (p1 + p2 + p3 + p4) / 4f;
        planeNormal = -(GetNormal(p3, p2, p4) + GetNormal(p4, p3, p1));
        planeDistance = Vector3.Distance(position, planeCenter);
    }
}
