/*
 * Builds the harbour, the last leg in the lower town's Quarter. Harbour lays ground, houses and
 * boats in the lot's own coordinates, with z growing away from the stop, calls Lighthouse for the
 * tower, and returns the StopPlan. The plan's positions are plain numbers, so a moved plot leaves
 * its posts behind.
 */
using static Rookfall.Content.Paints;
using static Rookfall.Content.Plasters;
using static Rookfall.Content.TownProps;

namespace Rookfall.Content;

internal static partial class TownMap
{
    /// <summary>Along the quay to the mole and its lighthouse: a stop for the rifle.</summary>
    private static StopPlan Harbour(Site lot)
    {
        const float Sea = -0.9f;
        lot.Plot(-5, 5, 5, 15).Cobbles();
        lot.Plot(-5, 0.8f, 15, 37).Cobbles();
        lot.Plot(0.8f, 26, 15, 37).Raised(Sea).Ground(Water, patch: 1.6f, variety: 0.06f).Strewn(170, 0.45f, Apricot, SkyInGlass);
        lot.Plot(-5, 26, 37, 42).Paving(Limestone, slab: 1.6f);
        lot.Plot(1, 60, 42, 110).Raised(Sea).Ground(Water, patch: 9, variety: 0.05f);
        // The legs, 1 long, end 0.1 below the water. The second post, its patrol and a barrel
        // stand on this deck.
        lot.Plot(0.8f, 6, 27, 29.4f).Deck(Wood).Legs(1, 0.25f, DarkWood);
        lot.InnerHouses(Bend.Left, shops: ["PESCE", "PORTO"]);
        lot.Plot(-13, -5, 25, 42).Houses(plot => plot.East, 2, 3);
        lot.Plot(-8, -0.5f, 42, 49).House(Ochre, 2).Terraced().Facing(plot => plot.South, "DOGANA");
        Lighthouse(lot.At(7.2f, 0, 44));

        lot.At(3.6f, Sea, 20).Yaw(20).Body(m => DrawBoat(m.Scale(0.62f), Coral));
        lot.At(9.4f, Sea, 33).Yaw(-35).Body(m => DrawBoat(m, Navy));
        lot.At(3, Sea, 56).Yaw(70).Body(m => DrawBoat(m.Scale(1.3f), Teal));
        // No bollard between 22.4 and 32, since the jetty meets the quay from 27 to 29.4.
        foreach (float z in new[] { 15.6f, 19, 22.4f, 32, 35.4f })
            lot.On(0.45f, z).Put(Furniture.Bollard.Scaled(0.7f));
        lot.On(-2.4f, 13).Put(Lamp);
        lot.On(2.4f, 11.6f).Put(Furniture.Pallet).At(0, 0.15f, 0).Put(Jar(Blue));

        // A third number is the height: the posts at 6 stand on the roof of the two-storey DOGANA,
        // at 3 a storey.
        return new StopPlan(lot, "Harbour", (0.55f, 6), Covers.Crate, Peek.Left, yaw: 1)
            .Post((-1.5f, 26), Casks, Peek.Right).Or((-3.8f, 29), Covers.Crate, Peek.Right)
            .Post((3.6f, 28.8f), Covers.Crate, Peek.Left, patrol: (2, 28.6f))
            .Post((2.4f, 38.8f), Covers.Sandbags, Peek.Left)
            .Post((7.4f, 38.8f), Casks, Peek.Left)
            .Post((-4.4f, 42.8f, 6), null, Peek.Right)
            .Post((-1.6f, 42.8f, 6), null, Peek.Left)
            .Boss((-0.2f, 40), Covers.CrateStack, Peek.Left)
            .Barrels((5, 28.4f), (4.2f, 39.4f))
            .Walk((-3, 19), (-1, 23))
            .Chest((8.9f, 40.6f));
    }

    private static void Lighthouse(Site site) => site.At(0, -1, 0).Solid(3, 13, 3).Body(m =>
    {
        const int Bands = 5;
        const float Band = 2.3f;
        m.Paint(Limestone).Cone(2.8f, 2.5f, 1.3f, 10);
        // The taper of 0.13 makes each band's top as wide as the next one's foot: the first goes
        // from 1.7 to 1.57, the second from 1.57 to 1.44.
        for (int i = 0; i < Bands; i++)
            m.At(0, 1.3f + i * Band, 0).Paint(i % 2 == 0 ? White : Teal).Cone(1.7f - i * 0.13f, 1.57f - i * 0.13f, Band, 12);
        // Offsets in this chain add up, each from the piece before. Glow returns to 0 ahead of the
        // roof, or the roof would shine too.
        m.At(0, 1.3f + Bands * Band, 0).Paint(Iron).Cone(1.2f, 1.55f, 0.3f, 12)
            .At(0, 0.3f, 0).Paint(Lamplight).Glow(1).Cone(0.8f, 0.8f, 1.2f, 8).Glow(0)
            .At(0, 1.2f, 0).Paint(Terracotta).Cone(1.15f, 0, 1.1f, 8);
    });
}
