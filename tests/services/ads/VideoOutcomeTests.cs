/*
 * Checks, offer by offer, that a watched video pays exactly what it promised, even when a rival
 * button or Escape is pressed as it closes, the window loses focus or the mission is left. Each
 * row of the table joins a function that brings a game to the offer with its video button, the
 * rival and a check of the pay. A test finds its row by name, opens it, waits until a video is
 * loaded, starts it, disturbs the close and runs the check. The setup methods near the end return
 * a running game, which the test disposes.
 */
using UserEngagementContent;
using UserEngagementContent.AchievementSystem;
using UserEngagementContent.DailyRewardSystem;
using UserEngagementContent.PointCountLeague;
using VornhalMediation;

namespace Rookfall.Tests;

/// <summary>
/// Every video that pays, watched to its end, with the button beside it clicked, or Escape pressed, in the first frame after the video
/// closes: neither may take anything from what the video was watched for, and the pay comes once.
/// </summary>
public sealed class VideoOutcomeTests
{
    // 3 of 4 shots hit, 1 of 2 kills is a head shot, and the agent is unhurt.
    private const int Earning = 200 + 37 + 25 + 50;

    /// <summary>
    /// High damage, so an agent who stands exposed soon loses.
    /// </summary>
    private static readonly Drill Deadly = new() { Stops = [[3]], Damage = 60 };
    /// <summary>
    /// A base for the survival offers; Hurt copies it with other stops and damage and leaves this
    /// one unchanged.
    /// </summary>
    private static readonly Drill Waves = new() { Style = MissionStyleType.Survival };

