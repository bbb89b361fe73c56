namespace Rookfall.Platform;

/// <summary>A component that shows a level's designer what the player does not see, such as routes and spawn points.</summary>
public interface IDrawsMarkers
{
    void DrawMarkers(Markers markers);
}

/// <summary>Collects the markers of one picture. Each is drawn in the <see cref="Color"/> that was set last.</summary>
public sealed class Markers
{
    private const int CircleSegments = 20;

    private readonly List<(Vector3 From, Vector3 To, Color Color)> lines = [];
    private readonly List<(Vector3 Center, float Radius, Color Color)> spheres = [];

    public Color Color { get; set; } = Color.White;
    public IReadOnlyList<(Vector3 From, Vector3 To, Color Color)> Lines => lines;
    public IReadOnlyList<(Vector3 Center, float Radius, Color Color)> Spheres => spheres;

    public void Line(Vector3 from, Vector3 to) => lines.Add((from, to, Color));

    public void Sphere(Vector3 center, float radius) => spheres.Add((center, radius, Color));

    public void WireSphere(Vector3 center, float radius)
    {
        Circle(center, Vector3.Right * radius, Vector3.Up * radius);
        Circle(center, Vector3.Up * radius, Vector3.Forward * radius);
        Circle(center, Vector3.Forward * radius, Vector3.Right * radius);
    }

    /// <summary>Starts afresh with the markers of every active object in a world.</summary>
    public void CollectFrom(World world)
    {
        lines.Clear();
        spheres.Clear();
        foreach (var source in world.Scenes.FindAll<IDrawsMarkers>().Where(source => source is Component { Object.IsActive: true }))
        {
            Color = Color.White;
            world.Guard(this, source.DrawMarkers);
        }
    }

    private void Circle(Vector3 center, Vector3 x, Vector3 y)
    {
        for (int i = 0; i < CircleSegments; i++)
            Line(PointAt(i), PointAt(i + 1));

        Vector3 PointAt(int step) => center + x * Maths.Cos(360f * step / CircleSegments) + y * Maths.Sin(360f * step / CircleSegments);
    }
}
