namespace Rookfall.Content;

/// <summary>A polygon that does not cross itself, with its corners in the order that makes it face +Z.</summary>
internal sealed class Outline(Vector2[] corners)
{
    /// <summary>Keeps the inset of a sharp corner from shooting across the polygon.</summary>
    private const float SharpestMitre = 0.35f;

    public static Outline Of(ReadOnlySpan<(float X, float Y)> points)
    {
        var corners = Array.ConvertAll(points.ToArray(), point => new Vector2(point.X, point.Y));
        if (corners.Select((corner, i) => Turn(Vector2.Zero, corner, corners[(i + 1) % corners.Length])).Sum() < 0)
            Array.Reverse(corners);
        return new(corners);
    }

    public Vector3[] At(float z) => Array.ConvertAll(corners, corner => new Vector3(corner, z));

    public Outline Inset(float distance) => distance <= 0 ? this : new([.. corners.Select((corner, i) =>
    {
        Vector2 before = Inward(corners[(i + corners.Length - 1) % corners.Length], corner);
        Vector2 after = Inward(corner, corners[(i + 1) % corners.Length]);
        return corner + (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), SharpestMitre);
    })]);

    /// <summary>Cuts off one corner after another, each time one that has no other corner within it.</summary>
    public IEnumerable<(int A, int B, int C)> Triangles()
    {
        var left = Enumerable.Range(0, corners.Length).ToList();
        (int, int, int) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Around(i), left));
            yield return Around(ear);
            left.RemoveAt(ear);
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector2 Inward(Vector2 from, Vector2 to) => new Vector3(from.Y - to.Y, to.X - from.X, 0).Normalized.XY;

    private bool IsEar((int A, int B, int C) ear, List<int> left)
    {
        Vector2 a = corners[ear.A], b = corners[ear.B], c = corners[ear.C];
        bool Holds(Vector2 p) => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0;
        return Turn(a, b, c) > 0 && !left.Exists(i => Holds(corners[i]));
    }
}
