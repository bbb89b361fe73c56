/*
 * Plays real missions with an expert bot and compares the event counters with what the missions
 * themselves report. One test adds up kills and head shots over levels 9 to 12, and the other lets
 * a mission run until two med kits are spent. The totals are read through Counted once play has
 * stopped.
 */
using static Rookfall.Tests.EventSteps;
using static UserEngagementContent.AchievementType;

namespace Rookfall.Tests;

/// <summary>Each kind of achievement is counted by its own event, in real play.</summary>
public sealed class DeedTests
{
    [Fact]
    public void Missions_count_their_kills_barrels_and_wins()
    {
        using var game = TestGame.Launch(level: 9, medKits: 20);
        var bot = new Bot(game, Skill.Expert);
        var (enemies, headShots) = (0, 0);
        for (int level = 9; level <= 12; level++)
        {
            game.EnterMission();
            var mission = GameManager.instance!;
            bot.PlayUntil(() => mission.gameplayState == GameplayState.Won);
            // Read at the win, while the mission's objects still exist; the VipAi objects are
            // added to the dead enemies.
            enemies += LevelObjectsSpawner.instance!.enemyAis.Count(enemy => enemy.IsDead) + game.FindAll<VipAi>().Count();
            headShots += mission.TotalHeadShot;
            bot.PlayUntil(() => mission.IsDestroyed);
        }

        Assert.Equal((4, 1, enemies, headShots), (Counted(WinLevel), Counted(KillBoss), Counted(KillEnemy), Counted(ShootHeadshot)));
        Assert.InRange(Counted(KillEnemyWithPistol), 1, bot.Used["pistol"]);
        Assert.InRange(Counted(KillEnemyWithSniper), 1, bot.Used["rifle"]);
        Assert.InRange(Counted(ShootExplosive), 1, bot.Used["barrel"] + bot.Used.GetValueOrDefault("grenade"));
        // A head shot is no explosive kill, so the kills without head shots are the upper bound.
        Assert.InRange(Counted(KillEnemyWithExplosive), 1, enemies - headShots);
    }

    [Fact]
    public void Every_med_kit_that_is_spent_is_counted()
    {
        using var game = TestGame.Launch(level: 7, medKits: 2);
        game.EnterMission();
        new Bot(game, Skill.Expert).PlayUntil(() => GameManager.instance!.TotalKills > 0);
        game.Run(3);
        // After this one press nobody plays: the mission runs on by itself until it ends.
        game.World.Input.Press(ControllerManager.instance!.MainFireBtn.Transform.Position.XY);
        game.RunUntil(() => GameManager.instance!.gameplayState != GameplayState.OnGoing, seconds: 600);
        Assert.Equal(2, Counted(UseMedKits));
    }
}
