/*
 * Sends agents across a small yard of solid boxes and checks the way they take as well as where
 * they end. Launch loads the yard as a scene and puts an agent at the origin; SetDestination then
 * gives it a path at once, and game steps walk it until HasPath turns false.
 */
namespace Rookfall.Tests;

public sealed class NavAgentTests
{
    // A wall across the way, a platform 3 high with a ramp up to it, and a tower with none.
    private static readonly SolidGeometry Yard = new(
    [
        new(new(0, -0.5f, 0), new(80, 1, 80)),
        new(new(0, 0.5f, 5), new(10, 1, 0.3f)),
        new(new(20, 2.9f, 0), new(8, 0.2f, 8)),
        new(new(20, 1.41f, -7), new(2, 0.2f, MathF.Sqrt(45)), Quaternion.Euler(-Maths.Atan2(3, 6), 0, 0)),
        new(new(-20, 4, 0), new(6, 8, 6)),
    ]);

    /// <summary>
    /// The goals lie behind the wall, close behind it, beneath the platform and on top of it. (20,
    /// 0, 1) and (20, 3, 1) differ only in height, so the path has to tell the two floors apart. At
    /// speed 60 the agent covers about a metre per frame.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 2)]
    [InlineData(0, 0, 5.4f, 60)]
    [InlineData(20, 0, 1, 5)]
    [InlineData(20, 3, 1, 5)]
    [InlineData(22, 3, 2, 60)]
    public void An_agent_walks_around_and_over_things_and_arrives_at_any_speed(float x, float y, float z, float speed)
    {
        using var game = Launch(out var agent);
        agent.Speed = speed;

        agent.SetDestination(new(x, y, z));
        while (agent.HasPath)
        {
            var before = agent.Transform.Position;
            game.Step();
            // Bounds each step, so the agent cannot jump: at speed 60 it may move at most 60 / 60
            // * 1.5 + 0.1 = 1.6.
            Assert.InRange(Vector3.Distance(before, agent.Transform.Position), 0, speed * Time.Delta * 1.5f + 0.1f);
            Assert.False(Yard.Overlaps(agent.Transform.Position + Vector3.Up * 0.7f, 0.15f), $"In a wall at {agent.Transform.Position}.");
        }

        Assert.Equal(new(x, y, z), agent.Transform.Position);
    }

    [Fact]
    public void A_destination_out_of_reach_gives_the_nearest_point_that_is_not()
    {
        using var game = Launch(out var agent);

        agent.SetDestination(new(-18, 8, 0));
        game.RunUntil(() => !agent.HasPath);

        // The goal is the roof of the tower, whose near face stands at x = -17. The closest
        // reachable ground is a little in front of it, as the agent keeps its distance from walls.
        Near.Equal(new(-16.6f, 0, 0), agent.Transform.Position, 0.3f);
    }

    [Fact]
    public void A_stopped_agent_keeps_its_path_and_faces_the_way_it_walks()
    {
        using var game = Launch(out var agent);
        agent.SetDestination(new(7, 0, 0));

        agent.IsStopped = true;
        game.Run(1);
        Assert.Equal(Vector3.Zero, agent.Transform.Position);

        agent.IsStopped = false;
        game.Run(1);
        // One second of walking covers exactly Speed, as long as that is less than the 7 to the
        // goal. The second spent stopped must not be made up for.
        Near.Equal(new(agent.Speed, 0, 0), agent.Transform.Position, 0.01f);
        Near.Equal(Vector3.Right, agent.Transform.Forward, 0.01f);
    }

    private static TestGame Launch(out NavAgent agent)
    {
        var game = TestGame.WithScenes(() => new SceneObject("Yard").Add(new SceneryCollider { Geometry = Yard }));
        agent = new SceneObject("Agent").Add<NavAgent>();
        return game;
    }
}
