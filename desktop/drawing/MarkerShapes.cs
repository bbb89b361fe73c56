/*
 * Gives lines an even width on the screen and spheres the look of lit balls, with shapes that are
 * turned towards the viewpoint and so hold good for that view alone.
 */
namespace Rookfall.Desktop;

/// <summary>Turns a designer's markers into triangles.</summary>
internal static class MarkerShapes
{
    private const float LineWidth = 4;
    private const int DiscSegments = 20;

    public static void Add(TriangleBatch batch, Markers markers, in Viewpoint view)
    {
        foreach (var (from, to, color) in markers.Lines)
        {
            // At right angles to both the line and the line of sight, so the quad shows its full
            // width. Each end is then scaled for its own distance, which keeps it 4 units wide
            // near and far.
            var side = Vector3.Cross(to - from, from - view.Position).Normalized * (LineWidth / 2);
            Vector3 atFrom = side * view.MetresPerUnitAt(from), atTo = side * view.MetresPerUnitAt(to);
            batch.AddQuad(At(from - atFrom, color), At(from + atFrom, color), At(to + atTo, color), At(to - atTo, color));
        }

        foreach (var (center, radius, color) in markers.Spheres)
            AddBall(batch, center, radius, color, view);
    }

    private static Vertex At(Vector3 position, Color color) => new() { Position = position, Color = color.Packed };

    private static void AddBall(TriangleBatch batch, Vector3 center, float radius, Color color, in Viewpoint view)
    {
        var spoke = view.Up * radius;
        var step = Quaternion.Around(view.Forward, 360f / DiscSegments);
        // A fan of 20 triangles, 18 degrees each, with a light hub above the middle and a dark
        // rim.
        for (int i = 0; i < DiscSegments; i++, spoke = step * spoke)
        {
            batch.Add(At(center + (view.Up * 0.3f - view.Forward) * radius, color.Lighter(0.4f)));
            batch.Add(At(center + spoke, color.Darker(0.25f)));
            batch.Add(At(center + step * spoke, color.Darker(0.25f)));
        }
    }
}
