/*
 * Builds the tournament's interface as trees of scene objects and hands the parts that change
 * later to a TournamentManager, by assigning them to its fields while each tree is put together.
 * The constructor makes that manager and hangs the menu button on the mission tab. Screen,
 * FirstVisit and Prize are left for the owner to call, and each returns a tree to be placed in the
 * scene. Until such a method has run, its fields on the manager are not filled in from here; a
 * second call would point them at the new tree and away from the first.
 */
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>The tournament's button on the mission tab, its screen, and the three popups around it.</summary>
internal sealed partial class TournamentScreens
{
    // The hand's finger points up and a little to the left; turned so, it points left.
    private const float HandPointingLeft = 60;

    private static readonly Insets TimerMargins = new(12, 0);

    /// <summary>
    /// Kept for Prize, where the claimed gold takes this bar's gold figure as the target of its
    /// flight.
    /// </summary>
    private readonly BalanceBar balances;

    /// <summary>
    /// The manager must be stored before MenuButton is called, because MenuButton writes the
    /// button, its timer, its alert dot and its hand into Manager's fields and would otherwise meet
    /// null.
    /// </summary>
    public TournamentScreens(SceneObject managers, MenuStage stage, SceneObject missionTab, BalanceBar balances)
    {
        this.balances = balances;
        Manager = managers.Add(new TournamentManager
        {
            missionScreen = missionTab,
            characterShowBase = stage.AgentTable,
            characterCameraBase = stage.TournamentCamera,
            avatarSprites = [.. Portraits.StrangerAvatars],
            rewardSprites = [Icons.Trophy, Icons.Medal, Icons.Star, Icons.Gold],
            positionBadges = [Icons.Crown, Icons.Medal],
            rowBaseSprites = [Tone.Info.Card, Skins.Raised],
        });
        missionTab.Holding(MenuButton().At(Anchor.TopLeft, 14, -MissionTab.SideButtonsDrop));
    }

    public TournamentManager Manager { get; }

    /// <summary>
    /// The assignments inside the argument list both place a part and register it with the manager.
    /// The final calls apply to the whole group, so it starts hidden and is inset to leave the
    /// balance bar free above and the menu's footer free below. The survival button is 160 high and
    /// centred 114 above the bottom, so it reaches up to 194, which leaves 20 below the leaderboard
    /// button at 214.
    /// </summary>
    public SceneObject Screen() => Manager.tournamentScreen = Group(
        "Tournament",
        Ribbon(RibbonText("TOURNAMENT", Tone.Gold), Tone.Gold, 780).At(Anchor.Top, 0, -24),
        Title("Every wave you clear is worth 2 points", 38, Palette.Quiet.Lighter(0.4f)).At(Anchor.Top, 0, -176),
        Manager.tournamentScreenCloseBtn = CloseButton().CenteredAt(Anchor.TopRight, -72, -84),
        Manager.leaderBoardBtn = Button(
                Tone.Info,
                Icon(Icons.Trophy, 84),
                ButtonText("LEADERBOARD", Tone.Info, 46),
                Countdown(Manager.leaderboardBtn_dayTimerText = Title("", 32)).AtLeast(230),
                Manager.leaderboardBtn_AlertIcon = AlertDot())
            .Sized(820, 132).At(Anchor.Bottom, 0, 214).Named("LEADERBOARD"),
        Manager.survivalModeBtn = Button(
                Tone.Go,
                ButtonText("SURVIVAL", Tone.Go, 66),
                Row(0, Manager.survivalModeBtn_wavesLabel = Title("", 38)).Sized(270, 68).On(Skins.Glass))
            .Sized(820, 160).CenteredAt(Anchor.Bottom, 0, 114).Pulsing(0.02f).Named("SURVIVAL")
            .Reporting(to => to.SendAction_General, "SurvivalPlayBTN"))
        .Filling(new(0, BalanceBar.Height, 0, MenuScene.FooterTop)).Hidden();

    /// <summary>
    /// The button is made ahead of the popup that contains it, and told to hide that popup only
    /// afterwards, since neither can refer to the other before both exist.
    /// </summary>
    public SceneObject FirstVisit()
    {
        var understood = Button("LET'S GO", Tone.Go).PressedByEscape();
        Manager.tournamentTutorialScreen = Popup(
            Ribbon("TOURNAMENT", Tone.Gold),
            Showpiece(Icon(Icons.Trophy, 260), Palette.Gold, 320),
            Rule(Icons.Target, "Hold the roof, wave after wave"),
            Rule(Icons.Star, "Each wave cleared: 2 points"),
            Rule(Icons.Gold, "Win gold after seven days"),
            Countdown(Manager.tournamentTutorialScreen_TimerText = Title("", 38)).AtLeast(380),
            understood).Named("First visit");
        understood.Hiding(Manager.tournamentTutorialScreen);
        return Manager.tournamentTutorialScreen;

        static SceneObject Rule(Sprite icon, string text) => Strip(110, Icon(icon, 80), Label(text, 38).FlushLeft().Flexible());
    }

