/*
 * Checks two cameras: the one that follows the agent through campaign levels, and the free one of
 * the level viewer. The first test asserts on each step that the agent is in view, while its loop
 * clears one fight after another to make him run on. The second feeds keys and mouse moves to the
 * input and reads the camera's local transform.
 */
namespace Rookfall.Tests;

public sealed class CameraRigTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(11)]
    [InlineData(12)]
    public void The_camera_keeps_the_running_agent_in_view_and_settles_behind_each_cover(int level)
    {
        using var game = TestGame.Launch(level);
        game.EnterMission();
        var (agent, mission) = (ControllerManager.instance!, Campaign.Missions[level - 1]);
        game.Stepped += () => Assert.True(
            agent.MoveIndex == 0 || Screen.Bounds.Contains(agent.PlayerCamera.WorldToScreen(Shoulders()).XY),
            $"The agent is out of view on the way to stop {agent.MoveIndex}.");

        foreach (var (index, fight) in mission.Plan.Fights.Index())
        {
            game.RunUntil(() => agent.MoveIndex > index);
            game.Run(2);
            var (stop, camera) = (mission.Map[fight.StopName], agent.PlayerCamera.Transform);
            Near.Equal(stop.Eye, camera.Position, within: 0.1f);
            Assert.InRange(Quaternion.Angle(stop.View, camera.Rotation), 0, 0.5f);
            // FindAll returns a new list, so the loop is not disturbed if a death changes the list
            // of enemies.
            foreach (var enemy in Yard.Enemies.FindAll(enemy => enemy.MovePointCheckId == index))
                Yard.Hit(enemy, (int)enemy.MaxHealth);
        }

        Vector3 Shoulders() => agent.myNavMeshAgent.Transform.Position + Vector3.Up * 1.5f;
    }

    [Fact]
    public void The_free_camera_flies_and_turns_only_while_the_right_button_is_held()
    {
        using var game = TestGame.WithScenes(() => LevelViewScene.Build(Campaign.Missions[0]));
        var (camera, input) = (game.Find<EnvirmentCameraTesterScript>().Transform, game.World.Input);

        input.SetKey(Key.W, isDown: true);
        game.Run(1);
        Assert.Equal(Vector3.Zero, camera.LocalPosition);

        input.SetKey(Key.RightMouseButton, isDown: true);
        game.Run(1);
        Near.Equal(Vector3.Forward * 8, camera.LocalPosition, within: 0.01f);

        input.Move(input.Position + new Vector2(100, 50));
        game.Run(1);
        // A move of 100 by 50 turns the camera 0.2 for each unit: 20 sideways, and 10 up or down
        // with the sign reversed.
        Near.Equal(new(-10, 20, 0), camera.LocalAngles, within: 0.1f);
        Assert.Contains("FPS : 60", game.ShownTexts());
    }
}
