/*
 * Builds a street that ends in a raised stage with a columned gallery over it, and returns the
 * stop plan. Stage and Gallery are heights above the street: masonry, arches, deck and columns are
 * stacked from them, and the plan's upper posts and chest use them again. Changing one moves
 * scenery and positions together.
 */
using static Rookfall.Content.Paints;
using static Rookfall.Content.Plasters;
using static Rookfall.Content.TownProps;

namespace Rookfall.Content;

internal static partial class TownMap
{
    /// <summary>The ruin of an ancient theatre: columns, fallen stones and a stage.</summary>
    private static StopPlan OldTheatre(Site lot)
    {
        const float Stage = 1.5f, Gallery = 5.6f;
        lot.Plot(-5, 5, 5, 35).Paving(White.Darker(0.08f), slab: 1.66f, second: Limestone).Meadow(45, Coral, Chalk);
        lot.InnerHouses(Bend.Right, shops: "MUSEO");
        lot.OuterGrove(Bend.Right);
        lot.Plot(-9, 5, 35, 40).Raised(Stage).Paving(White, slab: 2);
        lot.Plot(-9, 5, 35, 40).South.Masonry(Stage);
        // The arches rise 5.6 - 1.5 - 0.2 = 3.9 from the stage, and so end 0.2 under the gallery's
        // floor level.
        lot.Plot(-9, 5, 38.6f, 40.6f).Raised(Stage).South.Arches(2.8f, Gallery - Stage - 0.2f, 2, Limestone);
        lot.Plot(-9, 5, 38.4f, 40.8f).Raised(Gallery).Deck(White);
        foreach (var (x, height) in new[] { (-7f, 3.4f), (-4.2f, 3.4f), (-1.4f, 3.4f), (1.4f, 1.3f), (4.2f, 2.2f) })
            lot.At(x, Gallery, 40.3f).Column(height, 0.32f, White);
        // Rests on the three whole columns, so its 3.4 must match their height. Centred on the one
        // at -4.2, the outline spans x -7.6 to -0.8, which is 0.6 past the outer two at -7 and
        // -1.4.
        lot.At(-4.2f, Gallery + 3.4f, 40.3f).Body(m => m.Paint(White)
            .Extrude(0.9f, 0.05f, (-3.4f, 0), (3.4f, 0), (3, 0.7f), (2, 0.9f), (1.4f, 1.7f), (-3.4f, 0.6f)));
        lot.At(1, 0, 50).Put(Cypress.Scaled(1.8f)).At(3, 0, 1).Put(Cypress.Scaled(1.5f));

        lot.On(-4.3f, 20).Column(4.2f, 0.36f, White);
        lot.On(4.3f, 18).Column(2.4f, 0.36f, White);
        // Lies with its axis 0.33 up and a radius of 0.36, so it sinks 0.03 into the paving.
        lot.On(-2, 11.4f).Yaw(30).Body(m => m.At(0, 0.33f, 0).AlongX().Paint(White).Cylinder(0.36f, 1.5f, 10));
        lot.On(-2.9f, 33.8f).Yaw(90).Put(Vehicles.Car(Navy));

        return new StopPlan(lot, "Old Theatre", (0.55f, 6), StoneWall, Peek.Left, lookUp: 1)
            .Post((1.2f, 16), StoneWall, Peek.Left)
            .Post((-2.2f, 18), Pillar, Peek.Right).Or((2.9f, 22), StoneWall, Peek.Left)
            .Post((-0.4f, 23), Covers.Sandbags, Peek.Right)
            .Post((3.4f, 36.4f, Stage), StoneWall, Peek.Left)
            .Post((-2.8f, 38.9f, Gallery), null, Peek.Right)
            .Post((2.6f, 38.9f, Gallery), null, Peek.Left)
            .Boss((0.9f, 32), Pillar, Peek.Left)
            .Barrels((-1, 19.5f), (-1.2f, 35.6f, Stage))
            .Walk((-3, 13.6f), (2.4f, 13))
            .Chest((1.4f, 35.7f, Stage))
            .Escape((3.4f, 31), (-2.4f, 26.4f), (2.8f, 26), (-2.4f, 28.4f), (2.8f, 28.6f), (-2.8f, 32));
    }
}
