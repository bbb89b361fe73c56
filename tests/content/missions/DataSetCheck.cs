/*
 * Checks one data set against the solids of its map and returns the faults as text. Faults first
 * makes sure that stops and camera routes match in number, because the later sight checks index
 * one by the other, and then goes through agent, camera, enemies, civilians, VIPs, boss and chest.
 * Expect collects failures without stopping, so one call can report many. ExpectWalk answers
 * whether a way can be walked, and CanHit whether a point can be shot from a stop.
 */
namespace Rookfall.Tests;

/// <summary>Finds what would make a laid-out mission or wave unplayable. Each fault names the data set and the point.</summary>
internal sealed class DataSetCheck(LevelDataSet set, SolidGeometry solids)
{
    private const float WidestAim = 28;
    /// <summary>
    /// Pitch falls as the aim rises, so the upper limit is the negative one.
    /// </summary>
    private const float HighestAim = -22;
    private const float LowestAim = 16;
    private const float CameraClearance = 0.3f;
    private const float VipSecondsInSight = 4;
    private const float Stride = 0.25f;

    private static readonly Vector3 StandingHead = Vector3.Up * 1.6f;
    private static readonly Vector3 Breast = Vector3.Up * 1.3f;

    private readonly Transform[] stops = PathOf(set.PlayerStartPosition).MovePoints;
    /// <summary>
    /// Route i arrives at stop i and route i + 1 leaves it, which is why there is one more route
    /// than stops.
    /// </summary>
    private readonly Transform[] routes = PathOf(set.CameraStartPosition).MovePoints;
    private readonly List<string> faults = [];

    /// <summary>In survival, every post that a wave may draw.</summary>
    private IEnumerable<Transform> Enemies => set.survivalModeHelper?.allEnemyDatas.Select(post => post.enemyPoint) ?? set.EnemySpwanPoints;

    public List<string> Faults()
    {
        Expect(stops.Length > 0 && routes.Length == stops.Length + 1,
            set.CameraStartPosition, "needs one route for each stop, and one more");
        // Going on would let routes[stop + 1] run past the end of the array.
        if (faults.Count > 0)
            return faults;

        CheckAgentAndCamera();
        // Skipped in survival, where the posts are a pool to draw from, so a fixed count per stop
        // would not fit.
        if (set.survivalModeHelper is null)
            CheckCountsAndHealth();
        foreach (var enemy in Enemies)
            CheckEnemy(enemy);
        foreach (var civilian in set.CivilainSpwanPoints)
            ExpectRoute(civilian);
        foreach (var vip in set.VipSpwanPoints)
            CheckVip(vip);
        if (set.BossSpwanPoints is { } boss)
            CheckBoss(boss);
        // One stop with a clear shot is enough, whichever it is.
        if (set.ChestSpwanPoint is { } chest)
            Expect(Enumerable.Range(0, stops.Length).Any(stop => CanHit(stop, chest.Position + Vector3.Up * 0.55f)), chest, "is hidden");
        return faults;
    }

    private static MovePointsHolder PathOf(Transform point) => point.Object.Require<MovePointsHolder>();

    /// <summary>
    /// Gives the head position of someone using the cover, from the direction and height stored on
    /// the point. A height other than exactly 1 passes false to CoverSpot.
    /// </summary>
    private static Vector3 HeadAt(Transform cover)
    {
        var pose = cover.Object.Require<AiCoverPointData>();
        return new CoverSpot(cover.Position, cover.LocalRotation, (Peek)pose.CoverDirectionOnPoint, pose.CoverHeightOnPoint == 1).Head;
    }

    private void CheckAgentAndCamera()
    {
        ExpectWalk([set.PlayerStartPosition, .. stops]);
        // Zip ends with the stops, so the extra last route, which arrives at none, is not tested.
        foreach (var (route, stop) in routes.Zip(stops))
        {
            var curve = BezierCurve.Through(route.Children);
            // Samples the curve at 0 to 100 percent, both ends included, with a sphere of the
            // clearance radius.
            bool touches = Enumerable.Range(0, 101).Any(percent => solids.Overlaps(curve.At(percent / 100f), CameraClearance));
            Expect(!touches, stop, "is reached by a camera route through a wall");
        }
    }

    private void CheckCountsAndHealth()
    {
        foreach (var (index, stop) in stops.Index())
        {
            // The boss counts at every stop, since he moves along with the agent: three enemies,
            // one VIP and a boss make 5, and the stop must ask for exactly 5 kills.
            int targets = Enemies.Concat(set.VipSpwanPoints).Count(point => PathOf(point).MovePointCheckId == index)
                + (set.BossSpwanPoints is null ? 0 : 1);
            int kills = stop.Object.Require<PlayerMovePointData>().NumberOfEnemies;
            Expect(kills == targets && kills > 0, stop, $"asks for {kills} kills and has {targets} targets");
        }

        Expect(set.EnemyHealthMin > 0, set.Transform, "gives its enemies no health");
        Expect(set.VipSpwanPoints.Length == 0 || set.VipHealthMin > 0, set.Transform, "gives its VIP no health");
        Expect(set.BossSpwanPoints is null || set.BossHealthMin > 0, set.Transform, "gives its boss no health");
    }

