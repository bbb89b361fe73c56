/*
 * Plays missions built around a boss, a VIP or civilians and checks how each goes on or ends. The
 * Yard tests cast their own characters, raise the alarm by Flow.AlertAll, a hit or ravens, and
 * step the game until a state is reached. The two tests on VipMission use aimed shots in a
 * campaign level instead. Boss and Flow read static instances, so they need a running game behind
 * them.
 */
using static Rookfall.Tests.Yard;

namespace Rookfall.Tests;

public sealed class BossAndVipTests
{
    private static readonly Vector3[] Escape = [new(0, 0, 20), new(3, 0, 20), new(6, 0, 20), new(9, 0, 20)];

    private static BossAi Boss => LevelObjectsSpawner.instance!.bossAis[0];

    [Fact]
    public void The_boss_fires_once_from_each_stop_draws_the_agent_on_and_stands_at_the_last()
    {
        using var yard = Chase();
        Assert.False(yard.Game.TryRunUntil(() => Boss.IsMoving, 5));
        Flow.AlertAll();

        // Stop 2 comes three times because the boss has no further point and goes on firing from
        // there. Waiting for his flash to go out keeps one volley from being counted as two.
        foreach (int stop in (int[])[0, 1, 2, 2, 2])
        {
            yard.Game.RunUntil(() => IsFiring(Boss));
            Assert.Equal((stop, stop + 1, true), (Boss.MoveIndex, Agent.MoveIndex, IsAt(Boss, Boss.MovePoints[stop])));
            yard.Game.RunUntil(() => !IsFiring(Boss));
        }

        Assert.Equal(GameplayState.OnGoing, Flow.gameplayState);
    }

