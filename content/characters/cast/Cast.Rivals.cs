using static Rookfall.Content.Physique;
using static Rookfall.Content.Wardrobe;

namespace Rookfall.Content;

internal static partial class Cast
{
    /// <summary>Players whom the league puts against the player, with faces that no shop sells.</summary>
    public static Outfit[] Rivals { get; } =
    [
        new("ColdBore", Brawny, Fair, Face(Mood.Grim, Chestnut, eyes: 0x6FA8D6), Crop(Chestnut), Beard(Chestnut),
            Sweater(0x4F7FA8), Scarf(Snow), Hands(Charcoal), Trousers(Slate), Boots(Leather))
            { Hats = [Beanie(0x2F4A66)] },
        new("NightOwl", Slender, Deep, Face(Mood.Cool, Raven, eyes: 0xD6A23C, lips: 0x8C4A5A), Fringe(Raven),
            RoundGlasses(Gold, 0x3A4A7A), Hoodie(0x3B3566, 0xB9A6F0), Hands(), Trousers(Charcoal), Shoes(Ink, 0xB9A6F0)),
        new("Old Hat", Stout, Brown, Face(Mood.Cheerful, Snow), Crop(Snow), Beard(Snow),
            Shirt(0xE8DCC0), Waistcoat(0x6B4E3A), Hands(), Trousers(Khaki), Shoes(Leather))
            { Hats = [BushHat(Khaki, Leather)] },
    ];
}
