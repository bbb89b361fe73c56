namespace Rookfall.Content;

/// <summary>
/// Where an enemy spawns, the points it walks between until alerted, and its cover. Only some posts suit a two-gun enemy.
/// </summary>
public sealed record Post(Vector3 Spawn, IReadOnlyList<Vector3> Patrol, CoverSpot Cover, CoverSpot? SecondCover = null);

/// <summary>
/// One fight's worth of hand-placed points, all in world space. Missions choose among them. <see cref="StopPlan"/> fills it.
/// </summary>
public sealed class Stop
{
    internal Stop() { }

    public required string Name { get; init; }

    /// <summary>The agent's.</summary>
    public required CoverSpot Cover { get; init; }

    /// <summary>The way the camera looks from the <see cref="Eye"/>.</summary>
    public required Quaternion View { get; init; }

    public Vector3 Eye => ShoulderView.EyeBehind(Cover);

    /// <summary>The point above the agent's shoulder that the camera swings about in aiming: every shot passes through it.</summary>
    public Vector3 Pivot => Eye + View * Vector3.Forward * ShoulderView.Back;

    /// <summary>Where the agent runs in from when a mission begins here.</summary>
    public Vector3 Entry { get; internal set; }

    /// <summary>The plainest shots come first.</summary>
    public IReadOnlyList<Post> Posts { get; internal set; } = [];

    /// <summary>Where shots that miss the agent strike.</summary>
    public IReadOnlyList<Vector3> MissPoints { get; internal set; } = [];

    public IReadOnlyList<Vector3> Barrels { get; internal set; } = [];

    /// <summary>For each civilian, the points to stroll between, starting at the first.</summary>
    public IReadOnlyList<IReadOnlyList<Vector3>> Walks { get; internal set; } = [];

    /// <summary>On a floor, partly hidden.</summary>
    public Vector3 Chest { get; internal set; }

    /// <summary>A standing cover from which the boss can run on to that of the next stop.</summary>
    public CoverSpot? Boss { get; internal set; }

    /// <summary>A VIP's way from where he waits to the door of his car; empty at a stop that has none.</summary>
    public IReadOnlyList<Vector3> Escape { get; internal set; } = [];

    /// <summary>The stops to which the agent can run on from here.</summary>
    public IReadOnlyList<Stop> Next { get; internal set; } = [];
}
