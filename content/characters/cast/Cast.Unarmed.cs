/*
 * Describes the people who carry no weapon gear, as two lists in the same form as the rest of
 * Cast: the VIPs and the civilians. Both are filled once and shared by their readers. Hats are the
 * only extras used here; no entry sets Glasses, Masks or Size.
 */
using static Rookfall.Content.Physique;
using static Rookfall.Content.Wardrobe;

namespace Rookfall.Content;

internal static partial class Cast
{
    /// <summary>
    /// Snow and Gold run through all three outfits and tie the group together; a new VIP needs both
    /// to match.
    /// </summary>
    public static Outfit[] Vips { get; } =
    [
        new("Banker", Stout, Fair, Face(Mood.Gloating, Silver), Fringe(Silver), Moustache(Silver),
            Suit(Snow, Ink, lapels: Gold), BowTie(Gold), Hands(), Trousers(Snow), Shoes(Gold))
            { Hats = [TopHat(Snow, Gold)] },
        new("Playboy", Athletic, Tan, Face(Mood.Gloating, Raven), Quiff(Raven), Shades(Gold, Leather),
            Suit(Snow, Raven, lapels: Gold), Chain, Hands(), Trousers(Snow), Shoes(Gold)),
        new("Heiress", Slender, Brown, Face(Mood.Cool, Chestnut, lips: Rose), Bob(Blond),
            LongCoat(Snow, Gold), Belt(Gold, Snow), Hands(Gold), Trousers(Snow), Boots(Gold))
            { Hats = [SunHat(Snow, Gold)] },
    ];

    /// <summary>
    /// The Grocer's belt repeats the apron's colour as a literal, so change the two together. None
    /// of these outfits uses the enemies' Crimson.
    /// </summary>
    public static Outfit[] Civilians { get; } =
    [
        new("Student", Athletic, Brown, Face(Mood.Cheerful, Raven), Curls(Raven),
            Tee(0x8FD6B4), Belt(Leather), Backpack(0xF2C879), Hands(), Trousers(0x7FA3D1), Shoes(Snow, Steel)),
        new("Shopper", Slender, Fair, Face(Mood.Mild, Chestnut, eyes: 0x3C82C8, lips: 0xE0707A), Bun(Chestnut),
            Tee(0xF4B3C2), Belt(Snow, Gold), Hands(), Skirt(0x9DB9E8), Shoes(0xE0707A, Snow)),
        new("Grocer", Stout, Tan, Face(Mood.Mild, Silver), Fringe(Silver), Moustache(Silver),
            Shirt(0xBFDDF2), Apron(0x7FB88A), Belt(0x7FB88A), Hands(), Trousers(Khaki), Shoes(Leather))
            { Hats = [FlatCap(Khaki)] },
        new("Jogger", Slender, Olive, Face(Mood.Cheerful, Raven, lips: 0xC96A66), Ponytail(Raven, 0xF6D77A),
            Hoodie(0xC3AEEB, Snow), Hands(), Trousers(Denim), Shoes(Snow, 0xF6D77A)),
    ];
}
