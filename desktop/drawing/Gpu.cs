using Silk.NET.OpenGL;

namespace Rookfall.Desktop;

/// <summary>What it took to draw a picture.</summary>
public readonly record struct DrawCounts(int Calls, int Triangles);

/// <summary>The graphics card as the passes share it: its copies of meshes and textures, and the count of what is drawn.</summary>
internal sealed unsafe class Gpu(GL gl)
{
    // A driver that draws later keeps every passing copy until then, so a whole map drawn in passing would be held at once.
    private const int PassingBytesBetweenFlushes = 4 << 20;

    private readonly GpuCache<MeshData, VertexBuffer> meshes = new(mesh => VertexBuffer.Of(gl, mesh));
    private readonly GpuCache<Texture, GpuTexture> textures = new(texture => new(gl, texture, isSeenFromAfar: false));
    private readonly GpuCache<Texture, GpuTexture> farTextures = new(texture => new(gl, texture, isSeenFromAfar: true));
    private readonly VertexBuffer passing = VertexBuffer.ForSurfaces(gl);
    private DrawCounts counts;
    private long passingBytes;

    public GL Gl => gl;

    /// <summary>Binds a texture. One that is seen from afar gets smaller copies, so that it does not shimmer.</summary>
    public void Bind(Texture texture, bool isSeenFromAfar = false) => (isSeenFromAfar ? farTextures : textures)[texture].Bind();

    public void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>Makes what follows a flat picture in an area of the window.</summary>
    public void AimAtWindow(PixelArea area)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(area.X, area.Y, (uint)area.Size.Width, (uint)area.Size.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    public void Draw(MeshData mesh)
    {
        meshes[mesh].Bind();
        DrawBound(mesh);
    }

    /// <summary>Draws a mesh without making a lasting copy of it. Most of a map casts a shadow and is never looked at.</summary>
    public void DrawInPassing(MeshData mesh)
    {
        if (meshes.Holds(mesh))
        {
            meshes[mesh].Bind();
            DrawBound(mesh);
            return;
        }

        passing.Fill(mesh, BufferUsageARB.StreamDraw);
        DrawBound(mesh);
        passingBytes += mesh.Vertices.Length * sizeof(Vertex) + mesh.Indices.Length * sizeof(int);
        if (passingBytes < PassingBytesBetweenFlushes)
            return;

        gl.Flush();
        passingBytes = 0;
    }

    public void Draw(VertexBuffer buffer, int firstVertex, int vertexCount)
    {
        buffer.Bind();
        gl.DrawArrays(PrimitiveType.Triangles, firstVertex, (uint)vertexCount);
        Count(vertexCount / 3);
    }

    /// <summary>Frees every copy. Whatever is drawn next is copied again.</summary>
    public void Clear()
    {
        meshes.Clear();
        textures.Clear();
        farTextures.Clear();
    }

    public DrawCounts EndPicture()
    {
        meshes.EndPicture();
        textures.EndPicture();
        farTextures.EndPicture();
        (var ofPicture, counts) = (counts, default);
        return ofPicture;
    }

    private void DrawBound(MeshData mesh)
    {
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
        Count(mesh.TriangleCount);
    }

    private void Count(int triangles) => counts = new(counts.Calls + 1, counts.Triangles + triangles);
}
