/*
 * Fills the ground storey of a wall in one of three ways, then finishes the rest of the wall.
 * Shops, Homes and Workshops each cut the Edge into sites and give every site a drawing action.
 * Each then returns Dress(), which adds the upper window frames and the masonry, so a caller picks
 * one and has no need to call Dress as well. The private helpers draw one front, door or set of
 * wares each, stepping layers forward by a hair so that flat faces never coincide.
 */
namespace Rookfall.Content;

public sealed record Shop(string Name, Color Color, bool HasAwning = true);

public sealed partial record Facade
{
    /// <summary>Shop fronts side by side along the whole wall.</summary>
    public Facade Shops(params Shop[] shops)
    {
        // Each shop gets an equal share, of which 0.7 stays bare wall: three shops on a wall of 24
        // get 8 each and draw 7.3.
        float width = Edge.Length / shops.Length;
        foreach (var (shop, site) in shops.Zip(Edge.Every(width)))
        {
            site.Detail(m => DrawShop(m, width - 0.7f, shop, site.Dice()));
            // 2.98 is mid-height of the fascia in DrawShop (2.62 + 0.72 / 2) and 0.19 just clears
            // its half depth of 0.18, so these numbers must move together.
            site.At(0, 2.98f, 0.19f).Letter(shop.Name, 0.56f, width - 1.2f, Paints.Chalk);
        }

        return Dress();
    }

    /// <summary>A front door between windows.</summary>
    public Facade Homes()
    {
        foreach (var (bay, site) in Edge.Every(Bay).Index())
        {
            // Index counts from 0, so doors fall on bays 1, 4, 7 and a single bay has none. Other
            // bays draw their own pane, because EachWindow starts one storey up.
            if (bay % 3 == 1)
                site.Detail(DrawDoor);
            else
                site.Detail(m => DrawFrame(m.At(0, 1.95f, 0).With(DrawPane), site.Dice()));
        }

        return Dress();
    }

    /// <summary>Roller doors, a drainpipe and posters: the side that customers never see.</summary>
    public Facade Workshops()
    {
        foreach (var (bay, site) in Edge.Every(3.4f).Index())
            site.Detail(bay % 2 == 0 ? DrawRollerDoor : m => DrawPosters(m, site.Dice()));
        Edge.Site.Detail(m => m.At(Edge.Length / 2 - 0.55f, 0, 0.14f).Paint(Paints.Steel.Darker(0.2f))
            .Cone(0.07f, 0.07f, Height - 0.4f, 5));
        return Dress();
    }

    private static void DrawShop(Model m, float width, Shop shop, SeededRandom dice)
    {
        var frame = m.Paint(shop.Color).Without(Sides.Back);
        frame.Grounded(shop.Color, 1).Block(width, 0.7f, 0.2f).At(0, 2.62f, 0).Block(width + 0.1f, 0.72f, 0.36f);
        // A width of 7.3 gives 5 panes of 1.46 with the door in pane 2, the middle. An even count
        // puts the door half a pane right of centre.
        int panes = (int)MathF.Round(width / 1.5f), door = panes / 2;
        float pane = width / panes;
        // One post width comes off the span, so that the outermost posts end flush with the front.
        frame.Without(Sides.Back | Sides.Caps)
            .Row(panes + 1, Vector3.Right * (width - 0.12f) / panes, post => post.Block(0.12f, 2.62f, 0.24f));
        m.At(0, 1.66f, 0.06f).Glazed(1.9f).Panel(width, 1.92f);
        for (int i = 0; i < panes; i++)
        {
            var bay = m.At((i + 0.5f) * pane - width / 2, 0, 0.08f);
            if (i == door)
                bay.At(0, 1.2f, 0.03f).Paint(Paints.Cream).Panel(0.95f, 2.2f).At(0, 0.25f, 0.01f).Glazed(1.3f).Panel(0.68f, 1.3f);
            else
                bay.At(0, 0.7f, 0).Row(3, Vector3.Right * pane / 3.8f, ware => DrawWare(ware, dice));
        }

        if (shop.HasAwning)
            Furniture.Awning(m.At(0, 2.66f, 0.16f), width, 0.85f, shop.Color);
    }

    private static void DrawWare(Model m, SeededRandom dice)
    {
        // A panel is centred on its pen, so it rises by half its height to stand on the ledge.
        float height = dice.Range(0.25f, 0.7f);
        m.At(0, height / 2, 0).Paint(dice.Pick([Paints.Cream, Paints.Mustard, Paints.Coral, Paints.Mint, Paints.Pink]))
            .Panel(0.28f, height);
    }

    /// <summary>
    /// The dice are thrown inside the row's action, so the two posters differ in tilt and colour.
    /// </summary>
    private static void DrawPosters(Model m, SeededRandom dice) => m.At(0, 1.7f, 0.03f).Row(2, Vector3.Right * 1.05f, poster => poster
        .Turn(0, 0, dice.Range(-4f, 4)).Paint(dice.Pick([Paints.Mustard, Paints.Teal, Paints.Plum, Paints.Blue])).Panel(0.85f, 1.2f)
        .At(0, -0.38f, 0.01f).Paint(Paints.Cream).Panel(0.6f, 0.12f).At(0, 0.52f, 0).AlongZ().Disc(0.26f, dice.Range(3, 9)));

    private void DrawPane(Model m) => m.At(0, 0, 0.04f).Glazed(PaneHeight).Panel(PaneWidth, PaneHeight);

    private void DrawDoor(Model m)
    {
        var trim = m.Paint(Look.Trim).Without(Sides.Back);
        trim.Block(1.5f, 2.7f, 0.2f).Block(1.7f, 0.26f, 0.8f).At(0, 2.7f, 0).Taper((1.9f, 0.6f), (0, 0.6f), 0.45f);
        // Successive At calls add up: the glass lands at 1.95, level with the windows in Homes,
        // and the lower panels at 0.85.
        m.At(0, 1.4f, 0.11f).Paint(Look.Accent).Panel(1.05f, 2.25f).At(0, 0.55f, 0.01f).Glazed(0.7f).Panel(0.7f, 0.7f)
            .At(0, -1.1f, 0).Glow(0).Paint(Look.Accent.Darker(0.2f)).Row(2, Vector3.Right * 0.42f, panel => panel.Panel(0.3f, 0.75f));
    }

    private void DrawRollerDoor(Model m) => m.Paint(Look.Trim.Darker(0.15f)).Without(Sides.Back).Block(2.6f, 2.85f, 0.16f)
        .At(0, 1.35f, 0.09f).Paint(Look.Accent).Panel(2.3f, 2.6f)
        .At(0, 0, 0.01f).Paint(Look.Accent.Darker(0.22f)).Row(9, Vector3.Up * 0.28f, slat => slat.Panel(2.3f, 0.05f));
}
