/*
 * Builds a view for each thing the services put over the game: a canvas with a fixed order and,
 * where it moves, an action that sets the look from the view's age in seconds. As each frame is
 * worked out from the age alone, the frame rate does not matter. Buttons pass through Answering,
 * which ties the service's callback and the click sound to them, and ads and dialogues share the
 * entrance in Enter.
 */
using Rookfall.Platform.Services;
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>Dresses the services' ads, banners, toasts, dialogues and notices in the game's own screen kit.</summary>
internal sealed class OverlayStyle : IOverlayStyle
{
    /// <summary>The height of the notice that progress cannot be saved: one line beside its sign.</summary>
    public const float NoticeHeight = NoticeIconSize + 2 * NoticePadding;

    /// <summary>
    /// The ranks decide what covers what: the press sheet lies over a banner but under an ad, and a
    /// notice over them all. Even the lowest stands above the ad notices at 600 and the loading
    /// cover at 500.
    /// </summary>
    private const int BannerOrder = 900;
    private const int SheetOrder = 905;
    private const int AdOrder = 910;
    private const int DialogOrder = 920;
    private const int ToastOrder = 930;
    private const int NoticeOrder = 940;

    private const float EntranceSeconds = 0.28f;
    private const float NoticeIconSize = 56;
    private const float NoticePadding = 22;
    private const string Placeholder = "PLACEHOLDER AD";

    public OverlayView Ad(AdCard card)
    {
        bool rewards = card.Kind is AdKind.Rewarded or AdKind.RewardedInterstitial;
        var tone = rewards ? Tone.Gold : Tone.Info;
        var (progress, rays) = (BarFill(tone), Icon(Skins.Rays, 1000).Tinted(tone.Main.WithAlpha(0.3f)).CenteredAt(Anchor.Center));
        var body = Column(
            28,
            Box(440, 440, rays, Glow(tone.Main.WithAlpha(0.5f), 640), Icon(rewards ? Icons.Video : Icons.Star, 300)),
            Title(Placeholder, 84),
            Caption($"{NameOf(card.Kind)} from the {card.Network}", 38),
            Gap(50),
            Bar(720, 52, progress),
            Label(rewards ? "Watch to the end to get your reward" : "The game goes on in a moment", 42, tone.Light));
        var root = Canvas(
            "Ad",
            AdOrder,
            Surface(Skins.Backdrop).Blocking(),
            body.Shifted(0, 40),
            Badge("AD", Tone.Plain).At(Anchor.TopLeft, 44, -68),
            Answering(IconButton(Glyph.Xmark, Tone.Plain), card.Close).PressedByEscape().At(Anchor.TopRight, -36, -36).Named("Close ad"));

        return new(root, age =>
        {
            Enter(root, body, age);
            progress.FillAmount = age / card.Seconds;
            rays.Tilted(-15 * age);
        });
    }

    public OverlayView Banner(string network, Rect place)
    {
        var words = Column(2, Title(Placeholder, 46), Caption(network, SmallestText));
        // Only a place taller than the strip gets the large picture above the words; one of
        // exactly that height gets the row.
        var content = place.Height > BannerStrip
            ? Column(20, Icon(Icons.Star, 190), words).Sized(place.Width, place.Height).On(Skins.Raised)
            : Row(24, Icon(Icons.Star, 84), words).Sized(place.Width, place.Height).Having(new UiImage { Color = Palette.Panel });
        var mark = Badge("AD", Tone.Plain).At(Anchor.TopLeft, 18, -18);
        return new(Canvas("Banner ad", BannerOrder, content.Holding(mark).At(Anchor.BottomLeft, place.X, place.Y)));
    }

    public OverlayView Toast(string message, float seconds)
    {
        var root = Canvas("Toast", ToastOrder, Row(0, Label(message, 42)).On(Skins.Glass, new(48, 28)).At(Anchor.Bottom, 0, 380));
        var group = root.GroupOf();
        // The nearer end sets the strength: for 2 seconds, ages 0.14 and 1.86 both give 0.14 /
        // 0.28 = 0.5, and the middle gives more than 1. A toast shorter than 0.56 seconds never
        // reaches full strength.
        return new(root, age => group.Alpha = MathF.Min(age, seconds - age) / EntranceSeconds);
    }

