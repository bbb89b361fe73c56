/*
 * Turns a mission's written plan into the spawn points, paths, health and damage of its data set.
 * DataSet hands LevelPoints a callback that runs when the set is first switched on; only then is a
 * MissionLayout made, which looks up its stops and runs LayOut. That lays the path, stages each
 * fight, then adds the boss or the VIP. Stage appends to the set's arrays, so LayOut must run only
 * once per set.
 */
namespace Rookfall.Content;

/// <summary>Fills the data set of one mission.</summary>
public sealed class MissionLayout(Mission mission, LevelDataSet set, LevelPoints points)
{
    /// <summary>
    /// One stop per fight in the plan's order, so one index serves both, and the enemies'
    /// MovePointCheckId as well.
    /// </summary>
    private readonly Stop[] stops = [.. mission.Plan.Fights.Select(fight => mission.Map[fight.StopName])];

    private MissionPlan Plan => mission.Plan;
    private Difficulty Difficulty => mission.Difficulty;

    public static LevelDataSet DataSet(Mission mission, Transform parent) =>
        LevelPoints.DataSet(mission.ToString(), parent, mission.Map, (set, points) => new MissionLayout(mission, set, points).LayOut());

    private static Quaternion Along(IReadOnlyList<Vector3> way) => Quaternion.Facing((way[^1] - way[0]).Flat);

    private void LayOut()
    {
        // The VIP's death counts as a kill at his stop, and so does the boss's leaving or dying at each of his.
        int principals = Plan.HasBoss || Plan.HasVip ? 1 : 0;
        // In Downtown's boss mission 2, 3 and 3 posts are manned, so the stops ask for 3, 4 and 4
        // kills. That is 11 in all, though Plan.Targets counts the boss once and gives 9.
        points.Path([.. stops.Zip(Plan.Fights, (stop, fight) => (stop, fight.MannedPosts.Count() + principals))]);
        foreach (var (index, fight) in Plan.Fights.Index())
            Stage(fight, index);

        (set.EnemyVariantionSetToUse, set.EnemyBodyVariantionSetToUse) = (mission.Case.Gang, VariantCode.Any);
        (set.EnemyHealthMin, set.EnemyHealthMax) = Difficulty.EnemyHealth;
        set.ChestSpwanPoint =
            points.Point("Chest", SpwanGizmoType.Chest, stops[0].Chest, Quaternion.Facing((stops[0].Eye - stops[0].Chest).Flat));
        if (Plan.HasBoss)
            AddBoss();
        if (Plan.HasVip)
            AddVip(stops[0]);
    }

    private void Stage(Fight fight, int index)
    {
        var stop = stops[index];
        var misses = points.MissPoints(stop);
        // This is lazy: the points are made when the array below is filled, and a second pass
        // would make them again. A post listed both for a gunman and for two guns yields two
        // enemies, both with two guns.
        var enemies = fight.MannedPosts.Select(post => points.Enemy(
            $"{stop.Name}, post {post}", Chosen(stop.Posts, post, stop, "post"), index, misses,
            Difficulty.EnemyDamage, hasTwoGuns: fight.TwoGunMen.Contains(post)));
        var civilians = fight.CivilianWalks
            .Select(walk => Civilian($"{stop.Name}, walk {walk}", Chosen(stop.Walks, walk, stop, "walk"), index));

        set.EnemySpwanPoints = [.. set.EnemySpwanPoints, .. enemies];
        set.CivilainSpwanPoints = [.. set.CivilainSpwanPoints, .. civilians];
        foreach (int spot in fight.BarrelSpots)
            points.Barrel($"{stop.Name}, barrel {spot}", Chosen(stop.Barrels, spot, stop, "barrel"));
    }