    /// <summary>
    /// Reads the gold figure's transform at once, so the balance bar must already have that figure
    /// when this is called. The animation gets its icons and label here but is attached to the
    /// hidden "Flight" group, which lies over the popup instead of taking a place in its column.
    /// </summary>
    public SceneObject Prize()
    {
        // Ten icons in steps of 36 degrees go once round an ellipse: i = 0 stands at (280, 0) and
        // i = 5 opposite it at (-280, 0). Changing the count means changing the step too, as 360
        // divided by the count.
        var flight = Manager.rewardClaimAnimation = new RewardClaimAnimation { target = balances.Gold.Transform };
        flight.icons =
            [.. Enumerable.Range(0, 10).Select(i => Icon(Icons.Gold, 110).Shifted(280 * Maths.Cos(36 * i), 220 * Maths.Sin(36 * i)).Rect)];
        flight.collectionBase = Row(10, Icon(Icons.Gold, 110), flight.amountLabel = Title("0", 76, Palette.Gold))
            .Sized(340, 130).On(Skins.Glass).At(Anchor.Top, 0, -160).PoppingIn().Announced(Sounds.Collect);

        return Manager.rewardPanel = Popup(
            Ribbon(RibbonText("TOURNAMENT OVER", Tone.Gold), Tone.Gold, 900),
            Showpiece(Icon(Icons.Trophy, 300), Palette.Gold, 360),
            Row(20, Caption("You finished", 46), Manager.positionText = Title("", 96, Palette.Gold)),
            Amount(Icons.Gold, Title($"{TournamentManager.Prize}", 72)),
            Manager.tournamentRewardClaim_2XBtn = VideoButton("CLAIM x2").Sized(620, 156),
            Manager.tournamentRewardClaimBtn = Button("CLAIM", Tone.Plain).Sized(420, 120).Sounding(ClickType.FreeRewards))
            .Holding(Group("Flight", [flight.collectionBase, .. flight.icons]).Having(flight).Having(new Passing()).Hidden()).Named("Tournament prize");
    }

    /// <summary>It widens for what would not fit, as a clock set back by years leaves to count down.</summary>
    private static SceneObject Countdown(UiText time) => Row(10, Icon(Icons.Clock, 46), time).Height(64).On(Skins.Glass, TimerMargins);

    /// <summary>
    /// The timer's strip is at least 236 wide on a box of 230 and starts 3 to the left, so at its
    /// least width it juts out by 3 on both sides.
    /// </summary>
    private UiButton MenuButton() => Manager.tournamentMenuBtn = Pressable(Box(
        230,
        196,
        Icon(Tone.Gold.Disc, 160).Shifted(0, 16),
        Icon(Icons.Medal, 122).Shifted(0, 22).Bobbing(0, 5, seconds: 2.2f),
        Title("SURVIVAL", 32, Tone.Gold.Light).At(Anchor.Bottom, 0, 42),
        Row(0, Manager.tournamentMenuBtn_TimerText = Title("", SmallestText))
            .Height(50).AtLeast(236).On(Skins.Rounded, TimerMargins).Tinted(Palette.Ink).At(Anchor.BottomLeft, -3),
        Manager.tournamentMenuBtn_AlertIcon = AlertDot().Shifted(-38, -8),
        Manager.tournamentMenuBtn_HandTutorial = SurvivalHint()))
        .Named("Tournament button").Sounding(ClickType.ShopPanalChanger).Reporting(to => to.SendAction_MissionScreen, "TournamentBtn");

    /// <summary>A hand to the right of the medal, clear of the words under it. It waits while the upgrade tutorial's hand shows.</summary>
    private static SceneObject SurvivalHint()
    {
        // The tilt goes on a box of no size around the hand, so the hand itself is left unturned
        // within it.
        var hand = Box(0, 0, PointingHand()).Tilted(HandPointingLeft).CenteredAt(Anchor.Right, -30, 30);
        // The condition sits on the group and switches only the hand, so it can go on being
        // checked while the hand is hidden. With no TutorialManager the left side is null, which
        // is not true, and the hand shows.
        return Group("Survival hint", hand).Having(new ShowsWhile(hand, () => TutorialManager.instance?.IsPointing != true));
    }
}
