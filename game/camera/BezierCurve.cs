/// <summary>A cubic curve from <paramref name="P0"/> to <paramref name="P3"/>.</summary>
public readonly record struct BezierCurve(Vector3 P0, Vector3 P1, Vector3 P2, Vector3 P3)
{
    public static BezierCurve Through(IReadOnlyList<Transform> controlPoints) =>
        new(controlPoints[0].Position, controlPoints[1].Position, controlPoints[2].Position, controlPoints[3].Position);

    /// <summary>
    /// Weights the points by the cubic Bernstein terms, which sum to 1, so At(0) is P0 and At(1) is
    /// P3. As t is not clamped, values past 1 run beyond P3.
    /// </summary>
    public Vector3 At(float t)
    {
        float rest = 1 - t;
        return rest * rest * rest * P0 + 3 * t * rest * rest * P1 + 3 * t * t * rest * P2 + t * t * t * P3;
    }
}
