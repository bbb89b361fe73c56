namespace Rookfall.Content;

/// <summary>
/// Places a stop's points in the frame of a lot whose floors are laid, and puts the cover props into the map. A cover is a prop 1.0 high
/// to crouch behind, a taller one to stand behind, or null where a parapet or a bonnet is there already. Left and right are always the
/// player's.
/// </summary>
public sealed class StopPlan
{
    private const float TallestLowCover = 1.4f;
    private const float RunIn = 6;
    private const float DefaultPatrol = 1.2f;
    private const float InTheOpen = 0.6f;

    private readonly Site lot;
    private readonly Stop stop;

    /// <param name="yaw">How far the agent and the view are turned from the lot's +Z.</param>
    /// <param name="lookUp">How many degrees the view is raised, for targets high up.</param>
    public StopPlan(Site lot, string name, Place at, Prop? cover, Peek peek, float yaw = 0, float lookUp = 0, Place? entry = null)
    {
        this.lot = lot;
        var agent = lot.On(at).Yaw(yaw);
        var spot = PutCover(agent, cover, peek, propYaw: 180);
        stop = new Stop { Name = name, Cover = spot, View = Quaternion.Euler(ShoulderView.Pitch - lookUp, agent.Heading, 0) };
        float side = SignOf(peek);
        stop.Entry = (entry is { } given ? lot.On(given) : agent.On(0, -RunIn)).Position;
        Place[] misses = [(side * 0.1f, CoverSpot.Gap + 0.1f, 2), (side * 1.2f, 1.4f), (side * 0.8f, 2.6f), (side * 1.7f, 3.4f)];
        stop.MissPoints = [.. misses.Select(place => agent.On(place).Position)];
        lot.Plan.Stops.Add(stop);
    }

    /// <param name="patrol">The far end of the enemy's beat, where it spawns. By default it is a step out of the cover's open side.</param>
    public StopPlan Post(Place at, Prop? cover, Peek peek, Place? patrol = null)
    {
        var site = FacingEye(at);
        var spawn = (patrol is { } end ? lot.On(end) : site.On(-SignOf(peek) * DefaultPatrol, 0)).Position;
        var spot = PutEnemyCover(site, cover, peek);
        var nearCover = spot.IsStanding ? spot.Position + spot.OpenSide * InTheOpen : spot.Position;
        stop.Posts = [.. stop.Posts, new Post(spawn, [spawn, nearCover], spot)];
        return this;
    }

    /// <summary>Gives the last post a second cover, for an enemy with two guns to roll to.</summary>
    public StopPlan Or(Place at, Prop? cover, Peek peek)
    {
        stop.Posts = [.. stop.Posts.SkipLast(1), stop.Posts[^1] with { SecondCover = PutEnemyCover(FacingEye(at), cover, peek) }];
        return this;
    }

    public StopPlan Boss(Place at, Prop cover, Peek peek) => Set(() => stop.Boss = PutEnemyCover(FacingEye(at), cover, peek));

    public StopPlan Barrels(params Place[] places) => Set(() => stop.Barrels = Points(places));

    public StopPlan Walk(params Place[] places) => Set(() => stop.Walks = [.. stop.Walks, Points(places)]);

    public StopPlan Chest(Place at) => Set(() => stop.Chest = lot.On(at).Position);

    /// <summary>A VIP's way, which should end beside a parked car.</summary>
    public StopPlan Escape(params Place[] places) => Set(() => stop.Escape = Points(places));

    public StopPlan LeadsTo(StopPlan next) => Set(() => stop.Next = [.. stop.Next, next.stop]);

    private static float SignOf(Peek peek) => peek == Peek.Left ? -1 : 1;

    private static CoverSpot PutCover(Site site, Prop? cover, Peek peek, float propYaw)
    {
        bool isStanding = cover?.Size.Y > TallestLowCover;
        if (cover is not null)
        {
            float aside = isStanding ? CoverSpot.EdgeOffset - cover.Size.X / 2 : -cover.Size.X / 8;
            site.At(SignOf(peek) * aside, 0, CoverSpot.Gap + cover.Size.Z / 2).Yaw(propYaw).Put(cover);
        }

        return new(site.Position, site.Rotation, peek, isStanding);
    }

    private CoverSpot PutEnemyCover(Site site, Prop? cover, Peek peek)
    {
        // Seen from below, a low cover hides more of whoever crouches behind it, so it is made as much lower.
        float slope = -Maths.Tan((site.Position + Vector3.Up * CoverSpot.LowCoverHeight - stop.Eye).Pitch);
        if (cover is { Size.Y: <= TallestLowCover } && slope > 0)
            cover = cover.WithHeight(CoverSpot.LowCoverHeight - slope * (CoverSpot.Gap + cover.Size.Z));
        return PutCover(site, cover, peek == Peek.Left ? Peek.Right : Peek.Left, propYaw: 0);
    }

    private Site FacingEye(Place place) => lot.On(place).Facing(stop.Eye);

    private Vector3[] Points(Place[] places) => Array.ConvertAll(places, place => lot.On(place).Position);

    private StopPlan Set(Action change)
    {
        change();
        return this;
    }
}
