/*
 * Checks on which levels the perk popup is offered, what it costs and what the chosen perk
 * changes. Each test enters a level through InCover, which returns once the agent has a first
 * stop, then taps a perk and compares the perk in use with the popup's state.
 */
using VornhalMediation;

namespace Rookfall.Tests;

public sealed class PerkOfferTests
{
    private static PerkBulletManager Perks => PerkBulletManager.instance!;
    private static PerkBulletType PerkInUse => FiringManager.instance!.CurrentBulletPerkInUse;

    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(12)]
    public void Early_odd_and_boss_levels_offer_none(int level)
    {
        using var game = InCover(level);

        Assert.False(Perks.PerkPopupBase.IsActive);
    }

    [Fact]
    public void Level_four_gives_one_away_and_its_impacts_replace_dirt()
    {
        using var game = InCover(level: 4);
        var impacts = LayerAndTagCheckerManager.instance!;

        game.TapWhenReady(Perks.PerkBullet_Ice);
        impacts.CheckEvnImpact(new SceneObject("Wall"), default, Vector3.Up);
        impacts.CheckEvnImpact(new SceneObject("Glass") { Tag = "IgnoreImpact" }, default, Vector3.Up);

        Assert.Equal((PerkBulletType.Ice, false, null), (PerkInUse, Perks.PerkPopupBase.IsActive, game.Ad));
        // Index 0 shows that only the wall drew an ice impact, as the tagged glass would have
        // moved it on; dirt stays at -1, untouched.
        Assert.Equal((0, -1), (impacts.ImpactPools.IceBulletImpact.ObjectPoolIndex, impacts.ImpactPools.DirtImpactPool.ObjectPoolIndex));
    }

    [Fact]
    public void Later_ones_cost_a_video_watched_to_its_end()
    {
        using var game = InCover(level: 6);

        game.TapWhenReady(Perks.PerkBullet_Fire);
        game.CloseAd();
        // Closing the video early gives no perk and leaves the popup open, so the same button can
        // be tried again; only the watched one is counted below.
        Assert.Equal((PerkBulletType.None, true), (PerkInUse, Perks.PerkPopupBase.IsActive));

        game.Run(5);
        game.Tap(Perks.PerkBullet_Fire);
        game.WatchAd();
        Assert.Equal((PerkBulletType.Fire, false), (PerkInUse, Perks.PerkPopupBase.IsActive));
        Assert.Equal(1, CustomAdsScript.Instance!.rewardedcountinlevel);
        Assert.Contains(game.Events(), sent => sent.Data.ToString().Contains("bullet_perk__Fire"));
    }

    private static TestGame InCover(int level)
    {
        var game = TestGame.Launch(level);
        game.EnterMission();
        game.RunUntil(() => ControllerManager.instance!.MoveIndex > 0);
        return game;
    }
}
