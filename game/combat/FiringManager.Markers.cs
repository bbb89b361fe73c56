// For whoever lays out a map: where the shots have landed, and how far each alarm has carried.
public sealed partial class FiringManager : IDrawsMarkers
{
    public float ShowSize = 0.25f;
    public Color ShowColorIn = Color.Red;
    public Color ShowColorOut = Color.White;
    public Color ShowColorSuspiciosArea = Color.Yellow;

    public void DrawMarkers(Markers markers)
    {
        foreach (var point in HitPoints)
        {
            markers.Color = ShowColorOut;
            markers.WireSphere(point, ShowSize);
            markers.Color = ShowColorIn;
            markers.Sphere(point, ShowSize / 2);
        }

        markers.Color = ShowColorSuspiciosArea;
        foreach (var point in SuspectPoints)
        {
            markers.WireSphere(point, ShowSize);
            markers.WireSphere(point, SuspiciosRange);
        }
    }
}
