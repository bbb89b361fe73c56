/*
 * Pictures a map from each of its stops, four to a sheet. Run builds the map once and keeps that
 * scene for all stops, so View must clear away the people it adds before the next stop. A stage
 * derives from this class and supplies its name and a function that gives the map, which is called
 * only when the tour runs.
 */
namespace Rookfall.Playtest;

/// <summary>The player's view from every stop of a map, with every post manned.</summary>
internal abstract class MapStage(Func<Map> mapOf) : ITourStage
{
    private const int StopsOnASheet = 4;

    public abstract string Name { get; }

    public void Run(Tour tour)
    {
        var map = mapOf();
        tour.OpenScene(() => map.Build());
        // Ten stops make sheets of 4, 4 and 2, named stops-1 to stops-3.
        foreach (var (sheet, stops) in map.Stops.Chunk(StopsOnASheet).Index())
            tour.Sheet($"stops-{sheet + 1}", [.. stops.Select(stop => View(tour, stop))], StopsOnASheet);
    }

    private static Shot View(Tour tour, Stop stop)
    {
        tour.Look(stop.Eye, stop.Eye + stop.View * Vector3.Forward, ShoulderView.FieldOfView);
        // This shot is thrown away: it is taken for its counts, so that the label gives the cost
        // of the map without the cast.
        tour.Capture();
        string label = $"{stop.Name}: {tour.Counts.Calls} calls, {tour.Counts.Triangles} triangles";
        var cast = Cast(stop);
        tour.Session.Run(1);
        var shot = tour.Capture(label);
        cast.Destroy();
        // One step lets the destroyed cast disappear before the next stop is counted.
        tour.Session.Step();
        return shot;
    }

    private static SceneObject Cast(Stop stop)
    {
        // Everyone is parented to this object, so destroying it removes them all.
        var cast = new SceneObject("Cast");
        var agent = TakeCover(Characters.Agent(0, cast.Transform), stop.Cover);
        Guns.Pistols[0].Build(agent.Holster);
        foreach (var (i, post) in stop.Posts.Index())
        {
            var enemy = Extras.Dress(Extras.Armed(Characters.Enemy(i % 7, cast.Transform), gun: 1));
            TakeCover(enemy, post.Cover).Animator.SetBool("alarm", true);
        }

        if (stop.Boss is { } boss)
            TakeCover(Characters.Boss(0, cast.Transform), boss).Animator.SetBool("alarm", true);
        foreach (var place in stop.Barrels)
            Props.Barrel(cast.Transform).Root.Transform.Position = place;
        // The direction is flattened, so the chest turns to the player without tilting up towards
        // the eye.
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

internal sealed class CityStage() : MapStage(() => Maps.City)
{
    public override string Name => "city";
}
