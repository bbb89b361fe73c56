/*
 * Tours one map in a single scene, taking its stops four at a time and writing two sheets for each
 * group. View puts a temporary cast at a stop, shoots it from the player's eye and clears it away
 * again. Surroundings then films the same stops without people: the opening of the camera's route,
 * both limits of aiming and the way to the next stop.
 */
namespace Rookfall.Playtest;

/// <summary>The player's view from every stop of a map, with every post manned; then the limits of aiming and the ways between.</summary>
internal abstract class MapStage(string name, Func<Map> mapOf, ThemeType? factoryTheme = null) : ITourStage
{
    private const int StopsOnASheet = 4;
    private const float WidestAim = 32;

    public string Name => name;

    public void Run(Tour tour)
    {
        var map = mapOf();
        tour.OpenScene(() => Build(map));
        // Sheets are numbered from 1, and the last may be short: ten stops make sheets of four,
        // four and two.
        foreach (var (sheet, stops) in map.Stops.Chunk(StopsOnASheet).Index())
        {
            tour.Sheet($"stops-{sheet + 1}", [.. stops.Select(stop => View(tour, stop))], StopsOnASheet);
            // Each stop gives four shots, so a row of eight holds two stops.
            tour.Sheet($"around-{sheet + 1}", [.. stops.SelectMany(stop => Surroundings(tour, stop, map.Geometry))], columns: 8);
        }
    }

    private void Build(Map map)
    {
        var built = map.Build();
        if (factoryTheme is { } chosen)
            FactoryThemes.AddTo(built).SetTheme(chosen);
    }

    private static IEnumerable<Shot> Surroundings(Tour tour, Stop stop, SolidGeometry solids)
    {
        Shot Take(Vector3 from, Vector3 at, string label)
        {
            tour.Look(from, at, ShoulderView.FieldOfView);
            return tour.Capture(label);
        }

        // Swings the eye round the pivot on the level, which keeps its height and its distance.
        Vector3 Swung(float yaw) => stop.Pivot + Quaternion.Euler(0, yaw, 0) * (stop.Eye - stop.Pivot);
        yield return Take(CameraRoute.Opening(stop, solids).Start, stop.Pivot, stop.Name);
        yield return Take(Swung(-WidestAim), stop.Pivot, "left");
        yield return Take(Swung(WidestAim), stop.Pivot, "right");
        // A stop with nowhere to go on to stands in for its own next one, so it still gives four
        // shots and the rows stay aligned.
        var next = stop.Next.Count > 0 ? stop.Next[0] : stop;
        yield return Take(CameraRoute.Between(stop, next, solids).PointAt(0.7f), next.Pivot, "onwards");
    }

    private static Shot View(Tour tour, Stop stop)
    {
        tour.Look(stop.Eye, stop.Eye + stop.View * Vector3.Forward, ShoulderView.FieldOfView);

        // The first picture from a new place also draws its shadows, so the second is the one to count.
        tour.Capture();
        tour.Capture();
        // Read before the cast is built, so the label counts the map alone although it stands
        // under a picture with people.
        string label = $"{stop.Name}: {tour.Counts.Calls} calls, {tour.Counts.Triangles} triangles";
        var cast = Cast(stop);
        tour.Session.Run(1);
        var shot = tour.Capture(label);
        // The cast is destroyed and the scene stepped before the next stop is shot, so these
        // people don't turn up in its picture or its counts.
        cast.Destroy();
        tour.Session.Step();
        return shot;
    }

    private static SceneObject Cast(Stop stop)
    {
        var cast = new SceneObject("Cast");
        var agent = TakeCover(Characters.Agent(0, cast.Transform), stop.Cover);
        Guns.Pistols[0].Build(agent.Holster);
        foreach (var (i, post) in stop.Posts.Index())
        {
            // Goes round seven enemies, so the eighth post gets the first one again.
            var enemy = Extras.Dress(Extras.Armed(Characters.Enemy(i % 7, cast.Transform), gun: 1));
            TakeCover(enemy, post.Cover).Animator.SetBool("alarm", true);
        }

        if (stop.Boss is { } boss)
            TakeCover(Characters.Boss(0, cast.Transform), boss).Animator.SetBool("alarm", true);
        foreach (var place in stop.Barrels)
            Props.Barrel(cast.Transform).Root.Transform.Position = place;
        // Turns the chest to face the player's eye, on the level so that it doesn't tilt.
        Props.ChestTarget(cast.Transform).Root.Transform.SetPose(stop.Chest, Quaternion.Facing((stop.Eye - stop.Chest).Flat));
        return cast;
    }

    private static CharacterModel TakeCover(CharacterModel person, CoverSpot cover)
    {
        person.Root.Transform.SetPose(cover.Position, cover.Rotation);
        person.Animator.SetFloat("cover_direction", cover.Direction);
        person.Animator.SetFloat("cover_height", cover.Height);
        return person;
    }
}
