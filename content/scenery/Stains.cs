namespace Rookfall.Content;

/// <summary>Soft patches on the ground, to be drawn in <see cref="Finish.Stain"/>.</summary>
public static class Stains
{
    private const float Lift = 0.025f;

    private static readonly Color Gloom = new(0.07f, 0.08f, 0.17f, 0.34f);

    /// <summary>The gloom under a thing, fading out around it.</summary>
    public static void Footprint(Model m, float width, float depth, float spread)
    {
        m.At(0, Lift, 0).Paint(Gloom).Tile(width, depth);
        for (int side = 0; side < 4; side++)
        {
            var (length, reach) = side % 2 == 0 ? (width, depth / 2) : (depth, width / 2);
            Skirt(m.Yaw(90 * side).At(0, 0, reach), length, spread);
        }
    }

    /// <summary>The gloom at the foot of a wall that runs along X and faces +Z.</summary>
    public static void Skirt(Model m, float length, float spread)
    {
        float x = length / 2;
        m.At(0, Lift, 0).Gradient(Gloom, Vector3.Zero, Gloom.WithAlpha(0), Vector3.Forward * spread)
            .Face(new(-x, 0, 0), new(-x - spread, 0, spread), new(x + spread, 0, spread), new(x, 0, 0));
    }

    /// <summary>A round patch that fades to nothing at its rim: lamplight, oil, damp.</summary>
    public static void Pool(Model m, float radius, Color color) => m.At(0, Lift, 0).Around(10, slice =>
    {
        float half = radius * Maths.Tan(18);
        slice.Gradient(color, Vector3.Zero, color.WithAlpha(0), Vector3.Forward * radius)
            .Face(Vector3.Zero, new(-half, 0, radius), new(half, 0, radius));
    });
}
