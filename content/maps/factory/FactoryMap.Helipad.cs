/*
 * Lays out a rooftop with a landing pad and an office beyond it, and returns the positions there.
 * Pad and Terrace are the two raised levels: the pad is a low deck, and the office roof carries
 * the upper posts, one of the barrels and the chest. Helipad places the helicopter, and
 * DrawHelicopter draws it around a local origin between the skids, with the nose towards +Z.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

internal static partial class FactoryMap
{
    /// <summary>The roof of the head office, where a helicopter waits under the firm's name.</summary>
    private static StopPlan Helipad(Site lot)
    {
        const float Pad = 0.3f, Terrace = 3.4f;
        Yard(lot, Bend.Left, Stone);
        lot.Plot(5, 25, 15, 35).East.Wall(1, Brick);
        Flank(Hall.Mill(InnerWing(lot, Bend.Left), 4.6f, Stone).Parapet(), Bend.Left, Navy);
        Hall.Mill(lot.Plot(-14, -5, 25, 40), 3.4f, Brick).Parapet().Plot.East.Bays(Navy);
        var pad = lot.Plot(-3.4f, 10, 20, 33).Raised(Pad).Deck(Green, thickness: Pad);
        pad.South.Hazard();
        // The green disc covers all but the outer 0.5 of the chalk one, which leaves a painted
        // ring. It is one film higher so that the two don't share a plane.
        pad.Site.Detail(m => m.At(0, Grounds.Film, 0).Paint(Chalk).Disc(5, 24).At(0, Grounds.Film, 0).Paint(Green).Disc(4.5f, 24));
        lot.On(5.6f, 29).Yaw(-125).Solid(2, 2.6f, 4).Body(DrawHelicopter);
        var office = Hall.Shed(lot.Plot(-5, 12, 36, 46), Terrace, Navy);
        office.Roof.South.Railing(Chalk);
        // Twelve panes 1.3 apart, each 1.15 wide, take 11 × 1.3 + 1.15 = 15.45 of the 16 wide
        // panel. The cream behind shows through the gaps as window bars.
        office.Plot.South.Site.At(0, 1.8f, 0.16f).Detail(m => m.Paint(Cream).Panel(16, 2.2f).At(0, 0, 0.02f)
            .Row(12, Vector3.Right * 1.3f, pane => pane.Glazed(2).Panel(1.15f, 2)));
        office.Roof.Site.At(-1.4f, 0, 0).Yaw(180).Billboard("IRONGATE", 10, 2.4f, legs: 2.8f, Rust);
        lot.On(13, 48).Pylon(15).At(-19, 0, 14).Smokestack(20, Rust);
        lot.Plot(-0.9f, 0.9f, 7, 20).Painted(Navy);
        // SelectMany joins the two edges into one run of beacons, 0.3 outside the painted strip on
        // either side.
        foreach (var beacon in new[] { -1.2f, 1.2f }.SelectMany(x => Edge.Between(lot.At(x, 0, 9), lot.At(x, 0, 19)).Every(2)))
            beacon.Detail(m => m.Paint(Iron).Cone(0.1f, 0.07f, 0.14f, 6).At(0, 0.14f, 0).Paint(Lamplight).Glow().Dome(0.08f, 6, 2));
        lot.On(3, 14.4f).Put(RoofGear.Dish);

        return new StopPlan(lot, "Helipad", (0.5f, 6), Goods.Generator(Navy), Peek.Left, yaw: 3, lookUp: 1)
            .Post((-1.7f, 17), RoofGear.Cooler, Peek.Right)
            .Post((2.6f, 18), Covers.Drums(Mustard), Peek.Left)
            .Post((0.4f, 24), Covers.Crate, Peek.Left).Or((-2.4f, 26), Goods.Tote(Blue), Peek.Right)
            .Post((1.6f, 36.9f, Terrace), null, Peek.Left, patrol: (-0.6f, 36.9f, Terrace))
            .Post((-3.2f, 36.9f, Terrace), null, Peek.Right)
            .Post((5.6f, 36.9f, Terrace), null, Peek.Left)
            .Boss((2, 31), Covers.CrateStack, Peek.Left)
            .Barrels((1.6f, 21.6f), (3.4f, 36.6f, Terrace))
            .Walk((-2, 29), (0.4f, 29))
            .Chest((8.4f, 36.6f, Terrace));
    }

    private static void DrawHelicopter(Model m)
    {
        var cabin = m.At(0, 1.5f, 0);
        // The stretch of 1.9 applies to the offset as well as to both spheres. The glass reaches
        // 0.36 + 0.82 = 1.18 forward against the hull's 1.05, so it stands out at the nose. The
        // later parts start from cabin again and are not stretched.
        cabin.Smooth().Paint(Chalk).Scale(1, 1, 1.9f).Sphere(1.05f).At(0, 0.16f, 0.36f).Glazed(1.4f).Sphere(0.82f);
        cabin.Paint(Orange).Rod(new(0, 0.2f, -1.4f), new(0, 0.6f, -5.6f), 0.42f, 8, endRadius: 0.14f)
            .Profile(0.1f, 0, (-5.1f, 0.5f), (-5.7f, 0.3f), (-6.1f, 1.8f), (-5.8f, 1.8f))
            .At(0, 0.8f, -0.3f).Block(0.9f, 0.45f, 1.7f, 0.15f);
        // The blades sit on top of the mast block, 0.4 up, and each is centred 2 out so that its
        // inner end meets the mast.
        cabin.At(0, 1.2f, 0).Paint(Iron).Block(0.14f, 0.4f, 0.14f).At(0, 0.4f, 0).Yaw(20)
            .Around(4, blade => blade.At(0, 0, 2).Box(0.28f, 0.05f, 4));
        m.Paint(Iron).Mirrored(side => side.Rod(new(0.95f, 0.06f, -1.3f), new(0.95f, 0.06f, 1.6f), 0.06f)
            .Row(2, Vector3.Forward * 1.4f, strut => strut.Rod(new(0.95f, 0.06f, 0), new(0.55f, 0.8f, 0), 0.05f)));
    }
}
