/// <summary>Shows a camera route to whoever lays out a map.</summary>
public sealed class BezierCurveRoute : Component, IDrawsMarkers
{
    private const int Steps = 20;
    private const float StepRadius = 0.25f;
    private const float ControlRadius = 0.3f;

    public Transform[] controlPoints = [];
    public Vector3 gizmosPosition;

    public void DrawMarkers(MarkerCanvas markers)
    {
        var curve = BezierCurve.Through(controlPoints);
        for (int step = 0; step <= Steps; step++)
        {
            gizmosPosition = curve.At(step / (float)Steps);
            markers.Sphere(gizmosPosition, StepRadius, Color.White);
        }

        DrawHandle(markers, curve.P0, curve.P1, Color.Cyan);
        DrawHandle(markers, curve.P2, curve.P3, Color.Yellow);
    }

    private static void DrawHandle(MarkerCanvas markers, Vector3 from, Vector3 to, Color color)
    {
        markers.Line(from, to, Color.Blue);
        markers.Sphere(from, ControlRadius, color);
        markers.Sphere(to, ControlRadius, color);
    }
}
