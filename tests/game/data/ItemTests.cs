/*
 * Checks that weapon upgrades and consumable stocks respect their limits and survive a relaunch,
 * and that gun prices and strengths rise in a sensible order. Changes are saved as they are made,
 * but a new launch sees them only after the item's load method has been called.
 */
namespace Rookfall.Tests;

public sealed class ItemTests
{
    /// <summary>
    /// Looked up on each use, so code that relaunches must fetch its gun again instead of keeping
    /// the old reference.
    /// </summary>
    private static Items Items => PerLaunch<Items>.Value;

    [Fact]
    public void Upgrades_stop_at_the_last_row_and_count_in_a_later_launch_once_loaded()
    {
        using var game = TestGame.Empty();
        var gun = Items.Pistols[0];
        gun.LoadData();
        Assert.Same(gun.UpgradeValues[0], gun.GetWeaponUpgrade());

        // Seven upgrades are asked for, but the level stops at 5.
        for (int i = 0; i < 7; i++)
            gun.SetNextUpgrade();
        Assert.Equal((5, false), (gun.WeaponLevelNumber, gun.IsUpgradeable()));

        game.Relaunch();
        gun = Items.Pistols[0];
        // Until LoadData runs, the gun answers with its base values, whatever level was saved.
        Assert.Equal(gun.BaseInfo.HeadShotDamage, gun.GetHeadShotDamage());
        gun.LoadData();
        Assert.Equal(gun.UpgradeValues[^1].HeadShotDamage, gun.GetHeadShotDamage());

        // A saved level past the table, such as 9, must give the last row and not an index error.
        gun.SetWeaponLevelData(9);
        gun.LoadData();
        Assert.Same(gun.UpgradeValues[^1], gun.GetWeaponBaseValue());
    }

    [Fact]
    public void A_stock_starts_at_two_never_goes_below_zero_and_is_kept()
    {
        using var game = TestGame.Empty();
        Items.Raven.LoadRavenData();
        Assert.Equal(2, Items.Raven.GetTotalCalls());
        // Three calls are taken from a stock of two, one more than it holds.
        for (int i = 0; i < 3; i++)
            Items.Raven.SubtractRavenCalls();
        Assert.False(Items.Raven.CanCallRaven());
        Items.Raven.SetRavenCalls(1);

        game.Relaunch();
        Items.Raven.LoadRavenData();
        Items.Grenade.LoadGrenadeData();
        Assert.Equal((1, 2), (Items.Raven.GetTotalCalls(), Items.Grenade.GetGrenadeCalls()));
    }

    [Fact]
    public void Later_guns_hit_harder_and_the_first_steps_are_affordable_in_time()
    {
        const int StartingMoney = 500, MissionPay = 300;
        using var game = TestGame.Empty();
        // Each gun is paired with the next in its own family: A, B, C gives (A, B) and (B, C).
        // Pistols are not compared with rifles.
        foreach (var (earlier, later) in new[] { Items.Pistols, Items.Rifles }.SelectMany(guns => guns.Zip(guns[1..])))
        {
            Assert.True(later.WeaponDamage > earlier.WeaponDamage && later.BaseInfo.HeadShotDamage > earlier.BaseInfo.HeadShotDamage);
            Assert.True(later.LevelUnlockAfter > earlier.LevelUnlockAfter && later.BaseInfo.PriceForThis > earlier.BaseInfo.PriceForThis);
            Assert.True(later.UpgradeValues[^1] is { Damage: <= 100, Range: <= 100, Accuracy: <= 100 });
        }

        // The limits are 500 + 3 * 300 = 1400 for the first upgrade, and 500 + 7 * 300 = 2600 for
        // that upgrade and the second pistol together.
        int firstUpgrade = Items.Pistols[0].UpgradeValues[0].PriceForThis;
        Assert.True(firstUpgrade <= StartingMoney + 3 * MissionPay);
        Assert.True(firstUpgrade + Items.Pistols[1].BaseInfo.PriceForThis <= StartingMoney + 7 * MissionPay);
    }
}
