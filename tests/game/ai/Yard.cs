/*
 * Builds a small level in code and starts the game's controller scene on it, so that tests can
 * cast characters without a campaign map. The constructor hands BuildMap to the scene list, waits
 * for GameManager, sets the mission style and runs on until the agent has a first stop. The cast
 * callback runs during BuildMap, so it may use Set, AddEnemy and Walker but must not count on
 * Game. Flow, Agent and Enemies read static instances, so they refer to whichever game is current.
 */
namespace Rookfall.Tests;

/// <summary>The real controller scene over a bare yard with three stops in a row, for tests that place their own characters.</summary>
internal sealed class Yard : IDisposable
{
    public const int Health = 100;
    public const float Damage = 10;

    /// <summary>On top of a pillar, where no path leads.</summary>
    public static readonly Vector3 Perch = new(-6, 4, 20);

    /// <summary>
    /// Static fields are set in textual order, so Perch must stay above this one: the callback
    /// reads its height.
    /// </summary>
    private static readonly Map Map = new("Yard", new Lighting(), site =>
    {
        site.Plot(-30, 90, -20, 50).Ground(Paints.Sand);
        site.Plot(-7, -5, 19, 21).Raised(Perch.Y).Ground(Paints.Sand);
        for (int i = 0; i < 3; i++)
        {
            // The post numbers that tests pass to AddEnemy follow the order of these calls: 0 has
            // a second place to go to, 1 is plain, and 2 stands on the pillar, which is raised at
            // the first stop only.
            new StopPlan(site.At(30 * i, 0, 0), $"Stop {i}", (0, 0), null, Peek.Right)
                .Post((0, 20), null, Peek.Left, patrol: (4, 26)).Or((-2, 28), null, Peek.Right)
                .Post((3, 16), null, Peek.Right, patrol: (5, 16))
                .Post((-6, 20, Perch.Y), null, Peek.Right, patrol: (-6, 20, Perch.Y));
        }
    });

    /// <param name="kills">For each stop that the agent is to run to.</param>
    public Yard(int[] kills, Action<Yard> cast, MissionStyleType style = MissionStyleType.Normal)
    {
        Game = TestGame.WithScenes(() => BuildMap(kills, cast), () => { }, ControllerScene.Build);
        Game.RunUntil(() => GameManager.instance is not null);
        Flow.CurrentMissionType = style;
        Game.RunUntil(() => Agent.MoveIndex > 0);
        Agent.DontTakeDamage = false;
    }

    public static GameManager Flow => GameManager.instance!;
    public static ControllerManager Agent => ControllerManager.instance!;
    public static List<EnemyAi> Enemies => LevelObjectsSpawner.instance!.enemyAis;

    public TestGame Game { get; }
    public LevelDataSet Set { get; private set; } = null!;
    private LevelPoints Points { get; set; } = null!;

    /// <summary>One stop, with a gunman on each of these posts.</summary>
    public static Yard With(params int[] posts) => new([posts.Length], yard => Array.ForEach(posts, post => yard.AddEnemy(post)));

    public static void Hit(AiScriptBase ai, int damage, PerkBulletType perk = PerkBulletType.None) =>
        ai.GetDamage(damage, damage, IsHead: false, IsExplosiveShot: false, perk, CanHideBody: true, IsFromBullet: true);

    public static bool IsAt(Component character, Transform? point) =>
        Vector3.Distance(character.Transform.Position, point!.Position) <= 0.2f;

    public static bool IsFiring(AiScriptBase ai) => ai.myVarientWeapon!.MuzzleFlash.IsActive;

    public Transform AddEnemy(int post, int stop = 0, bool hasTwoGuns = false)
    {
        var enemy = Points.Enemy("Enemy", Map.Stops[stop].Posts[post], stop, Points.MissPoints(Map.Stops[stop]), Damage, hasTwoGuns);
        // Appending keeps the order of the calls, on which tests rely when they index Enemies.
        Set.EnemySpwanPoints = [.. Set.EnemySpwanPoints, enemy];
        return enemy;
    }

    /// <summary>The spawn point of a character who goes along a route from its first point.</summary>
    public Transform Walker(int wait, params Vector3[] route) =>
        Points.Spawn("Walker", SpwanGizmoType.None, route[0], Quaternion.Identity, new()
        {
            MovePointCheckId = 0,
            MovePoints = Points.Points("Route", SpwanGizmoType.None, route[1..]),
            IsVipCiviOnSpwanWait = wait,
        });

    /// <summary>Holds the fire button, which keeps the agent out of cover.</summary>
    public void StandExposed()
    {
        Game.PressFire();
        Game.RunUntil(() => Agent.WeaponDrawn);
    }

    public void Dispose() => Game.Dispose();

    private void BuildMap(int[] kills, Action<Yard> cast)
    {
        var area = Map.Build().Root;
        // The cast reads Set, which is assigned only when DataSet returns, so this callback has to
        // run after that.
        Set = LevelPoints.DataSet("Yard", area.Transform, Map, (set, points) =>
        {
            Points = points;
            // Zip ends with the shorter list, so [1] makes a path of one stop and [1, 1, 1] uses
            // all three.
            points.Path([.. Map.Stops.Zip(kills)]);
            // Equal bounds leave no room for a random health, so tests can compare exact sums.
            set.EnemyHealthMin = set.EnemyHealthMax = set.VipHealthMin = set.VipHealthMax = set.BossHealthMin = set.BossHealthMax = Health;
            cast(this);
        });
        // A transform of its own lets a test tell the laser's shoot target from its idle target,
        // the area.
        var mark = area.AddChild("Laser mark").Transform;
        area.Add(new LevelDataHandler
        {
            myLevelArea = area,
            MissionDatas = [Set],
            enemyAiLaserTargets = [area.Transform],
            enemyAiLaserShootTarget = mark,
        });
    }
}
