/*
 * Checks what gunmen do from patrol to death: their beat, suspicion, cover, volleys, markers,
 * lasers and falling bodies, and how a variant is drawn for them. A test places enemies on
 * numbered posts of a Yard, disturbs them by a hit or an alarm, and steps the game until a
 * condition holds. Enemies are looked up by index, in the order in which they were added. Rounds
 * are counted through the pool indexes of the weapons, read before and after a volley.
 */
using static Rookfall.Tests.Yard;

namespace Rookfall.Tests;

public sealed class EnemyTests
{
    [Fact]
    public void An_undisturbed_enemy_walks_his_beat_round_and_round()
    {
        using var yard = With(1);
        var enemy = Enemies[0];

        // Each wait starts where the last one ended, so the points must be reached in this order,
        // with a halt at each.
        foreach (int point in (int[])[1, 0, 1])
            yard.Game.RunUntil(() => IsAt(enemy, enemy.MovePoints[point]) && !enemy.IsMoving);

        Assert.False(Flow.EnemiesAlerted);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)] // On the pillar, which nobody can reach.
    public void A_quiet_kill_is_looked_into_before_the_alarm_is_raised(int victimsPost)
    {
        using var yard = With(victimsPost, 1);
        // A range of 20 takes in both victims: from the witness's post at (3, 16) the ground post
        // is 5 units away and the pillar top about 10.6.
        FiringManager.instance!.SuspiciosRange = 20;
        var witness = Enemies[1];

        Hit(Enemies[0], Health);
        yard.Game.Run(1);
        Assert.False(Flow.EnemiesAlerted);
        Assert.True(witness.DeployedBody.SupsiciousIcon.IsActive);

        yard.Game.RunUntil(() => Flow.EnemiesAlerted, seconds: 6);
        // Height is left out because the pillar's top is 4 units up: the witness can only come to
        // its foot, and that has to be enough to raise the alarm.
        Assert.InRange(Vector2.Distance(witness.Transform.Position.XZ, Enemies[0].Transform.Position.XZ), 0, 2);
        yard.Game.RunUntil(() => IsAt(witness, witness.CoverPoint));
        Assert.False(witness.DeployedBody.SupsiciousIcon.IsActive);
    }

    [Fact]
    public void Volleys_miss_an_agent_in_cover_and_hit_one_out_of_it()
    {
        using var yard = With(0);
        var enemy = Enemies[0];
        Hit(enemy, 1);

        yard.Game.RunUntil(() => IsFiring(enemy));
        Assert.True(IsAt(enemy, enemy.CoverPoint));
        yard.Game.RunUntil(() => !IsFiring(enemy));
        int tracers = enemy.myVarientWeapon!.IndexOfPoolBullet;
        Assert.InRange(tracers, 2, 5);
        Assert.Equal(100, Agent.CurrentHealth);

        yard.StandExposed();
        yard.Game.RunUntil(() => IsFiring(enemy));
        yard.Game.RunUntil(() => !IsFiring(enemy));
        // A volley that hits takes 10 health once, from 100 to 90, and draws no tracer from the
        // pool, so the index stays where the missed volley left it.
        Assert.Equal((100 - Damage, tracers), (Agent.CurrentHealth, enemy.myVarientWeapon.IndexOfPoolBullet));
    }

    [Fact]
    public void An_enemy_of_a_later_stop_neither_fires_nor_shows_his_marker_until_the_agent_is_there()
    {
        using var yard = new Yard([1, 1], yard =>
        {
            yard.AddEnemy(1);
            yard.AddEnemy(1, stop: 1);
        });
        var (later, marker) = (Enemies[1], ItemHudDisplayManager.instance!.MyHudUis[1]);
        Flow.AlertAll();

        Assert.False(yard.Game.TryRunUntil(() => IsFiring(later) || marker.Icon.IsActive, 15));
        // One kill is all the first stop asks for, so this death sends the agent on to the second.
        Hit(Enemies[0], Health);
        yard.Game.RunUntil(() => IsFiring(later));
        Assert.True(marker.Icon.IsActive);
        Assert.Same(marker, yard.Game.Find<HudUiScript>());
    }

    [Fact]
    public void A_two_gun_enemy_fires_both_and_changes_cover_after_each_volley()
    {
        using var yard = new Yard([1], yard => yard.AddEnemy(0, hasTwoGuns: true));
        var enemy = Enemies[0];
        Flow.AlertAll();

        yard.Game.RunUntil(() => enemy.ChangingCover);
        int right = enemy.myVarientWeapon!.IndexOfPoolSound, left = enemy.myVarientWeapon_Left_For2HandedEnemyOnly!.IndexOfPoolSound;
        Assert.InRange(right + left, 3, 5);
        // The guns take turns, beginning with the right: 5 rounds split 3 and 2, 4 rounds split 2
        // and 2, so the right leads by one at most.
        Assert.InRange(right - left, 0, 1);

        yard.Game.RunUntil(() => IsAt(enemy, enemy.CoverPoint2HandedEnemy) && !enemy.ChangingCover);
        Assert.Equal(enemy.CoverDirectionOnPoint_2HandedEnemy, enemy.myVarientAnimator.GetFloat("cover_direction"));
        yard.Game.RunUntil(() => IsAt(enemy, enemy.CoverPoint));
    }

    [Fact]
    public void A_survival_sniper_paints_the_agent_and_fires_only_while_the_weapon_is_drawn()
    {
        using var yard = new Yard([1], style: MissionStyleType.Survival, cast: yard =>
        {
            yard.AddEnemy(0);
            yard.Set.EnemyVariantionSetToUse = Armoury.SniperVariant;
        });
        var (laser, level) = (Enemies[0].myVarientWeapon!.laser!, LevelDataHandler.instance!);

        Assert.False(yard.Game.TryRunUntil(() => IsFiring(Enemies[0]), 15));
        Assert.Equal((true, level.enemyAiLaserTargets[0]), (laser.IsOn, laser.target));
        Near.Equal(level.enemyAiLaserTargets[0].Position, laser.line!.Points[1], within: 0.5f);

        yard.StandExposed();
        yard.Game.RunUntil(() => laser.target == level.enemyAiLaserShootTarget);
        // The laser gives a warning: once it has moved to the shoot target, the agent is unhurt
        // for 2 seconds and must be hit within the next 3.
        Assert.False(yard.Game.TryRunUntil(() => Agent.CurrentHealth < 100, 2));
        yard.Game.RunUntil(() => Agent.CurrentHealth < 100, seconds: 3);
        Assert.False(laser.IsOn);
    }

    [Fact]
    public void A_head_shot_takes_the_hat_and_a_death_drops_body_and_gun_until_they_are_hidden()
    {
        using var yard = With(0, 1);
        var body = Enemies[0].DeployedBody;
        var (hat, head) = (body.BodyPresetInUse.BodyVariantData.HatToTakeOff!, body.myBodyPartsHitBoxs.Single(part => part.IsHead));

        // A head part judges by the second figure, the head damage: 99 leaves a man of 100 health
        // alive and 100 kills him.
        Assert.Equal((false, true), (head.CheckKillableDamge(10, Health - 1), head.CheckKillableDamge(10, Health)));
        Assert.True(head.GetDamage(10, Health, IsExplosiveShot: false, PerkBulletType.None, CanHideBody: true, IsFromBullet: true));
        // A hit on the dead man reports false and must leave the counts below at 1.
        Assert.False(head.GetDamage(10, Health, IsExplosiveShot: false, PerkBulletType.None, CanHideBody: true, IsFromBullet: true));
        Assert.Equal((1, 1, 1), (Flow.TotalKills, Flow.TotalHeadShot, Flow.TotalBulletHit));

        yard.Game.Run(4.5);
        Assert.All([head.Object, hat, body.WeaponInHand!], fallen => Assert.InRange(Sight.MiddleOf(fallen.Transform).Y, 0, 0.6f));
        yard.Game.Run(1);
        Assert.False(body.Object.IsActive || body.WeaponInHand!.IsActive);
    }

    [Theory]
    [InlineData(VariantCode.Any, false, false, 0, 7)]
    [InlineData(VariantCode.Any, false, true, 0, 6)]
    [InlineData(VariantCode.FirstGang, false, false, 0, 3)]
    [InlineData(VariantCode.SecondGang, false, false, 4, 6)]
    [InlineData(VariantCode.Grassy, false, false, 9, 11)]
    [InlineData(VariantCode.SecondGang, true, false, 7, 7)]
    [InlineData(8, false, false, 8, 8)]
    public void A_variant_code_draws_from_its_group(int code, bool hasTwoGuns, bool isSurvival, int first, int last)
    {
        using var game = TestGame.Empty();

        // The draws must cover the whole range without a gap or a stranger, which is why there are
        // 200 for at most 8 values. The flag goes in by reference, so a change made to it in one
        // draw carries over to the next.
        var drawn = Enumerable.Range(0, 200).Select(_ => VariantCode.ForEnemy(code, ref hasTwoGuns, isSurvival));

        Assert.Equal(Enumerable.Range(first, last - first + 1), drawn.Distinct().Order());
    }
}
