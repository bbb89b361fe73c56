/*
 * Builds the shop's item buttons and fills a BtnShopDataSet with references to the parts that make
 * up each one. Gun and Agent first call Item for the data, the empty labels and the three
 * background skins, then lay those parts out in a Box of their own shape, and pass both to Finish.
 * Finish adds the selection layers, makes the card pressable and attaches the data set to it as a
 * component. Texts and pictures stay blank here, so whoever holds the data set has to fill them.
 */
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>The buttons of the shop's items: a row for a gun, a card for an agent.</summary>
internal static class ItemCards
{
    public const float AgentHeight = 250;

    public static BtnShopDataSet Gun(WeaponDataScriptable gun, ShopItemTypes family, int index)
    {
        // Item has to run before the Box arguments, because they place the picture and labels it
        // creates; the references left over are assigned inside those arguments.
        var item = Item(gun, family, index, out var picture);
        return Finish(item, gun.WeaponName, Box(
            1000,
            128,
            picture.Sized(230, 116).At(Anchor.Left, 24, 2),
            item.ItemNameText = Title("", 42).Sized(340, 60).FlushLeft().At(Anchor.Left, 280, 4),
            item.BtnUnlockedImageBase = Badge(item.ItemLevelUpgradeText, Tone.Gold).At(Anchor.Right, -120, 2),
            item.EqipedBase = Icon(Icons.Check, 70).At(Anchor.Right, -30, 2).Object,
            item.BtnLockedImageBase = Amount(Icons.Money, item.ItemBuyText).At(Anchor.Right, -34, 2),
            item.BtnLevelLockImageBase = Amount(Icons.Lock, item.ItemLevelUnlockText).At(Anchor.Right, -34, 2)));
    }

    public static BtnShopDataSet Agent(CharacterDataScriptable agent, int index)
    {
        var item = Item(agent, ShopItemTypes.Character, index, out var picture);
        // Set before the Box is built, since the level lock group below reads element 0. The grey
        // picture has the same size and place as the normal one, so it covers it exactly.
        item.BtnShowImagesGrey = [Icon(null, 0)];
        return Finish(item, agent.CharacterName, Box(
            226,
            AgentHeight,
            picture.Sized(180, 180).At(Anchor.Top, 0, -10),
            item.BtnLevelLockImageBase = Group(
                "Level lock",
                item.BtnShowImagesGrey[0].Sized(180, 180).At(Anchor.Top, 0, -10),
                Icon(Icons.Lock, 64).At(Anchor.TopLeft, 12, -12),
                Plate(item.ItemLevelUnlockText)),
            item.BtnLockedImageBase = Plate(Amount(Icons.Gold, item.ItemBuyText)),
            item.BtnUnlockedImageBase = Group(
                "Owned",
                Plate(item.ItemNameText = Title("", 34)),
                Box(58, 58, item.ItemLevelUpgradeText).On(Tone.Gold.Disc).At(Anchor.TopLeft, 10, -10)),
            item.EqipedBase = Icon(Icons.Check, 62).At(Anchor.TopRight, -10, -10).Object));

        // The bottom strip shared by the unlock level, the price and the owned item's name. All
        // three land on the same spot, so their groups are meant to be shown one at a time.
        static SceneObject Plate(ISceneNode text) => Row(0, text).Sized(206, 58).On(Skins.Glass).At(Anchor.Bottom, 0, 14);
    }

    /// <summary>
    /// The index becomes BtnId, so it must be the item's position within its own family. The
    /// picture is also handed out separately because the two layouts size it differently.
    /// </summary>
    private static BtnShopDataSet Item(DataAsset data, ShopItemTypes family, int index, out UiImage picture) => new()
    {
        ItemDataInfo = data,
        BtnType = family,
        BtnId = index,
        BtnShowImages = [picture = Icon(null, 0)],
        ItemBuyText = Title("", 38),
        ItemLevelUnlockText = Title("", 32, Palette.Quiet),
        ItemLevelUpgradeText = ButtonText("", Tone.Gold, 34),
        SelectedImage = Tone.Info.Card,
        UnLockedImage = Tone.Plain.Card,
        LockedImage = Skins.Raised,
    };

    private static BtnShopDataSet Finish(BtnShopDataSet item, string name, SceneObject card)
    {
        // An item that is not owned has no look of its own for being selected, so every item gets this frame.
        var frame = Surface(Skins.Selection, Palette.Info).Filling(-4).Object.Hidden();
        // The frame follows IsSelected through a condition, while SelectedBase and NotSelectedBase
        // are only stored for the data set's user to switch.
        card.On(Skins.Raised).Having(new ShowsWhile(frame, () => item.IsSelected)).Holding(
            item.SelectedBase = Group("Selected", Sparkles(80, count: 3)).Hidden(),
            item.NotSelectedBase = Surface(Skins.Rounded, Palette.Ink.WithAlpha(0.14f)).Filling(4).Object,
            frame);
        // Read after On has given the card its skin, so this is the image whose sprite can change
        // with the item's state.
        item.BtnBaseImage = card.Require<UiImage>();
        return Pressable(card).Named(name).Object.Add(item);
    }
}
