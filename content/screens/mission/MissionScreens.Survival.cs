/*
 * Builds the screens of survival mode: the notice for a cleared wave, the choice of skills between
 * waves, the offer to revive and the final result. Texts that depend on the run start empty and
 * are reached through fields of ui. The skill cards differ in that each fills a SkillButtonUI,
 * which then holds the parts of its own card.
 */
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

public sealed partial class MissionScreens
{
    /// <summary>
    /// The free and the video button stand on the same spot, with the video one hidden, so only one
    /// of them should be on at a time. The claimed group is laid over the whole card and starts
    /// hidden. The slot's picture and label lists get one entry each, and those entries are what
    /// the card places.
    /// </summary>
    private static SceneObject SkillCard(SkillButtonUI slot, Tone tone)
    {
        slot.displayImages = [Icon(null, 220)];
        slot.displayLabels = [Title("", 40).Wrapping()];
        slot.normalClaimBtn = Button("FREE", Tone.Go).Sounding(ClickType.ShopEquip);
        slot.rewardedClaimBtn = VideoButton("GET");
        return Card(
            tone,
            330,
            620,
            Box(260, 260, Rays(tone.Light.WithAlpha(0.6f), 320), Glow(tone.Light.WithAlpha(0.7f), 300), slot.displayImages[0])
                .At(Anchor.Top, 0, -40),
            slot.displayLabels[0].Sized(280, 150).At(Anchor.Top, 0, -300),
            slot.claimBase = slot.normalClaimBtn.Sized(276, 124).At(Anchor.Bottom, 0, 32).Object,
            slot.rewardedBase = slot.rewardedClaimBtn.Sized(276, 124).At(Anchor.Bottom, 0, 32).Hidden().Object,
            slot.claimedBase = Group(
                "Claimed",
                Surface(Skins.Selection, Tone.Go.Light),
                Amount(Icons.Check, Title("TAKEN", 46, Tone.Go.Light))
                    .CenteredAt(Anchor.Bottom, 0, 96).PoppingIn()).Announced(Sounds.Upgrade).Hidden());
    }

    /// <summary>
    /// With NewsDepth at 420, its centre lies 520 below the top, which is 100 lower than the news
    /// headlines.
    /// </summary>
    private UiText WaveEliminated() =>
        ui.waveEliminatedText = Title("", 112, Palette.Gold)
            .CenteredAt(Anchor.Top, 0, -NewsDepth - 100).PoppingIn().Announced(Sounds.Collect).Hidden();

    /// <summary>
    /// The hidden NEXT WAVE button sits in a box of its own size, so its place in the column is
    /// kept and nothing jumps when it appears.
    /// </summary>
    private SceneObject SkillScreen()
    {
        // The slots must exist before the row below turns them into cards. Each takes the tone
        // with its own index, so a fourth slot without a fourth tone would fail with an index out
        // of range. The cards pop in one after another, at 0.1, 0.2 and 0.3.
        ui.skillBtns = [new(), new(), new()];
        Tone[] tones = [Tone.Info, Tone.Rare, Tone.Danger];
        return Overlay(
            "Skills",
            Column(
                36,
                Ribbon(ui.skillsScreenTitle = RibbonText("", Tone.Go), Tone.Go, 940).PoppingIn(),
                Column(4, Title("CHOOSE A SKILL", 60), Caption("The first one is free", 38)),
                Row(18, ui.skillBtns.Select((slot, i) => SkillCard(slot, tones[i]).PoppingIn(0.1f + 0.1f * i))),
                Gap(0),
                ui.skillsScreen_claimAllBtn = VideoButton("CLAIM ALL").Sized(620, 150),
                Box(620, 150, ui.skillsScreenNextBtn = Button("NEXT WAVE", Tone.Go).Sized(620, 150).PoppingIn().Hidden()))
            .Shifted(0, BannerStrip / 4));
    }

    /// <summary>
    /// Uses the same Verdict piece as the lose screen, but its two buttons have fields of their own
    /// in ui, so this answer is handled apart from the mission's revive.
    /// </summary>
    private SceneObject SurvivalRevivePopup() =>
        Popup(
            Ribbon("YOU ARE DOWN", Tone.Danger),
            Showpiece(Icon(Icons.Heart, 290).Pulsing(0.1f, 0.8f), Tone.Danger.Light, 400),
            Verdict("KEEP FIGHTING?", "Revive and keep all your skills."),
            Gap(4),
            ui.survivalReviveYesBtn = VideoButton("REVIVE").Sized(620, 156).Pulsing(),
            ui.survivalReviveNoBtn = TextButton("No thanks"))
        .Announced(Sounds.Lose).Named("Survival revive");

    /// <summary>
    /// Hands ui a green and a yellow bar sprite besides the labels, so that the progress bar can
    /// change colour later; the filler itself is built in the gold tone and empty.
    /// </summary>
    private SceneObject SurvivalResultScreen()
    {
        (ui.SurvivalResult_ProgressSpriteGreen, ui.SurvivalResult_ProgressSpriteYellow) = (Tone.Go.Bar, Tone.Gold.Bar);
        // The caption and the number overlap by 16, which keeps both lines together inside the
        // disc.
        var wave = Box(260, 260).On(Tone.Rare.Disc).Holding(
            Column(-16, ButtonText("WAVE", Tone.Rare, 38), ui.SurvivalResult_WaveText = ButtonText("", Tone.Rare, 124)));
        // The result rows fill their labels in ui through out parameters while the popup is built,
        // so those fields are ready once this method returns.
        return Popup(
            Ribbon(ui.SurvivalResult_TitleText = RibbonText("", Tone.Rare), Tone.Rare, 840),
            Showpiece(wave, Tone.Rare.Light, 280),
            Column(
                12,
                ui.SurvivalResult_WaveStageText = Caption("", 36),
                Bar(760, 64).Holding(
                    ui.SurvivalResult_WaveProgressFiller = BarFill(Tone.Gold, 0),
                    ui.SurvivalResult_WaveProgressText = Title("", 38)),
                Box(760, 56, ui.surpassedLabel = Title("", 42, Palette.Gold).PoppingIn().Hidden())),
            Column(
                12,
                ResultRow(Icons.Skull, "Kills", out ui.SurvivalResult_TotalKillsText, out ui.SurvivalResult_TotalKillsGoldText),
                ResultRow(
                    Icons.Headshot,
                    "Headshots",
                    out ui.SurvivalResult_TotalHeadShotText,
                    out ui.SurvivalResult_TotalHeadShotGoldText),
                ResultRow(Icons.Target, "Accuracy", out ui.SurvivalResult_TotalAccuracyText, out ui.SurvivalResult_TotalAccuracyGoldText),
                TotalRow(out ui.SurvivalResult_TotalEarningText)).Wide(),
            ui.survivalResultContinueBtn = Button("CONTINUE", Tone.Go).Sized(620, 150))
        .Announced(Sounds.CashIn).Named("Survival result");
    }
}
