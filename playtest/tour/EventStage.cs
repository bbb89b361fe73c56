using UserEngagementContent.AchievementSystem;
using UserEngagementContent.DailyRewardSystem;
using UserEngagementContent.PointCountLeague;

namespace Rookfall.Playtest;

/// <summary>The league, the daily rewards, the achievements and the chest, each in all its states.</summary>
internal sealed class EventStage : ITourStage
{
    private const double Settling = 1.5;

    private Tour tour = null!;

    public string Name => "events";

    private Session Game => tour.Session;

    public void Run(Tour onTour)
    {
        tour = onTour;
        LeagueStart();
        LeagueTable();
        LeagueResults();
        Daily();
        Achievements();
        Chest();
        Mission();
        Demo();
    }

    private void Open(int level, Action<PreferenceStore> stored)
    {
        tour.OpenGame().StoreProgress(level);
        Game.Store(stored);
        Game.RunThroughSplash();
        Game.Run(Settling);
    }

    private void Show(string name, double after = Settling)
    {
        Game.Run(after);
        tour.Picture(name);
    }

    private void LeagueStart()
    {
        Open(9, _ => { });
        Show("league-start");
        Game.Tap("START");
        Show("league-new");
    }

    private void LeagueTable()
    {
        Open(9, saved =>
        {
            saved.InLeague(points: 38, left: TimeSpan.FromHours(14.5));
            saved.HoldingKeys(2);
            saved.Achieved("Win Levels 3 Times", 3, AchievementState.Available);
        });
        Show("menu");

        var league = Game.Find<PointCountLeagueManager>();
        Game.Tap(Game.Opener<PointCountLeagueBtn>());
        Show("league-behind");
        Game.Tap(league.ChestBox1stInfoBtn);
        Show("league-chest");
        Game.Tap(league.ChestBoxInfoCloseBtn);
        Game.Tap(league.PointCountLeagueCatchupBtn);
        Game.WatchAd();
        Show("league-leading");
    }

    private void LeagueResults()
    {
        Open(9, saved => saved.InLeague(points: 30, left: TimeSpan.Zero));
        Show("league-lost");
        Open(9, saved => saved.InLeague(points: 70, left: TimeSpan.Zero));
        Show("league-second");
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
            Game.Tap(slot.AvailableButton);
            Game.WatchAd();
            Game.Run(Settling);
            if (slot.rewardIndex % 2 == 0)
                Show($"daily-chain-{slot.rewardIndex}");
        }
    }

    private void Achievements()
    {
        Open(8, saved =>
        {
            saved.Achieved("Win Levels 25 Times", 25, AchievementState.Available);
            saved.Achieved("Kill Enemies With Explosive 50 Times", 50, AchievementState.Available);
            saved.Achieved("Kill Bosses 2 Times", 1);
            saved.Achieved("Unlock Weapons 2 Times", 1);
        });
        Game.Tap(Game.Opener<AchievementBtn>());
        Show("achievements");
        Game.Drag(new(300, 400), new(300, 1300));
        Show("achievements-scrolled", after: 3);

        Open(8, saved => saved.AchievedAllBut("Win Levels 75 Times"));
        Game.Tap(Game.Opener<AchievementBtn>());
        Game.TapWhenReady(Game.Find<AchievementBaseData>().CollectButton);
        Show("achievements-complete", after: 0.8);
    }

    private void Chest()
    {
        Open(8, saved => saved.HoldingKeys(3));
        var chests = Game.Find<ChestAndKeyManager>();
        Show("chest-shut");
        foreach (int[] round in (int[][])[[4, 0, 8], [1, 5, 6], [2, 7, 3]])
        {
            foreach (int box in round)
                Game.Tap(chests.ChestAndKeyButtonList[box]);
            Show($"chest-{chests.ToUseChestAndKeyRewardIndex}-open", after: 1.6);
            if (Game.CanTap(chests.BtnClaimExtraKeys))
            {
                Game.Tap(chests.BtnClaimExtraKeys);
                Game.WatchAd();
                Show($"chest-{chests.ToUseChestAndKeyRewardIndex}-more-keys");
            }
        }
    }

    private void Mission()
    {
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
