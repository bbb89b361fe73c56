namespace Rookfall.Platform;

/// <summary>
/// Bends a limb whose two bones hang along their own -Y and are hinged about X. It is given the way from the limb's root to where its
/// end should be and the way that the joint should point, and answers with both bones' rotations in that same space.
/// </summary>
public static class TwoBoneIk
{
    private const float LongestStretch = 0.9995f;

    private static readonly Quaternion DownToForward = Quaternion.Euler(-90, 0, 0);

    /// <summary>An elbow points backwards at rest.</summary>
    public static (Quaternion Upper, Quaternion Lower) Arm(Vector3 reach, Vector3 elbowWay, float upperLength, float lowerLength) =>
        Solve(reach, elbowWay, upperLength, lowerLength, jointSide: -1);

    /// <summary>A knee points forwards at rest.</summary>
    public static (Quaternion Upper, Quaternion Lower) Leg(Vector3 reach, Vector3 kneeWay, float upperLength, float lowerLength) =>
        Solve(reach, kneeWay, upperLength, lowerLength, jointSide: 1);

    private static (Quaternion, Quaternion) Solve(Vector3 reach, Vector3 jointWay, float upper, float lower, int jointSide)
    {
        float distance = Math.Clamp(reach.Length(), MathF.Abs(upper - lower) + 0.001f, (upper + lower) * LongestStretch);
        float rootAngle = Angle(upper, distance, opposite: lower);
        float bend = MathF.PI - Angle(upper, lower, opposite: distance);

        var along = reach.Normalized is var direction && direction != Vector3.Zero ? direction : Vector3.Down;
        var straight = Quaternion.Facing(along, jointWay * jointSide) * DownToForward;
        var upperRotation = straight * Quaternion.CreateFromAxisAngle(Vector3.Right, -jointSide * rootAngle);
        return (upperRotation, upperRotation * Quaternion.CreateFromAxisAngle(Vector3.Right, jointSide * bend));
    }

    /// <summary>A triangle's angle between two sides, in radians.</summary>
    private static float Angle(float side, float otherSide, float opposite) =>
        MathF.Acos(Math.Clamp((side * side + otherSide * otherSide - opposite * opposite) / (2 * side * otherSide), -1, 1));
}
