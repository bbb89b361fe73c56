/*
 * Lays out the chapel stop: a decked street, a house whose flat roof carries the dome and two
 * gunmen, a balcony for a third, and then the StopPlan that sets them there. The height 6 of the
 * roof recurs in the dome, posts and chest, and must change in all of them together.
 */
using static Rookfall.Content.Paints;
using static Rookfall.Content.Plasters;
using static Rookfall.Content.TownProps;

namespace Rookfall.Content;

internal static partial class TownMap
{
    /// <summary>A street decked for a feast, up to a chapel with a blue dome.</summary>
    private static StopPlan Chapel(Site lot)
    {
        lot.Plot(-5, 5, 5, 35).Paving(White, slab: 0.8f, second: Cobble).Strewn(110, 0.13f, Pink, Mustard, Blue);
        lot.InnerHouses(Bend.Left, shops: "CANDELE");
        lot.OuterHouses(Bend.Left, "FIORI");
        lot.Plot(-5, 6, 35, 46).House(White, 2).Terraced().Facing(plot => plot.South, vine: Bougainvillea);
        lot.At(0.5f, 6, 41.5f).Solid(5, 5, 5).Body(m =>
        {
            // Equal radii make the cone a straight drum. The middle of one of its twelve sides is
            // only 3.1 * cos 15° = 2.99 from the axis, so arches at 3.08 stand out from it.
            m.Paint(White).Cone(3.1f, 3.1f, 2.6f, 12).Around(8, side => DrawArch(side.At(0, 0.9f, 3.08f).Paint(Navy), 0.7f, 1.4f));
            m.At(0, 2.6f, 0).Paint(Cream).Cylinder(3.35f, 0.25f, 12).Grounded(Blue, 2).Dome(3, 12, 4)
                .At(0, 2.9f, 0).Paint(Mustard).Block(0.14f, 1.5f, 0.14f).At(0, 1, 0).Box(0.75f, 0.14f, 0.14f);
        });
        lot.Plot(-5, -3.2f, 19.5f, 24.5f).Raised(3).Balcony(Limestone, Blue);

        lot.On(3.9f, 20).Put(Lamp);
        lot.On(4.1f, 25).Yaw(-100).Put(Furniture.Stall(Plum));
        lot.On(2.1f, 11).Put(Plants.Bush(Pink).Scaled(0.8f));
        // At 7.4 the strings hang well above the line from the eye to a head on the roof, which
        // passes z = 20 at about 5.
        foreach (float z in new[] { 14.5f, 19 })
            Edge.Between(lot.At(-5, 7.4f, z), lot.At(5.3f, 7.4f, z + 1)).Bunting(Blue, Chalk, Mustard);

        // The balcony's gunman has a patrol along z because the default step of 1.2 sideways would
        // take him to about x = -2.7, past its edge at -3.2.
        return new StopPlan(lot, "Chapel", (-0.55f, 6), Jars, Peek.Right, lookUp: 2)
            .Post((-1.9f, 15), Covers.Planter, Peek.Right)
            .Post((1.3f, 17), Shrine, Peek.Left)
            .Post((-1.3f, 23), StoneWall, Peek.Right).Or((3, 18.5f), Jars, Peek.Left)
            .Post((-3.9f, 21, 3), null, Peek.Right, patrol: (-3.9f, 23.6f, 3))
            .Post((-2.6f, 35.8f, 6), null, Peek.Right)
            .Post((3.6f, 35.8f, 6), null, Peek.Left)
            .Boss((0.2f, 31), Pillar, Peek.Left)
            .Barrels((-0.3f, 19), (-3, 17.4f))
            .Walk((-2.6f, 12.6f), (1.6f, 13.2f))
            .Walk((-3, 28), (2.4f, 28.6f))
            .Chest(lot.Plinth((5, 35.9f, 6)));
    }
}
