using VornhalMediation;

namespace Rookfall.Content;

public static partial class Kit
{
    public const float PopupWidth = 900;

    /// <summary>How far into a pill the middle of its icon stands.</summary>
    public const float PillIconCentre = 22;

    /// <summary>
    /// A panel under a ribbon, with its children in a column. It starts hidden, dims and blocks what is behind it, and eases in.
    /// </summary>
    public static SceneObject Popup(string title, params IEnumerable<ISceneNode> children) =>
        Popup(Ribbon(title, Tone.Info), children).Named(title);

    /// <inheritdoc cref="Popup(string, IEnumerable{ISceneNode})"/>
    public static SceneObject Popup(SceneObject ribbon, params IEnumerable<ISceneNode> children) =>
        Overlay("Popup", Panel(ribbon, children).Shifted(0, BannerStrip / 4).PoppingIn(from: 0.7f));

    /// <summary>A screen with no panel. It starts hidden, dims and blocks what is behind it, and fades in.</summary>
    public static SceneObject Overlay(string name, params IEnumerable<ISceneNode> children) =>
        Group(name, children).Having(new UiImage { Color = Palette.Dim, BlocksPointer = true }).FadingIn().Hidden();

    /// <summary>Fills the strip at the bottom with a banner ad for as long as the screen is shown.</summary>
    public static SceneObject WithBannerAd(this SceneObject screen) => screen.Having(new BannerHelperScript
    {
        OnEnableBannerType = BannerType.SimpleBanner,
        OnEnablebannerPosition = BannerPosition.BottomCenter,
    });

    /// <summary>A panel with a ribbon across its top edge and its children in a column.</summary>
    public static SceneObject Panel(SceneObject ribbon, params IEnumerable<ISceneNode> children) =>
        Column(24, children.Append(ribbon.CenteredAt(Anchor.Top, 0, -8)))
            .Width(PopupWidth).On(Skins.Panel, new(50, 104, 50, 60)).Blocking().Named("Panel");

    public static SceneObject Ribbon(string text, Tone tone) => Ribbon(RibbonText(text, tone), tone);

    public static SceneObject Ribbon(UiText text, Tone tone, float width = 740) =>
        Box(width, 150, text.Filling(new(90, 10, 90, 38))).On(tone.Ribbon).Named("Ribbon");

    public static UiText RibbonText(string text, Tone tone) => ButtonText(text, tone, 66);

    /// <summary>A framed tile in a tone, in which children are placed freely.</summary>
    public static SceneObject Card(Tone tone, float width, float height, params IEnumerable<ISceneNode> children) =>
        Box(width, height, children).On(tone.Card).Named("Card");

    /// <summary>A raised row as wide as its parent, as in a list or a table of results.</summary>
    public static SceneObject Strip(float height, params IEnumerable<ISceneNode> children) =>
        Row(20, children).Wide().Height(height).On(Skins.Raised, new(28, 0, 28, 6)).Named("Strip");

    /// <summary>A picture in a square frame.</summary>
    public static SceneObject Framed(UiImage picture, Tone tone, float size) =>
        Card(tone, size, size, picture.Filling(new(11, 11, 11, 17)));

    /// <summary>A balance: a figure on dark glass, with an icon over its left end.</summary>
    public static SceneObject Pill(Sprite icon, UiText figure, float width = 260, float iconSize = 96) =>
        Box(width, 76, figure.Filling(new(PillFigureStart(iconSize), 0, 20, 0)), Icon(icon, iconSize).CenteredAt(Anchor.Left, PillIconCentre, 2))
            .On(Skins.Glass).Named("Pill");

    /// <summary>A pill that is at least so wide, and widens for a figure that would not fit, such as a long countdown.</summary>
    public static SceneObject WideningPill(Sprite icon, UiText figure, float width, float iconSize = 96) =>
        Row(0, figure).Height(76).AtLeast(width).On(Skins.Glass, new(PillFigureStart(iconSize), 0, 20, 0))
            .Holding(Icon(icon, iconSize).CenteredAt(Anchor.Left, PillIconCentre, 2)).Named("Pill");

    /// <summary>How far into a pill its figure starts, just clear of the icon.</summary>
    public static float PillFigureStart(float iconSize) => PillIconCentre + iconSize / 2 + 2;

    /// <summary>An icon and a figure side by side, as for a price or a reward.</summary>
    public static SceneObject Amount(Sprite icon, UiText figure) => Row(10, Icon(icon, figure.Size * 1.45f), figure);

    /// <summary>A track with fills in it, the last on top, and anything else that is to stand on it.</summary>
    public static SceneObject Bar(float width, float height, params IEnumerable<ISceneNode> fills) =>
        Box(width, height, fills).On(Skins.Well).Named("Bar");

    public static UiImage BarFill(Tone tone, float amount = 1) =>
        Group("Fill").Filling(new(5, 5, 5, 7)).Add(new UiImage { Sprite = tone.Bar, FillAmount = amount });

    /// <summary>A small tag, such as "FREE" or "LV 3".</summary>
    public static SceneObject Badge(string text, Tone tone) => Badge(ButtonText(text, tone, 32), tone);

    public static SceneObject Badge(UiText text, Tone tone) => Row(0, text).On(tone.Bar, new(22, 6, 22, 10)).Named("Badge");

    /// <summary>The red mark on the corner of something that wants a look.</summary>
    public static SceneObject AlertDot() =>
        Box(58, 58, ButtonText("!", Tone.Danger, 38))
            .On(Tone.Danger.Disc).CenteredAt(Anchor.TopRight, -10, -10).Pulsing(0.15f).Named("Alert");

    /// <summary>Words on a band across the screen, for news in the middle of play.</summary>
    public static SceneObject Banner(Tone tone, float height, params IEnumerable<ISceneNode> children) =>
        Row(24, children).Sized(Screen.Width, height).On(Skins.Band).Tinted(tone.Ink.WithAlpha(0.88f)).Named("Banner").Holding(
            Surface(Skins.Band, tone.Main).Height(7).At(Anchor.Top),
            Surface(Skins.Band, tone.Main).Height(7).At(Anchor.Bottom));
}
