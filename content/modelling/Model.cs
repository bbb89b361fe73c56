namespace Rookfall.Content;

/// <summary>
/// A pen that draws shapes into a mesh. Moving, turning or painting gives a new pen and leaves this one as it was, so a pen kept in a
/// variable is a frame to come back to. A shape returns the pen that drew it.
/// </summary>
public readonly partial record struct Model
{
    private readonly MeshBuffer buffer;

    public Model(MeshBuffer buffer) => this.buffer = buffer;

    /// <summary>From the pen's frame to the mesh's space.</summary>
    public Matrix4x4 Frame { get; private init; } = Matrix4x4.Identity;

    private Surface Surface { get; init; } = new();
    private float CreaseAngle { get; init; }
    private Sides HiddenSides { get; init; }

    /// <summary>A mesh that is drawn when it is first needed.</summary>
    public static Mesh Mesh(Action<Model> draw) => new(() => Build(draw));

    public static MeshData Build(Action<Model> draw)
    {
        var buffer = new MeshBuffer();
        draw(new Model(buffer));
        return buffer.Take();
    }

    public Model At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Model At(Vector3 offset) => this with { Frame = Frame with { Translation = Vector3.Transform(offset, Frame) } };

    public Model Turn(float pitch, float yaw, float roll) => Turn(Quaternion.Euler(pitch, yaw, roll));

    public Model Turn(Quaternion rotation) => Within(Matrix4x4.CreateFromQuaternion(rotation));

    public Model Yaw(float degrees) => Turn(0, degrees, 0);

    /// <summary>Lays the pen over, so that what stood along Y lies along +Z, as a barrel does.</summary>
    public Model AlongZ() => Turn(90, 0, 0);

    /// <summary>Lays the pen over, so that what stood along Y lies along +X, as an axle does.</summary>
    public Model AlongX() => Turn(0, 0, -90);

    public Model Scale(float factor) => Scale(factor, factor, factor);

    public Model Scale(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    public Model Within(Matrix4x4 frame) => this with { Frame = frame * Frame };

    public Model Paint(uint rgb) => Paint(Color.Hex(rgb));

    public Model Paint(Color color) => this with { Surface = Surface with { Color = color, ColorRamp = default } };

    /// <summary>Blends between two colours at two heights of this frame, wherever the pen goes afterwards.</summary>
    public Model Gradient(Color low, float lowY, Color high, float highY) => Gradient(low, Vector3.Up * lowY, high, Vector3.Up * highY);

    public Model Gradient(Color first, Vector3 from, Color second, Vector3 to) =>
        this with { Surface = Surface with { Color = first, SecondColor = second, ColorRamp = RampBetween(from, to) } };

    /// <summary>How much the shapes shine by themselves, from 0 to 1.</summary>
    public Model Glow(float amount = 1) => this with { Surface = Surface with { Glow = amount } };

    public Model Bone(int bone) => this with { Surface = Surface with { Bone = (byte)bone, SecondBone = (byte)bone, BoneRamp = default } };

    /// <summary>
    /// Follows one bone up to the point <paramref name="from"/>, the second from <paramref name="to"/> on, and both between.
    /// </summary>
    public Model Bones(int bone, Vector3 from, int second, Vector3 to) =>
        this with { Surface = Surface with { Bone = (byte)bone, SecondBone = (byte)second, BoneRamp = RampBetween(from, to) } };

    /// <summary>Rounds the shading within each shape, except over edges sharper than the angle.</summary>
    public Model Smooth(float creaseAngle = 65) => this with { CreaseAngle = creaseAngle };

    public Model Flat() => Smooth(0);

    /// <summary>Leaves out the sides of boxes, and the top or bottom caps of other shapes, that nobody can see.</summary>
    public Model Without(Sides sides) => this with { HiddenSides = sides };

    /// <summary>Draws a piece with this pen, without breaking a chain.</summary>
    public Model With(Action<Model> draw)
    {
        draw(this);
        return this;
    }

    /// <summary>Draws a piece, and again with X reversed.</summary>
    public Model Mirrored(Action<Model> draw) => With(draw).Scale(-1, 1, 1).With(draw).Scale(-1, 1, 1);

    /// <summary>Draws a piece several times, a step apart, in a row centred on the pen.</summary>
    public Model Row(int count, Vector3 step, Action<Model> draw)
    {
        for (int i = 0; i < count; i++)
            draw(At(step * (i - (count - 1) / 2f)));
        return this;
    }

    /// <summary>Draws a piece several times, turned evenly around Y.</summary>
    public Model Around(int count, Action<Model> draw)
    {
        for (int i = 0; i < count; i++)
            draw(Yaw(360f * i / count));
        return this;
    }

    /// <summary>Merges a finished mesh, tinted by the pen's paint and carried by the pen's bone.</summary>
    public Model Add(Mesh mesh)
    {
        buffer.Append(mesh.Data, Frame, Surface);
        return this;
    }

    private Ramp RampBetween(Vector3 from, Vector3 to) => Ramp.Between(Vector3.Transform(from, Frame), Vector3.Transform(to, Frame));
}
