namespace Rookfall.Content;

/// <summary>A piece of scenery that stands on its origin and faces +Z. Unless it says otherwise, the whole of its size is solid.</summary>
public sealed record Prop(Vector3 Size, Action<Model> Draw)
{
    public Prop(float width, float height, float depth, Action<Model> draw) : this(new(width, height, depth), draw) { }

    public IReadOnlyList<SolidBox> Solids { get; init; } = [new(Vector3.Up * Size.Y / 2, Size)];

    public Finish Finish { get; init; } = Finish.Detail;

    public Prop WithHeight(float height) => Scaled(new Vector3(1, height / Size.Y, 1));

    public Prop Scaled(float factor) => Scaled(new Vector3(factor));

    private Prop Scaled(Vector3 by) => this with
    {
        Size = Size * by,
        Draw = m => Draw(m.Scale(by.X, by.Y, by.Z)),
        Solids = [.. Solids.Select(solid => new SolidBox(solid.Center * by, solid.Size * by, solid.Rotation))],
    };
}
