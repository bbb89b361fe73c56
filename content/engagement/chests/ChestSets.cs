/*
 * Lists the vault's prize sets, each joining eight box rewards to one best item to account for the
 * nine boxes on the screen.
 */
namespace Rookfall.Content;

public static class ChestSets
{
    /// <summary>Each set's best item, then its first eight boxes in the order of opening, before any multiplier.</summary>
    public static ChestAndKeyScriptable[] All() =>
    [
        Set(ShopItemTypes.Character, 2, Money(150), Gold(3), Money(250), MedKits(1), Money(200), Gold(4), Money(250), Gold(5)),
        Set(ShopItemTypes.Pistol, 2, Gold(4), Money(200), MedKits(1), Money(200), Gold(3), Money(250), MedKits(1), Money(300)),
        Set(ShopItemTypes.Sniper, 2, Money(200), MedKits(1), Money(300), Gold(4), Money(150), MedKits(1), Gold(4), Money(250)),
        Set(ShopItemTypes.Character, 3, MedKits(1), Money(250), Gold(5), Money(150), Gold(3), Money(250), Gold(5), Money(300)),
    ];

    /// <summary>
    /// The picture is looked up from the same family and index as the prize, so the two stay in
    /// step.
    /// </summary>
    private static ChestAndKeyScriptable Set(ShopItemTypes family, int index, params ChestAndKeyInfo[] boxes) =>
        new() { Items = boxes, BestItemType = family, BestItemIndex = index, BestItemImage = EventKit.PictureOf(family, index) };

    /// <summary>
    /// Money maps to ChestAndKeyType.Gold and Gold to Gold_Pro; the names do not line up.
    /// </summary>
    private static ChestAndKeyInfo Money(int amount) => new(ChestAndKeyType.Gold, amount);

    private static ChestAndKeyInfo Gold(int amount) => new(ChestAndKeyType.Gold_Pro, amount);

    private static ChestAndKeyInfo MedKits(int amount) => new(ChestAndKeyType.Med, amount);
}
