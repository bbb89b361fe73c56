namespace Rookfall.Content;

public readonly partial record struct Model
{
    /// <summary>A flat convex polygon, seen from where its corners run clockwise.</summary>
    public Model Face(params ReadOnlySpan<Vector3> corners)
    {
        buffer.AddFace(corners, Frame, Surface);
        return this;
    }

    /// <summary>A <see cref="Face"/> that is shaded as a piece of a curved surface, whose normal at each point is given.</summary>
    public Model CurvedFace(Func<Vector3, Vector3> normalAt, params ReadOnlySpan<Vector3> corners)
    {
        Matrix4x4.Invert(Frame, out var toPen);
        foreach (ref var vertex in buffer.AddFace(corners, Frame, Surface))
            vertex.Normal = Vector3.TransformNormal(normalAt(Vector3.Transform(vertex.Position, toPen)), Frame).Normalized;
        return this;
    }

    /// <summary>An upright rectangle centred on the pen, seen from +Z.</summary>
    public Model Panel(float width, float height)
    {
        AddPanel(width, height);
        return this;
    }

    /// <summary>A <see cref="Panel"/> that shows the part of the material's texture between two of its points.</summary>
    public Model Picture(float width, float height, Vector2 topLeft, Vector2 bottomRight)
    {
        var corners = AddPanel(width, height);
        ReadOnlySpan<Vector2> uvs = [bottomRight, new(topLeft.X, bottomRight.Y), topLeft, new(bottomRight.X, topLeft.Y)];
        for (int i = 0; i < corners.Length; i++)
            corners[i].Uv = uvs[i];
        return this;
    }

    /// <summary>A level rectangle centred on the pen, seen from above.</summary>
    public Model Tile(float width, float depth)
    {
        float x = width / 2, z = depth / 2;
        return Face(new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z));
    }

    /// <summary>A box centred on the pen.</summary>
    public Model Box(float width, float height, float depth, float bevel = 0)
    {
        At(0, -height / 2, 0).Block(width, height, depth, bevel);
        return this;
    }

    /// <summary>A box standing on the pen.</summary>
    public Model Block(float width, float height, float depth, float bevel = 0) => Taper((width, depth), (width, depth), height, bevel);

    /// <summary>A box standing on the pen, whose top has a size of its own and may be shifted. A top without depth makes a gable.</summary>
    public Model Taper((float X, float Z) bottom, (float X, float Z) top, float height, float bevel = 0, (float X, float Z) shift = default)
    {
        Vector3 low = new(bottom.X / 2, 0, bottom.Z / 2), high = new(top.X / 2, 0, top.Z / 2), summit = new(shift.X, height, shift.Z);
        if (bevel <= 0)
            return SharpBox(low, high, summit);

        Vector3[] RingAt(float t, float inset, float cut) => Octagon(summit * t, Vector3.Lerp(low, high, t) - new Vector3(inset), cut);
        float edge = MathF.Min(bevel / height, 0.5f);
        return Skin(RingAt(0, bevel, 0), RingAt(edge, 0, bevel), RingAt(1 - edge, 0, bevel), RingAt(1, bevel, 0));
    }

    /// <summary>A box from one point to another.</summary>
    public Model Beam(Vector3 from, Vector3 to, float width, float height, float bevel = 0)
    {
        At((from + to) / 2).Turn(Quaternion.Facing(to - from)).Box(width, height, Vector3.Distance(from, to), bevel);
        return this;
    }

    private static Vector3[] Octagon(Vector3 center, Vector3 half, float cut)
    {
        float x = MathF.Max(half.X, 0), z = MathF.Max(half.Z, 0), nearX = MathF.Max(x - cut, 0), nearZ = MathF.Max(z - cut, 0);
        Vector3 Corner(float cornerX, float cornerZ) => center + new Vector3(cornerX, 0, cornerZ);
        return
        [
            Corner(nearX, z), Corner(x, nearZ), Corner(x, -nearZ), Corner(nearX, -z),
            Corner(-nearX, -z), Corner(-x, -nearZ), Corner(-x, nearZ), Corner(-nearX, z),
        ];
    }

    private Span<Vertex> AddPanel(float width, float height)
    {
        float x = width / 2, y = height / 2;
        return buffer.AddFace([new(-x, -y, 0), new(x, -y, 0), new(x, y, 0), new(-x, y, 0)], Frame, Surface);
    }

    private Model SharpBox(Vector3 low, Vector3 high, Vector3 summit)
    {
        Vector3 flipX = new(-1, 1, 1), flipZ = new(1, 1, -1);
        Vector3 a = low * flipX, b = low, c = low * flipZ, d = -low;
        Vector3 e = summit + high * flipX, f = summit + high, g = summit + high * flipZ, h = summit - high;
        Side(Sides.Front, a, b, f, e);
        Side(Sides.Right, b, c, g, f);
        Side(Sides.Back, c, d, h, g);
        Side(Sides.Left, d, a, e, h);
        Side(Sides.Top, e, f, g, h);
        Side(Sides.Bottom, d, c, b, a);
        return this;
    }

    private void Side(Sides side, params ReadOnlySpan<Vector3> corners)
    {
        if ((HiddenSides & side) == 0)
            buffer.AddFace(corners, Frame, Surface);
    }
}
