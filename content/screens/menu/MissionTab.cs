/*
 * Lays out the mission screen and gives its handlers the parts they fill in. Build creates a
 * MissionScreenHandler and a ProgressBarManager, passes them through the layout so that their
 * fields are set, and then attaches both to the finished screen. While the screen is shown, the
 * stage displays its street.
 */
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>The first screen: the case so far, the agent in the street, the file on the next target, and Play.</summary>
internal static class MissionTab
{
    /// <summary>How far below the header the buttons at the sides begin.</summary>
    public const float SideButtonsDrop = 290;

    public static MenuItemSet Build(MenuStage stage)
    {
        var file = new MissionScreenHandler();
        var bar = new ProgressBarManager();
        // PLAY is 160 high and centred 112 above the bottom, so it reaches 192, and the target
        // file starts at 196. Moving or enlarging one needs a check of the other.
        return MenuScene.Screen(
            MenuItemType.MissionScreen,
            CaseBar.Build(bar, file.Boss_InMainMenu = Icon(null, 0)).At(Anchor.Top, 0, -138),
            EventButtons.Rail().At(Anchor.TopRight, -14, -SideButtonsDrop),
            TargetFile(file).At(Anchor.Bottom, 0, 196),
            file.BtnPlay = Button(Tone.Go, Icon(Glyph.Play, 68), ButtonText("PLAY", Tone.Go, 84)).Named("PLAY")
                .Sized(620, 160).CenteredAt(Anchor.Bottom, 0, 112).Pulsing(0.025f).Reporting(to => to.SendLevelAction_PlayButton, "Play"))
            .Having(file).Having(bar).Having(new WhileShown(() => stage.ShowStreet(true), () => stage.ShowStreet(false)));
    }

    /// <summary>
    /// The portrait and texts are empty until the handler fills them. Both stamps occupy the same
    /// spot, so they would overlap if shown together.
    /// </summary>
    private static SceneObject TargetFile(MissionScreenHandler file) =>
        Row(
            26,
            Framed(file.Enemy_InMainMenu = Icon(null, 0), Tone.Danger, 160),
            Column(
                4,
                file.MissionNumber = Title("", 54),
                Row(10, Icon(Glyph.LocationDot, 38).Tinted(Palette.Info), file.Location = Caption("", 38))).Aligned(Anchor.Left).Flexible(),
            Column(0, file.NumberOfTargets = Title("", 68, Palette.Gold), Caption("TARGETS", SmallestText)).Width(170))
        .Sized(920, 204).On(Skins.Panel, new(24, 8, 24, 18)).Named("File").Holding(
            file.HardTargetShowObject = Stamp("HARD TARGET", Tone.Danger),
            file.VipTargetShowObjectObject = Stamp("VIP TARGET", Tone.Gold));

    /// <summary>
    /// The centre lies 190 in from the right and 6 above the top edge, so the stamp straddles the
    /// border of the file.
    /// </summary>
    private static SceneObject Stamp(string text, Tone tone) =>
        Badge(ButtonText(text, tone, 36), tone).CenteredAt(Anchor.TopRight, -190, 6).Tilted(-3);
}
