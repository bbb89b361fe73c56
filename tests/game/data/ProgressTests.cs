/*
 * Checks how GameDataHandler keeps the level and the balances, what it reports for each change,
 * and how it treats stored values that are out of range. The launches start the managers only,
 * with the wanted state written beforehand, and the tests then call the handler directly through
 * its static instance.
 */
using VornhalMediation;

namespace Rookfall.Tests;

public sealed class ProgressTests
{
    private static GameDataHandler Progress => GameDataHandler.instance!;

    [Fact]
    public void Each_credit_and_debit_is_reported_once_and_a_refused_one_not_at_all()
    {
        using var game = TestGame.Launch(level: 7, money: 100, managersOnly: true);
        // The level moves from 7 to 8 before the pay arrives. Because the pay is marked as a
        // level's completion, it is reported under level 7, while later spending falls under 8.
        Progress.GotoNextLevel();

        Progress.AddGoldValue(500, "level_complete_screen", "free", Islevelcomplete: true);
        // The balance is 100 + 500 = 600, so 601 is refused and leaves no event, while 600 is
        // accepted and empties it.
        Assert.False(Progress.CheckAndSubGoldValue(601, "weapon", "gun_purchase"));
        Assert.True(Progress.CheckAndSubGoldValue(600, "weapon", "gun_purchase"));
        Progress.SubHealthKitValue(1, "agent", "low_health");

        Assert.Equal((8, 0, 2), (game.Level, game.Money, game.MedKits));
        string credits = game.World.Preferences.GetText(GameDataHandler.CreditGameKey);
        // The whole sequence is compared, so the order of the event's fields matters too. The
        // credit id is this game's stored name and a count that starts at 0.
        Assert.Equal(
            [
                "attribution_event_name=earn_asset", "level=7", "assets=money", "amount=500", "source=level_complete_screen", "type=free",
                $"credit_id={credits}:0",
            ],
            Assert.Single(game.Events(AttributionEventType.earn_asset)).Data.Select(entry => $"{entry.Key}={entry.Value}"));
        Assert.Equal(
            ["8 money 600", "8 health 1"],
            game.Events(AttributionEventType.spend_asset).Select(each => $"{each["level"]} {each["assets"]} {each["amount"]}"));
    }

    [Fact]
    public void A_balance_stops_at_the_limit()
    {
        // Only 5 below the largest int, so plain addition of 100 would wrap round to a negative
        // balance.
        using var game = TestGame.Launch(gold: int.MaxValue - 5, managersOnly: true);
        Progress.AddGoldProValue(100, "shop", "free", false);
        Assert.Equal(int.MaxValue, game.Gold);
    }

    [Fact]
    public void Stored_values_that_cannot_be_used_fall_back()
    {
        using var game = TestGame.Launch(level: -3, managersOnly: true, stored: stored =>
        {
            stored.SetInt("Pistols_Selected", 6);
            stored.SetInt("Snipers_Selected", -1);
            stored.SetInt("Characters_Selected", 5);
            stored.SetInt("#weaponData_Sparrow", -7);
            stored.SetInt("TotalGrenadeCalls", -1);
            stored.SetInt("_IniAudioPref", 1);
            stored.SetFloat("_Sound", -2);
        });
        var items = PerLaunch<Items>.Value;
        items.Pistols[0].LoadData();
        items.Grenade.LoadGrenadeData();

        Assert.Equal(1, Progress.GetCurrentLevel());
        // The selection of 5 is valid and kept, while 6 and -1 both fall back to 0.
        Assert.Equal([5, 0, 0], Progress.ShopDatas.shopItemsData.Select(family => family.selectedItemColor));
        // A negative weapon level becomes 0, but a negative grenade count becomes the starting
        // stock of 2.
        Assert.Equal((0, 2), (items.Pistols[0].WeaponLevelNumber, items.Grenade.GetGrenadeCalls()));
        Assert.Equal(0, AudioMixer.Current.GetVolume("SfxVolume"));
    }

    [Fact]
    public void The_test_level_hides_the_stored_one()
    {
        using var game = TestGame.Launch(managersOnly: true);
        (Progress.TestLevelMode, Progress.TestLevelNumber) = (true, 30);
        // The write still reaches the stored level, 12, although reads return 30 while test mode
        // is on.
        Progress.SetCurrentLevel(12);
        Assert.Equal((12, 30), (game.Level, Progress.GetCurrentLevel()));
    }
}
