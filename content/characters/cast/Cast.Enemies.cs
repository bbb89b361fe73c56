/*
 * Describes the hostile crowd as data, one entry for each kind of enemy. The garments inside the
 * parentheses are the fixed look; the braces after them hold Glasses, Hats and Masks as separate
 * lists of alternatives, and all twelve entries fill all three. Gunslinger, for example, offers
 * two, two and one. The fixed garments of each entry contain some Crimson, so an enemy keeps that
 * mark whichever extras are worn; a new entry should keep to this. Positions follow the groups: 0
 * to 3 are the thugs, 4 to 6 the mobsters, 7 the gunslinger, 8 the heavy and 9 to 11 those for
 * long grass.
 */
using static Rookfall.Content.Physique;
using static Rookfall.Content.Wardrobe;

namespace Rookfall.Content;

internal static partial class Cast
{
    /// <summary>
    /// The greens and brown of the last three enemies, Scout, Raider and Ranger, whose clothes and
    /// hats are mixed from them with Ink and Crimson. Bark also colours the trousers of the Warlord
    /// among the bosses, so changing it alters him as well. Being constants, they can be used from
    /// any part of the class without regard to the order in which the lists are initialised. Keep
    /// the three apart in brightness, since they are worn side by side: Raider has a Fern singlet,
    /// a Bark belt and Moss trousers.
    /// </summary>
    private const uint Moss = 0x44552F, Fern = 0x5C7038, Bark = 0x453A2C;

    /// <summary>Four street thugs, three mobsters, the gunslinger, the heavy, and three for long grass.</summary>
    public static Outfit[] Enemies { get; } =
    [
        new("Thug", Athletic, Tan, Face(Mood.Grim, Raven), Crop(Raven),
            Jacket(Charcoal, Crimson, Crimson), Hands(), Trousers(0x2F3A52), Shoes(Ink, Snow))
            { Glasses = [Shades()], Hats = [Beanie(Crimson), Cap(Ink, Crimson)], Masks = [Bandana(Crimson)] },
        new("Hood", Athletic, Brown, Face(Mood.Snarling, Ink), Crop(Raven),
            Hoodie(0xC42B28, Ink), Hands(), Trousers(Charcoal), Shoes(Snow, Crimson))
            { Glasses = [Shades(Gold)], Hats = [Cap(Charcoal, Ink), Beanie(Charcoal)], Masks = [Bandana(Ink), SkullMask(Snow, Crimson)] },
        new("Bruiser", Brawny, Fair, Face(Mood.Snarling, Chestnut), Beard(Chestnut),
            Singlet(Charcoal), Braces(Crimson), Belt(Ink), Hands(Crimson), Trousers(0x3B3340), Boots(Ink))
            { Glasses = [Shades()], Hats = [Beanie(Wine), FlatCap(Slate)], Masks = [Respirator(Crimson)] },
        new("Docker", Stout, Olive, Face(Mood.Grim, Raven), Fringe(Raven), Moustache(Raven),
            Shirt(Crimson), Waistcoat(Ink), Belt(Leather), Hands(), Trousers(Charcoal), Shoes(Leather))
            { Glasses = [RoundGlasses(Ink, Wine)], Hats = [FlatCap(Charcoal), Beanie(Ink)], Masks = [Bandana(Charcoal)] },
        new("Mobster", Athletic, Fair, Face(Mood.Grim, Raven), Crop(Raven),
            Suit(0x2C2F3A, Crimson), Tie(Ink), Hands(), Trousers(0x2C2F3A), Shoes(Ink))
            { Glasses = [Shades()], Hats = [Fedora(Charcoal, Crimson), Fedora(Wine, Ink)], Masks = [Bandana(Crimson)] },
        new("Enforcer", Brawny, Deep, Face(Mood.Grim, Ink), Goatee(Ink),
            Suit(Wine, Ink, lapels: Ink), Tie(Crimson), Hands(Ink), Trousers(Charcoal), Shoes(Ink))
            { Glasses = [Shades(), Shades(Gold, Wine)], Hats = [Fedora(Ink, Crimson)], Masks = [SkullMask(Steel, Crimson)] },
        new("Hitman", Athletic, Olive, Face(Mood.Grim, Slate), Crop(Slate), Scar,
            LongCoat(Charcoal, Crimson), Belt(Crimson), Hands(Ink), Trousers(Ink), Shoes(Ink))
            { Glasses = [RoundGlasses(Steel, Crimson)], Hats = [Fedora(Ink, Crimson), FlatCap(Wine)], Masks = [Bandana(Wine)] },
        new("Gunslinger", Athletic, Tan, Face(Mood.Gloating, Raven), Crop(Raven),
            Shirt(Crimson), Waistcoat(Raven), Bandolier(Leather), Belt(Leather, Gold), Hands(Ink), Trousers(Charcoal), Boots(Leather))
            { Glasses = [Eyepatch, Shades(Gold)], Hats = [CowboyHat(Raven, Crimson), CowboyHat(Leather, Crimson)], Masks = [Bandana(Ink)] },
        new("Heavy", Brawny, Tan, Face(Mood.Grim, Raven),
            Sweater(Charcoal), Belt(Ink), ArmourVest(Ink, Crimson), Pauldrons(Crimson), Hands(Ink), Trousers(Charcoal, kneePads: Crimson),
            Boots(Ink))
            { Glasses = [Visor(Crimson), Goggles(Crimson)], Hats = [Helmet(Charcoal, Crimson)], Masks = [Respirator(Crimson)] },
        new("Scout", Athletic, Tan, Face(Mood.Grim, Chestnut), Crop(Chestnut), WarPaint(Moss),
            Sweater(Moss), Belt(Bark), Sash(Crimson), Foliage, Hands(Bark), Trousers(Bark), Boots(Ink))
            { Glasses = [Shades()], Hats = [BushHat(Fern, Crimson)], Masks = [Bandana(Crimson)] },
        new("Raider", Brawny, Brown, Face(Mood.Snarling, Ink), Crop(Raven), WarPaint(Crimson),
            Singlet(Fern), Bandolier(Bark), Belt(Bark), Armbands(Crimson), Hands(), Trousers(Moss), Boots(Bark))
            { Glasses = [Shades()], Hats = [Beret(Crimson), Cap(Moss, Crimson)], Masks = [Bandana(Moss)] },
        new("Ranger", Athletic, Fair, Face(Mood.Grim, Ginger), Moustache(Ginger),
            Sweater(Fern), Belt(Ink), ArmourVest(Bark, Crimson), Foliage, Hands(Ink), Trousers(Moss), Boots(Bark))
            { Glasses = [Goggles(Crimson)], Hats = [LeafyHelmet(Moss, Crimson)], Masks = [Respirator(Crimson)] },
    ];
}