    /// <summary>
    /// Each row gives name, setup, video button, rival button and check. The rows hold functions
    /// only, so building the table starts no game, and the components are looked up once the game
    /// is there.
    /// </summary>
    private static readonly Offer[] All =
    [
        new("the win screen's claim", () => WinTests.Won(new()), game => game.MissionUi.BtnWinClaimNext, game => game.MissionUi.BtnWinNext,
            game =>
            {
                // The multiple differs from run to run of the scroller, so it is read from the
                // screen. The base is 312, so a multiple of 3 would pay 936.
                int multiple = game.Mission.rewardsScrollerScript.MultiValue;
                Assert.Equal([$"{Earning * multiple} money rewarded"], game.Earnings("level_complete_screen"));
                Assert.Equal(Earning * multiple, game.Money);
            }),
        new("the filler box's unlock", FullBox, game => game.Mission.winScreenRewards.BtnUnlock,
            game => game.Mission.winScreenRewards.BtnNoThanksUnlock, game =>
            {
                Assert.Equal((1, 1f), (Preferences.GetInt("Characters_Selected"), Preferences.GetFloat("@_FillReward")));
                // A second unlock, through the rival or a repeated pay, would raise this count.
                Assert.Equal(1, EventSteps.Counted(AchievementType.UnlockCharacter));
            }),
        new("the hard target's med kit", SecondHardTarget, game => game.Mission.HardTargetPopup_ClaimBtn,
            game => game.Mission.HardTargetPopup_NoThanks, game => Assert.Equal(2, game.MedKits)),
        new("the revive", () => Lost(Deadly), game => game.MissionUi.BtnLoseRevive, game => game.MissionUi.BtnLoseNextNormal, game =>
        {
            // Play goes on at full health, and no finish is reported, since a revived mission has
            // not ended.
            Assert.Equal((GameplayState.OnGoing, 100f), (game.Mission.gameplayState, game.Agent.CurrentHealth));
            Assert.Empty(game.Events(AttributionEventType.level_finish));
        }),
        new("the skip", EscapedVip, game => game.MissionUi.BtnLoseSkip, game => game.MissionUi.BtnLoseNextVip, game =>
        {
            // Exactly one finish, marked as a skip, and one level further than the 9 that
            // EscapedVip starts on.
            Assert.Equal("skip", Assert.Single(game.Events(AttributionEventType.level_finish))["reason"]);
            Assert.Equal(10, game.Level);
        }),
        new("the boss's double gold", KilledBoss, game => game.Mission.BtnExtraGoldCollectReward, game => game.Mission.BtnExtraGoldCollect,
            game =>
            {
                Assert.Equal((300, 5), (game.Gold, game.MedKits));
                // Sorted as text, "300" before "5", so the check does not depend on which pay was
                // logged first.
                Assert.Equal(["300 gold rewarded", "5 health rewarded"], game.Earnings("level_complete").Order());
            }),
        new("a survival skill card", ClaimedOneCard, game => game.MissionUi.skillBtns[0].rewardedClaimBtn,
            game => game.MissionUi.skillsScreenNextBtn, game => Assert.Equal([1, 1], game.Mission.skillManager.equippedSkillsLevels)),
        new("the survival skills' claim all", ClearedWave, game => game.MissionUi.skillsScreen_claimAllBtn,
            game => game.MissionUi.skillBtns[1].normalClaimBtn, game =>
            {
                // The rival here is one card's own claim. Had both paid, its skill would stand at
                // 2 instead of 1.
                Assert.Equal([1, 1, 1], game.Mission.skillManager.equippedSkillsLevels);
                Assert.All(game.MissionUi.skillBtns, card => Assert.Equal(SkillBtnState.claimed, card.state));
            }),
        new("the survival health", Hurt, game => game.MissionUi.Survival_HealthBtn, game => game.MissionUi.PauseBtn,
            game => Assert.Equal(120, game.Agent.CurrentHealth)),
        new("the survival revive", () => Lost(Hurt()), game => game.MissionUi.survivalReviveYesBtn,
            game => game.MissionUi.survivalReviveNoBtn, game =>
            {
                // The revive must win over the rival No button: play goes on and the result screen
                // stays closed.
                Assert.Equal((GameplayState.OnGoing, 100f), (game.Mission.gameplayState, game.Agent.CurrentHealth));
                Assert.False(game.MissionUi.survivalResultScreen.IsActive);
            }),
        new("a perk bullet", PerkOffer, _ => PerkBulletManager.instance!.PerkBullet_Fire, _ => PerkBulletManager.instance!.NoThanks,
            _ => Assert.Equal(PerkBulletType.Fire, FiringManager.instance!.CurrentBulletPerkInUse)),
        new("an achievement's x2", AchievementOnShow, _ => ManyWins.CollectRewardedButton, _ => ManyWins.CollectButton,
            game => Assert.Equal(["2000 money rewarded", "20 gold rewarded"], game.Earnings("achievement"))),
        new("the league prize's x2", LeagueOver, _ => PointCountLeagueManager.instance!.BoostRewardContinueBtn,
            _ => PointCountLeagueManager.instance!.WinRewardContinueBtns.Single(button => button.IsRunning),
            game => Assert.Equal(["3000 money rewarded", "60 gold rewarded"], game.Earnings("headshotevent"))),
        new("the daily reward", DailyOnShow, _ => DailyRewardsManager.instance!.AllItems[0].AvailableButton,
            game => game.Closer<DailyRewardIBtn>(),
            game => Assert.EndsWith(" rewarded", Assert.Single(game.Earnings("dailyreward")))),
        new("the chest's keys", ChestRunOut, _ => ChestAndKeyManager.instance!.BtnClaimExtraKeys, _ => ChestAndKeyManager.instance!.BtnNext,
            game => Assert.Equal(3, game.World.Preferences.GetInt(ChestAndKeyManager.KeysKey))),
        new("the tournament's prize", TournamentOver, game => game.Button("CLAIM x2"), game => game.Button("CLAIM"),
            game => Assert.Equal(200, game.Gold)),
        new("the shop's free money", Shop, game => game.Button("FREE MONEY"), game => game.Button("FREE GOLD"), game =>
        {
            // The amount is left open; the single entry shows that it was paid once.
            Assert.EndsWith(" money rewarded", Assert.Single(game.Earnings("shop")));
            Assert.True(game.Money > 0);
        }),
        new("the free upgrade", FreeUpgrade, game => game.Button("FREE UPGRADE"), game => game.Button("Magpie"),
            game => Assert.Equal((399, 1, 0), (game.Money, Preferences.GetInt("#weaponData_Sparrow"), Preferences.GetInt("Pistols1")))),
    ];

    /// <summary>
    /// Only names go into the theory data. Each appears twice, for a tap on the rival and for
    /// Escape.
    /// </summary>
    public static TheoryData<string, bool> Offers => EachBothWays(All.Select(offer => offer.Name));

    /// <summary>
    /// The offers after which a fight goes on, so there is play that can be paused.
    /// </summary>
    public static TheoryData<string, bool> BackToPlay =>
        EachBothWays(["the revive", "the survival revive", "the hard target's med kit", "the survival health"]);

    /// <summary>
    /// Names must be unique and match the table: Single throws on none or on two.
    /// </summary>
    private static Offer Named(string name) => All.Single(each => each.Name == name);

