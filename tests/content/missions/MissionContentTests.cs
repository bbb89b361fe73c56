/*
 * Checks the campaign's missions as plans, as laid-out scenes and as played games. CasesByMap
 * gives the two theories one row per pair of map type and location, and MissionsOf turns a row
 * back into its missions. FaultsOf lays a mission out and questions it through DataSetCheck, while
 * HiddenInCover launches a game and tries the enemies stop by stop. Both return fault texts, which
 * a theory joins into one assertion so that a single failure lists them together.
 */
namespace Rookfall.Tests;

/// <summary>For one case or one map: <c>dotnet test --filter "DisplayName~Downtown"</c>, or <c>"DisplayName~map: City"</c>.</summary>
public sealed class MissionContentTests
{
    public static TheoryData<MissionLevelTypes, string> CasesByMap()
    {
        var rows = new TheoryData<MissionLevelTypes, string>();
        foreach (var (map, location) in Campaign.Missions.Select(mission => (mission.MapType, mission.Case.Location)).Distinct())
            rows.Add(map, location);
        return rows;
    }

    [Theory]
    [MemberData(nameof(CasesByMap))]
    public void Every_mission_can_be_played(MissionLevelTypes map, string location)
    {
        using var game = TestGame.Empty();
        // ToList runs the layouts and checks now, so exceptions they raise in the game are there
        // when the next line reads them.
        var faults = MissionsOf(map, location).SelectMany(FaultsOf).ToList();
        faults.AddRange(game.Exceptions.Select(exception => exception.Message));

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(CasesByMap))]
    public void Every_body_in_cover_shows_something_to_shoot_at(MissionLevelTypes map, string location)
    {
        var faults = MissionsOf(map, location).SelectMany(HiddenInCover).ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Shows that the check can fail: one cover is sunk by 5 and the spawn points are cut to the
    /// first, which must upset hitting, walking and the target count.
    /// </summary>
    [Fact]
    public void The_check_names_the_mission_and_the_point()
    {
        using var game = TestGame.Empty();
        var mission = Campaign.Missions[0];
        var set = LaidOut(mission);
        var cover = set.EnemySpwanPoints[0].Object.Require<MovePointsHolder>().EnemyCoverPoint!;
        cover.Position += Vector3.Down * 5;
        set.EnemySpwanPoints = set.EnemySpwanPoints[..1];

        var faults = new DataSetCheck(set, mission.Map.Geometry).Faults();

        Assert.Contains($"{mission}: {cover.Object.Name} cannot be hit from its stop", faults);
        Assert.Contains(faults, fault => fault.Contains($"{cover.Object.Name} cannot be walked to"));
        Assert.Contains(faults, fault => fault.EndsWith("kills and has 1 targets"));
    }

    [Fact]
    public void Missions_differ_and_follow_the_campaigns_shape()
    {
        var missions = Campaign.Missions.Take(Campaign.Length).ToList();

        // The key keeps the fights in order but sorts the posts, so two missions that differ just
        // in the order of a fight's posts count as equal.
        Assert.Distinct(missions.Select(mission =>
            string.Join(' ', mission.Plan.Fights.Select(fight =>
                $"{mission.MapType} {fight.StopName} {string.Join(',', fight.MannedPosts.Order())}"))));
        // Zipping the list with itself shifted by one pairs each mission with its successor, so
        // neighbours may not open at the same stop.
        Assert.All(missions.Zip(missions.Skip(1)),
            pair => Assert.NotEqual(pair.First.Plan.Fights[0].StopName, pair.Second.Plan.Fights[0].StopName));
        // Holds both ways: level 24 must have a boss and level 23 must not.
        Assert.All(missions, mission => Assert.Equal(mission.Level % 12 == 0, mission.Plan.HasBoss));
        Assert.All(missions, mission => Assert.InRange(mission.Plan.Fights.Count, 1, 4));
    }

    /// <summary>
    /// Missions with equal plans are checked once, through the first of them.
    /// </summary>
    private static IEnumerable<Mission> MissionsOf(MissionLevelTypes map, string location) =>
        Campaign.On(map).Where(mission => mission.Case.Location == location).DistinctBy(mission => mission.Plan);

    // The other check knows where a head should be; this one asks the posed hit boxes.
    private static IEnumerable<string> HiddenInCover(Mission mission)
    {
        using var game = TestGame.Launch(mission.Level);
        game.EnterMission();
        var (agent, spawner) = (ControllerManager.instance!, LevelObjectsSpawner.instance!);
        new Bot(game, Skill.Expert) { UsesArsenal = false }.PlayUntilInCover();
        spawner.enemyAis.ForEach(enemy => enemy.SetAlert(true));

        for (int stop = 0; stop < agent.MovePoints.Count; stop++)
        {
            // For stop 0 this waits until MoveIndex is at least 1. Later passes depend on the hits
            // below having dealt with the previous stop's enemies.
            game.RunUntil(() => agent.MoveIndex > stop, seconds: 60);
            var enemies = spawner.enemyAis.FindAll(enemy => enemy.MovePointCheckId == stop);
            // Two-handed enemies are not waited for; the others must have reached their cover
            // point before they are judged.
            game.RunUntil(() => enemies.TrueForAll(enemy => enemy.Is2HandedEnemy || Yard.IsAt(enemy, enemy.CoverPoint)));
            game.Run(1);
            foreach (var enemy in enemies.OrderBy(enemy => Vector3.Distance(enemy.Transform.Position, Sight.OfAgent.Eye)))
            {
                // An opening seen while the enemy aims does not count, since leaning out to shoot
                // would hide a cover that is too tall.
                bool ShowsWhileHiding() => !enemy.myVarientAnimator.GetBool("aim") && Sight.OfAgent.OpeningOn(enemy, true) is not null;

                if (!game.TryRunUntil(ShowsWhileHiding, seconds: 6))
                    yield return $"{mission}: {enemy.CoverPoint!.Object.Name} hides its gunman";
                // Runs after a reported fault as well, so the next enemy is judged with this one
                // already hit for its full health.
                Yard.Hit(enemy, (int)enemy.MaxHealth);
            }
        }
    }

    private static LevelDataSet LaidOut(Mission mission)
    {
        var set = MissionLayout.DataSet(mission, new SceneObject("Map").Transform);
        set.Object.SetActive(true);
        return set;
    }

    private static List<string> FaultsOf(Mission mission)
    {
        // Pairs consecutive fights into legs, so three fights give two legs and a single fight
        // gives none.
        var faults = mission.Plan.Fights.Zip(mission.Plan.Fights.Skip(1))
            .Where(leg => !mission.Map[leg.First.StopName].Next.Contains(mission.Map[leg.Second.StopName]))
            .Select(leg => $"{mission}: {leg.First.StopName} does not lead to {leg.Second.StopName}");
        return [.. faults, .. new DataSetCheck(LaidOut(mission), mission.Map.Geometry).Faults()];
    }
}
