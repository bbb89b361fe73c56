namespace Rookfall.Content;

/// <summary>
/// Uses the splash's waiting time to build what later scenes would otherwise build in their first frame. All of it is lazy and shared,
/// so whatever is not ready in time is simply built when it is asked for. Sounds are prepared when a sound device opens. Maps are
/// not: a map's meshes last only while a scene shows it, and are built with its scene.
/// </summary>
public static class Preparation
{
    /// <summary>Enough to build a picture's model. The picture itself is painted when it is known how large it shows.</summary>
    private const int ThumbnailSide = 8;

    /// <summary>In the order in which a player meets them.</summary>
    private static readonly Action[] Work =
    [
        () => Build(Cast.Agents.Concat(Cast.Enemies).Select(outfit => outfit.Dressed)),
        () => Build(Guns.Pistols.Concat(Guns.Rifles).Concat(Guns.Ai).Select(gun => gun.Mesh)),
        () => Build([Props.BarrelMesh, Props.ChestMesh, Props.KeyMesh, Props.GrenadeMesh, Props.RavenMesh, Props.BulletMesh]),
        Physics.Rehearse,
        Choreography.BakeMissionClips,
        () => Build(Cast.Bosses.Concat(Cast.Vips).Concat(Cast.Civilians).Select(outfit => outfit.Dressed)),
        () => Paint(Portraits.Avatars),
    ];

    /// <summary>For a game in a window. One without a window never needs any of it.</summary>
    public static void Start(World world) => new Thread(() => Array.ForEach(Work, world.Guard))
    {
        Name = nameof(Preparation),
        IsBackground = true,
        Priority = ThreadPriority.BelowNormal,
    }.Start();

    private static void Build(IEnumerable<Mesh> meshes)
    {
        foreach (var mesh in meshes)
            _ = mesh.Data;
    }

    private static void Paint(IEnumerable<Sprite> pictures)
    {
        foreach (var picture in pictures)
            picture.Rasterize(ThumbnailSide, ThumbnailSide);
    }
}
