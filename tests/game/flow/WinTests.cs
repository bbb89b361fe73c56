/*
 * Wins missions and checks what the win screen pays, records and offers. Won plays a fixed fight
 * whose result gives a known earning. The level goes up with the win itself, but the money is paid
 * only through Next or a watched claim, so tests look at the two apart. Where a payment must not
 * be repeated, a handler is called directly to stand for a press at a bad moment.
 */
using Rookfall.Platform.Services;
using VornhalMediation;

namespace Rookfall.Tests;

public sealed class WinTests
{
    // 3 of 4 shots hit, 1 of 2 kills is a head shot, and the agent is unhurt.
    private const int Earning = 200 + 37 + 25 + 50;

    [Fact]
    public void Next_pays_the_earning_and_sends_the_levels_record()
    {
        using var game = Won(new() { Level = 7 });
        Assert.Equal((8, 0), (game.Level, game.Money));
        game.RunUntilCanTap(game.MissionUi.BtnWinNext);
        // The figures are read some seconds after the buttons appear, by which time they must
        // stand at their final values.
        game.Run(4);
        Assert.Superset(new HashSet<string> { "75%", "1/2", "100%", $"{Earning}" }, game.ShownTexts().ToHashSet());

        game.Tap(game.MissionUi.BtnWinNext);
        game.RunUntil(() => game.Scene == SceneNames.MainMenu);

        Assert.Equal(Earning, game.Money);
        // The comparison starts at the level key and takes 18 entries. The play time differs from
        // run to run and is dropped, which leaves 17 whose order counts as well as their values.
        var record = game.Events(AttributionEventType.level_finish).Single()
            .Data.SkipWhile(entry => entry.Key != "level").Take(18).ToList();
        // Each bonus fits a share of 50: 75% accuracy gives 37.5, cut to 37, one head shot in two
        // kills gives 25, and full health gives the whole 50.
        Assert.Equal(
            "level=7 level_status=success reason=win kill_count=2 death_count=0 used_outgame_booster_FireBullet=0 "
            + "used_outgame_booster_IceBullet=0 used_outgame_booster_ElectricBullet=0 rewarded_count=0 accuracy=75 accuracy_earning=37 "
            + "headshot=1 headshot_earning=25 health=100 health_earning=50 used_booster_Dynamite=0 used_booster_RavenAttack=0",
            string.Join(' ', record.Where(entry => entry.Key != "level_play_time").Select(entry => $"{entry.Key}={entry.Value}")));
        Assert.Single(game.Events(AttributionEventType.level_started));
        Assert.Single(game.Events(AttributionEventType.asset_balance));
    }

    [Fact]
    public void Claim_pays_what_the_needle_stands_on()
    {
        using var game = Won(new());
        game.RunUntilCanTap(game.MissionUi.BtnWinClaimNext);
        // Seeing 4 before 10 shows that the needle moves and that its value follows. The video
        // must be loaded too, or the claim could not be watched.
        game.RunUntil(() => CustomAdsScript.Instance!.IsRewardedVideoLoaded() && game.Mission.rewardsScrollerScript.MultiValue == 4);
        game.RunUntil(() => game.Mission.rewardsScrollerScript.MultiValue == 10);
        // An earning of 312 must show as 3120. No frame may run between this check and the tap, or
        // the needle could leave the 10.
        Assert.Contains($"{Earning * 10}", game.ShownTexts());

        game.Tap(game.MissionUi.BtnWinClaimNext);
        game.WatchAd();
        // Next must be closed once the claim is paid, since it would pay the earning a second
        // time.
        Assert.False(game.CanTap(game.MissionUi.BtnWinNext));
        game.RunUntil(() => game.Scene == SceneNames.MainMenu);

        Assert.Equal(Earning * 10, game.Money);
        Assert.Single(game.Events(AttributionEventType.level_finish));
    }