    private void CheckEnemy(Transform enemy)
    {
        var path = PathOf(enemy);
        // OfType drops a cover that is null, so the array's length tells how many are set.
        Transform[] covers = [.. new[] { path.EnemyCoverPoint, path.EnemyCoverPoint2HandedEnemy }.OfType<Transform>()];
        // The enemy finds itself in this count, so 1 means that nobody else stands within 0.3.
        Expect(Enemies.Count(other => Vector3.Distance(other.Position, enemy.Position) < 0.3f) == 1, enemy, "is manned twice");
        Expect(path.EnemyMissFireParticalPoints.Length > 0, enemy, "has no miss points");
        Expect(path.EnemyCoverPoint is not null, enemy, "has no cover");
        Expect(!path.Is2HandedEnemy || covers.Length == 2 || set.survivalModeHelper is not null, enemy, "has two guns but no second cover");
        ExpectWalk([enemy, .. path.MovePoints, .. covers]);
        foreach (var cover in covers)
            Expect(CanHit(path.MovePointCheckId, HeadAt(cover)), cover, "cannot be hit from its stop");

        // Everywhere the enemy may show its head: standing at the spawn and the route points, and
        // leaning from its covers.
        Vector3[] heads = [.. path.MovePoints.Append(enemy).Select(point => point.Position + StandingHead), .. covers.Select(HeadAt)];
        // An enemy must stay hidden from the stops before its own; for check id 2 those are stops
        // 0 and 1.
        for (int earlier = 0; earlier < path.MovePointCheckId; earlier++)
            Expect(!heads.Any(head => solids.IsClear(PivotAt(earlier), head)), enemy, $"shows from {stops[earlier].Object.Name}");
    }

    private void CheckBoss(Transform boss)
    {
        var route = PathOf(boss).MovePoints;
        ExpectRoute(boss);
        Expect(route.Length == stops.Length, boss, $"has {route.Length} points for {stops.Length} stops");
        Expect(PathOf(boss).EnemyMissFireParticalPoints.Length > 0, boss, "has no miss points");
        // Point i of the route must be open to stop i. Take keeps a route that is too long,
        // already reported above, from asking for a stop that does not exist.
        foreach (var (stop, point) in route.Take(stops.Length).Index())
            Expect(CanHit(stop, HeadAt(point)), point, "cannot be hit from its stop");
    }

    /// <summary>
    /// Measures how long the VIP can be shot while escaping, seen from its own stop alone. A leg of
    /// 2.1 is cut into 8 strides; if 6 of their starting points can be hit, it adds 1.5 metres. The
    /// sum divided by the run speed must reach 4 seconds.
    /// </summary>
    private void CheckVip(Transform vip)
    {
        var path = PathOf(vip);
        Expect(CanHit(path.MovePointCheckId, vip.Position + StandingHead), vip, "waits out of sight");
        var way = ExpectRoute(vip);
        float metresInSight = way.Zip(way.Skip(1)).Sum(leg =>
        {
            // Rounds down, so a leg shorter than one stride adds nothing, and the division by
            // strides is not reached.
            int strides = (int)(Vector3.Distance(leg.First, leg.Second) / Stride);
            return Stride * Enumerable.Range(0, strides)
                .Count(i => CanHit(path.MovePointCheckId, Vector3.Lerp(leg.First, leg.Second, (float)i / strides) + Breast));
        });
        float seconds = metresInSight / AiTemplates.VipRunSpeed;
        Expect(seconds >= VipSecondsInSight, vip, $"can be hit for only {seconds:0.0} s of the escape");
    }

    /// <summary>
    /// An empty route is reported, yet the walk still runs: it has no legs and returns the start
    /// alone.
    /// </summary>
    private List<Vector3> ExpectRoute(Transform character)
    {
        Expect(PathOf(character).MovePoints.Length > 0, character, "has no route");
        return ExpectWalk([character, .. PathOf(character).MovePoints]);
    }

    /// <returns>The corners of the whole way.</returns>
    private List<Vector3> ExpectWalk(Transform[] points)
    {
        List<Vector3> way = [points[0].Position], corners = [];
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            // A path that ends short of the target is no arrival: its last corner must lie within
            // 0.2. The next leg starts from the point itself, not from that corner.
            bool arrives = solids.Walkable.FindPath(from.Position, to.Position, corners)
                && Vector3.Distance(corners[^1], to.Position) < 0.2f;
            Expect(arrives, to, $"cannot be walked to from {from.Object.Name}");
            way.AddRange(corners);
        }

        return way;
    }

    // The view from a stop is the pose of the route that leaves it.
    private Vector3 PivotAt(int stop) => routes[stop + 1].ToWorld(Vector3.Forward * ShoulderView.Back);

    /// <summary>
    /// Turns the direction into the frame of the leaving route, so yaw and pitch are measured from
    /// where the camera looks. The point must lie within both limits and have a clear line from the
    /// pivot.
    /// </summary>
    private bool CanHit(int stop, Vector3 point)
    {
        var aim = routes[stop + 1].Rotation.Inverted * (point - PivotAt(stop));
        return MathF.Abs(aim.Yaw) <= WidestAim && aim.Pitch is >= HighestAim and <= LowestAim && solids.IsClear(PivotAt(stop), point);
    }

    private void Expect(bool holds, Transform point, string fault)
    {
        if (!holds)
            faults.Add($"{set.Object.Name}: {point.Object.Name} {fault}");
    }
}
