/*
 * Turns a pen's colour, bone and glow settings into vertices, with two ramps that decide from each
 * vertex's position how far it has gone from the first colour or bone to the second.
 */
namespace Rookfall.Content;

/// <summary>Rises from 0 at one plane to 1 at another. The default is 0 everywhere.</summary>
internal readonly record struct Ramp(Vector3 Start, Vector3 Slope)
{
    /// <summary>
    /// Dividing by the squared length makes At reach 1 at the far plane: from y 0 to y 2 the slope
    /// is 0.5, so y 1 gives 0.5. Equal points would divide by zero.
    /// </summary>
    public static Ramp Between(Vector3 from, Vector3 to) => from == to ? default : new(from, (to - from) / (to - from).LengthSquared());

    public float At(Vector3 point) => Maths.Clamp01(Vector3.Dot(point - Start, Slope));
}

/// <summary>What a pen gives its vertices besides their places.</summary>
internal readonly record struct Surface()
{
    public Color Color { get; init; } = Color.White;
    public Color SecondColor { get; init; }
    public Ramp ColorRamp { get; init; }
    public byte Bone { get; init; }
    public byte SecondBone { get; init; }
    public Ramp BoneRamp { get; init; }
    public float Glow { get; init; }

    public Color ColorAt(Vector3 position) => ColorRamp == default ? Color : Color.Blend(Color, SecondColor, ColorRamp.At(position));

    public Vertex VertexAt(Vector3 position, Vector3 normal) => new()
    {
        Position = position,
        Normal = normal,
        Color = ColorAt(position).Packed,
        Bone = Bone,
        SecondBone = SecondBone,
        SecondWeight = (byte)(BoneRamp.At(position) * byte.MaxValue + 0.5f),
        Glow = (byte)(Glow * byte.MaxValue),
    };
}
