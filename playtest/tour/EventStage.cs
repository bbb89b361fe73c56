/*
 * Pictures the league's start and results, the daily rewards, the league's items in a mission, and
 * the demo. Run keeps the tour in a field that the other methods share, so it must be called
 * before any of them. Each part opens a game of its own with the saved state it needs, taps or
 * plays to the next state and takes a picture through Show.
 */
using UserEngagementContent.DailyRewardSystem;
using UserEngagementContent.PointCountLeague;

namespace Rookfall.Playtest;

/// <summary>The league's start and results and the daily rewards, each in all its states, and the league's chest in a mission.</summary>
internal sealed class EventStage : ITourStage
{
    private const double Settling = 1.5;

    private Tour tour = null!;

    public string Name => "events";

    /// <summary>
    /// Read through the tour each time, because every OpenGame replaces the session.
    /// </summary>
    private Session Game => tour.Session;

    public void Run(Tour onTour)
    {
        tour = onTour;
        LeagueStart();
        LeagueResults();
        Daily();
        Mission();
        Demo();
    }

    private void Open(int level, Action<PreferenceStore> stored) => EventScreensStage.Open(tour.OpenGame(), level, stored);

    private void Show(string name, double after = Settling)
    {
        Game.Run(after);
        tour.Picture(name);
    }

    private void LeagueStart()
    {
        // Stores nothing but the level, so the league has not been joined yet.
        Open(9, _ => { });
        Show("league-start");
        Game.Tap("START");
        Show("league-new");
    }

    private void LeagueResults()
    {
        Open(9, saved => saved.InLeague(points: 30, left: TimeSpan.Zero));
        Show("league-lost");
        Open(9, saved => saved.InLeague(points: 70, left: TimeSpan.Zero));
        Show("league-second");
        // The first two results come from a league whose time has run out; this one is won on
        // points with a day still left.
        Open(9, saved => saved.InLeague(points: 95, left: TimeSpan.FromDays(1)));
        Show("league-won");
        Game.Tap(Game.Find<PointCountLeagueManager>().WinRewardContinueBtns[0]);
        Show("league-paid", after: 0.8);
    }

    private void Daily()
    {
        Open(8, _ => { });
        Game.Tap(Game.Opener<DailyRewardIBtn>());
        Show("daily-new");
        Game.Tap("FREE");
        Show("daily-tokens", after: 0.75);
        foreach (var slot in Game.Find<DailyRewardsManager>().AllItems)
        {
            // The slots are claimed in their listed order, each paid for with an ad, and only even
            // reward indexes are pictured: 2 is, 3 is not.
            Game.Tap(slot.AvailableButton);
            Game.WatchAd();
            Game.Run(Settling);
            if (slot.rewardIndex % 2 == 0)
                Show($"daily-chain-{slot.rewardIndex}");
        }
    }

    private void Mission()
    {
        // Goes straight into the mission without Open's stop at the menu, but still stores
        // everything first.
        tour.OpenGame().StoreProgress(level: 9);
        Game.Store(saved =>
        {
            saved.InLeague(points: 40, left: TimeSpan.FromDays(1));
            saved.HoldingKeys(1);
        });
        Game.EnterMission();

        var bot = new Bot(Game, Skill.Expert);
        bot.PlayUntilInCover();
        Show("mission-chest", after: 0.2);
        // The strips start at the moment the game records the event, so the key and the point are
        // caught on their way.
        bot.PlayUntil(() => GameManager.instance!.ChestShot);
        tour.Strip("mission-key", count: 5, secondsApart: 0.35);
        bot.PlayUntil(() => GameManager.instance!.TotalHeadShot > 0);
        tour.Strip("mission-point", count: 5, secondsApart: 0.35);
    }

    private void Demo()
    {
        tour.OpenGame(launch => launch with { Scenes = DemoScenes.All });
        Show("demo-splash");
        Show("demo-menu", after: 2);
        Game.Tap("PLAY");
        Show("demo-mission");
    }
}
