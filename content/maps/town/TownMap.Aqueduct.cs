/*
 * Lays out the aqueduct stop of the town: first the street, houses and arches, then loose props,
 * then a StopPlan whose points rely on those floors. The plan goes back to the caller with its
 * stop already registered.
 */
using static Rookfall.Content.Paints;
using static Rookfall.Content.Plasters;
using static Rookfall.Content.TownProps;

namespace Rookfall.Content;

internal static partial class TownMap
{
    /// <summary>An old aqueduct strides across the street, with gunmen in its channel.</summary>
    private static StopPlan Aqueduct(Site lot)
    {
        // The height of the floor on top of the arches, shared by the deck and by the posts,
        // barrel and chest on it.
        const float Channel = 5.6f;
        lot.Plot(-5, 5, 5, 35).Cobbles();
        lot.Plot(-0.3f, 0.3f, 5, 35).Painted(Limestone.Darker(0.2f));
        lot.InnerHouses(Bend.Left, shops: "FERRO");
        lot.OuterGrove(Bend.Left);
        lot.Plot(-4.9f, 14.7f, 22.6f, 24.6f).South.Arches(4.9f, Channel - 0.2f, 2, Limestone);
        lot.Plot(-5, 14.7f, 22.4f, 24.8f).Raised(Channel).Deck(Limestone.Lighter(0.2f)).South.Wall(0.5f, Limestone);
        // The half turn mirrors x, so the vine starts at 1 - 0.9 = 0.1 and at height 5.6 - 3.6 -
        // 1.4 = 0.6. The fixed seed keeps its shape the same in every build.
        lot.At(1, Channel - 3.6f, 22.5f).Yaw(180).Detail(m => DrawVine(m.At(0.9f, -1.4f, 0), 5.2f, Leaf, new SeededRandom(2)));
        lot.Plot(-5, 1, 35, 42).House(Ochre, 2).Tiled().Facing(plot => plot.South, "OSTERIA");
        lot.Plot(1, 7, 35, 42).House(Blush, 2).Tiled().Facing(plot => plot.South, vine: Bougainvillea);

        lot.On(-2.2f, 11).Put(LemonTree);
        lot.On(2.6f, 12.6f).Yaw(-70).Put(Furniture.Bench);

        // The agent stands 0.55 off the middle and peeks back across it, which puts the eye at x =
        // 0.
        return new StopPlan(lot, "Aqueduct", (0.55f, 6), Shrine, Peek.Left, lookUp: 3)
            .Post((-1, 15), Casks, Peek.Right)
            .Post((2.4f, 19), StoneWall, Peek.Left).Or((-3.1f, 19), Jars, Peek.Right)
            .Post((-2.9f, 23.2f, Channel), null, Peek.Right)
            .Post((0.8f, 23.2f, Channel), null, Peek.Left)
            .Post((3.9f, 23.2f, Channel), null, Peek.Left)
            .Post((1.8f, 28), Bales, Peek.Left, patrol: (2.6f, 29.5f))
            .Boss((3.6f, 33.6f), Pillar, Peek.Left)
            .Barrels((0.4f, 17), (2.3f, 23.1f, Channel))
            .Walk((-2, 27), (1, 33))
            .Chest(lot.Plinth((-1.2f, 23.2f, Channel)));
    }
}
