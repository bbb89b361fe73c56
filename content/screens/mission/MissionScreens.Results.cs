/*
 * Builds the screens that end a mission, won or lost, out of small shared pieces. The rows of the
 * win screen return their labels through out parameters into ui, and once the tree stands,
 * CountsInto and Ticking add the sounds and coin bursts to those labels. The lose screen holds the
 * parts for both a death and an escaped VIP, and ui switches between them.
 */
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

public sealed partial class MissionScreens
{
    /// <summary>The height at the top of a result screen that the balances take.</summary>
    private const float HeaderHeight = 140;

    /// <summary>
    /// The glow is 680 across in a box of 400, so it spills past the emblem without pushing the
    /// rows around it apart.
    /// </summary>
    private static SceneObject Emblem(Tone tone, ISceneNode picture) =>
        Box(400, 400, Glow(tone.Main.WithAlpha(0.7f), 680), Icon(tone.Disc, 360), picture).PoppingIn(0.15f);

    private static SceneObject Verdict(string headline, string advice) =>
        Column(10, Title(headline, 64), Paragraph(advice, 720)).Named(headline);

    private static SceneObject ResultCard(params IEnumerable<ISceneNode> rows) =>
        Column(12, rows).Width(PopupWidth).On(Skins.Panel, new(36, 36, 36, 46)).Named("Results");

    /// <summary>
    /// Hands back the same figure, so the call can be chained, as is done with the total below.
    /// </summary>
    private static UiText Ticking(UiText figure) => figure.Having(new AudioSource { Clip = Sounds.CountTick });

    private SceneObject WinScreen()
    {
        // Kept in a variable because the cash-in sound is added to this row after the screen is
        // built.
        var total = TotalRow(out ui.TotalEarningText);
        // Arguments run from top to bottom, and the order matters: Wheel sets
        // game.rewardsScrollerScript, which ClaimButton reads two rows further down. The balances
        // are likewise built before the burst that flies to their money figure.
        var screen = Overlay(
            "Win",
            Column(
                22,
                Box(940, 160).PoppingIn().Holding(
                    Rays(Palette.Gold.WithAlpha(0.55f), 1000),
                    Ribbon(RibbonText("MISSION COMPLETE", Tone.Go), Tone.Go, 940),
                    Sparkles(420)),
                CaseProgress(),
                ResultCard(
                    ResultRow(Icons.Target, "Accuracy", out ui.TotalAccuracyText, out ui.TotalAccuracyGoldText),
                    ResultRow(Icons.Headshot, "Headshots", out ui.TotalHeadShotText, out ui.TotalHeadShotGoldText),
                    ResultRow(Icons.Heart, "Health", out ui.TotalHealthText, out ui.TotalHealthGoldText),
                    total).PoppingIn(0.15f, from: 0.8f).FadingIn(0.15f),
                Wheel(),
                ui.BtnWinClaimNext = ClaimButton().PoppingIn(0.3f),
                ui.BtnWinNext = Button("NEXT", Tone.Plain).Sized(420, 120).PoppingIn(0.4f))
            .Filling(new(0, HeaderHeight, 0, BannerStrip)).Having(new NoticeRoom()),
            game.Object.Require<HeaderManager>().headerUiItems.HeaderBase = balances.Build(),
            Confetti(),
            ui.WinScreenClaimGold = Burst(Icons.Money, balances.Money, count: 20).Shifted(0, -500),
            ui.WinScreenBlock = Lock());

        // These calls need the labels that the out parameters have just filled, so they cannot
        // move above the overlay.
        ui.TotalAccuracyCoinsAnim = CountsInto(ui.TotalEarningText, ui.TotalAccuracyText, ui.TotalAccuracyGoldText);
        ui.TotalHeadShotCoinsAnim = CountsInto(ui.TotalEarningText, ui.TotalHeadShotText, ui.TotalHeadShotGoldText);
        ui.TotalHealthCoinsAnim = CountsInto(ui.TotalEarningText, ui.TotalHealthText, ui.TotalHealthGoldText);
        // The rows' money flies to the total, and the total's own burst flies on to the balance at
        // the top.
        Ticking(ui.TotalEarningText).Holding(ui.TotalEarningCoinsAnim = Burst(Icons.Money, balances.Money));
        // A source of its own on the row, because the total's label already carries the one for
        // ticking.
        ui.TotalEarningCashInSound = total.Add(new AudioSource { Clip = Sounds.CashIn });
        return screen.Announced(Sounds.Win);
    }

    /// <summary>Makes a row tick as it is counted, and gives it the burst in which its money flies to the total.</summary>
    private static SceneObject CountsInto(UiText total, UiText count, UiText money)
    {
        // The burst is aimed at the total but held by the row's money label, so it starts from
        // there.
        var burst = Burst(Icons.Money, total, count: 3);
        Ticking(count);
        money.Holding(burst);
        return burst;
    }

    /// <summary>
    /// Starts out as the screen for a death: the VIP emblem, its text, the skip button and the
    /// second retry button are hidden. Each pair shares the popup's column, so whoever shows one of
    /// a pair has to hide the other.
    /// </summary>
    private SceneObject LoseScreen() =>
        Popup(
            Ribbon(RibbonText("MISSION FAILED", Tone.Danger), Tone.Danger, 840),
            ui.LoseFailedIcon_Normal = Emblem(Tone.Danger, Icon(Icons.Skull, 250)),
            ui.LoseFailedIcon_VipParent = Box(
                400,
                400,
                Glow(Palette.Danger.WithAlpha(0.7f), 680),
                Framed(ui.LoseFailedIcon_Vip = Icon(null, 0), Tone.Gold, 360),
                Badge(ButtonText("ESCAPED", Tone.Danger, 60), Tone.Danger).Shifted(0, -120).Tilted(10).PoppingIn(0.4f)).Hidden(),
            ui.LoseText_Died = Verdict("YOU DIED", "Get back up and finish the job."),
            ui.LoseText_Vip = Verdict("THE VIP GOT AWAY", "Once the alarm is raised, there are only seconds to take the shot.").Hidden(),
            Gap(4),
            ui.BtnLoseRevive = VideoButton("REVIVE").Sized(620, 156).Pulsing(),
            ui.BtnLoseSkip = VideoButton("SKIP LEVEL").Sized(620, 156).Pulsing().Hidden(),
            ui.BtnLoseNextNormal = RetryButton(),
            ui.BtnLoseNextVip = RetryButton().Hidden())
        .Announced(Sounds.Lose).Named("Lose");

    /// <summary>
    /// Called once for each outcome, because an object has one place in the tree and ui keeps a
    /// separate field for each button.
    /// </summary>
    private static UiButton RetryButton() => Button("RETRY", Tone.Plain, Icons.Of(Glyph.ArrowRotateRight)).Sized(460, 132);
}