    // The platform moves it to the highest place that lies over nothing on show. It is opaque, as a full screen has no such place.
    public OverlayView Notice(Notice notice)
    {
        var body = Row(16, Icon(Glyph.TriangleExclamation, NoticeIconSize).Tinted(Palette.Gold), Label(notice.Message, 36))
            .On(Skins.Rounded, new(36, NoticePadding)).Tinted(Palette.Panel).At(Anchor.Top, 0, -230);
        var root = Canvas("Notice", NoticeOrder, body);
        var group = root.GroupOf();
        // Starts at 0.1, so the notice shows from its first frame, and is full after 0.9 * 0.28 =
        // 0.25 seconds.
        return new(root, age => group.Alpha = MathF.Min(1, 0.1f + age / EntranceSeconds), body.RectOf());
    }

    public OverlayView Dialog(Dialog dialog)
    {
        // A dialogue with one button only tells the player something, so Escape may dismiss it; one with more asks for a choice.
        bool dismissable = dialog.Choices.Length == 1;
        // Select is lazy and runs when the panel's list is spread out below. Going through the
        // choices a second time would build a second set of buttons.
        var choices = dialog.Choices.Select((choice, index) =>
        {
            // The first choice is dressed as the main answer, so the order in which the service
            // lists them matters.
            var button = Answering(Button(choice.Label, index == 0 ? Tone.Go : Tone.Plain), choice.Choose).Width(640);
            return dismissable ? button.PressedByEscape() : button;
        });
        var panel = Panel(
            Ribbon(dialog.Title, dialog.Kind is DialogKind.Alert or DialogKind.Warning ? Tone.Danger : Tone.Info),
            [PictureOf(dialog.Kind), Paragraph(dialog.Message, 760, 42).Tinted(Palette.Text), Gap(8), .. choices]);
        var root = Canvas(dialog.Title, DialogOrder, Surface(null, Palette.Dim).Blocking(), panel);
        return new(root, age => Enter(root, panel, age));
    }

    /// <summary>
    /// Shows nothing, yet its clear surface blocks presses from what lies beneath, the banner
    /// included.
    /// </summary>
    public OverlayView Sheet() => new(Canvas("Press sheet", SheetOrder, Surface(null, Color.Clear).Blocking()));

    private static ISceneNode PictureOf(DialogKind kind) => kind switch
    {
        DialogKind.Alert => Icon(Glyph.Wifi, 220),
        DialogKind.Consent => Icon(Icons.Shield, 220),
        DialogKind.Review => Row(8, Enumerable.Range(0, 5).Select(_ => Icon(Icons.Star, 136))),
        DialogKind.Warning => Icon(Glyph.TriangleExclamation, 200).Tinted(Palette.Gold),
        DialogKind.Page => Icon(Glyph.Globe, 180),
        _ => Icon(Glyph.Gear, 160),
    };

    private static string NameOf(AdKind kind) => kind switch
    {
        AdKind.AppOpen => "An app-open ad",
        AdKind.Rewarded => "A rewarded video",
        AdKind.RewardedInterstitial => "A rewarded interstitial",
        _ => "An interstitial",
    };

    // The game is held, so the button never has the first frame in which it would get its click sound.
    private static UiButton Answering(UiButton button, Action? answer)
    {
        button.Object.Require<Audio_OnClick>().Enabled = false;
        // Plays the sound directly, and stays silent when there is no audio manager.
        button.Feedback = () => Audio_Manager.instance?.OnClickSound(ClickType.BackBtn);
        // A null answer adds nothing, so the button then only makes its sound.
        button.Clicked += answer;
        return button;
    }

    private static void Enter(SceneObject root, SceneObject body, float age)
    {
        // Not clamped, so it runs on past 1 once the entrance is over. The fade is full at 0.45 of
        // the way, after about 0.13 seconds, while the scale is still growing from 0.7 and, by its
        // ease, passes 1 before it settles there.
        float entered = age / EntranceSeconds;
        root.GroupOf().Alpha = 0.1f + 2 * entered;
        body.Transform.LocalScale = new(float.Lerp(0.7f, 1, Ease.OutBack.At(entered)));
    }
}
