/*
 * Walks through the league, achievement and chest screens of the menu. The base class receives the
 * stage's name and three walks, each of which gets a game session and a callback that takes a
 * named look at the screen. A walk begins with Open, which stores a level and other saved state
 * and starts the game with them, and then taps its way along, with Show letting the screen settle
 * before each look. EventStage uses Open as well.
 */
using UserEngagementContent.AchievementSystem;
using UserEngagementContent.PointCountLeague;

namespace Rookfall.Playtest;

/// <summary>The league's table and its chests, the achievements and the chest-and-key game, each in its states.</summary>
public sealed class EventScreensStage() : WalkStage("event-screens", LeagueTable, Achievements, Chest)
{
    private const double Settling = 1.5;

    private static void LeagueTable(Session game, Action<string> look)
    {
        Open(game, 9, saved =>
        {
            saved.InLeague(points: 38, left: TimeSpan.FromHours(14.5));
            saved.HoldingKeys(2);
            saved.Achieved("Win Levels 3 Times", 3, AchievementState.Available);
        });
        Show(game, look, "menu");

        var league = game.Find<PointCountLeagueManager>();
        game.Tap(game.Opener<PointCountLeagueBtn>());
        Show(game, look, "league-behind");
        game.Tap(league.ChestBox1stInfoBtn);
        Show(game, look, "league-chest");
        // The chest's info is closed first, so that the catch-up button beneath can be tapped; the
        // ad then has to be watched before the player leads.
        game.Tap(league.ChestBoxInfoCloseBtn);
        game.Tap(league.PointCountLeagueCatchupBtn);
        game.WatchAd();
        Show(game, look, "league-leading");
    }

    private static void Achievements(Session game, Action<string> look)
    {
        Open(game, 8, saved =>
        {
            saved.Achieved("Win Levels 25 Times", 25, AchievementState.Available);
            saved.Achieved("Kill Enemies With Explosive 50 Times", 50, AchievementState.Available);
            saved.Achieved("Kill Bosses 2 Times", 1);
            saved.Achieved("Unlock Weapons 2 Times", 1);
        });
        game.Tap(game.Opener<AchievementBtn>());
        Show(game, look, "achievements");
        game.Drag(new(300, 400), new(300, 1300));
        Show(game, look, "achievements-scrolled", after: 3);

        // A second start with one achievement left out shows the finished list, which needs a
        // different store from the scrolled one.
        Open(game, 8, saved => saved.AchievedAllBut("Win Levels 75 Times"));
        game.Tap(game.Opener<AchievementBtn>());
        game.TapWhenReady(game.Find<AchievementBaseData>().CollectButton);
        Show(game, look, "achievements-complete", after: 0.8);
    }

    private static void Chest(Session game, Action<string> look)
    {
        Open(game, 8, saved => saved.HoldingKeys(3));
        var chests = game.Find<ChestAndKeyManager>();
        Show(game, look, "chest-shut");
        // Each box from 0 to 8 is opened once, three to a round, because three keys are held at
        // the start and an ad brings more between rounds.
        foreach (int[] round in (int[][])[[4, 0, 8], [1, 5, 6], [2, 7, 3]])
        {
            foreach (int box in round)
                game.Tap(chests.ChestAndKeyButtonList[box]);
            Show(game, look, $"chest-{chests.ToUseChestAndKeyRewardIndex}-open", after: 1.6);
            // Asked rather than assumed, as the offer of more keys need not come after every
            // round.
            if (game.CanTap(chests.BtnClaimExtraKeys))
            {
                game.Tap(chests.BtnClaimExtraKeys);
                game.WatchAd();
                Show(game, look, $"chest-{chests.ToUseChestAndKeyRewardIndex}-more-keys");
            }
        }
    }

    /// <summary>Opens the game anew, at a level and with what else is stored, and lets the menu settle.</summary>
    internal static void Open(Session game, int level, Action<PreferenceStore> stored)
    {
        // Everything is stored before the splash runs, so that the menu comes up with it already
        // loaded.
        game.StoreProgress(level);
        game.Store(stored);
        game.RunThroughSplash();
        game.Run(Settling);
    }

    private static void Show(Session game, Action<string> look, string name, double after = Settling)
    {
        game.Run(after);
        look(name);
    }
}