    [Fact]
    public void The_boss_shrugs_off_blasts_head_shots_and_perks()
    {
        using var yard = Chase();

        Boss.GetDamage(0, 0, IsHead: false, IsExplosiveShot: true, PerkBulletType.None, CanHideBody: true, IsFromBullet: false);
        // This shot offers 10 as body damage and 500 as head damage; health must fall from 100 to
        // 90, so the head figure is not used. The two seconds give a burn time to show.
        Boss.GetDamage(10, 500, IsHead: true, IsExplosiveShot: false, PerkBulletType.Fire, CanHideBody: true, IsFromBullet: true);
        yard.Game.Run(2);

        Assert.Equal((Health - 10, false), (Boss.CurrentHealth, Boss.IsPerkEffectOn));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_boss_whom_ravens_finish_before_the_last_stop_ends_the_mission(bool isAgentRunning)
    {
        using var yard = Chase();
        Hit(Boss, Health - 5);
        if (isAgentRunning)
            yard.Game.RunUntil(() => Agent.Moving);

        LevelObjectsSpawner.instance!.CheckCallForRavenAttack(0);
        yard.Game.RunUntil(() => Flow.gameplayState == GameplayState.Won, seconds: 10);
        // Six more seconds outlast the moment when an ordinary enemy's body is hidden; the boss's
        // must still be there.
        yard.Game.Run(6);

        Assert.True(Boss is { IsDead: true, MoveIndex: < 2, DeployedBody.Object.IsActive: true });
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    public void A_vip_waits_at_his_place_until_the_alarm_and_then_gets_away(int wait, int place)
    {
        using var yard = new Yard([1], yard => yard.Set.VipSpwanPoints = [yard.Walker(wait, Escape)]);
        var vip = yard.Game.Find<VipAi>();

        yard.Game.Run(30);
        // With wait 0 he stays at his spawn point, x = 0; with wait 2 he has gone two points along
        // the route, to x = 6, and holds there.
        Near.Equal(Escape[place], vip.Transform.Position, within: 0.2f);

        Flow.AlertAll();
        yard.Game.RunUntil(() => Flow.gameplayState == GameplayState.Lose, seconds: 4);
        Near.Equal(Escape[^1], vip.Transform.Position, within: 0.2f);
    }

    [Fact]
    public void A_vip_shot_on_his_last_step_wins_the_mission()
    {
        using var yard = new Yard([1], yard => yard.Set.VipSpwanPoints = [yard.Walker(wait: 0, Escape)]);
        var vip = yard.Game.Find<VipAi>();
        Flow.AlertAll();

        // He is close to the end but has not arrived, which would lose the mission, so a kill
        // still counts.
        yard.Game.RunUntil(() => Vector3.Distance(vip.Transform.Position, Escape[^1]) < 0.3f);
        Hit(vip, Health);
        yard.Game.Run(2);

        Assert.Equal(GameplayState.Won, Flow.gameplayState);
    }

    [Fact]
    public void The_vip_is_said_to_run_from_the_alarm_until_he_falls()
    {
        using var game = VipMission();
        var (vip, sign) = (game.Find<VipAi>(), game.Mission.VipIsRunningObject);

        game.Shoot(Session.ChestOf(vip));
        Assert.True(game.TryRunUntil(() => sign.IsActive, seconds: 1));

        // He runs across the sight, so a shot may miss him.
        for (int shot = 0; shot < 5 && !vip.IsDead; shot++)
            game.Shoot(Session.ChestOf(vip));

        // The guard is still alive, so the VIP's death does not end this mission, unlike in a yard
        // without enemies.
        Assert.Equal((true, false, GameplayState.OnGoing), (vip.IsDead, sign.IsActiveSelf, game.Mission.gameplayState));
    }

    [Fact]
    public void A_shot_that_kills_the_vip_and_alerts_his_guard_says_nothing_of_him_running()
    {
        using var game = VipMission();
        var vip = game.Find<VipAi>();

        game.Shoot(Session.HeadOf(vip));

        Assert.True(vip.IsDead && game.Mission.EnemiesAlerted);
        Assert.False(game.TryRunUntil(() => game.Mission.VipIsRunningObject.IsActiveSelf, seconds: 5));
    }

    [Fact]
    public void A_dead_civilian_counts_for_nothing_and_raises_the_alarm()
    {
        using var yard = new Yard([1], yard =>
        {
            yard.AddEnemy(1);
            yard.Set.CivilainSpwanPoints = [yard.Walker(wait: -1, Escape), yard.Walker(wait: 0, Escape)];
        });
        var (stroller, bystander) = (yard.Game.FindAll<CivilianAi>().First(), yard.Game.FindAll<CivilianAi>().Last());
        // Wait -1 sets a civilian strolling before the alarm, and wait 0 keeps him where he
        // spawned. The check also proves which of the two First and Last have picked.
        Assert.Equal((true, false), (stroller.Transform.Position != Escape[0], bystander.Transform.Position != Escape[0]));

        Hit(stroller, 1);
        yard.Game.Run(0.3);

        // The total of 1 is the enemy from post 1; the civilian adds nothing to it, to the kills
        // or to the hits.
        Assert.Equal((true, 0, 1, 0), (Flow.EnemiesAlerted, Flow.TotalKills, Flow.TotalEnemies, Flow.TotalBulletHit));
        Assert.Equal(bystander.Run_MoveSpeed, bystander.myNavAgent.Speed);
        Assert.Single(ItemHudDisplayManager.instance!.MyHudUis);
    }

    /// <summary>The campaign's first VIP mission, with the agent in cover before the VIP and one guard.</summary>
    private static TestGame VipMission()
    {
        var game = TestGame.Launch(level: Campaign.Missions.First(mission => mission.Plan.HasVip).Level);
        game.EnterMission();
        game.RunUntilInCover();
        Assert.Single(game.Enemies);
        return game;
    }

    /// <summary>
    /// The boss spawns 2 units beside his first point, and his points lie 20 units ahead of the
    /// stops at x = 0, 30 and 60.
    /// </summary>
    private static Yard Chase() => new([1, 1, 1], yard =>
        yard.Set.BossSpwanPoints = yard.Walker(wait: -1, new(2, 0, 20), new(0, 0, 20), new(30, 0, 20), new(60, 0, 20)));
}