    /// <summary>
    /// Looked up at each use, since the manager and its rows belong to the game now running.
    /// </summary>
    private static AchievementBaseData ManyWins => AchievementsManager.instance!.AllAchievementInList
        .Single(row => row.MyAchievementsScriptable.GetInfoString() == AchievementTests.ManyWins);

    [Theory]
    [MemberData(nameof(Offers))]
    public void A_video_watched_to_its_reward_pays_it_once_whatever_is_clicked_as_it_closes(string name, bool pressesEscape)
    {
        var offer = Named(name);
        using var game = offer.OpenUntilReady();
        var rival = offer.Rival(game);
        // The place is noted before the video starts, because the rival may be gone or covered
        // when the tap is due.
        var rivalSpot = game.SpotOf(rival);

        offer.StartVideo(game);
        // Stops at the first step without an ad, so the press that follows falls in the frame
        // right after the close.
        game.RunUntil(() => game.Ad is null);
        if (pressesEscape)
            game.PressKey(Key.Escape);
        else
            game.Tap(rivalSpot);
        game.Run(2);
        // A second try two seconds later: where the rival can still be tapped, using it must not
        // undo or repeat the pay.
        if (game.CanTap(rival))
            game.Tap(rival);
        game.Run(1);

        offer.Check(game);
    }

    /// <summary>
    /// The lose screen and survival's offer do not pause when the window loses the player, but a revive gives play back: then, as after a
    /// video over a fight, a mission whose window is behind another or minimised waits on the pause screen until it is resumed.
    /// </summary>
    [Theory]
    [MemberData(nameof(BackToPlay))]
    public void Play_that_comes_back_from_a_video_while_the_player_is_away_waits_paused(string name, bool isMinimised)
    {
        var offer = Named(name);
        using var game = offer.OpenUntilReady();
        offer.StartVideo(game);

        // Frames go on while the window is minimised too, as for a service that hands the reward over meanwhile.
        game.World.SetFocus(false);
        // Both cases lose focus, but only the minimised one also pauses the app.
        game.World.SetAppPaused(isMinimised);
        game.RunUntil(() => game.Ad is null);
        game.Run(1);
        // Taken a second after the close, when play would have come back. Three more seconds must
        // change neither the clock, the health nor the enemies.
        var still = Still(game);
        game.Run(3);
        Assert.Equal(still, Still(game));

        // Coming back to the window is not enough to resume: the pause screen shows and the state
        // is still the same.
        game.World.SetAppPaused(false);
        game.World.SetFocus(true);
        game.Run(3);
        Assert.Equal((true, still), (game.ShownTexts().Contains("PAUSED"), Still(game)));

        game.Tap(game.MissionUi.PauseScreenResumeBtn);
        game.Run(1);
        // The clock moves again only after the tap on resume, and the pay is checked after that.
        Assert.True(Time.Now > still.Now);
        offer.Check(game);
    }

    [Fact]
    public void A_wave_whose_window_loses_focus_as_a_video_closes_pauses_and_gets_the_video_once_resumed()
    {
        using var game = Hurt();
        var ui = game.MissionUi;
        game.RunUntilCanTap(ui.Survival_HealthBtn);
        game.Tap(ui.Survival_HealthBtn);
        game.RunUntil(() => game.Ad is not null, seconds: 1);
        game.RunUntil(() => game.Ad is null);
        // Focus is lost for a single frame right after the close, before the health has been
        // handed over.
        game.World.SetFocus(false);
        game.Step();
        game.World.SetFocus(true);
        Assert.True(ui.PauseScreen.IsActive);

        game.TapWhenReady(ui.PauseScreenResumeBtn, seconds: 3);
        game.Run(1);
        // The pause must only delay the pay: the health is the same 120 as in the undisturbed
        // offer.
        Assert.Equal(120, game.Agent.CurrentHealth);
    }

