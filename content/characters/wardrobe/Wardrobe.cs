namespace Rookfall.Content;

/// <summary>Everything that people are made of. Each garment draws the part of the body that it covers.</summary>
internal static partial class Wardrobe
{
    public const uint Fair = 0xF0BD98, Tan = 0xE3A877, Olive = 0xCB9363, Brown = 0xA56B43, Deep = 0x7A4B30;
    public const uint Ink = 0x1E2028, Charcoal = 0x363A46, Slate = 0x4B5364, Steel = 0xAAB4C2, Snow = 0xF5F3EE;
    public const uint Crimson = 0xE0322B, Wine = 0x8E1F2B, Gold = 0xF7BE36, Leather = 0x6B4429, Raven = 0x2A2530;

    /// <summary>Several garments as one.</summary>
    private static Garment All(params Garment[] garments) => (Garment)Delegate.Combine(garments)!;

    private static Color Lit(uint rgb, float amount) => Color.Hex(rgb).Lighter(amount);

    private static Color Shaded(uint rgb, float amount) => Color.Hex(rgb).Darker(amount);

    /// <summary>A colour that shows on this one: darker on light cloth, lighter on dark.</summary>
    private static Color Trim(uint rgb) => Color.Hex(rgb) is { R: < 0.45f, G: < 0.45f } ? Lit(rgb, 0.14f) : Shaded(rgb, 0.17f);

    /// <summary>Cloth that darkens towards its lower end.</summary>
    private static Model Cloth(this Model pen, uint rgb, float lowY, float highY) =>
        pen.Gradient(Shaded(rgb, 0.16f), lowY, Color.Hex(rgb), highY);

    private static (float, float)[] Patch(float x, float y, float width, float height) =>
    [
        (x - width / 2, y - height / 2), (x + width / 2, y - height / 2),
        (x + width / 2, y + height / 2), (x - width / 2, y + height / 2),
    ];

    private static (float, float)[] Oval(float x, float y, float width, float height, int corners = 8) =>
    [
        .. Enumerable.Range(0, corners).Select(i => 360f * (i + 0.5f) / corners)
            .Select(angle => (x + Maths.Sin(angle) * width / 2, y + Maths.Cos(angle) * height / 2)),
    ];

    /// <summary>A lock, a horn or a tail: a pipe with a radius of its own at each point.</summary>
    private static Model Strand(this Model pen, int sides, params ReadOnlySpan<(float X, float Y, float Z, float Radius)> path)
    {
        var points = Array.ConvertAll(path.ToArray(), point => new Vector3(point.X, point.Y, point.Z));
        var rings = new Vector3[path.Length][];
        var turn = Quaternion.Identity;
        for (int i = 0; i < path.Length; i++)
        {
            turn = Quaternion.FromTo(turn * Vector3.Up, points[Math.Min(i + 1, path.Length - 1)] - points[Math.Max(i - 1, 0)]) * turn;
            var section = new Ring(0, path[i].Radius * 2, path[i].Radius * 2).Corners(sides);
            rings[i] = Array.ConvertAll(section, corner => points[i] + turn * corner);
        }

        return pen.Without(Sides.Caps).Smooth(80).Skin(rings);
    }
}
