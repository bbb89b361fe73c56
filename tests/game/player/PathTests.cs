/*
 * Follows the agent along a route of three stops: he moves on when a stop's gunmen are dead and
 * wins after the last. The tests kill gunmen in various orders, or pause or fell the agent at
 * awkward moments, then check that he, the camera and the controls still arrive. ThreeStops is
 * only a recipe; each test starts its own game from it, with InCover or, before he has reached
 * cover, with Begin.
 */
namespace Rookfall.Tests;

public sealed class PathTests
{
    private static readonly Drill ThreeStops = new() { Stops = [[-2, 2], [-4], [4]], Level = 1 };

    [Fact]
    public void Each_cleared_stop_sends_the_agent_on_and_the_last_wins()
    {
        using var game = ThreeStops.InCover();

        game.Kill(0, 1);
        // The agent lingers about a second after the last kill: he is still there at 0.9 s and on
        // his way by 1.1 s.
        game.Run(0.9);
        Assert.False(game.Agent.Moving);
        game.Run(0.2);
        Assert.True(game.Agent.Moving);
        Assert.False(game.Agent.PlayerAvaiable(0));

        game.RunUntilInCover(1);
        game.Kill(2);
        game.RunUntilInCover(2);
        game.Kill(3);
        game.RunUntilWon();
        Assert.Equal("4/4", game.MissionUi.NumberOfEnemies.Text);
    }

    // A stop's own gunmen are 0 and 1, then 2, then 3. Each digit is a death; a dot lets the agent go as far as he will.
    [Theory]
    [InlineData("0.1.2.3")]
    [InlineData("0123")]
    [InlineData(".0123")]
    [InlineData(".012.3")]
    [InlineData(".32.10")]
    [InlineData(".03.1.2")]
    public void No_order_of_kills_strands_the_agent_or_the_camera(string deaths)
    {
        using var game = ThreeStops.Begin();
        foreach (char death in deaths)
        {
            if (death != '.')
            {
                // Subtracting '0' turns the digit into an index. No frame runs between digits, so
                // "0123" kills all four at the same moment.
                game.Enemies[death - '0'].KillAi(false, false, true);
                continue;
            }

            game.Run(20);
            // The agent should stand where the nearest living gunman is: in ".32.10" he stays at
            // the first stop, as 0 and 1 still live. Min throws on an empty sequence, so a dot may
            // not follow the last death.
            int firstAlive = game.Enemies.Where(enemy => !enemy.IsDead).Min(enemy => enemy.MovePointCheckId);
            Assert.Equal(firstAlive + 1, game.Agent.MoveIndex);
        }

        game.RunUntilWon();
        var behindAgent = game.Agent.myNavMeshAgent.Transform.Position - CiniCameraController.instance!.CameraBaseHolder.Transform.Position;
        Assert.InRange(behindAgent.Length(), 4, 7);
    }

    [Fact]
    public void Pausing_on_the_way_does_not_lose_the_controls()
    {
        using var game = ThreeStops.InCover();
        game.Kill(0, 1);
        game.RunUntil(() => game.Agent.Moving);

        game.Tap(game.MissionUi.PauseBtn);
        game.TapWhenReady(game.MissionUi.PauseScreenResumeBtn);
        // Resuming must not hand back the fire button early, since the agent is still between
        // stops.
        Assert.False(game.CanTap(game.Agent.MainFireBtn));

        game.RunUntilInCover(1);
        Assert.True(game.CanTap(game.Agent.MainFireBtn));
    }

    [Fact]
    public void An_agent_who_falls_just_after_the_last_kill_wins_once_revived()
    {
        using var game = new Drill { Style = MissionStyleType.Boss, Stops = [[3]], Health = 30 }.InCover();
        game.Shoot(Session.ChestOf(game.Find<BossAi>()));
        // The blow lands before the win is declared, so the mission is lost for now and must still
        // be won after the revival.
        game.Agent.PlayerTakeDamage(100);

        game.TapAndWatch(game.MissionUi.BtnLoseRevive);

        game.RunUntilWon();
    }
}
