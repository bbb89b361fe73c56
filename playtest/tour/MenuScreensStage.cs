/*
 * Drives the main menu through five walks, all handed to WalkStage: a newcomer's tutorials, the
 * tabs, the weapons, the agents and the tournament. A walk opens the menu at the level and money
 * it needs, then moves on mostly through Press, which taps a button and calls look with the
 * picture's name. The order of steps matters, since a button is tapped on the screen that the step
 * before brought up.
 */
namespace Rookfall.Playtest;

/// <summary>Every screen and popup of the main menu, in each of its states.</summary>
public sealed class MenuScreensStage() : WalkStage("menu", Newcomer, Tabs, Weapons, Agents, Tournament)
{
    private const int VeteranLevel = 20;

    private static void Newcomer(Session game, Action<string> look)
    {
        game.OpenMenu();
        look("first-launch");
        Press(game, "Gear", look, "settings");
        Press(game, "EXIT GAME", look, "exit");

        game.OpenMenu(level: 4);
        look("weapon-tutorial");
        Press(game, "WEAPONS", look, "weapon-tutorial-upgrade");
        game.OpenMenu(level: 3);
        look("vip-mission");

        game.OpenMenu(SurvivalRun.FirstLevel);
        game.Tap(game.Button("Tournament button"));
        game.Run(1);
        Press(game, "LET'S GO", look, "tournament-with-weapon-tutorial");
        // This and the remote value are stored before OpenMenu, so that the menu opened below
        // starts with them in place.
        game.Store(saved => saved.SetInt("Tutorial_Level_Number_", 4));
        game.StoreRemoteValues(new { ShowPointCountLeague = false });
        game.OpenMenu(level: 9);
        Press(game, "Tournament button", look, "tournament-with-agent-tutorial");
    }

    private static void Tabs(Session game, Action<string> look)
    {
        game.OpenQuietMenu(level: 10, money: 1_234_567);
        look("hard-mission");
        Press(game, "BOUNTY", look, "bounty");
        Press(game, "SHOP", look, "shop");
        game.ScrollTo(game.Button("shop_OnGoldProPack05"));
        look("shop-gold");
    }

    private static void Weapons(Session game, Action<string> look)
    {
        game.OpenQuietMenu(VeteranLevel, money: 1600);
        Press(game, "WEAPONS", look, "pistols");
        Press(game, "Magpie", look, "pistol-to-buy");
        Press(game, "BUY", look, "pistol-to-equip");
        Press(game, "EQUIP", look, "pistol-free-upgrade");
        Press(game, "RIFLES", look, "rifles");
        Press(game, "Goshawk", look, "rifle-locked");
    }

    private static void Agents(Session game, Action<string> look)
    {
        game.OpenQuietMenu(VeteranLevel, money: 9000);
        Press(game, "AGENTS", look, "agents");
        Press(game, "UPGRADE", look, "agent-upgraded");
        // Upgrades until the button takes no more taps. The next step needs a "MAXED OUT" button,
        // so the money given above has to last until then.
        while (game.CanTap(game.Button("UPGRADE")))
            game.Tap(game.Button("UPGRADE"));
        Press(game, "MAXED OUT", look, "agent-maxed-out");
        game.Run(2);
        Press(game, "Bastion", look, "agent-to-buy");
    }

    private static void Tournament(Session game, Action<string> look)
    {
        game.OpenQuietMenu(level: 6);
        Press(game, "Tournament button", look, "tournament-first-visit");
        Press(game, "LET'S GO", look, "tournament");
        TournamentManager.PlayerPendingScoreBuffer = 44;
        Press(game, "LEADERBOARD", look, "leaderboard-top");
        game.Run(3);
        look("leaderboard");

        // The clock moves on while the game is closed, so the reopened menu finds eight days gone
        // at once and brings up the reward panel awaited below.
        game.Close();
        game.Clock.Advance(TimeSpan.FromDays(8));
        game.OpenMenu();
        game.RunUntil(() => game.Find<TournamentManager>().rewardPanel.IsActive);
        game.Run(1);
        look("tournament-prize");
        Press(game, "CLAIM", look, "tournament-prize-claimed");
    }

    /// <summary>
    /// Lets 0.7 seconds pass between the tap and the picture, so the picture shows what the tap led
    /// to.
    /// </summary>
    private static void Press(Session game, string button, Action<string> look, string picture)
    {
        game.Tap(game.Button(button));
        game.Run(0.7);
        look(picture);
    }
}