    [Fact]
    public void A_closed_video_pays_nothing_and_leaves_next()
    {
        using var game = Won(new());
        game.RunUntilCanTap(game.MissionUi.BtnWinClaimNext);
        game.Tap(game.MissionUi.BtnWinClaimNext);
        game.CloseAd();
        Assert.Equal(0, game.Money);

        game.Tap(game.MissionUi.BtnWinNext);
        // Checked straight after the tap: the money is paid at once and does not wait for the menu
        // to load.
        Assert.Equal(Earning, game.Money);
    }

    [Fact]
    public void Next_while_a_videos_reward_is_on_its_way_pays_once()
    {
        using var game = Won(new());
        game.RunUntilCanTap(game.MissionUi.BtnWinClaimNext);
        game.Tap(game.MissionUi.BtnWinClaimNext);
        game.RunUntil(() => game.Ad is not null);

        // Called directly, because the ad is up and the button may be out of reach of a tap. Next
        // has then paid, and the claim under way must add neither money nor a second record.
        game.Mission.OnBtnWin();
        game.RunUntil(() => game.Scene == SceneNames.MainMenu);

        Assert.Equal(Earning, game.Money);
        Assert.Single(game.Events(AttributionEventType.level_finish));
    }

    [Fact]
    public void Without_a_network_only_next_is_offered()
    {
        using var game = new Drill { Stops = [[0]] }.InCover();
        game.Kill(0);
        // The network goes only after the fight has begun, so the win screen must go by the
        // present state and not by the one at launch.
        game.Services.Reachability = Reachability.NotReachable;
        game.RunUntilWon();

        Assert.False(game.MissionUi.BtnWinClaimNext.Interactable);
        Assert.True(game.MissionUi.BtnWinNext.Interactable);
    }

    /// <summary>
    /// The text keeps the fraction that the payment drops: 54.1666 is shown and 54 is paid. A video
    /// doubles the amount, so 150 becomes 300.
    /// </summary>
    [Theory]
    [InlineData(1, false, "54.1666", 54)]
    [InlineData(24, true, "150", 300)]
    public void A_boss_is_worth_extra_gold_and_med_kits_once(int level, bool watchesVideo, string shown, int gold)
    {
        using var game = new Drill { Style = MissionStyleType.Boss, Level = level, Stops = [[4]], Health = 30 }.InCover();
        game.Shoot(Session.ChestOf(game.Find<BossAi>()));
        game.RunUntilCanTap(game.Mission.BtnExtraGoldCollect);
        Assert.StartsWith("<size=11>x</size>" + shown, game.Mission.ExtraGoldTextValues[0].Text);

        if (watchesVideo)
            game.TapAndWatch(game.Mission.BtnExtraGoldCollectReward);
        else
            game.Tap(game.Mission.BtnExtraGoldCollect);
        // A second collect must add nothing. If it paid again, the first row would end at 108 gold
        // and not 54.
        game.Mission.OnExtraGoldCollect();

        game.RunUntilCanTap(game.MissionUi.BtnWinNext);
        Assert.Equal((gold, 5), (game.Gold, game.MedKits));
    }

    /// <summary>
    /// Fires four shots: one from the button that counts as the miss, two at the first enemy's
    /// chest, and the head shot that kills the second. The earning constants here and in the kill
    /// tests rest on this sequence, so they must change with it. The drill needs two enemies at its
    /// stop, and the caller disposes of the game.
    /// </summary>
    internal static TestGame Won(Drill drill)
    {
        var game = drill.InCover();
        // The perk offer is not up in every drill. Where it is, declining it keeps the outgame
        // booster counts in the record at 0.
        if (game.CanTap(PerkBulletManager.instance!.NoThanks))
            game.Tap(PerkBulletManager.instance.NoThanks);
        game.Tap(game.Agent.MainFireBtn);
        game.Run(0.6);
        game.Shoot(Session.ChestOf(game.Enemies[0]));
        game.Shoot(Session.ChestOf(game.Enemies[0]));
        game.Kill(1);
        game.RunUntilWon();
        return game;
    }
}
