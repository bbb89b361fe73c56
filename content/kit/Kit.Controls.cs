namespace Rookfall.Content;

public static partial class Kit
{
    private const float ButtonWidth = 560;
    private const float ButtonHeight = 140;
    private const float ButtonTextSize = 52;

    // A button's face ends above its lip.
    private static Insets ButtonFace => new(24, 4, 24, 18);

    /// <summary>A chunky button with a text, and an icon before it if one is given.</summary>
    public static UiButton Button(string text, Tone tone, Sprite? icon = null) =>
        icon is null ? Button(tone, ButtonText(text, tone)).Named(text) : Button(tone, Icon(icon, 76), ButtonText(text, tone)).Named(text);

    /// <summary>A chunky button with anything in a row on it, such as a price that a rule writes.</summary>
    public static UiButton Button(Tone tone, params IEnumerable<ISceneNode> face) =>
        Pressable(Row(16, face).Sized(ButtonWidth, ButtonHeight).On(tone.Button, ButtonFace))
            .Named("Button")
            .Sounding(tone == Tone.Go ? ClickType.PlayBtn : tone == Tone.Gold ? ClickType.ShopBuy_Video : ClickType.BackBtn);

    public static UiText ButtonText(string text, Tone tone, float size = ButtonTextSize) => Label(text, size).Outlined(tone.Ink);

    /// <summary>The button of whatever costs a video.</summary>
    public static UiButton VideoButton(string text) => Button(text, Tone.Gold, Icons.Video);

    public static UiButton IconButton(Glyph glyph, Tone tone, float size = 120) =>
        Button(tone, Icon(glyph, size * 0.56f)).Sized(size, size).Named(glyph.ToString()).Sounding(ClickType.Settings_Pause);

    /// <summary>The cross on the corner of the popup that it is put into. Escape presses it.</summary>
    public static UiButton CloseButton() =>
        IconButton(Glyph.Xmark, Tone.Danger, SmallestButton).CenteredAt(Anchor.TopRight, -24, -24).Sounding(ClickType.BackBtn)
            .PressedByEscape();

    /// <summary>The quiet way out under an offer.</summary>
    public static UiButton TextButton(string text) =>
        Pressable(Box(420, SmallestButton, Title(text, 42, Palette.Quiet.Lighter(0.4f)))).Named(text).Sounding(ClickType.BackBtn);

    /// <summary>Makes a button of anything, such as a card.</summary>
    public static UiButton Pressable(ISceneNode element) =>
        element.Transform.Object.Add<UiButton>().Having(new Audio_OnClick { ClickSoundTypeIs = ClickType.ShopSelect });

    /// <summary>A tab that looks chosen while it is not interactable.</summary>
    public static UiButton Tab(string text, Sprite? icon = null)
    {
        var tab = Button(text, Tone.Plain, icon).Sized(420, 120).Sounding(ClickType.ShopPanalChanger);
        tab.GreysOut = false;
        return tab.Having(new TabLook { Tab = tab, Skin = tab.Object.Require<UiImage>() });
    }

    /// <summary>One state of a switch. A switch is both in one <see cref="Box"/>, of which its rule shows one.</summary>
    public static UiButton Switch(bool showsOn)
    {
        float side = showsOn ? 1 : -1;
        var track = Box(200, 84).On(Skins.Well).Holding(
            showsOn ? Surface(Tone.Go.Bar).Filling(6) : Gap(0),
            (showsOn ? ButtonText("ON", Tone.Go, 34) : Caption("OFF")).Shifted(-36 * side, 0),
            Icon(Skins.Knob, 96).Shifted(58 * side, -2));
        return Pressable(Box(210, SmallestButton, track)).Named(showsOn ? "On" : "Off").Sounding(ClickType.Settings_Pause)
            .Having(new VibrationOnClick());
    }

    public static UiSlider Slider(float min, float max, float width = 640)
    {
        var (fill, knob) = (BarFill(Tone.Info), Icon(Skins.Knob, 84));
        var track = Bar(width - 60, 44, fill).Holding(Group("Handle track", knob).Filling(new(12, 0)));
        return Box(width, SmallestButton, track)
            .Named("Slider").Add(new UiSlider { Min = min, Max = max, Fill = fill, Handle = knob.Rect });
    }

    public static UiButton Sounding(this UiButton button, ClickType click)
    {
        button.Object.Require<Audio_OnClick>().ClickSoundTypeIs = click;
        return button;
    }

    private sealed class TabLook : Component
    {
        public required UiButton Tab;
        public required UiImage Skin;

        protected override void OnAfterFrame() => Skin.Sprite = (Tab.Interactable ? Tone.Plain : Tone.Info).Button;
    }
}
