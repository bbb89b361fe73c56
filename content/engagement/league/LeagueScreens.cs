/*
 * Assembles the headshot league as one hidden scene object and wires its parts together. Build
 * creates the manager with its bots, prizes and point token, then hands it to a LeagueScreens
 * instance whose Fill adds the handshake and the screens. The screen methods return the tree that
 * is shown and, on the way, store in the manager the controls it needs, so they have to run before
 * the league is switched on.
 */
using UserEngagementContent;
using UserEngagementContent.PointCountLeague;
using static Rookfall.Content.EventKit;
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>The headshot league: its manager, its handshake and its screens, all on one object.</summary>
public sealed partial class LeagueScreens(PointCountLeagueManager league)
{
    private const string Name = "HEADSHOT HAVOC";
    /// <summary>
    /// Printed in the rules on the start screen, so it must agree with the number of bots that a
    /// league is really played against; LeagueTables.Bots() lists ten.
    /// </summary>
    private const int Rivals = 4;

    /// <summary>
    /// Five tones, as many as the player and the four Rivals together, so a change to one calls for
    /// a look at the other.
    /// </summary>
    private static readonly Tone[] RankTones = [Tone.Gold, Tone.Info, Tone.Go, Tone.Plain, Tone.Plain];

    /// <summary>A token whose clip, if it is let play, stamps it on the screen and then shrinks it for its flight.</summary>
    public static Template<PointCountLeagueIconAnim> PointToken { get; } = new(() =>
    {
        var icon = Icon(null, 92);
        // The first ease is done at t = 0.2 (0.22 s), which brings the scale to 2; the second
        // starts at t = 2/3 (about 0.73 s) and takes it down to 1 at the end.
        var stamp = new AnimationClip(1.1f, t => icon.Transform.LocalScale = new(Ease.OutBack.At(t * 5) * (2 - Ease.InQuad.At(t * 3 - 2))));
        // It starts disabled, so PlaysOnEnable fires only once something enables the player.
        var player = icon.Object.Add(new ClipPlayer { Clip = stamp, PlaysOnEnable = true, UsesRealTime = true, Enabled = false });
        return Token(new PointCountLeagueIconAnim { myIconImage = icon, myAnimation = player }, icon);
    });

    /// <summary>Builds the league's entry object, switched off until the start-up knows whether there is to be a league.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("League").Hidden();
        var league = root.Add(new PointCountLeagueManager
        {
            AllPointCounterAis = LeagueTables.Bots(),
            _1stRewardChestBox = LeagueTables.Prizes[0],
            _2ndRewardChestBox = LeagueTables.Prizes[1],
            _3rdRewardChestBox = LeagueTables.Prizes[2],
            pointCountLeagueIconAnim = PointToken,
        });
        new LeagueScreens(league).Fill(root);
        return root;
    }

    /// <summary>
    /// The fixed width leaves the label 900 - 2 * 28 - 104 - 28 = 712 units, and longer text
    /// shrinks to fit.
    /// </summary>
    private static SceneObject Step(Sprite icon, string text) =>
        Row(28, Icon(icon, 104), Label(text, 42).FlushLeft().Flexible()).Sized(900, 136).On(Skins.Glass, new(28, 0));

    private void Fill(SceneObject root)
    {
        var middle = Box(0, 0).Transform;
        // Manager and handshake each hold a reference to the other.
        var handshake = league.userEngagementHandshake = root.Add(new UserEngagementHandshake_PointCountLeagueManager
        {
            pointCountLeagueManager = league,
            PlayerSprites = [.. Portraits.Avatars.Take(PerLaunch<Items>.Value.Agents.Length)],
            PointToAddIcon = Icons.Headshot,
            PointToAddIconStartPos = middle,
            PointToAddIconFinalPos = middle,
            Currency1IconStartPos = Box(0, 0).Shifted(-300, -200).Transform,
            Currency2IconStartPos = Box(0, 0).Shifted(0, -200).Transform,
        });
        new BalanceSpots(root).Serve(handshake);
        // Each assignment both fills a manager field and passes the screen on as a child. The
        // position markers get their parent only here, in the last child, so tokens are drawn over
        // the screens.
        root.Holding(MenuCanvas(
            "League screens",
            ScreenOrder,
            league.PointCountLeagueStartPanalBase = StartScreen(),
            league.PointCountLeaguePanalBase = TableScreen(),
            league.ChestBoxInfoBase = ChestInfo(),
            league.WinRewardBaseMainBase = ResultScreen(),
            league.IconToSpawnArea = Group("Tokens", middle, handshake.Currency1IconStartPos, handshake.Currency2IconStartPos).Transform));
    }

    /// <summary>
    /// The headshot icon pulses while the showpiece around it pops in: both motions write
    /// LocalScale, so on one element they would overwrite each other.
    /// </summary>
    private SceneObject StartScreen() =>
        Sheet(
            Name,
            EventArt.LeagueGround,
            Tone.Danger,
            Showpiece(Icon(Icons.Headshot, 380).Pulsing(), Palette.Gold, 440).Down(470).PoppingIn(0.1f),
            Icon(ChestArt.Silver.Shut, 250).Tilted(8).Down(730, -290).PoppingIn(0.3f),
            Icon(ChestArt.Bronze.Shut, 250).Tilted(-8).Down(730, 290).PoppingIn(0.35f),
            Icon(ChestArt.Royal.Shut, 310).Down(750).PoppingIn(0.25f),
            Column(
                18,
                Step(Icons.Headshot, "Every head shot kill is a point"),
                Step(Icons.Clock, $"Outscore {Rivals} rivals in {PointCountLeagueManager.DaysToAdd} days"),
                Step(Icons.Trophy, "The best three win a chest")).Down(1160),
            league.PointCountLeagueStartBtn = Button("START", Tone.Go).Sized(620, 160).Down(1505).Pulsing())
            .Announced(Sounds.Upgrade);
}
