/*
 * Lays out and draws one wall of a building from its Edge, Look and number of storeys. Bays, Bay
 * and PaneWidth are worked out afresh from those three values, and EachWindow turns them into a
 * grid of window centres. Dress draws frames on that grid and DrawPanes draws the glass on the
 * same grid, so the two line up although they are drawn separately. The ground storey is left to
 * the methods that end by calling Dress.
 */
namespace Rookfall.Content;

/// <summary>One side of a <see cref="Building"/>.</summary>
public sealed partial record Facade(Edge Edge, Look Look, int Storeys)
{
    private const float PaneHeight = 1.55f;
    private const float SillHeight = 0.75f;

    /// <summary>
    /// Rounds to whole bays, and Bay then stretches to fill the wall: a length of 13 gives 5 bays
    /// of 2.6. A wall too short for one still gets one, which keeps Bay finite.
    /// </summary>
    private int Bays => Math.Max(1, (int)MathF.Round(Edge.Length / 2.4f));
    private float Bay => Edge.Length / Bays;
    private float PaneWidth => Look.Windows switch { WindowStyle.Curtain => Bay - 0.12f, WindowStyle.Wide => Bay - 0.8f, _ => 1.05f };
    /// <summary>
    /// Storeys includes the ground floor, which has a height of its own.
    /// </summary>
    private float Height => Building.GroundFloor + Building.Storey * (Storeys - 1);

    /// <summary>Gives the upper windows their frames, the wall its masonry and the ground beside it its gloom.</summary>
    public Facade Dress()
    {
        Edge.Site.Detail(m =>
        {
            // Windows and masonry share these dice in turn, so an extra throw in DrawFrame changes
            // every brick after it.
            var dice = Edge.Site.Dice();
            EachWindow(m, window => DrawFrame(window, dice));
            DrawMasonry(m, dice);
        });
        Edge.Site.At(0, Grounds.KerbHeight, 0).Draw(Finish.Stain, m => Stains.Skirt(m, Edge.Length, 1.1f));
        return this;
    }

    /// <summary>A board with a name on it, across the middle of the wall.</summary>
    public Facade Sign(string text, float height, float width, Color color)
    {
        Edge.Site.At(0, height, 0.2f).Signboard(text, width, 0.95f, color);
        return this;
    }

    internal void DrawPanes(Model m)
    {
        float height = Look.Windows == WindowStyle.Curtain ? PaneHeight + 0.6f : PaneHeight;
        EachWindow(m, window => window.At(0, 0, 0.04f).Glazed(height).Panel(PaneWidth, height));
    }

    private void EachWindow(Model m, Action<Model> draw)
    {
        // Floor 0 is skipped, so a wall of one storey has no windows here. The pen stops at the
        // middle of the pane, 1.525 above its floor.
        for (int floor = 1; floor < Storeys; floor++)
            m.At(0, Building.GroundFloor + (floor - 1) * Building.Storey + SillHeight + PaneHeight / 2, 0)
                .Row(Bays, Vector3.Right * Bay, draw);
    }

    private void DrawFrame(Model m, SeededRandom dice)
    {
        var trim = m.Paint(Look.Trim).Without(Sides.Back);
        if (Look.Windows == WindowStyle.Curtain)
        {
            // The row puts fins a quarter bay either side of the centre and the inner shift moves
            // both right, to the middle and the right edge. Neighbouring bays therefore never
            // double a fin.
            trim.Without(Sides.Back | Sides.Caps).Row(2, Vector3.Right * Bay / 2, fin => fin.At(Bay / 4, 0, 0).Box(0.1f, 2.3f, 0.24f));
            return;
        }

        float x = PaneWidth / 2, y = PaneHeight / 2;
        // The "is var" pattern always matches. It only names the length, which is thrown when the
        // chance succeeds. Half that length below the top edge centres the blind so that it hangs
        // from the head.
        if (dice.Chance(0.45f) && dice.Range(0.3f, 0.8f) is var blind)
            m.At(0, y - blind / 2, 0.05f).Paint(Paints.Cream.Darker(0.08f)).Panel(PaneWidth, blind);
        // The second At undoes the first, which brings the upright bars back to the centre. Two
        // bars a third apart cut a wide pane into equal thirds.
        trim.At(0, 0.15f, 0.06f).Panel(PaneWidth, 0.06f).At(0, -0.15f, 0)
            .Row(Look.Windows == WindowStyle.Wide ? 2 : 1, Vector3.Right * PaneWidth / 3, bar => bar.Panel(0.06f, PaneHeight));
        trim.Without(Sides.Back | Sides.Caps).Row(2, Vector3.Right * (PaneWidth + 0.08f), jamb => jamb.Box(0.1f, PaneHeight, 0.18f));
        trim.At(0, -y - 0.05f, 0).Box(PaneWidth + 0.36f, 0.11f, 0.36f);
        DrawHead(trim.At(0, y, 0), x);
        // At this spacing a shutter's inner edge lies 0.01 outside the jamb.
        if (Look.Windows == WindowStyle.Shuttered)
            trim.Paint(Look.Accent).Row(2, Vector3.Right * (PaneWidth + 0.62f), shutter => shutter.Box(0.42f, PaneHeight, 0.12f));
        if (dice.Chance(0.22f))
            DrawWindowBox(m.At(0, -y, 0.26f), dice.Pick([Paints.Pink, Paints.Chalk, Paints.Mustard]));
    }

    private void DrawHead(Model trim, float x)
    {
        if (Look.Windows != WindowStyle.Arched)
        {
            trim.Block(2 * x + 0.32f, 0.2f, 0.26f);
            return;
        }

        // The pen is at the top of the pane and x is half its width, so the arch scales with the
        // window while its rise stays 0.44.
        trim.Extrude(0.22f, 0, (-x - 0.14f, 0), (x + 0.14f, 0), (x * 0.85f, 0.3f), (0, 0.44f), (-x * 0.85f, 0.3f));
        trim.At(0, 0.06f, 0.12f).Paint(Paints.SkyInGlass)
            .Shape((-x * 0.9f, 0), (x * 0.9f, 0), (x * 0.6f, 0.17f), (0, 0.26f), (-x * 0.6f, 0.17f));
    }

    private static void DrawWindowBox(Model m, Color blossoms) => m.Paint(Paints.DarkWood).Box(1, 0.2f, 0.24f)
        .At(0, 0.16f, 0).Paint(Paints.Leaf).Without(Sides.Bottom).Box(0.94f, 0.16f, 0.22f)
        .At(0, 0.08f, 0.08f).Paint(blossoms).Row(3, Vector3.Right * 0.32f, blossom => Plants.Blossom(blossom.Scale(1.6f)));

    private void DrawMasonry(Model m, SeededRandom dice)
    {
        m.Paint(Look.Trim.Darker(0.06f)).Without(Sides.Back | Sides.Caps)
            .Row(2, Vector3.Right * (Edge.Length - 0.32f), pilaster => pilaster.Block(0.32f, Height - 0.4f, 0.14f));
        for (int i = 0; Look.IsBrick && i < Edge.Length * Height * 0.9f; i++)
        {
            // Snaps to courses 0.2 apart, so 2.33 becomes 2.4. Bricks 0.16 high leave a joint
            // between courses.
            float course = MathF.Round(dice.Range(0.8f, Height - 0.7f) * 5) / 5;
            m.At(dice.Range(-0.45f, 0.45f) * Edge.Length, course, 0.015f).Paint(Look.Wall.Varied(dice, 0.2f)).Panel(0.45f, 0.16f);
        }
    }
}
