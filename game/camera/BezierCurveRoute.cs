/// <summary>Shows a camera route to whoever lays out a map.</summary>
public sealed class BezierCurveRoute : Component, IDrawsMarkers
{
    private const int Steps = 20;
    private const float StepRadius = 0.25f;
    private const float ControlRadius = 0.3f;

    public Transform[] controlPoints = [];
    public Vector3 gizmosPosition;

    public void DrawMarkers(Markers markers)
    {
        // Built anew at each draw, so a moved control point shows at once. The array must hold at
        // least four entries.
        var curve = BezierCurve.Through(controlPoints);
        markers.Color = Color.White;
        // The bound is inclusive: 21 spheres, at t = 0, 0.05, 0.1 and so on up to 1, so both ends
        // of the curve are marked.
        for (int step = 0; step <= Steps; step++)
        {
            // Without the cast the division would be one of integers, and give 0 for each step but
            // the last.
            gizmosPosition = curve.At(step / (float)Steps);
            markers.Sphere(gizmosPosition, StepRadius);
        }

        DrawHandle(markers, curve.P0, curve.P1, Color.Cyan);
        DrawHandle(markers, curve.P2, curve.P3, Color.Yellow);
    }

    private static void DrawHandle(Markers markers, Vector3 from, Vector3 to, Color color)
    {
        markers.Color = Color.Blue;
        markers.Line(from, to);
        markers.Color = color;
        markers.Sphere(from, ControlRadius);
        markers.Sphere(to, ControlRadius);
    }
}
