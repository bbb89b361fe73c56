/*
 * Checks damage that goes on without further shots: fire, ice and lightning perks on one enemy,
 * and a raven attack on several. Each test hits or calls once, then steps the game for a set time
 * and compares health with an exact sum, which works because a Yard gives each enemy 100 health.
 */
using static Rookfall.Tests.Yard;

namespace Rookfall.Tests;

public sealed class PerkEffectTests
{
    [Fact]
    public void Fire_burns_a_quarter_of_the_hit_at_a_time_until_death_and_keeps_other_perks_off()
    {
        using var yard = With(0);
        var enemy = Enemies[0];

        Hit(enemy, 30, PerkBulletType.Fire);
        Hit(enemy, 0, PerkBulletType.Ice);
        yard.Game.RunFrames(2);
        // A quarter of 30 is 7.5, cut to 7, so the first burn leaves 100 - 30 - 7 = 63. The ice
        // hit of 0 damage must not make him wait, as he is already burning.
        Assert.Equal((Health - 30 - 7, false), (enemy.CurrentHealth, enemy.IsPerkEffectWait));

        yard.Game.RunUntil(() => Flow.gameplayState == GameplayState.Won);
        Assert.Equal(0, enemy.CurrentHealth);
        yard.Game.Run(3);
        Assert.False(enemy.FireEffectSpawn!.IsActive);
    }

    [Theory]
    [InlineData(PerkBulletType.Ice, 4.9, 60)]
    [InlineData(PerkBulletType.Lighting, 1.9, 52)]
    public void An_enemy_stopped_on_his_way_to_cover_runs_on_afterwards_and_fires(PerkBulletType perk, double secondsHeld, int healthLeft)
    {
        using var yard = With(0);
        var enemy = Enemies[0];
        Flow.AlertAll();
        yard.Game.RunUntil(() => !enemy.CanMove);
        yard.Game.Run(0.3);

        Hit(enemy, 40, perk);
        var caughtAt = enemy.Transform.Position;
        yard.Game.Run(secondsHeld);
        Assert.Equal(caughtAt, enemy.Transform.Position);
        Assert.False(IsAt(enemy, enemy.CoverPoint));

        // The hold ends inside this window: between 4.9 and 5.3 seconds for ice, and between 1.9
        // and 2.3 for lightning.
        yard.Game.Run(0.4);
        Assert.Equal((5, 1), (enemy.myVarientAnimator.GetFloat("speed"), enemy.myVarientAnimator.Speed));
        yard.Game.RunUntil(() => IsFiring(enemy));
        Assert.Equal((true, healthLeft), (IsAt(enemy, enemy.CoverPoint), enemy.CurrentHealth));
    }

    [Fact]
    public void Ravens_kill_everyone_up_to_the_agents_stop_and_nobody_beyond()
    {
        using var yard = new Yard([1, 1], yard =>
        {
            yard.AddEnemy(0);
            yard.AddEnemy(0, stop: 1);
        });

        LevelObjectsSpawner.instance!.CheckCallForRavenAttack(0);
        yard.Game.Run(2);
        // Four bites of 13 in two seconds leave 48; at that size it takes eight to kill.
        Assert.Equal(Health - 4 * 13, Enemies[0].CurrentHealth);

        // A second call does not start the flock afresh.
        LevelObjectsSpawner.instance.CheckCallForRavenAttack(0);
        yard.Game.RunUntil(() => !Enemies[0].RavenAttackHandlerBase!.IsActive, seconds: 6);
        Assert.Equal([true, false], Enemies.Select(enemy => enemy.IsDead));
        Assert.Equal((Health, 0), (Enemies[1].CurrentHealth, Flow.TotalBulletHit));
    }
}
