using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>The three balances across the top of a screen. A scene may have several bars, and its one header writes them all.</summary>
public sealed class BalanceBar(HeaderManager header)
{
    public const float Height = 150;

    // Where the three icons stand, from the top centre of the screen.
    public const float MoneyX = -470;
    public const float GoldX = -140;
    public const float MedKitsX = 190;
    private const float Drop = 72;
    private const float IconInset = 22;

    /// <summary>Unseen points on the icons, for coins to fly to. They need a place on a canvas: see <see cref="Spots"/>.</summary>
    public SceneObject Money { get; } = Spot(MoneyX);

    public SceneObject Gold { get; } = Spot(GoldX);
    public SceneObject MedKits { get; } = Spot(MedKitsX);

    public IEnumerable<SceneObject> Spots => [Money, Gold, MedKits];

    public static SceneObject Spot(float x) => Box(0, 0).At(Anchor.Top, x, -Drop);

    /// <param name="openShop">With it, money and gold are buttons.</param>
    public SceneObject Build(Action? openShop = null)
    {
        var texts = header.headerUiItems;
        return Group(
            "Balances",
            Balance("Money", Icons.Money, MoneyX, 270, ref texts.HeaderCashText, openShop),
            Balance("Gold", Icons.Gold, GoldX, 270, ref texts.HeaderGoldProText, openShop),
            Balance("Med kits", Icons.MedKit, MedKitsX, 220, ref texts.HealthKitCashText, null))
            .Height(Height).At(Anchor.Top);
    }

    private static SceneObject Balance(string name, Sprite icon, float iconX, float width, ref UiText[] texts, Action? openShop)
    {
        var figure = Title("0", 42).Having(new AudioSource { Clip = Sounds.CountTick });
        texts = [.. texts, figure];
        var balance = Box(width, SmallestButton, Pill(icon, figure, width))
            .CenteredAt(Anchor.Top, iconX - IconInset + width / 2, -Drop).Named(name);
        if (openShop is null)
            return balance;

        figure.Filling(new(68, 0, 52, 0));
        balance.Holding(Box(58, 58, Icon(Glyph.Plus, 34)).On(Tone.Go.Disc).CenteredAt(Anchor.Right, -22));
        return Pressable(balance).Sounding(ClickType.FooterBtn).Doing(openShop).Reporting(to => to.SendAction_MMHeader, name).Object;
    }
}