    /// <summary>
    /// Turns a wrong number in a plan into an error that names the mission and the stop. It comes
    /// when the set is laid out, not when the plan is built.
    /// </summary>
    private T Chosen<T>(IReadOnlyList<T> offered, int index, Stop stop, string what) =>
        index < offered.Count ? offered[index] : throw new InvalidOperationException($"{mission}: {stop.Name} has no {what} {index}.");

    /// <summary>
    /// The walk's first point is where he starts and also his last move point, which closes the
    /// round: a walk A, B, C gives B, C, A.
    /// </summary>
    private Transform Civilian(string name, IReadOnlyList<Vector3> walk, int stopIndex) =>
        points.Spawn(name, SpwanGizmoType.Civilian, walk[0], Along(walk), new()
        {
            MovePointCheckId = stopIndex,
            MovePoints = points.Points($"{name}, point", SpwanGizmoType.MovePointsCivilian, [.. walk.Skip(1), walk[0]]),
        });

    private void AddVip(Stop stop)
    {
        // He waits at the first escape point and the rest are his way out, so an empty route
        // throws here and a single point leaves him no move points.
        var waitsAt = Chosen(stop.Escape, 0, stop, "escape point");
        set.VipSpwanPoints =
        [
            points.Spawn($"{stop.Name}, VIP", SpwanGizmoType.Boss, waitsAt, Quaternion.Facing((stop.Eye - waitsAt).Flat), new()
            {
                MovePointCheckId = 0,
                MovePoints = points.Points($"{stop.Name}, escape", SpwanGizmoType.MovePointsCivilian, stop.Escape.Skip(1)),
                IsVipCiviOnSpwanWait = 0,
            }),
        ];
        (set.VipPresetToUse, set.VipBodyPresetToUse) = (mission.Vip, 0);
        (set.VipHealthMin, set.VipHealthMax) = Difficulty.VipHealth;
    }

    /// <summary>
    /// He gets a cover at each stop in the plan's order, so one stop without a boss's cover ends
    /// the layout with an error. His health grows with the stops: three make it 3.5 * 3 = 10.5
    /// times the gunmen's base, give or take 8 percent.
    /// </summary>
    private void AddBoss()
    {
        var first = BossCover(stops[0]);
        var inTheOpen = first.Position + first.OpenSide;
        set.BossSpwanPoints = points.Spawn($"{stops[0].Name}, boss", SpwanGizmoType.Boss, inTheOpen, first.Rotation, new()
        {
            MovePointCheckId = 0,
            MovePoints = [.. stops.Select(stop => points.Cover($"{stop.Name}, boss's cover", BossCover(stop)))],
            EnemyMissFireParticalPoints = MissPointsAtAgent(),
            EnemiesDamageToPlayer = Difficulty.BossDamage,
            Is2HandedEnemy = Armoury.BossHasTwoGuns(mission.Case.Boss),
        });
        (set.BossPresetToUse, set.BossBodyPresetToUse) = (mission.Case.Boss, 0);
        (set.BossHealthMin, set.BossHealthMax) = Difficulty.BossHealth(stops.Length);
    }

    private CoverSpot BossCover(Stop stop) =>
        stop.Boss ?? throw new InvalidOperationException($"{mission}: {stop.Name} has no cover for a boss.");

    // The boss has one set of miss points for all his stops, so they travel with the agent.
    private Transform[] MissPointsAtAgent()
    {
        var carrier = set.Object.AddChild("At the agent").Add<KeepsToAgent>().Transform;
        carrier.SetPose(stops[0].Cover.Position, stops[0].Cover.Rotation);
        // A set of its own, since the points that Stage made for the first stop serve its gunmen
        // and must stay there when these move off.
        var misses = points.MissPoints(stops[0]);
        foreach (var miss in misses)
            miss.SetParent(carrier);
        return misses;
    }

    private sealed class KeepsToAgent : Component
    {
        protected override void OnFrame()
        {
            if (ControllerManager.instance is { } agent)
                Transform.MatchPose(agent.myNavMeshAgent.Transform);
        }
    }
}
