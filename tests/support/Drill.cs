/*
 * Builds a small mission from a few settings and launches the game into it. Begin swaps the map
 * scenes for Build, stores the progress and remote values, passes the splash, and then fills the
 * mission catalogue with entries of the chosen style and activates one. Loading the scene calls
 * Build, which lays the ground and makes one LevelDataSet, or one for each wave in survival, out
 * of the points that Post, Route and Point create. The settings are read at that moment as well as
 * in Begin, so they have to be given when the drill is created.
 */
using VornhalMediation;

namespace Rookfall.Tests;

/// <summary>
/// A mission on bare ground in place of the maps, under the real controller scene. Its gunmen stand still in the open, 20 ahead of their
/// stop, so a test decides who dies when.
/// </summary>
public sealed record Drill
{
    /// <summary>
    /// Stop n stands at 40 n along the z axis. With a range of 20, the gunmen of a stop are halfway
    /// to the next one.
    /// </summary>
    private const float StopsApart = 40;
    private const float Range = 20;

    /// <summary>
    /// Shared by all drills and of fixed length whatever Stops holds, so check it before adding
    /// stops: a fourth would stand at 120 and its gunmen at 140.
    /// </summary>
    private static readonly SolidGeometry Ground = new([new SolidBox(new(0, -0.5f, 50), new(30, 1, 130), Quaternion.Identity)]);

    public MissionStyleType Style { get; init; }
    public int Level { get; init; } = 1;
    public int MedKits { get; init; }

    /// <summary>For each stop, how far to the right each of its gunmen stands. In survival, every wave is the first stop's.</summary>
    public float[][] Stops { get; init; } = [[-2, 2]];

    /// <summary>How far to the right the barrels stand, just behind the first stop's gunmen.</summary>
    public float[] Barrels { get; init; } = [];

    public int Health { get; init; } = 60;
    /// <summary>
    /// Given to each post as the damage its gunman does to the player. At the default of 0 the
    /// agent loses no health to them, so a test can take its time.
    /// </summary>
    public float Damage { get; init; }
    public bool SwitchCostsVideo { get; init; }

    /// <summary>The level whose win asks for a review. No level is 0, so by default none does.</summary>
    public int RateUsLevel { get; init; }

    /// <summary>
    /// Runs after the progress and remote values are stored and before the launch, so it can
    /// replace a preference that Begin has set.
    /// </summary>
    public Action<PreferenceStore>? Stored { get; init; }
    /// <summary>
    /// Called on each finished LevelDataSet, so in survival it runs once for each wave.
    /// </summary>
    public Action<LevelDataSet>? Adjust { get; init; }

    private bool HasBoss => Style is MissionStyleType.Boss or MissionStyleType.BossHard;
    private bool IsSurvival => Style == MissionStyleType.Survival;

    /// <summary>Launches the game and runs it to the mission's first frame.</summary>
    public TestGame Begin()
    {
        // The order matters, as scenes are taken by position. The first and third stay real, the
        // menu is left empty, and the four after them all build the drill, so it does not matter
        // which of those is loaded.
        var game = new TestGame(adjust: launch => launch with
        {
            Scenes =
                [launch.Scenes[0], new("Menu", () => { }), launch.Scenes[2], .. Enumerable.Repeat(new SceneDefinition("Drill", Build), 4)],
        });
        game.StoreProgress(Level, money: 0, gold: 0, MedKits);
        game.StoreRemoteValues(new { DirectInGame = false, ShowSwitchWeaponRewarded = SwitchCostsVideo, RateUsLevel });
        game.Store(Stored ?? (_ => { }));
        game.RunThroughSplash();
        // Has the rewarded video ready before the mission begins, so a test that spends one does
        // not have to wait for it in the middle of a fight.
        game.RunUntil(() => CustomAdsScript.Instance!.IsRewardedVideoLoaded());

        // The catalogue is there only once the splash has run, so it cannot be filled any earlier.
        var catalogue = MissionDataManager.instance!;
        catalogue.survivalMode = new() { LevelData = new() { MissionIs = Style } };
        // Level + 1 entries make Level itself a valid index: level 1 gives two. They are all the
        // same object, so any index leads to the same mission.
        catalogue.AllMissionsSet = [.. Enumerable.Repeat(catalogue.survivalMode, Level + 1)];
        if (IsSurvival)
            catalogue.ActivateLevel_SurvivalMode();
        else
            catalogue.ActivateLevel();

        // An instance alone is not enough: the mission counts as begun once its number of enemies
        // is no longer negative.
        game.RunUntil(() => GameManager.instance is { TotalEnemies: >= 0 });
        return game;
    }

    /// <summary>Launches the game and runs it until the agent is in the first cover.</summary>
    public TestGame InCover()
    {
        var game = Begin();
        game.RunUntilInCover();
        return game;
    }

    /// <summary>
    /// Turns a stop and two offsets into a position on the ground. At(1, -2, 20) is x -2 and z 60,
    /// the left gunman of the second stop.
    /// </summary>
    private static Vector3 At(int stop, float right = 0, float ahead = 0) => new(right, 0, stop * StopsApart + ahead);

