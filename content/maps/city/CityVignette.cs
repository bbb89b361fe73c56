/*
 * Builds a small fixed scene and supplies the camera values that frame it. Build takes its Map
 * from Corner, which makes it on first use and keeps it, and LayOut is handed to that Map to place
 * the scenery. Eye, View and FieldOfView work as a set, and the layout suits them, with paving
 * around the origin and the street and skyline ahead.
 */
using static Rookfall.Content.Paints;

namespace Rookfall.Content;

/// <summary>A street corner to stand behind menus, seen along +Z. Its origin is free for a character, who should face -Z.</summary>
public static class CityVignette
{
    /// <summary>
    /// From Eye, 6 away from the origin, this angle covers 2 × 6 × tan 22.5° = 4.97, so a figure
    /// about 1.66 tall fills a third of it.
    /// </summary>
    public const float FieldOfView = 45;

    private static readonly Lazy<Map> Corner = new(() => new Map("City vignette", CityMap.Morning, LayOut));

    /// <summary>Shows a character at the origin whole, in the middle third of the screen.</summary>
    public static Vector3 Eye => new(0, 1.35f, -6);

    public static Quaternion View => Quaternion.Euler(2, 0, 0);

    public static MapObjects Build(Transform? parent = null) => Corner.Value.Build(parent);

    private static void LayOut(Site origin)
    {
        origin.Plot(-5, 5, -7, 6).Paving(Stone, slab: 0.8f, second: Color.Hex(0xD2B79C));
        // The teal disc lies 0.003 above the cream one so that they don't share a plane, and
        // leaves a ring 0.15 wide showing.
        origin.Detail(m => m.At(0, Grounds.Film, 0).Paint(Cream).Disc(1.15f, 24).At(0, 0.003f, 0).Paint(Teal).Disc(1, 24));
        // The street is a kerb lower and 1 further on, so its z 35 is the origin's z 36.
        var street = origin.At(0, -Grounds.KerbHeight, 1);
        street.Avenue(Bend.Right);
        street.Plot(5, 15, 8, 17).Build(Look.Butter, 3).Parapet().West.Shops(new("BOOKS", Navy), new("FLOWERS", Green));
        street.Plot(5, 15, 17, 25).Build(Look.RedBrick, 3).Topped(RoofGear.Chimney).West.Shops(new("BAKERY", Coral), new("CAFE", Teal));
        street.Plot(-15, -5, 15, 24).Build(Look.Powder, 2).Parapet().East.Shops(new("DELI", Green), new("BARBER", Navy));
        street.Plot(-15, -5, 24, 35).Build(Look.Peach, 2).Mansard().East.Homes();
        street.Plot(-5, 3, 35, 43).Build(Look.Sandstone, 2).Mansard().South.Homes();
        street.Plot(3, 13, 35, 45).Build(Look.Rose, 2).Topped(RoofGear.WaterTower, RoofGear.Aerial).South.Homes();
        street.Plot(5, 15, 25, 35).Ground(Asphalt);
        street.On(2, 17).Yaw(180).Put(Vehicles.Taxi);
        street.On(-4, 12.5f).StreetTree(Pink);
        street.On(3.5f, 11).Put(Furniture.BannerLamp(Teal));
        Edge.Between(street.At(-5, 6.4f, 17), street.At(5, 6.4f, 18)).Bunting(Teal, Mustard, Coral, Chalk, Blue);
        origin.On(-2.3f, 4.6f).Put(Covers.Planter.Scaled(0.8f)).At(4.6f, 0, 0).Put(Covers.Planter.Scaled(0.8f));
        Infill.Around(origin.At(0, 0, 105), radius: 58);
        origin.At(0, 0, 40).Plain(Asphalt).Skyline(radius: 235, height: 80, CityMap.FarTowers);
    }
}
