/*
 * Builds the tall steelwork of the factory: a gantry, a slewing crane, a pylon and a floodlight.
 * Each method draws its shape through a Model, mostly by describing one leg or side and repeating
 * it with Around or Mirrored. Solids are added separately from the drawing, so changing a leg's
 * size or position means changing the matching Solid too.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

/// <summary>Cranes and masts. Only their feet are solid.</summary>
internal static class Cranes
{
    /// <summary>Straddles the site along X, with a container in its slings.</summary>
    public static void Gantry(this Site site, float span, float height, string name, Color load)
    {
        float x = span / 2;
        site.Body(m =>
        {
            // The beam's ends are measured from the middle of the crane, so it braces the two legs
            // at x without moving the pen; only the later At goes to the foot.
            m.Paint(Mustard).Mirrored(side => side.Row(2, Vector3.Forward * 3, leg => leg.At(x, 0, 0).Block(0.6f, height, 0.6f))
                .Beam(new(x, 1, -1.5f), new(x, height - 1, 1.5f), 0.25f, 0.25f).At(x, 0, 0).Paint(Iron).Block(0.9f, 0.9f, 4.4f));
            var bridge = m.At(0, height, 0).Paint(Mustard).Row(2, Vector3.Forward * 3, girder => girder.Block(span + 2.4f, 1.2f, 0.7f));
            // The cab hangs 2 in from the leg at -x, its top touching the girders' underside.
            bridge.At(1 - x + 1, -1.7f, -1.5f).Paint(Chalk).Block(1.6f, 1.7f, 1.6f, 0.1f).At(0, 1, 0).Glazed(0.8f).Box(1.3f, 0.8f, 1.64f);
            bridge.At(1, 1.2f, 0).Paint(Navy).Block(2.4f, 0.9f, 3.4f);
            var hook = bridge.At(1, -2, 0).Paint(Iron).Row(2, Vector3.Right * 1.8f, rope => rope.Block(0.06f, 2.4f, 0.06f));
            // The container is 2.5 high and starts 2.7 below the spreader, so its top hangs just
            // beneath. Its length runs along Z, and 80 degrees instead of 90 leaves it slightly
            // askew.
            Freight.Container(load).Draw(hook.Paint(Mustard).Box(5, 0.25f, 1.6f).At(0, -2.7f, 0).Yaw(80));
        });
        // Halfway up the girder and 0.03 outside its far face, turned to be read from -Z.
        site.At(0, height + 0.6f, -1.88f).Yaw(180).Letter(name, 1, span - 3, Iron, glow: 0);
        new Edge(site.At(0, height, -1.9f).Yaw(180), span).Vines();
        foreach (float side in new[] { -x, x })
            site.At(side, 0, 0).Solid(0.9f, height, 3.6f);
    }

    /// <summary>A slewing crane on a portal, its jib towards +Z.</summary>
    public static Site Luffer(this Site site, float height, Color color) => site.Solid(3, height, 3).Body(m =>
    {
        // Each braced beam ends at the next leg, so four turns close the ring. At 0.55 of the
        // height a leg has narrowed from 1.7 to about 1.2, which is where the braces meet it.
        m.Paint(color).Around(4, leg => leg.Beam(new(1.7f, 0, 1.7f), new(0.8f, height, 0.8f), 0.4f, 0.4f)
            .Beam(new(1.6f, height * 0.1f, 1.6f), new(-1.2f, height * 0.55f, 1.2f), 0.14f, 0.14f)
            .Beam(new(1.2f, height * 0.55f, 1.2f), new(-1.2f, height * 0.55f, 1.2f), 0.2f, 0.2f));
        var house = m.At(0, height, 0).Paint(Iron).Cylinder(1.5f, 0.4f);
        house.At(0, 0.2f, -0.6f).Paint(Cream).Block(2.4f, 2.1f, 3.8f, 0.12f).At(0, 1.3f, 1.2f).Glazed(0.8f).Box(2.46f, 0.8f, 1.5f);
        // Both points are relative to the house on top of the portal. Truss, stays and rope all
        // use them, so the jib can be moved here.
        Vector3 tip = new(0, 7, 9.5f), mast = new(0, 5.2f, -1.4f);
        Pipework.DrawTruss(house.Paint(color), new(0, 1, 1), tip, 0.8f);
        house.Paint(color).Beam(new(0, 2, -0.4f), mast, 0.3f, 0.3f).Paint(Iron).Rod(mast, tip, 0.05f, 3)
            .Rod(mast, new(0, 2, -2.4f), 0.05f, 3)
            .Rod(tip, tip + Vector3.Down * 5, 0.05f, 3).At(tip + Vector3.Down * 5.4f).Paint(Mustard).Cone(0.8f, 0.2f, 0.5f);
    });

    /// <summary>Its arms reach along X.</summary>
    public static Site Pylon(this Site site, float height) => site.Solid(1, height, 1).Body(m =>
    {
        const int Bays = 5;
        // The cast matters: whole-number division would give 0 for every bay but the last. The
        // height needs none, as the vector is multiplied first.
        Vector3 Corner(int bay) => new Vector3(1, 0, 1) * Maths.Blend(1.3f, 0.15f, (float)bay / Bays) + Vector3.Up * height * bay / Bays;
        m.Paint(Zinc).Without(Sides.Caps).Around(4, side =>
        {
            // Flipping X on the far end of each brace carries it across to the neighbouring leg,
            // one bay higher.
            side.Rod(Corner(0), Corner(Bays), 0.1f, 3);
            for (int i = 0; i < Bays; i++)
                side.Rod(Corner(i), Corner(i + 1) * new Vector3(-1, 1, 1), 0.06f, 3);
        });
        // The row is centred, so the arms sit at 0.72 and 0.88 of the height.
        m.At(0, height * 0.8f, 0).Row(2, Vector3.Up * height * 0.16f, arm => arm.Paint(Zinc).Taper((5, 0.2f), (0.5f, 0.2f), 0.5f)
            .At(0, -0.7f, 0).Paint(Teal).Row(2, Vector3.Right * 4.7f, insulator => insulator.Cone(0.14f, 0.08f, 0.7f, 5)));
    });

    public static Prop Floodlight => new(0.25f, 7, 0.25f, m => m.Paint(Mustard).Block(0.4f, 0.7f, 0.4f).Paint(Zinc).Cone(0.12f, 0.07f, 7, 6)
        .At(0, 7, 0).Box(1.5f, 0.08f, 0.08f).Turn(25, 0, 0).Row(3, Vector3.Right * 0.55f, lamp => lamp.Paint(Iron).Box(0.46f, 0.4f, 0.25f)
            .At(0, 0, 0.13f).Paint(Lamplight).Glow().Panel(0.38f, 0.32f)));
}
