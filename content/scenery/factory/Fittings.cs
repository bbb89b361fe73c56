using static Rookfall.Content.Paints;

namespace Rookfall.Content;

/// <summary>What is fixed to the factory's walls. Each faces its site's +Z.</summary>
internal static class Fittings
{
    /// <summary>Windows, doors, pipes and freight, which would be missed from farther away than props are.</summary>
    public static Finish Fixtures { get; } = new("Fixtures") { ChunkSize = 16, DrawDistance = 52, TakesOverlay = true };

    /// <summary>Shutters, doors and machinery by turns, along the foot of a wall.</summary>
    public static Edge Bays(this Edge edge, Color accent)
    {
        foreach (var (i, bay) in edge.Every(4).Index())
        {
            if (i % 2 == 0)
                bay.Shutter(2.7f, 2.8f, accent);
            else
                bay.Draw(Fixtures, m => DrawDoorway(m, accent));
        }

        return edge;
    }

    public static Site Shutter(this Site site, float width, float height, Color color) => site.Draw(Fixtures, m =>
    {
        m.Paint(Iron).Without(Sides.Bottom | Sides.Back).Block(width + 0.3f, height + 0.3f, 0.2f);
        m.At(0, height / 2, 0.11f).Paint(color).Panel(width, height).At(0, 0, 0.01f).Paint(color.Darker(0.22f))
            .Row((int)(height / 0.3f), Vector3.Up * 0.3f, slat => slat.Panel(width, 0.05f));
        Covers.Chevrons(m.At(0, 0.16f, 0.13f), width, 0.3f, Iron, Mustard);
        DrawLamp(m.At(0, height + 0.45f, 0));
    });

    /// <summary>A band of warning stripes that hangs from the edge.</summary>
    public static Edge Hazard(this Edge edge, float height = 0.3f)
    {
        edge.Site.Draw(Fixtures, m => Covers.Chevrons(m.At(0, -height / 2, 0.03f), edge.Length, height, Iron, Mustard));
        return edge;
    }

    /// <summary>Two pipes on brackets that run along a wall and drop to the ground at its ends.</summary>
    public static Edge Plumbing(this Edge edge, float height, Color color)
    {
        float x = edge.Length / 2 - 0.5f;
        edge.Site.Detail(m => m.At(0, 0, 0.3f)
            .With(pen => Pipework.DrawPipe(pen, 0.16f, color, new(-x, 0, 0), new(-x, height, 0), new(x, height, 0), new(x, 0, 0)))
            .With(pen => Pipework.DrawPipe(pen, 0.1f, Chalk, new(-x - 0.4f, height + 0.45f, 0), new(x + 0.4f, height + 0.45f, 0))));
        return edge;
    }

    public static void DrawFan(Model m, float radius) => m.AlongZ().Scale(radius).Paint(Cream).Cylinder(1.15f, 0.4f, 12)
        .At(0, 0.22f, 0).Paint(Iron).Disc(1, 12)
        .At(0, 0.03f, 0).Paint(Steel).Around(5, blade => blade.At(0, 0, 0.5f).Yaw(25).Tile(0.36f, 0.75f));

    private static void DrawLamp(Model m) => m.At(0, 0, 0.25f).Paint(Iron).Taper((0.5f, 0.45f), (0.2f, 0.3f), 0.16f)
        .Paint(Lamplight).Glow().Box(0.34f, 0.08f, 0.3f);

    private static void DrawDoorway(Model m, Color accent)
    {
        var door = m.At(-0.8f, 0, 0);
        door.Paint(Cream).Without(Sides.Bottom | Sides.Back).Block(1.15f, 2.2f, 0.2f).At(0, 1.05f, 0.11f).Paint(accent).Panel(0.95f, 2.1f)
            .At(0, 0.5f, 0.01f).Glazed(0.5f).Panel(0.45f, 0.5f);
        DrawLamp(door.At(0, 2.45f, 0));
        DrawFan(m.At(0.9f, 2.5f, 0), 0.4f);
        m.At(0.6f, 1.15f, 0.1f).Paint(Steel).Block(0.6f, 0.7f, 0.2f)
            .At(0, 0.2f, 0.11f).Paint(Mustard).Shape((-0.18f, 0), (0.18f, 0), (0, 0.32f));
    }
}