    [Theory]
    [InlineData("HOME")]
    [InlineData("RESTART")]
    public void A_video_watched_behind_another_window_pays_though_the_mission_is_left_from_the_pause_screen(string leave)
    {
        using var game = SecondHardTarget();
        var ui = game.MissionUi;
        var video = game.Mission.HardTargetPopup_ClaimBtn;
        game.RunUntilCanTap(video);
        // The same wait as in OpenUntilReady: no other ad on show and a video loaded.
        game.RunUntil(() => !AdsManager.IsAdShowing && CustomAdsScript.Instance!.IsRewardedVideoLoaded(), seconds: 70);
        game.Tap(video);
        game.RunUntil(() => game.Ad is not null, seconds: 1);
        // Focus goes while the video plays and returns after it has closed, so the player comes
        // back to the pause screen.
        game.World.SetFocus(false);
        game.RunUntil(() => game.Ad is null);
        game.World.SetFocus(true);

        game.TapWhenReady(leave == "HOME" ? ui.PauseScreenHomeBtn : ui.PauseScreenRestartBtn, seconds: 3);
        game.Run(5);
        // One kit was claimed free at the first target, and the other is the video's.
        Assert.Equal(2, game.MedKits);
        // Other entries can share this place, so only those ending in "rewarded" are kept, and the
        // video's pay must be there once.
        Assert.Equal(["1 health rewarded"], game.Earnings("level_start").Where(each => each.EndsWith(" rewarded", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The positions are joined into one string because tuples compare their parts with Equals,
    /// which for a list would compare references instead of contents.
    /// </summary>
    private static (double Now, float Health, string Enemies) Still(TestGame game) =>
        (Time.Now, game.Agent.CurrentHealth, string.Join(' ', game.FindAll<AiScriptBase>().Select(ai => ai.Transform.Position)));

    private static TestGame FullBox()
    {
        var game = new TestGame();
        // Stored before the mission starts, with the box at 0.8, so that a single win fills it.
        game.Store(saved =>
        {
            saved.SetFloat("_$FillUpValue", 0.8f);
            saved.SetInt("_$RewardsListValue", 0);
        });
        game.EnterMission();
        new Bot(game, Skill.Expert).PlayUntil(() => game.Mission.gameplayState == GameplayState.Won);
        return game;
    }

    private static TestGame SecondHardTarget()
    {
        var game = new Drill { Style = MissionStyleType.Hard }.Begin();
        game.RunUntilCanTap(game.Mission.HardTargetPopup_ClaimBtn_Free);
        // The first kit is free; the video button is offered on a second hard target, so this one
        // is claimed and the level started anew.
        game.Tap(game.Mission.HardTargetPopup_ClaimBtn_Free);
        game.RunUntilInCover();
        var first = game.Mission;
        MissionDataManager.instance!.ActivateLevel();
        // The old manager is remembered and must be destroyed first. Otherwise its instance would
        // pass for the new mission and the test would look at the old popup.
        game.RunUntil(() => first.IsDestroyed && GameManager.instance is not null);
        return game;
    }

    private static TestGame Lost(Drill drill) => Lost(drill.InCover());

    private static TestGame Lost(TestGame game)
    {
        var ui = game.MissionUi;
        // The campaign ends on the lose screen and survival on its revive offer, so either one
        // stops the wait.
        game.StandExposedUntil(() => ui.LoseScreen.IsActive || ui.survivalReviveScreen.IsActive);
        return game;
    }

    private static TestGame EscapedVip()
    {
        var game = new Drill { Style = MissionStyleType.VIP, Level = 9, Stops = [[3]] }.InCover();
        game.Kill(0);
        return game;
    }

    private static TestGame KilledBoss()
    {
        // With a health of 30 the boss falls to the one shot below.
        var game = new Drill { Style = MissionStyleType.Boss, Level = 24, Stops = [[4]], Health = 30 }.InCover();
        game.Shoot(Session.ChestOf(game.Find<BossAi>()));
        return game;
    }

    private static TestGame ClearedWave()
    {
        var game = Waves.InCover();
        game.Kill(0, 1);
        // Waits for the cards and claims none, so claim all still has each of them to give.
        game.RunUntilCanTap(game.MissionUi.skillBtns[1].normalClaimBtn);
        return game;
    }

    private static TestGame ClaimedOneCard()
    {
        var game = ClearedWave();
        // One card is claimed by hand, which leaves the video claim on card 0 as the next thing to
        // take.
        game.Tap(game.MissionUi.skillBtns[1].normalClaimBtn);
        return game;
    }

    private static TestGame Hurt()
    {
        // Half of Deadly's damage, so the agent is hurt enough to be offered health but does not
        // lose first.
        var game = (Waves with { Stops = [[3]], Damage = 30, Stored = store => store.SetInt(TournamentManager.WavesCountPrefsKey, 11) })
            .InCover();
        game.StandExposedUntil(() => game.MissionUi.Survival_HealthBtn.Object.IsActive);
        return game;
    }

    private static TestGame PerkOffer()
    {
        var game = TestGame.Launch(level: 6);
        game.EnterMission();
        // The perk offer comes once the agent moves on from the first stop.
        game.RunUntil(() => ControllerManager.instance!.MoveIndex > 0);
        return game;
    }

    private static TestGame AchievementOnShow()
    {
        // Stored as reached but not collected, so the collect buttons are there when the panel
        // opens.
        var game = TestGame.Launch(level: 8, stored: saved => saved.Achieved(AchievementTests.ManyWins, 25, AchievementState.Available));
        game.Press(game.Opener<AchievementBtn>());
        return game;
    }

    private static TestGame LeagueOver() =>
        TestGame.Launch(level: 9, money: 0, gold: 0, stored: saved => saved.InLeague(points: 70, TimeSpan.Zero));

    private static TestGame DailyOnShow()
    {
        var game = TestGame.Launch(level: 8);
        // The rival in this row is the closer of the same panel, so the pay has to survive the
        // panel being shut.
        game.Press(game.Opener<DailyRewardIBtn>());
        return game;
    }

    private static TestGame ChestRunOut()
    {
        var game = TestGame.Launch(level: 8, stored: saved => saved.HoldingKeys(3));
        game.Run(1);
        // Three boxes use up the three keys, which brings up the offer of more; the check then
        // expects three new ones.
        foreach (int box in new[] { 4, 0, 1 })
            game.Tap(ChestAndKeyManager.instance!.ChestAndKeyButtonList[box].Transform.Position.XY);
        game.Run(1);
        return game;
    }

    private static TestGame TournamentOver()
    {
        var game = new TestGame();
        game.Store(saved => saved.SetInt(TournamentManager.PendingScoreBufferPrefsKey, 5000));
        // The order counts: the menu has to open once with the score stored, then the game closes,
        // a week passes, and the next opening finds the tournament over. Gold starts at 0, so the
        // 200 checked later is the prize alone.
        game.OpenQuietMenu(level: 5, gold: 0);
        game.Close();
        game.Clock.Advance(TimeSpan.FromDays(7));
        game.OpenMenu();
        game.Run(8);
        return game;
    }

    private static TestGame Shop()
    {
        var game = new TestGame();
        // Starts without money, so any money found afterwards came from the video.
        game.OpenQuietMenu(level: 1, money: 0);
        game.Tap(game.Button("SHOP"));
        return game;
    }

    private static TestGame FreeUpgrade()
    {
        var game = new TestGame();
        // The check expects the same 399 at the end, so the upgrade must cost nothing, and it must
        // go to the Sparrow although the rival tap is on the Magpie.
        game.OpenQuietMenu(level: 8, money: 399);
        // Each button is looked up when its turn comes, since the taps before it change what is on
        // the screen.
        foreach (string name in new[] { "WEAPONS", "Magpie", "BUY", "WEAPONS" })
            game.TapWhenReady(game.Button(name));
        return game;
    }

    private static TheoryData<string, bool> EachBothWays(IEnumerable<string> names)
    {
        var cases = new TheoryData<string, bool>();
        foreach (string name in names)
        {
            cases.Add(name, false);
            cases.Add(name, true);
        }

        return cases;
    }

    /// <summary>
    /// Open hands over a running game that the caller must dispose. Video and Rival take that game
    /// because their buttons do not exist earlier.
    /// </summary>
    private sealed record Offer(
        string Name, Func<TestGame> Open, Func<TestGame, Component> Video, Func<TestGame, Component> Rival, Action<TestGame> Check)
    {
        /// <summary>Opens the offer and waits until its video can be tapped and played.</summary>
        public TestGame OpenUntilReady()
        {
            var game = Open();
            var video = Video(game);
            game.RunUntilCanTap(video);
            // An ad still on show would get in the way of the video. The 70 seconds outlast the
            // longest wait between two loads, which RewardedVideoTests measures as 64.
            game.RunUntil(() => !AdsManager.IsAdShowing && CustomAdsScript.Instance!.IsRewardedVideoLoaded(), seconds: 70);
            return game;
        }

        /// <summary>Taps the video and waits until its card is up.</summary>
        public void StartVideo(TestGame game)
        {
            game.Tap(Video(game));
            // The video does not have to be up in the frame of the tap; it has a second to appear.
            game.RunUntil(() => game.Ad is not null, seconds: 1);
        }
    }
}
