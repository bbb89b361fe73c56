using static Rookfall.Content.Paints;
using static Rookfall.Content.Plasters;

namespace Rookfall.Content;

/// <summary>The pieces that most lots of the town are made of.</summary>
public static class TownParts
{
    private const float HouseWidth = 5;

    public static House House(this Plot plot, Color plaster, int storeys) => Content.House.On(plot, plaster, storeys);

    public static Plot Cobbles(this Plot plot) => plot.Paving(Cobble, slab: 0.72f, second: Cobble.Darker(0.05f));

    /// <summary>Houses wall to wall along the plot's Z, no two alike, that front the street on one side.</summary>
    public static void Houses(this Plot plot, Func<Plot, Edge> front, int lowest, int highest, params string[] shops)
    {
        var dice = plot.Site.Dice();
        int count = Math.Max(1, (int)MathF.Round(plot.Depth / HouseWidth)), firstPlaster = dice.Range(0, Walls.Count);
        for (int i = 0; i < count; i++)
        {
            var ground = new Plot(plot.Site.At(0, 0, plot.Depth * ((i + 0.5f) / count - 0.5f)), plot.Width, plot.Depth / count);
            var house = ground.House(Walls[(firstPlaster + i) % Walls.Count], dice.Range(lowest, highest + 1)).Tiled()
                .Facing(front, shops.ElementAtOrDefault(count - 1 - i), dice.Chance(0.4f) ? TownProps.Bougainvillea : null);
            if (i == count - 1)
                house.Facing(each => each.North);
        }
    }

    /// <summary>The houses on the inside of the bend, which hide the next lot.</summary>
    public static void InnerHouses(this Site lot, Bend bend, int lowest = 2, params string[] shops) =>
        lot.Plot(5 * (int)bend, 15 * (int)bend, 5, 25).Houses(Across(bend), lowest, 3, shops);

    /// <summary>The houses on the outside of the bend. They are low, since the sun comes from that side.</summary>
    public static void OuterHouses(this Site lot, Bend bend, params string[] shops) =>
        lot.Plot(-5 * (int)bend, -12 * (int)bend, 15, 35).Houses(Across((Bend)(-(int)bend)), 1, 2, shops);

    /// <summary>In place of the outer houses: a low wall, and a grove beyond it.</summary>
    public static void OuterGrove(this Site lot, Bend bend, float level = 0)
    {
        int side = -(int)bend;
        var grove = lot.Plot(5 * side, 20 * side, 15, 35).Raised(level).Ground(Grass.Darker(0.05f)).Meadow(30, Chalk, Mustard);
        Across((Bend)side)(grove).Wall(0.8f, Limestone, Terracotta);
        foreach (var (x, z) in new[] { (7f, 19f), (10.5f, 24), (7.4f, 29), (14, 31) })
            lot.On(x * side, z, level).Yaw(x * 70).Put(TownProps.Olive);
        lot.On(6.2f * side, 34, level).Put(TownProps.Cypress).At(2.2f * side, 0, 0).Put(TownProps.Cypress.Scaled(0.85f));
    }

    /// <summary>Round arches along an edge, solid in their piers and above their crowns.</summary>
    public static void Arches(this Edge edge, float span, float height, float thickness, Color color)
    {
        const float Pier = 0.6f, Crown = 0.45f;
        float bay = edge.Length / MathF.Round(edge.Length / span), half = bay / 2, gap = half - Pier / 2;
        foreach (var arch in edge.Every(span).Select(site => site.At(0, 0, -thickness / 2)))
        {
            arch.At(-half + Pier / 4, 0, 0).Solid(Pier / 2, height, thickness).At(bay - Pier / 2, 0, 0).Solid(Pier / 2, height, thickness);
            arch.At(0, height - Crown, 0).Solid(bay, Crown, thickness);
            arch.Body(m => m.Gradient(color.Darker(0.15f), 0, color, height).Extrude(thickness, 0,
                [(-half, 0), (-gap, 0), .. TownProps.Curve(2 * gap, height - Crown).Reverse(),
                (gap, 0), (half, 0), (half, height), (-half, height)]));
            arch.Detail(m => m.At(0, height - Crown - gap - 0.08f, 0).Paint(Cream)
                .Row(2, Vector3.Right * (bay - Pier / 2), capital => capital.Box(Pier / 2 + 0.1f, 0.14f, thickness + 0.12f)));
        }
    }

    /// <summary>A roof to walk on over an arcade that opens to the south.</summary>
    public static Plot Loggia(this Plot plot, float height, Color color)
    {
        plot.South.Arches(2.5f, height - 0.2f, 0.5f, color);
        plot.Raised(height).Deck(Cream).South.Balustrade(White, height: 0.65f);
        return plot;
    }

    /// <summary>A wall of big stones, with a walk on top behind merlons.</summary>
    public static Plot Rampart(this Plot plot, float height)
    {
        var walk = plot.Raised(height).Paving(Limestone, slab: 2);
        plot.Site.Body(m => m.Grounded(Limestone, height).Without(Sides.Caps).Block(plot.Width + 0.06f, height, plot.Depth + 0.06f));
        plot.South.Masonry(height);
        walk.South.Site.At(0, 0, -0.15f).Body(m => m.Paint(Limestone.Lighter(0.15f)).At(0, -0.25f, 0).Block(plot.Width + 0.3f, 0.4f, 0.6f)
            .Row((int)(plot.Width / 1.2f), Vector3.Right * 1.2f, merlon => merlon.Block(0.62f, 0.85f, 0.5f)));
        return plot;
    }

