/*
 * Describes the bosses as data, in the same form as the other lists of Cast: build, skin and face
 * first, then garments from the inside out. What sets them apart is the initialiser after the
 * garments, which gives a size and, for six of the eight, a hat kept outside the garment list. The
 * palette is shared with the whole class, so Silver and Bark come from constants declared beside
 * other lists.
 */
using static Rookfall.Content.Physique;
using static Rookfall.Content.Wardrobe;

namespace Rookfall.Content;

internal static partial class Cast
{
    /// <summary>
    /// Nothing applies this by itself: an entry has to set Size, and a new boss without it would
    /// keep the default size of Outfit.
    /// </summary>
    private const float BossSize = 1.28f;
    private const uint Plum = 0x5B2A7A, Toxic = 0x9BF03A, Hazard = 0xF08A1E;

    /// <summary>
    /// Chemist and Juggernaut set no Hats. Garment order carries meaning: Kingpin's Cape comes
    /// after Suit and Chain and lies over both, while Juggernaut's vest covers the belt because the
    /// belt is listed first.
    /// </summary>
    public static Outfit[] Bosses { get; } =
    [
        new("Don", Stout, Tan, Face(Mood.Gloating, Slate), Fringe(Silver), Cigar,
            Suit(Raven, Crimson), Tie(Gold), FurCollar(0xD9C7A8), Hands(), Trousers(Raven), Shoes(Snow))
            { Size = BossSize, Hats = [Fedora(Crimson, Ink)] },
        new("Warlord", Brawny, Fair, Face(Mood.Snarling, Ginger), Beard(Ginger, 0.035f),
            Singlet(Wine), Sash(Leather), Belt(Leather, Gold), Pauldrons(Slate, areSpiked: true), Hands(Leather), Trousers(Bark),
            Boots(Ink))
            { Size = BossSize, Hats = [HornedHelmet(Slate, Gold)] },
        new("General", Brawny, Olive, Face(Mood.Grim, Silver), Moustache(Silver), Eyepatch,
            LongCoat(0x39463C, Crimson), Belt(Crimson, Gold), Epaulettes, Medals, Hands(Snow), Trousers(Ink), Boots(Ink))
            { Size = BossSize, Hats = [OfficerCap(0x39463C, Crimson)] },
        new("Widow", Slender, Fair, Face(Mood.Gloating, Ink, eyes: 0x3E9C5C, lips: Crimson), Bob(Raven),
            LongCoat(Crimson, Ink), Belt(Ink, Gold), Hands(Ink), Trousers(Ink), Boots(Raven, sole: Crimson))
            { Size = BossSize, Hats = [SunHat(Ink, Crimson)] },
        new("Chemist", Stout, Fair, Face(Mood.Grim, Silver), Spikes(Silver), Goggles(Toxic), Respirator(Toxic),
            Sweater(Hazard), Apron(Ink), Belt(Ink, Toxic), Tanks(Toxic), Hands(Ink), Trousers(Hazard), Boots(Ink))
            { Size = BossSize },
        new("Baron", Athletic, Deep, Face(Mood.Gloating, Ink), SkullMask(Snow, Toxic),
            Suit(Plum, Ink, lapels: Crimson), BowTie(Crimson), Cape(Wine), Hands(Snow), Trousers(Raven), Shoes(Ink))
            { Size = BossSize, Hats = [TopHat(Raven, Crimson)] },
        new("Juggernaut", Brawny, Tan, Face(Mood.Snarling, Ink), Mohawk(Crimson), Visor(Hazard),
            Sweater(Charcoal), Belt(Ink, Hazard), ArmourVest(Crimson, Hazard), Pauldrons(Crimson, areSpiked: true), Hands(Steel),
            Trousers(Charcoal, kneePads: Crimson), Boots(Slate))
            { Size = BossSize },
        new("Kingpin", Brawny, Brown, Face(Mood.Gloating, Ink), Beard(Raven), Shades(Gold, Wine),
            Suit(Crimson, Ink, lapels: Gold), Chain, Cape(Raven), Hands(), Trousers(Ink), Shoes(Gold))
            { Size = BossSize, Hats = [GoldCrown] },
    ];
}
