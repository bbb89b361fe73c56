/*
 * Describes the agents' looks as plain data. An entry gives a name, a build, a skin, a face and
 * then as many garments as it needs, made by the imported Physique and Wardrobe members. The array
 * is built once, when Cast is initialised, and its readers share it. The colours are constants of
 * the whole partial class, so they are ready in whatever order the static lists are filled.
 */
using static Rookfall.Content.Physique;
using static Rookfall.Content.Wardrobe;

namespace Rookfall.Content;

/// <summary>Everybody in the game, from the head down. A garment lies over those listed before it.</summary>
internal static partial class Cast
{
    /// <summary>
    /// Written as 0xRRGGBB. Other lists use these too: Silver is hair among the bosses and Denim a
    /// civilian's trousers, so a new value here shows there.
    /// </summary>
    private const uint Navy = 0x2F4F8F, Sky = 0x35B6FF, Chestnut = 0x5A3620, Blond = 0xE8BE62, Ginger = 0xC9542A, Silver = 0xD5D9E0;
    private const uint Denim = 0x46679A, Khaki = 0xB9A171, Rose = 0xC8424F;

    /// <summary>
    /// The Trooper's vest follows the belt and so lies over it. Fedora and Shades are fixed
    /// garments here, not options in Hats or Glasses.
    /// </summary>
    public static Outfit[] Agents { get; } =
    [
        new("Agent", Athletic, Fair, Face(Mood.Cool, Chestnut, eyes: 0x3C82C8), Quiff(Chestnut), Earpiece(Sky),
            Suit(Navy, Snow), Tie(Sky), Hands(), Trousers(0x29447C), Holster(Leather), Shoes(Leather)),
        new("Courier", Slender, Fair, Face(Mood.Cool, 0x8A3418, eyes: 0x3E9C5C, lips: Rose), Ponytail(Ginger, Ink),
            Jacket(0x1F8F8A, Snow, Gold), Hands(Ink), Trousers(Charcoal), Holster(Leather), Boots(Leather)),
        new("Trooper", Brawny, Deep, Face(Mood.Cool, Ink), Crop(Raven), Goatee(Raven), Earpiece(0xFF9A2E),
            Tee(Khaki), Belt(Ink), ArmourVest(0x4E6078, 0xFF9A2E), Hands(Charcoal), Trousers(0x6B7356, kneePads: Charcoal), Holster(Ink),
            Boots(Charcoal)),
        new("Detective", Athletic, Tan, Face(Mood.Cool, Slate), Crop(0x8A8F99), Moustache(0x8A8F99), Fedora(0x7A5A3A, Ink),
            LongCoat(0xD0A562, Snow), Tie(0x2E7D5B), Belt(Leather, Gold), Hands(Leather), Trousers(Slate), Shoes(Leather)),
        new("Phantom", Slender, Olive, Face(Mood.Cool, 0x4A4468, eyes: 0x8B5BD6, lips: 0x8C3A78), Bob(0xE3DDF7),
            Sweater(0x4B3A86), Belt(Ink, 0x4DF0E0), Pouches(Charcoal), Braces(0x4DF0E0), Pauldrons(Charcoal), Hands(Ink),
            Trousers(0x3A2F69, kneePads: Charcoal), Holster(Ink), Boots(Ink, sole: 0x4DF0E0)),
        new("Ace", Athletic, Tan, Face(Mood.Cool, 0x9A7430), Spikes(Blond), Shades(Gold, 0x2A78C2),
            Jacket(0xE9EDF4, Ink, Sky), Scarf(0x2A78C2), Hands(Ink), Trousers(0x26324D), Holster(Snow), Boots(Snow, sole: Sky)),
    ];
}
