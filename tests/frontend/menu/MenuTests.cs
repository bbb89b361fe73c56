/*
 * Plays the main menu through a TestGame and checks what a player would notice: locked tabs, the
 * Play button, leaving the game and the header's balances. A test opens the menu, taps buttons by
 * their label and then reads shown texts, recorded actions or the managers' static instances,
 * which it looks at only once the menu or a mission is open. The balance format needs no game, as
 * it is a static conversion. The last test hands over to a bot and checks the accounts of a whole
 * campaign run.
 */
using System.Globalization;
using VornhalMediation;

namespace Rookfall.Tests;

public sealed class MenuTests
{
    [Fact]
    public void A_locked_tab_counts_its_levels_and_opens_nothing()
    {
        using var game = new TestGame();
        game.OpenQuietMenu(level: 3);

        game.Tap(game.Button("AGENTS"));
        Assert.Contains("3 LV LEFT", game.ShownTexts());
        Assert.Equal(MenuItemType.MissionScreen, MenuManager.instance!.DisplayedScreen);

        game.Tap(game.Button("WEAPONS"));
        // The whole list is compared, so a mission screen that kept running beside the weapon
        // screen would fail here too.
        Assert.Equal(
            [MenuItemType.WeaponScreen],
            game.FindAll<MenuItemSet>().Where(each => each.IsRunning).Select(each => each.MenuItemIs));
        Assert.Contains("MM_Footer/WeaponScreen", game.Actions());
    }

    /// <summary>
    /// With PlayBtnMod at 7, level 7 is a multiple and brings an ad, while level 8 leaves a
    /// remainder of 1 and brings none.
    /// </summary>
    [Theory]
    [InlineData(7, true)]
    [InlineData(8, false)]
    public void Play_starts_the_mission_on_file_after_an_ad_on_every_nth_level(int level, bool asksForAnAd)
    {
        using var game = new TestGame();
        game.StoreRemoteValues(new { PlayBtnMod = 7, MainMenuTut = false });
        game.OpenMenu(level);
        game.Run(90);
        Assert.Contains($"MISSION : 0{level}", game.ShownTexts());
        // The points before the current level are filled: six at level 7.
        Assert.Equal(level - 1, game.FindAll<ProgressBarPointData>().Count(point => point.PointState == ProgressPointType.Filled));

        game.Tap(game.Button("PLAY"));

        // Where no ad is due, this waits out the full 2.5 seconds before it counts as absent.
        Assert.Equal(asksForAnAd, game.TryRunUntil(() => game.Ad is not null, seconds: 2.5));
        game.RunUntil(() => GameManager.instance is not null);
        // Missions count from zero, so level 7 plays mission 6.
        Assert.Equal(level - 1, MissionDataManager.instance!.CurrentMissionIs);
    }

    [Fact]
    public void Escape_asks_before_the_game_is_left()
    {
        using var game = new TestGame();
        game.OpenMenu();

        game.World.Input.SetKey(Key.Escape, isDown: true);
        game.Run(1);
        Assert.False(game.World.IsQuitRequested);
        Assert.Equal(2, game.Banners.Count);

        game.Tap(game.Button("EXIT"));
        Assert.True(game.World.IsQuitRequested);
    }

    /// <summary>
    /// The unit is chosen before rounding: 999,999 is below a million, so it is divided by 1,000
    /// and 999.999 rounds up to "1000.0K". A negative balance stays unshortened.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1500, "1.5K")]
    [InlineData(999_999, "1000.0K")]
    [InlineData(2_345_678, "2.3M")]
    [InlineData(-5000, "-5000")]
    public void The_header_shortens_large_balances(float balance, string shown)
    {
        // The expected texts have a decimal point, which a culture with a decimal comma would not
        // produce.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assert.Equal(shown, HeaderManager.ConvertWithPrefix(balance));
    }

    [Fact]
    public void The_bot_shops_its_way_through_the_menu_and_the_books_balance()
    {
        using var game = new TestGame();
        var campaign = new CampaignRun(game, new Bot(game, Skill.Expert));

        Assert.All(campaign.Play(1, 5).ToList(), result => Assert.True(result.IsWon));

        Assert.NotEmpty(game.Events(AttributionEventType.spend_asset));
        Assert.Empty(campaign.Books!.Faults());
    }
}
