namespace Rookfall.Content;

/// <summary>
/// A place and a heading in a map that is being laid out. Like a pen, it is moved by making a new one. Solids are added at once;
/// drawings are only noted, and run when the map is first seen.
/// </summary>
public readonly record struct Site
{
    /// <summary>How far above a given level a floor may lie and still be found, as a kerb or a doorstep does.</summary>
    private const float FloorSearch = 0.45f;

    internal Site(MapPlan plan) => Plan = plan;

    public Vector3 Position { get; private init; }
    public float Heading { get; private init; }
    public Quaternion Rotation => Quaternion.Euler(0, Heading, 0);

    internal MapPlan Plan { get; }

    public Site At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Site At(Vector3 offset) => this with { Position = Position + Rotation * offset };

    /// <summary>The place on the floor, of those laid so far, that lies at or below a level. What is put there cannot float.</summary>
    public Site On(float x, float z, float level = 0) => this with { Position = Plan.Drop(At(x, level + FloorSearch, z).Position) };

    public Site On(Place place) => On(place.X, place.Z, place.Level);

    public Site Yaw(float degrees) => this with { Heading = Heading + degrees };

    public Site Facing(Vector3 target) => this with { Heading = (target - Position).Yaw };

    /// <summary>A rectangle between two values of X and two of Z.</summary>
    public Plot Plot(float x0, float x1, float z0, float z1) =>
        new(At((x0 + x1) / 2, 0, (z0 + z1) / 2), MathF.Abs(x1 - x0), MathF.Abs(z1 - z0));

    /// <summary>A generator that gives the same numbers whenever it is made at this place.</summary>
    public SeededRandom Dice() => new((long)(Position.X * 7919 + Position.Y * 611953 + Position.Z * 104729 + Heading));

    /// <summary>Whether nothing solid rises above this place within a square around it.</summary>
    public bool IsVacant(float reach) => Plan.IsVacant(Position, reach);

    /// <summary>An unseen box, standing here, that stops feet and bullets.</summary>
    public Site Solid(float width, float height, float depth) => Solid(new(Vector3.Up * height / 2, new(width, height, depth)));

    public Site Solid(SolidBox local)
    {
        Plan.Add(new(At(local.Center).Position, local.Size, Rotation * local.Rotation));
        return this;
    }

    public Site Draw(Finish finish, Action<Model> draw)
    {
        Plan.Drawings.Add(new(finish, this, draw));
        return this;
    }

    public Site Body(Action<Model> draw) => Draw(Finish.Body, draw);

    public Site Detail(Action<Model> draw) => Draw(Finish.Detail, draw);

    /// <summary>A plain box, solid and seen.</summary>
    public Site Block(float width, float height, float depth, Color color, float bevel = 0) =>
        Solid(width, height, depth).Body(m => m.Paint(color).Block(width, height, depth, bevel));

    public Site Put(Prop prop)
    {
        foreach (var solid in prop.Solids)
            Solid(solid);
        return Shade(prop.Size.X, prop.Size.Z, spread: 0.3f).Draw(prop.Finish, prop.Draw);
    }

    /// <summary>Darkens the ground under and around a footprint.</summary>
    public Site Shade(float width, float depth, float spread) => Draw(Finish.Stain, m => Stains.Footprint(m, width, depth, spread));

    /// <summary>A line of text centred here and read from +Z, squeezed if it would be wider than allowed.</summary>
    public Site Letter(string text, float height, float maxWidth, Color color, float glow = 0.35f)
    {
        var signs = Plan.Signs;
        signs.Add(text);
        return Draw(Finish.Lettering, m => signs.Draw(m.Paint(color).Glow(glow), text, height, maxWidth));
    }
}
