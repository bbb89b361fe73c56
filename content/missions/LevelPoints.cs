namespace Rookfall.Content;

/// <summary>Turns a map's stops and posts into the points of one data set.</summary>
public sealed class LevelPoints(LevelDataSet set, Map map)
{
    private const float CameraTurnRate = 6;

    /// <summary>The camera lands as late as if it had this many metres more to go than the agent.</summary>
    private const float CameraLag = 4;

    /// <summary>
    /// Makes a data set that is switched off, and lays it out when it is first switched on. A map holds dozens, and only one is played.
    /// </summary>
    public static LevelDataSet DataSet(string name, Transform parent, Map map, Action<LevelDataSet, LevelPoints> layOut)
    {
        var root = new SceneObject(name, parent);
        root.SetActive(false);
        var set = root.Add(new LevelDataSet
        {
            PlayerStartPosition = root.AddChild("Agent's start").Transform,
            CameraStartPosition = root.AddChild("Camera's start").Transform,
        });
        root.Add(new LaidOutOnDemand(() => layOut(set, new LevelPoints(set, map))));
        return set;
    }

    /// <summary>Lays the agent's path and the camera's routes through some stops, each with the kills that it takes.</summary>
    public void Path(IReadOnlyList<(Stop Stop, int Kills)> stops)
    {
        var (first, last) = (stops[0].Stop, stops[^1].Stop);
        var opening = CameraRoute.Opening(first, map.Geometry);
        List<Transform> covers = [AgentCover(first, stops[0].Kills, first.Entry)], routes = [Route(opening, first.View)];
        foreach (var ((from, _), (to, kills)) in stops.Zip(stops.Skip(1)))
        {
            covers.Add(AgentCover(to, kills, from.Cover.Position));
            routes.Add(Route(CameraRoute.Between(from, to, map.Geometry), from.View));
        }

        // The rig takes a stop's view from the route that leaves it, so the last stop needs one too.
        routes.Add(Route(new(last.Eye, last.Eye, last.Eye, last.Eye), last.View));

        Mark(set.PlayerStartPosition, SpwanGizmoType.Player, first.Entry, Quaternion.Facing((first.Cover.Position - first.Entry).Flat))
            .Object.Add(new MovePointsHolder { IsPlayer = true, MovePoints = [.. covers] });
        Mark(set.CameraStartPosition, SpwanGizmoType.CameraPos, opening.Start, first.View)
            .Object.Add(new MovePointsHolder { IsPlayer = true, MovePoints = [.. routes] });
    }

    /// <summary>The spawn point of an enemy who belongs to the agent's stop of this index.</summary>
    public Transform Enemy(string name, Post post, int stopIndex, Transform[] missPoints, float damage, bool hasTwoGuns = false) =>
        Spawn(name, SpwanGizmoType.Enemy, post.Spawn, post.Cover.Rotation, new()
        {
            MovePointCheckId = stopIndex,
            MovePoints = Points($"{name}, patrol", SpwanGizmoType.MovePointsEnemy, post.Patrol),
            EnemyCoverPoint = Cover($"{name}, cover", post.Cover),
            EnemyCoverPoint2HandedEnemy = hasTwoGuns && post.SecondCover is { } second ? Cover($"{name}, second cover", second) : null,
            Is2HandedEnemy = hasTwoGuns,
            EnemyMissFireParticalPoints = missPoints,
            EnemiesDamageToPlayer = damage,
        });

    public Transform Spawn(string name, SpwanGizmoType kind, Vector3 position, Quaternion rotation, MovePointsHolder path) =>
        Point(name, kind, position, rotation).Object.Add(path).Transform;

    public Transform Cover(string name, CoverSpot spot) => Point(name, SpwanGizmoType.EnemyCoverPoint, spot.Position, spot.Rotation)
        .Object.Add(new AiCoverPointData { CoverDirectionOnPoint = spot.Direction, CoverHeightOnPoint = spot.Height }).Transform;

    /// <summary>They face up, as the dirt flies.</summary>
    public Transform[] MissPoints(Stop stop) =>
        Points($"{stop.Name}, miss", SpwanGizmoType.EnemyMissFirePoints, stop.MissPoints, Quaternion.Facing(Vector3.Up));

    public Transform[] Points(string name, SpwanGizmoType kind, IEnumerable<Vector3> positions, Quaternion? rotation = null) =>
        [.. positions.Select((position, i) => Point($"{name} {i}", kind, position, rotation ?? Quaternion.Identity))];

    public Transform Point(string name, SpwanGizmoType kind, Vector3 position, Quaternion rotation) =>
        Mark(set.Object.AddChild(name).Transform, kind, position, rotation);

    public void Barrel(string name, Vector3 position) =>
        Barrels.Template.Create(Point(name, SpwanGizmoType.Explosive, position, Quaternion.Identity));

    private static Transform Mark(Transform point, SpwanGizmoType kind, Vector3 position, Quaternion rotation)
    {
        point.SetPose(position, rotation);
        return point.Object.Add(new GizmoShow { SpwanType = kind, ShowSize = 0.3f }).Transform;
    }

    private Transform AgentCover(Stop stop, int kills, Vector3 comingFrom)
    {
        var cover = stop.Cover;
        return Point(stop.Name, SpwanGizmoType.MovePointsPlayer, cover.Position, cover.Rotation).Object.Add(new PlayerMovePointData
        {
            NumberOfEnemies = kills,
            CoverDirectionGoingTowards = cover.Direction,
            CoverHeightGoingTowards = 1,
            CoverDirectionOnPoint = cover.Direction,
            CoverHeightOnPoint = cover.Height,

            CameraMoveSpeed = AgentRig.RunSpeed / AgentRig.SpeedMultiplier / (WayBetween(comingFrom, cover.Position) + CameraLag),
            CameraRotaionSpeed = CameraTurnRate,

            // The opening holds its view of the street, and the agent runs into it.
            CameraLookAtPlayer = comingFrom != stop.Entry,
        }).Transform;
    }

    private float WayBetween(Vector3 from, Vector3 to)
    {
        List<Vector3> corners = [];
        map.Geometry.Walkable.FindPath(from, to, corners);
        return corners.Prepend(from).Zip(corners, Vector3.Distance).Sum();
    }

    private Transform Route(CameraRoute curve, Quaternion view)
    {
        var route = Point("Camera route", SpwanGizmoType.MovePointsCamera, curve.Start, view).Object;
        foreach (var position in (ReadOnlySpan<Vector3>)[curve.Start, curve.FirstHandle, curve.SecondHandle, curve.End])
            route.AddChild("Control point").Transform.Position = position;
        return route.Add(new BezierCurveRoute { controlPoints = [.. route.Transform.Children] }).Transform;
    }

    private sealed class LaidOutOnDemand(Action layOut) : Component
    {
        protected override void OnCreate() => layOut();
    }
}