    private static Transform Point(SceneObject parent, Vector3 position, Component? data = null)
    {
        var point = parent.AddChild("Point");
        point.Transform.Position = position;
        if (data is not null)
            point.Add(data);
        return point.Transform;
    }

    /// <summary>
    /// Makes a parent at the start with four children spread evenly from start to end, both
    /// included: at 0, 1/3, 2/3 and 1 of the way.
    /// </summary>
    private static Transform Route(SceneObject root, Vector3 from, Vector3 to)
    {
        var route = Point(root, from);
        for (int i = 0; i < 4; i++)
            Point(route.Object, Vector3.Lerp(from, to, i / 3f));
        return route;
    }

    private void Build()
    {
        var area = new SceneObject("Area");
        area.Add(new SceneryCollider { Geometry = Ground });
        foreach (float right in Barrels)
            Content.Barrels.Template.Create(At(0, right, Range + 1.5f), Quaternion.Identity);

        // Survival needs a data set for each wave. All are built alike, each under its own object,
        // so the waves share no points.
        int sets = IsSurvival ? LevelDataHandler.TotalWaves : 1;
        LevelDataSet[] missions = [.. Enumerable.Range(0, sets).Select(_ => DataSet(area.AddChild("Set")))];
        area.Add(new LevelDataHandler { myLevelArea = area, MissionDatas = missions });
    }

    private LevelDataSet DataSet(SceneObject root)
    {
        // The camera's place relative to the agent, who faces along z, hence the minus before
        // Back. Adding it to the agent's points gives the camera's, which keeps the two in step.
        var eye = new Vector3(ShoulderView.Aside, ShoulderView.Up, -ShoulderView.Back);
        // The agent starts 3 short of the first stop, so there is a short run into cover.
        var (start, stops) = (At(0, ahead: -3), Enumerable.Range(0, Stops.Length));
        // A boss or VIP adds one to the enemies counted at every stop, though only one is made.
        // With two gunmen a stop then counts three.
        int principals = HasBoss || Style == MissionStyleType.VIP ? 1 : 0;
        // The camera has one route for each stop, the first from the start and the others from the
        // stop before: the third runs from 40 to 80. The boss's route has a point 20 ahead of each
        // stop, and the VIP's a single point at 45.
        var set = root.Add(new LevelDataSet
        {
            PlayerStartPosition = Point(root, start, new MovePointsHolder
            {
                MovePoints = [.. stops.Select(stop => Point(root, At(stop), Cover(Stops[stop].Length + principals)))],
            }),
            CameraStartPosition = Point(root, start + eye, new MovePointsHolder
            {
                MovePoints = [.. stops.Select(stop => Route(root, (stop == 0 ? start : At(stop - 1)) + eye, At(stop) + eye))],
            }),
            EnemySpwanPoints = [.. stops.SelectMany(stop => Stops[stop].Select(right => Post(root, stop, right)))],
            BossSpwanPoints = HasBoss ? Post(root, 0, 0, route: [.. stops.Select(stop => At(stop, 0, Range))]) : null,
            VipSpwanPoints = Style == MissionStyleType.VIP ? [Post(root, 0, 0, route: [At(0, 0, Range + 25)])] : [],
            survivalModeEnemyCount = Stops[0].Length,
        });
        // The range is just one wide, 60 to 61 by default, so a test can work out how many hits a
        // kill takes.
        set.EnemyHealthMin = set.BossHealthMin = set.VipHealthMin = Health;
        set.EnemyHealthMax = set.BossHealthMax = set.VipHealthMax = Health + 1;
        // The helper describes the same posts that the set already lists, so both have to come
        // from one list.
        if (IsSurvival)
            set.survivalModeHelper = root.Add(new SurvivalModeHelper { allEnemyDatas = [.. set.EnemySpwanPoints.Select(Standing)] });

        // Comes last, so a test can override anything set above, health and survival data
        // included.
        Adjust?.Invoke(set);
        return set;

        static PlayerMovePointData Cover(int kills) =>
            new() { NumberOfEnemies = kills, CoverDirectionOnPoint = 1, CoverHeightGoingTowards = 1, CameraMoveSpeed = 2 };

        static SurvivalEnemyData Standing(Transform post) =>
            new(post, new() { spawn_move_height = 1, EnemyVariantionSetToUse = 0, EnemyBodyVariantionSetToUse = 0 });
    }

    /// <summary>
    /// The check id ties a gunman to his stop. Without a route he gets an empty list of points to
    /// move to, and only a boss or VIP is given one.
    /// </summary>
    private Transform Post(SceneObject root, int stop, float right, Vector3[]? route = null) =>
        Point(root, At(stop, right, Range), new MovePointsHolder
        {
            MovePointCheckId = stop,
            MovePoints = [.. (route ?? []).Select(point => Point(root, point))],
            EnemyMissFireParticalPoints = [root.Transform],
            EnemiesDamageToPlayer = Damage,
            IsVipCiviOnSpwanWait = 0,
        });
}
