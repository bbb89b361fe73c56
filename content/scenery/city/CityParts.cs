using static Rookfall.Content.Paints;

namespace Rookfall.Content;

/// <summary>The side to which a lot's street turns at its end.</summary>
public enum Bend { Left = -1, Right = 1 }

/// <summary>The pieces that most lots of the city are made of.</summary>
public static class CityParts
{
    public static Building Build(this Plot plot, Look look, int storeys) => Building.On(plot, look, storeys);

    /// <summary>A lot's whole street with its pavements, markings and the junction at its end.</summary>
    public static void Avenue(this Site lot, Bend bend)
    {
        int inner = (int)bend;
        lot.Plot(-3, 3, 5, 27).Ground(Asphalt, patch: 2).Strewn(70, 0.13f, Mustard, Orange, Grass);
        lot.Plot(-3 * inner, 5 * inner, 27, 33).Ground(Asphalt, patch: 2);
        lot.Plot(3 * inner, 5 * inner, 5, 27).Pavement();
        lot.Plot(-3 * inner, -5 * inner, 5, 33).Pavement();
        lot.Plot(-5, 5, 33, 35).Pavement();
        lot.Plot(-2.9f, 2.9f, 7.6f, 10).Crossing();
        lot.Plot(-2.9f, 2.9f, 23.5f, 26).Crossing();
        lot.Plot(-0.07f, 0.07f, 11, 23).Dashes(Mustard);
        foreach (int side in new[] { -1, 1 })
        {
            lot.Plot(2.6f * side, 2.7f * side, 10.5f, 23).Painted(Mustard);
            lot.At(2.75f * side, 0, 11 + side).Drain();
        }
    }

    /// <summary>A floor that juts from a wall, with a railing all round.</summary>
    public static Plot Balcony(this Plot plot, Color? floor = null, Color? rail = null)
    {
        plot.Deck(floor ?? Cream).Site.Detail(m => m.At(0, -0.45f, 0).Paint((floor ?? Cream).Darker(0.1f))
            .Taper((plot.Width - 0.5f, plot.Depth - 0.5f), (plot.Width - 0.1f, plot.Depth - 0.1f), 0.25f));
        foreach (var edge in plot.Edges)
            edge.Railing(rail ?? Iron, postSpacing: 0.45f);
        return plot;
    }

    /// <summary>An iron landing on each upper floor, with ladders between them at the north end.</summary>
    public static void FireEscape(this Plot plot, int landings)
    {
        for (int i = 0; i < landings; i++)
        {
            var landing = plot.Raised(Building.GroundFloor + i * Building.Storey).Deck(Iron.Lighter(0.12f), thickness: 0.1f);
            foreach (var edge in landing.Edges)
                edge.Railing(Iron, postSpacing: 0.5f);
            var head = new Vector3(0, 0, plot.Depth / 2 - 0.2f);
            var foot = head + (i == 0 ? new Vector3(0, -1.6f, 0) : new(0, -Building.Storey, -1.2f));
            landing.Site.Detail(m => m.Paint(Iron).Row(2, Vector3.Right * 0.6f, stringer => stringer.Beam(foot, head, 0.05f, 0.1f))
                .At((foot + head) / 2).Row(7, (head - foot) / 8, rung => rung.Box(0.6f, 0.04f, 0.08f)));
        }
    }

    /// <summary>A tree in a square of soil.</summary>
    public static void StreetTree(this Site site, Color? leaves = null) => site.Put(Plants.Tree(leaves))
        .Detail(m => m.Paint(Stone).Block(1.1f, 0.08f, 1.1f).At(0, 0.085f, 0).Paint(Soil).Tile(0.9f, 0.9f));
}