    /// <summary>A block behind a parapet, so that what stands on it shows. It gives the place on its top.</summary>
    public static Place Plinth(this Site lot, Place place)
    {
        const float Height = 0.55f;
        lot.On(place).Block(0.9f, Height, 0.7f, Limestone);
        return place with { Level = place.Level + Height };
    }

    /// <summary>Stones that stand out of a wall here and there.</summary>
    public static void Masonry(this Edge wall, float height) => wall.Site.Body(m =>
    {
        var dice = wall.Site.Dice();
        for (int i = 0; i < wall.Length * height * 0.9f; i++)
        {
            m.At(dice.Range(-0.46f, 0.46f) * wall.Length, MathF.Round(dice.Range(0.4f, height - 0.4f) * 3) / 3, 0.05f + i * 0.0002f)
                .Paint(Limestone.Darker(dice.Range(0.05f, 0.24f))).Panel(dice.Range(0.45f, 0.8f), 0.27f);
        }
    });

    /// <summary>A square tower with a belfry, a clock and a tiled spire.</summary>
    public static void BellTower(this Site site, float width, float height, Color color) => site.Solid(width, height, width).Body(m =>
    {
        m.Gradient(color.Darker(0.15f), 0, color, height).Block(width, height, width);
        var belfry = m.At(0, height - 3, 0);
        belfry.Paint(Cream).Block(width + 0.3f, 0.22f, width + 0.3f).At(0, -3, 0).Block(width + 0.2f, 0.16f, width + 0.2f);
        belfry.Around(4, side =>
        {
            var face = side.At(0, 0.45f, width / 2 + 0.03f);
            TownProps.DrawArch(face.Paint(Shadow), width * 0.5f, 2.1f);
            face.At(0, 0.6f, 0.03f).Paint(Mustard)
                .Shape((-0.45f, 0), (0.45f, 0), (0.3f, 0.25f), (0.2f, 0.8f), (-0.2f, 0.8f), (-0.3f, 0.25f));
            Signs.Clock(face.At(0, -1.9f, 0.05f), width * 0.26f);
        });
        m.At(0, height, 0).Paint(Cream).Block(width + 0.5f, 0.25f, width + 0.5f)
            .At(0, 0.25f, 0).Paint(Terracotta).Taper((width + 0.6f, width + 0.6f), (0, 0), width * 0.9f);
    });

    /// <summary>A round tower with a pointed roof and a pennant.</summary>
    public static void RoundTower(this Site site, float radius, float height) => site.Solid(radius * 1.6f, height, radius * 1.6f).Body(m =>
    {
        m.Grounded(Limestone, height)
            .Lathe(10, (radius * 1.12f, 0), (radius, 2), (radius, height - 1.2f),
                (radius * 1.18f, height - 0.7f), (radius * 1.18f, height));
        m.At(0, height, 0).Paint(Terracotta).Cone(radius * 1.35f, 0, radius * 1.7f, 10)
            .Paint(Iron).Cone(0.06f, 0.04f, radius * 1.7f + 1.4f, 4)
            .At(0, radius * 1.7f + 0.8f, 0).Paint(Teal).Around(2, flag => flag.Shape((0, 0), (1.2f, 0.28f), (0, 0.56f)));
        m.At(0, height * 0.6f, 0).Around(5, slit => TownProps.DrawArch(slit.At(0, 0, radius + 0.01f).Paint(Shadow), 0.4f, 1.1f));
    });

    /// <summary>The roofs and cypresses that fill the town wherever no lot lies, climbing towards the hills.</summary>
    public static void Outskirts(this Site middle, float radius)
    {
        const float Pitch = 14;
        int reach = (int)(radius / Pitch);
        var sites =
            from x in Enumerable.Range(-reach, 2 * reach + 1)
            from z in Enumerable.Range(-reach, 2 * reach + 1)
            where float.Hypot(x, z) <= reach
            let site = middle.At(x * Pitch, Grounds.Bedrock, z * Pitch)
            where site.IsVacant(6)
            select site;
        foreach (var site in sites)
        {
            float lift = site.IsVacant(34) ? 11 : site.IsVacant(18) ? 5 : 0;
            site.Draw(Finish.Distant, m => DrawFarHouse(m, lift, site.Dice().Fork()));
        }
    }

    private static Func<Plot, Edge> Across(Bend side) => side == Bend.Right ? plot => plot.West : plot => plot.East;

    private static void DrawFarHouse(Model m, float lift, SeededRandom dice)
    {
        float width = dice.Range(7f, 10), height = lift + dice.Range(6f, 12);
        m.Paint(dice.Pick(Walls)).Without(Sides.Caps).Block(width, height, width);
        m.At(0, height, 0).Paint(Terracotta.Varied(dice, 0.12f)).Without(Sides.Bottom)
            .Taper((width + 1, width + 1), (1.5f, 0), width * 0.27f);
        m.At(0, height - 3.2f, 0).Paint(Shadow).Around(4, side => side.At(0, 0, width / 2 + 0.1f)
            .Row(2, Vector3.Up * 2.9f, floor => floor.Row(3, Vector3.Right * width / 3.3f, window => window.Panel(0.8f, 1.3f))));
        if (dice.Chance(0.5f))
            TownProps.DrawCypress(m.At(-6, 0, -6).Scale(1.6f, (height + 4) / 7, 1.6f));
    }
}
