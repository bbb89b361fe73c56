/*
 * Tests the maps as geometry, without playing a mission. For each stop of a map, a StopCheck tests
 * sight lines, walking routes and camera routes against the map's solids and passes faults to a
 * callback, so one run lists them all. A separate test proves that a map can be collided with
 * before its meshes are drawn.
 */
namespace Rookfall.Tests;

public sealed class MapTests
{
    /// <summary>
    /// In degrees to either side of the stop's view.
    /// </summary>
    private const float WidestAim = 13.5f;
    /// <summary>
    /// Applies to one leg of a walk, not to the sum of its legs.
    /// </summary>
    private const float LongestRun = 40;

    public static TheoryData<string> MapNames => [.. Maps.All.Select(map => map.Name)];

    [Theory]
    [MemberData(nameof(MapNames))]
    public void Every_stop_can_be_seen_walked_and_left(string name)
    {
        var map = Maps.All.Single(map => map.Name == name);
        var faults = new List<string>();
        foreach (var stop in map.Stops)
        {
            var check = new StopCheck(stop, map.Geometry, fault => faults.Add($"{stop.Name}: {fault}"));
            check.Posts();
            check.Extras();
            check.Ways();
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_map_draws_nothing_until_it_is_looked_at()
    {
        int drawings = 0;
        // The counter rises inside the drawing function, so it tells how often the body has been
        // drawn.
        var map = new Map("Yard", new Lighting(), site => site.Plot(-5, 5, -5, 5).Raised(2).Ground(Paints.Sand).Site
            .Body(m => m.Box(1, ++drawings, 1)));
        using var game = TestGame.Empty();
        var root = map.Build().Root;
        game.Step();

        Assert.True(Physics.Raycast(new(Vector3.Up * 5, Vector3.Down), 10, Layers.Shootable, out var hit));
        // The ground is raised to 2 and the ray falls from 5, hence 3; the 0 shows that the
        // collision needed no drawing.
        Assert.Equal((3, 0), (hit.Distance, drawings));
        // Reading Mesh.Data is what sets off the drawing, and the count afterwards shows it ran
        // once.
        Assert.All(root.GetAllInTree<MeshRenderer>(), renderer => Assert.NotEmpty(renderer.Mesh.Data.Indices));
        Assert.Equal(1, drawings);
    }

    private sealed class StopCheck(Stop stop, SolidGeometry solids, Action<string> report)
    {
        private static readonly Vector3 StandingHead = Vector3.Up * 1.6f;

        public void Posts()
        {
            foreach (var (i, post) in stop.Posts.Index())
            {
                Seen($"post {i}", post.Cover.Head);
                Expect(!stop.Barrels.Any(barrel => Hides(barrel, 1.15f, post.Cover.Head)), $"post {i} is behind a barrel");
                // The box reaches from 1 below the other head to 0.2 above it. The post is
                // compared with itself too, but Hides ignores what lies within the last metre, so
                // it does not hide itself.
                Expect(
                    !stop.Posts.Any(other => Hides(other.Cover.Head + Vector3.Down, 1.2f, post.Cover.Head)),
                    $"post {i} is behind another");
                Seen($"spawn of post {i}", post.Spawn + StandingHead);
                Walkable($"beat of post {i}", [.. post.Patrol, post.Cover.Position]);
                if (post.SecondCover is { } second)
                {
                    Seen($"second cover of post {i}", second.Head);
                    Walkable($"way to the second cover of post {i}", [post.Cover.Position, second.Position]);
                }
            }
        }

        public void Extras()
        {
            // A chest left at the default position counts as no chest.
            if (stop.Chest != default)
                Seen("chest", stop.Chest + Vector3.Up * 0.55f);
            if (stop.Boss is { } boss)
                Seen("boss", boss.Head);
            foreach (var (i, barrel) in stop.Barrels.Index())
            {
                Seen($"barrel {i}", barrel + Vector3.Up * 0.8f);
                // The sphere's lowest point is 0.25 above the barrel's foot (0.6 - 0.35), so the
                // ground it stands on does not count.
                Expect(!solids.Overlaps(barrel + Vector3.Up * 0.6f, 0.35f), $"barrel {i} stands in something");
            }

            foreach (var (i, walk) in stop.Walks.Index())
                Walkable($"walk {i}", walk);
            Walkable("escape", stop.Escape);
        }

        public void Ways()
        {
            Walkable("run in", [stop.Entry, stop.Cover.Position]);
            Expect(CameraRoute.Opening(stop, solids).IsClearOf(solids), "the opening camera route touches something");
            foreach (var next in stop.Next)
            {
                Walkable($"run to {next.Name}", [stop.Cover.Position, next.Cover.Position]);
                Expect(CameraRoute.Between(stop, next, solids).IsClearOf(solids), $"the camera route to {next.Name} touches something");
                // Checked only where both stops have a boss; he may run 80 on a leg, twice the
                // usual limit.
                if (stop.Boss is { } boss && next.Boss is { } nextBoss)
                    Walkable($"boss's run to {next.Name}", [boss.Position, nextBoss.Position], 2 * LongestRun);
            }

            // Posts up to three stops ahead must stay unseen, or the player would notice enemies
            // before their turn. The test takes a standing head at each patrol point.
            foreach (var later in Following(stop, depth: 3))
            {
                foreach (var (i, post) in later.Posts.Index())
                {
                    bool shows = post.Patrol.Any(point => solids.IsClear(stop.Pivot, point + StandingHead));
                    Expect(!shows, $"post {i} of {later.Name} can be seen from here");
                }
            }
        }

        /// <summary>
        /// Lists a stop's successors, each followed by its own: for a line A, B, C, D, depth 3 from
        /// A gives B, C, D. The depth also ends the recursion if stops form a loop, and a stop
        /// reached by two ways appears twice.
        /// </summary>
        private static IEnumerable<Stop> Following(Stop from, int depth) =>
            depth == 0 ? [] : from.Next.SelectMany(next => Following(next, depth - 1).Prepend(next));

        /// <summary>
        /// Tests a box 0.8 wide standing on the foot. It hides the point only if the ray meets it
        /// more than 1 before the point: with the point at 10, a hit at 8.5 hides it and one at 9.3
        /// does not.
        /// </summary>
        private bool Hides(Vector3 foot, float height, Vector3 point) =>
            new SolidBox(foot + Vector3.Up * height / 2, new(0.8f, height, 0.8f))
                .Raycast(new(stop.Eye, (point - stop.Eye).Normalized), out float distance, out _)
            && distance < Vector3.Distance(stop.Eye, point) - 1;

        /// <summary>
        /// Turning the direction into the view's own frame makes a yaw of 0 dead ahead. The line
        /// must be clear from both the eye and the pivot.
        /// </summary>
        private void Seen(string what, Vector3 point)
        {
            float aside = (stop.View.Inverted * (point - stop.Eye)).Yaw;
            Expect(MathF.Abs(aside) <= WidestAim, $"{what} is {aside:0} degrees off centre");
            Expect(solids.IsClear(stop.Eye, point) && solids.IsClear(stop.Pivot, point), $"{what} is hidden");
        }

        /// <summary>
        /// Fewer than two points make no leg and thus no fault.
        /// </summary>
        private void Walkable(string what, IReadOnlyList<Vector3> points, float longest = LongestRun)
        {
            var way = new List<Vector3>();
            foreach (var (leg, (from, to)) in points.Zip(points.Skip(1)).Index())
            {
                Expect(solids.Walkable.FindPath(from, to, way), $"{what} is blocked on leg {leg}");
                // Zipping the way with itself, shifted by the start, measures each piece: start S
                // and corners A, B give S to A plus A to B.
                Expect(way.Prepend(from).Zip(way, Vector3.Distance).Sum() <= longest, $"{what} is too long");
            }
        }

        private void Expect(bool holds, string fault)
        {
            if (!holds)
                report(fault);
        }
    }
}
