using System.Globalization;
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>The three balances across the top of a screen. A scene may have several bars, and its one header writes them all.</summary>
/// <remarks>
/// The bar shares the width left of the settings button among the balances as their longest texts need, so that each shows its
/// longest at one size and with room to spare. Shorter texts show at the full size.
/// </remarks>
public sealed class BalanceBar(HeaderManager header)
{
    public const float Height = 150;

    /// <summary>How far the settings button stands from the top right corner. The balances end before it.</summary>
    public const float SettingsInset = 8;

    public const float FigureSize = 42;

    private const float IconSize = 72;
    private const float Drop = 72;
    private const float EdgeMargin = 22;
    private const float Space = 10;
    private const float PlusSize = 58;
    private const float PlusInset = 22;
    private const float PlainEnd = 20;

    /// <summary>Between a figure's longest text and the icon before it or what follows it.</summary>
    private const float Spare = 8;

    private static readonly Lazy<Slot[]> Slots = new(Lay);

    /// <summary>Unseen points on the icons, for coins to fly to. They need a place on a canvas: see <see cref="Spots"/>.</summary>
    public SceneObject Money { get; } = Spot(MoneyX);

    public SceneObject Gold { get; } = Spot(GoldX);
    public SceneObject MedKits { get; } = Spot(MedKitsX);

    public IEnumerable<SceneObject> Spots => [Money, Gold, MedKits];

    // Where the three icons stand, from the top centre of the screen.
    public static float MoneyX => Slots.Value[0].IconX;
    public static float GoldX => Slots.Value[1].IconX;
    public static float MedKitsX => Slots.Value[2].IconX;

    /// <summary>
    /// The widest a shortened balance gets: just under a billion rounds up to a thousand millions, and a stored integer goes no
    /// further than two billions. Med kits are written out whole.
    /// </summary>
    public static string[] LongestTexts()
    {
        string shortened = HeaderManager.ConvertWithPrefix(float.BitDecrement(1e9f));
        return [shortened, shortened, int.MaxValue.ToString(CultureInfo.InvariantCulture)];
    }

    public static SceneObject Spot(float x) => Box(0, 0).At(Anchor.Top, x, -Drop);

    /// <param name="openShop">With it, money and gold are buttons.</param>
    public SceneObject Build(Action? openShop = null)
    {
        var texts = header.headerUiItems;
        var slots = Slots.Value;
        return Group(
            "Balances",
            Balance("Money", Icons.Money, slots[0], ref texts.HeaderCashText, openShop),
            Balance("Gold", Icons.Gold, slots[1], ref texts.HeaderGoldProText, openShop),
            Balance("Med kits", Icons.MedKit, slots[2], ref texts.HealthKitCashText, null))
            .Height(Height).At(Anchor.Top);
    }

    /// <summary>The ink of a title, outline and all, in screen units.</summary>
    public static float InkWidth(string text, float size) => (Fonts.ShapeOf(text).TightBounds.Width + 2 * TitleOutline) * size;

    private static float FigureEnd(bool hasPlus) => hasPlus ? PlusInset + PlusSize / 2 + 1 : PlainEnd;

    private static Slot[] Lay()
    {
        bool[] hasPlus = [true, true, false];
        float[] longest = [.. LongestTexts().Select(text => InkWidth(text, FigureSize))];
        float iconOverhang = IconSize / 2 - PillIconCentre, plusOverhang = PlusSize / 2 - PlusInset;

        float start = -Screen.Width / 2f + EdgeMargin, end = Screen.Width / 2f - SettingsInset - SmallestButton - Space;
        float fixedWidth = hasPlus.Sum(plus => iconOverhang + PillFigureStart(IconSize) + 2 * Spare + FigureEnd(plus))
            + plusOverhang * hasPlus.Count(plus => plus) + Space * (hasPlus.Length - 1);
        float scale = MathF.Min(1, (end - start - fixedWidth) / longest.Sum());

        var slots = new Slot[hasPlus.Length];
        for (int i = 0; i < slots.Length; i++)
        {
            float width = PillFigureStart(IconSize) + longest[i] * scale + 2 * Spare + FigureEnd(hasPlus[i]);
            slots[i] = new(start + iconOverhang + PillIconCentre, width, start + iconOverhang);
            start += iconOverhang + width + (hasPlus[i] ? plusOverhang : 0) + Space;
        }

        return slots;
    }

    private static SceneObject Balance(string name, Sprite icon, Slot slot, ref UiText[] texts, Action? openShop)
    {
        var figure = Title("0", FigureSize).Having(new AudioSource { Clip = Sounds.CountTick });
        texts = [.. texts, figure];
        var balance = Box(slot.Width, SmallestButton, Pill(icon, figure, slot.Width, IconSize))
            .CenteredAt(Anchor.Top, slot.Left + slot.Width / 2, -Drop).Named(name);
        figure.Filling(new(PillFigureStart(IconSize) + Spare, 0, FigureEnd(openShop is not null) + Spare, 0));
        if (openShop is null)
            return balance;

        balance.Holding(Box(PlusSize, PlusSize, Icon(Glyph.Plus, 34)).On(Tone.Go.Disc).CenteredAt(Anchor.Right, -PlusInset).Named("Plus"));
        return Pressable(balance).Sounding(ClickType.FooterBtn).Doing(openShop).Reporting(to => to.SendAction_MMHeader, name).Object;
    }

    /// <summary>A balance's place on the bar, from the top centre: its icon's middle, and its pill's left end and width.</summary>
    private readonly record struct Slot(float IconX, float Width, float Left);
}
