namespace Rookfall.Content;

public readonly partial record struct Model
{
    /// <summary>Joins rings of equally many corners and caps the ends. Each runs clockwise as seen from the next.</summary>
    public Model Skin(params ReadOnlySpan<Vector3[]> rings)
    {
        var start = buffer.End;
        Bridge(rings);
        Side(Sides.Bottom, [.. Enumerable.Reverse(rings[0])]);
        Side(Sides.Top, rings[^1]);
        return Shaded(start);
    }

    /// <summary>A body through cross-sections, listed upwards or downwards.</summary>
    public Model Loft(int sides, params ReadOnlySpan<Ring> rings)
    {
        var corners = new Vector3[rings.Length][];
        for (int i = 0; i < rings.Length; i++)
            corners[i] = rings[i].Corners(sides);
        if (rings[0].Y > rings[^1].Y)
            Array.Reverse(corners);
        return Skin(corners);
    }

    /// <summary>
    /// Spins a profile around Y. It starts at the bottom and runs up the outside, and may come down again inside, as a bowl's does.
    /// </summary>
    public Model Lathe(int sides, params ReadOnlySpan<(float Radius, float Y)> profile)
    {
        var corners = new Vector3[profile.Length][];
        for (int i = 0; i < profile.Length; i++)
            corners[i] = new Ring(profile[i].Y, profile[i].Radius * 2, profile[i].Radius * 2).Corners(sides);
        return Skin(corners);
    }

    /// <summary>A cylinder along Y, centred on the pen.</summary>
    public Model Cylinder(float radius, float height, int sides = 10, float bevel = 0)
    {
        float y = height / 2;
        return bevel > 0
            ? Lathe(sides, (radius - bevel, -y), (radius, bevel - y), (radius, y - bevel), (radius - bevel, y))
            : Lathe(sides, (radius, -y), (radius, y));
    }

    /// <summary>A cone, whole or cut off, standing on the pen.</summary>
    public Model Cone(float radius, float topRadius, float height, int sides = 10) => Lathe(sides, (radius, 0), (topRadius, height));

    /// <summary>A ball centred on the pen. Scale the pen for an egg or a lens.</summary>
    public Model Sphere(float radius, int sides = 10, int bands = 6) => Lathe(sides, Arc(radius, -90, bands));

    /// <summary>The upper half of a ball, standing on the pen.</summary>
    public Model Dome(float radius, int sides = 10, int bands = 3) => Lathe(sides, Arc(radius, 0, bands));

    /// <summary>A ring lying level around the pen.</summary>
    public Model Torus(float radius, float thickness, int sides = 12, int tubeSides = 5)
    {
        var profile = new (float, float)[tubeSides + 1];
        for (int i = 0; i <= tubeSides; i++)
        {
            float angle = 360f * (i % tubeSides) / tubeSides;
            profile[i] = (radius + Maths.Cos(angle) * thickness / 2, Maths.Sin(angle) * thickness / 2);
        }

        Without(Sides.Caps).Lathe(sides, profile);
        return this;
    }

    /// <summary>A cylinder from one point to another, which may end thicker or thinner.</summary>
    public Model Rod(Vector3 from, Vector3 to, float radius, int sides = 6, float? endRadius = null)
    {
        At(from).Turn(Quaternion.FromTo(Vector3.Up, to - from)).Cone(radius, endRadius ?? radius, Vector3.Distance(from, to), sides);
        return this;
    }

    /// <summary>A pipe that bends through points.</summary>
    public Model Tube(float radius, int sides, params ReadOnlySpan<Vector3> path)
    {
        var section = new Ring(0, radius * 2, radius * 2).Corners(sides);
        var rings = new Vector3[path.Length][];
        var turn = Quaternion.Identity;
        for (int i = 0; i < path.Length; i++)
        {
            var point = path[i];
            var heading = (point - path[Math.Max(i - 1, 0)]).Normalized + (path[Math.Min(i + 1, path.Length - 1)] - point).Normalized;

            // Each ring is turned from the one before, so that the pipe never twists.
            turn = Quaternion.FromTo(turn * Vector3.Up, heading) * turn;
            rings[i] = Array.ConvertAll(section, corner => point + turn * corner);
        }

        return Skin(rings);
    }

    private static (float, float)[] Arc(float radius, float fromLatitude, int bands)
    {
        var profile = new (float, float)[bands + 1];
        for (int i = 0; i <= bands; i++)
        {
            float latitude = float.Lerp(fromLatitude, 90, (float)i / bands);
            profile[i] = (MathF.Abs(latitude) == 90 ? 0 : radius * Maths.Cos(latitude), radius * Maths.Sin(latitude));
        }

        return profile;
    }

    private void Bridge(ReadOnlySpan<Vector3[]> rings)
    {
        for (int level = 1; level < rings.Length; level++)
        {
            Vector3[] lower = rings[level - 1], upper = rings[level];
            for (int i = 0; i < lower.Length; i++)
            {
                int next = (i + 1) % lower.Length;
                Face(lower[i], lower[next], upper[next], upper[i]);
            }
        }
    }

    private Model Shaded((int Vertex, int Index) start)
    {
        if (CreaseAngle > 0)
            buffer.SmoothSince(start, CreaseAngle);
        return this;
    }
}
