/*
 * Wraps a vertex array with one vertex and one index buffer. The constructor records the attribute
 * layout from a list of fields, after which the Fill methods only replace the contents. Meshes
 * fill both buffers, while streamed surfaces and UI fill just the vertices.
 */
using Silk.NET.OpenGL;

namespace Rookfall.Desktop;

/// <summary>Vertices, and perhaps indices, on the graphics card.</summary>
internal sealed unsafe class VertexBuffer : IDisposable
{
    /// <summary>
    /// The position in the list is the attribute's location, and the sizes must match the vertex
    /// struct byte for byte: 12 + 12 + 8 + 4 + 4 makes a stride of 40.
    /// </summary>
    private static readonly Field[] SurfaceFields =
        [Field.Floats(3), Field.Floats(3), Field.Floats(2), Field.Bytes(areFractions: true), Field.Bytes(areFractions: false)];

    private static readonly Field[] UiFields = [Field.Floats(2), Field.Floats(2), Field.Bytes(areFractions: true)];

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;

    private VertexBuffer(GL gl, Field[] fields)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        // VertexAttribPointer records whichever buffer is bound here, so this must come before the
        // loop.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        uint stride = (uint)fields.Sum(field => field.Size);
        // The increment adds the size of the field just described before moving on, giving
        // surfaces the offsets 0, 12, 24, 32 and 36.
        for (int i = 0, offset = 0; i < fields.Length; offset += fields[i++].Size)
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, fields[i].Count, fields[i].Type, fields[i].AreFractions, stride, (void*)offset);
        }
    }

    public static VertexBuffer ForSurfaces(GL gl) => new(gl, SurfaceFields);

    public static VertexBuffer ForUi(GL gl) => new(gl, UiFields);

    public static VertexBuffer Of(GL gl, MeshData mesh)
    {
        var buffer = ForSurfaces(gl);
        buffer.Fill(mesh, BufferUsageARB.StaticDraw);
        return buffer;
    }

    public void Bind() => gl.BindVertexArray(layout);

    public void Fill<T>(ReadOnlySpan<T> data, BufferUsageARB usage = BufferUsageARB.StreamDraw) where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, data, usage);
    }

    public void Fill(MeshData mesh, BufferUsageARB usage)
    {
        // The index buffer's binding belongs to the bound vertex array, so without this the next
        // one would be attached to another mesh's layout.
        Bind();
        Fill<Vertex>(mesh.Vertices, usage);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private readonly record struct Field(int Count, VertexAttribPointerType Type, bool AreFractions, int Size)
    {
        public static Field Floats(int count) => new(count, VertexAttribPointerType.Float, false, count * sizeof(float));

        /// <summary>
        /// As fractions, a byte of 255 reaches the shader as 1; otherwise it arrives as 255.
        /// </summary>
        public static Field Bytes(bool areFractions) => new(4, VertexAttribPointerType.UnsignedByte, areFractions, 4);
    }
}
