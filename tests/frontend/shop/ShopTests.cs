/*
 * Checks the shop for guns and agents from the tap on a button to the effect in a mission. Tests
 * set a level and a balance, walk through the shop by button labels, and compare what is offered,
 * charged and saved. Two of them go on into a mission, since an upgrade counts only if the weapon
 * there uses its values. The free upgrade, the items locked by level and the turntable that shows
 * an agent have tests of their own.
 */
using UserEngagementContent;
using VornhalMediation;

namespace Rookfall.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// The labels that the shop can offer for the selected item; exactly one of them should be
    /// running at a time.
    /// </summary>
    private static readonly string[] Actions = ["BUY", "EQUIP", "UPGRADE", "FREE UPGRADE", "MAXED OUT"];

    [Fact]
    public void A_gun_and_an_agent_are_bought_equipped_and_upgraded_and_go_on_the_next_mission()
    {
        using var game = new TestGame();
        // The balances are the exact cost of both purchases and both upgrades, so a wrong or
        // repeated charge cannot end at zero.
        game.OpenQuietMenu(level: 8, money: 1500 + 500 + 500, gold: 40);

        Press(game, "WEAPONS", "Magpie", "BUY");
        // Buying does not equip the gun by itself.
        Assert.Equal("EQUIP", Offered(game));
        Press(game, "EQUIP", "UPGRADE", "AGENTS", "Swift", "BUY", "EQUIP", "UPGRADE");

        Assert.Equal((0, 0), (game.Money, game.Gold));
        Assert.Equal(
            ["Pistols_Magpie_purchase", "Pistols_Magpie_upgrade", "Characters_Swift_purchase", "Characters_Swift_upgrade"],
            game.Events(AttributionEventType.spend_asset).Select(spend => spend["type"]));
        Assert.Contains("Skins/Bought/Pistol/1", game.Actions());
        Assert.All(
            [
                AchievementType.UnlockWeapon, AchievementType.UpgradeWeapon,
                AchievementType.UnlockCharacter, AchievementType.UpgradeCharacter,
            ],
            kind => Assert.Equal(1, EventSteps.Counted(kind)));

        game.Close();
        game.OpenMenu();
        Press(game, "PLAY");
        // The mission's controller has to exist and be moving before the weapon in use is read
        // from it.
        game.RunUntil(() => ControllerManager.instance is { Moving: true });
        var pistol = ControllerManager.instance!.PistolInUseData!.myInfo;
        // Entry 0 holds the values of the first upgrade, not those of the gun as bought.
        Assert.Equal(("Magpie", pistol.UpgradeValues[0].HeadShotDamage), (pistol.WeaponName, pistol.GetHeadShotDamage()));
        Assert.Equal(1, CharacterInGameDataManager.instance!.SelectedCharacterIndex);
    }

    [Fact]
    public void An_upgrade_counts_in_a_mission_opened_straight_from_start_up()
    {
        const int Health = 1000;
        using var game = new TestGame();
        game.OpenQuietMenu(level: 3, money: 500);
        Press(game, "WEAPONS", "RIFLES", "UPGRADE");
        Assert.Equal(0, game.Money);

        // The next launch skips the menu, so the upgrade has to reach the rifle without the shop
        // being opened first.
        game.StoreRemoteValues(new { DirectInGame = true, ShowPointCountLeague = false });
        game.LaunchAgain();
        Assert.NotEqual(SceneNames.MainMenu, game.Scene);
        game.RunUntilInCover();
        // Without a clear line to a head, the single shot below could not be a sure headshot.
        game.RunUntil(() => game.Enemies.Exists(enemy => Sight.OfAgent.Sees(Session.HeadOf(enemy))));
        var target = game.Enemies.First(enemy => Sight.OfAgent.Sees(Session.HeadOf(enemy)));
        // With this much health the target survives the shot, and the loss can be read as the
        // exact damage.
        target.CurrentHealth = Health;
        game.Shoot(Session.HeadOf(target));

        var rifle = ControllerManager.instance!.SniperInUseData!.myInfo;
        // One shot fired and one hit rule out that any other bullet took part in the damage.
        Assert.Equal((1, 1), (game.Mission.TotalBulletFired, game.Mission.TotalBulletHit));
        Assert.Equal(Health - rifle.UpgradeValues[0].HeadShotDamage, target.CurrentHealth);
    }

    [Fact]
    public void Too_little_money_leads_to_the_currency_shop_or_to_a_free_upgrade()
    {
        using var game = new TestGame();
        game.OpenQuietMenu(level: 8, money: 399);

        Press(game, "WEAPONS", "Magpie", "BUY");
        Assert.Equal(MenuItemType.ShopScreen, MenuManager.instance!.DisplayedScreen);

        Press(game, "WEAPONS");
        Assert.Equal("FREE UPGRADE", Offered(game));
        game.TapAndWatch(game.Button("FREE UPGRADE"));
        // The money is untouched, the equipped Sparrow has its upgrade, and the gun at index 1,
        // the Magpie, is still not bought.
        Assert.Equal((399, 1, 0), (game.Money, Preferences.GetInt("#weaponData_Sparrow"), Preferences.GetInt("Pistols1")));
    }

    [Fact]
    public void A_free_upgrade_goes_to_the_item_that_the_video_was_watched_for()
    {
        using var game = new TestGame();
        game.OpenQuietMenu(level: 8, money: 0);
        Press(game, "WEAPONS");
        game.RunUntil(() => CustomAdsScript.Instance!.IsRewardedVideoLoaded());
        Press(game, "FREE UPGRADE");
        game.RunUntil(() => game.Ad is not null);
        game.RunUntil(() => game.Ad is null);

        // Another gun is selected as soon as the video is gone, and the second after it gives a
        // late reward time to land on the wrong item.
        Press(game, "Magpie");
        game.Run(1);

        Assert.Equal((1, 0), (Preferences.GetInt("#weaponData_Sparrow"), Preferences.GetInt("#weaponData_Magpie")));
        Assert.Equal("BUY", Offered(game));
    }

    [Fact]
    public void A_level_locked_item_refuses_until_it_is_won_as_a_prize()
    {
        using var game = new TestGame();
        // There is plenty of money, so only the level, 8 instead of 10, stands in the way.
        game.OpenQuietMenu(level: 8, money: 5000);

        Press(game, "WEAPONS", "Nightjar");
        Assert.Contains("AVAILABLE AFTER 10 LEVEL", game.ShownTexts());
        Assert.False(game.Button("Nightjar").Object.Require<BtnShopDataSet>().IsSelected);

        Press(game, "MISSION");
        // Index 2 among the pistols is the Nightjar. The prize also selects it, so the shop opens
        // on it and offers the upgrade at once.
        GameDataHandler.instance!.UnlockAndSelect(ShopItemTypes.Pistol, 2);
        Press(game, "WEAPONS", "UPGRADE");
        Assert.Equal(1, Preferences.GetInt("#weaponData_Nightjar"));
    }

    [Fact]
    public void A_drag_that_starts_on_the_turntable_turns_it()
    {
        using var game = new TestGame();
        game.OpenQuietMenu(level: 8);
        Press(game, "AGENTS");
        var camera = ShopMenuHandler.instance!.CharacterShowCaseCameraRotater;

        // A stroke to the left along the turntable, which must give a negative turn.
        game.Drag(new(900, 1400), new(200, 1400));

        Assert.True(camera.x < -1, $"It turns by {camera.x} a frame.");
    }

    [Fact]
    public void A_drag_that_ends_beside_the_turntable_lets_go_of_it()
    {
        using var game = new TestGame();
        game.OpenQuietMenu(level: 8);
        Press(game, "AGENTS");
        // Starts on the turntable and ends above it, straight up, so the release happens outside.
        game.Drag(new(540, 1400), new(540, 600));

        game.Drag(new(900, 600), new(200, 600));

        // A leftward stroke that still held the turntable would make the turn negative, as in the
        // test before.
        Assert.True(ShopMenuHandler.instance!.CharacterShowCaseCameraRotater.x > 0);
    }

    /// <summary>
    /// Fails when none of the labels is running or more than one is, so each call also checks that
    /// the offer is unambiguous.
    /// </summary>
    private static string Offered(TestGame game) => Actions.Single(name => game.Button(name).IsRunning);

    /// <summary>
    /// Taps the buttons in the given order and waits for each to be ready, as a tap may open the
    /// screen that holds the next one.
    /// </summary>
    private static void Press(TestGame game, params string[] buttons)
    {
        foreach (string name in buttons)
            game.TapWhenReady(game.Button(name));
    }
}
