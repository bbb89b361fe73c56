namespace Rookfall.Content;

/// <summary>A level cross-section of a loft: an ellipse at a height, centred on X and Z.</summary>
public readonly record struct Ring(float Y, float Width, float Depth, float X = 0, float Z = 0)
{
    /// <summary>From 0, an ellipse, to 1, a rectangle.</summary>
    public float Squareness { get; init; }

    /// <summary>The corners, with a flat side to the front.</summary>
    internal Vector3[] Corners(int sides)
    {
        var corners = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            var (x, z) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            float reach = float.Lerp(1, 1 / MathF.Max(MathF.Abs(x), MathF.Abs(z)), Squareness) / 2;
            corners[i] = new(X + x * Width * reach, Y, Z + z * Depth * reach);
        }

        return corners;
    }
}
