namespace Rookfall.Content;

public readonly partial record struct Model
{
    /// <summary>An outline in X and Y, concave or not and in either direction, made thick along Z and centred there.</summary>
    public Model Extrude(float depth, float bevel, params ReadOnlySpan<(float X, float Y)> points)
    {
        var start = buffer.End;
        var outline = Outline.Of(points);
        var cap = outline.Inset(bevel);
        float z = depth / 2;
        Bridge(bevel > 0 ? [cap.At(-z), outline.At(bevel - z), outline.At(z - bevel), cap.At(z)] : [outline.At(-z), outline.At(z)]);
        Vector3[] front = cap.At(z), back = cap.At(-z);
        foreach (var (a, b, c) in outline.Triangles())
        {
            Side(Sides.Front, front[a], front[b], front[c]);
            Side(Sides.Back, back[c], back[b], back[a]);
        }

        return Shaded(start);
    }

    /// <summary>A side view in Z and Y, made thick along X: the way to draw a gun, a car or a shoe.</summary>
    public Model Profile(float width, float bevel, params ReadOnlySpan<(float Z, float Y)> points)
    {
        Yaw(-90).Extrude(width, bevel, points);
        return this;
    }

    /// <summary>A flat outline in X and Y, concave or not, seen from +Z: an emblem, an eye, an arch.</summary>
    public Model Shape(params ReadOnlySpan<(float X, float Y)> points)
    {
        var outline = Outline.Of(points);
        var corners = outline.At(0);
        foreach (var (a, b, c) in outline.Triangles())
            Face(corners[a], corners[b], corners[c]);
        return this;
    }

    /// <summary>A level disc centred on the pen, seen from above.</summary>
    public Model Disc(float radius, int sides = 10) => Face(new Ring(0, radius * 2, radius * 2).Corners(sides));
}
