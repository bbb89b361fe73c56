using Silk.NET.OpenGL;

namespace Rookfall.Desktop;

/// <summary>
/// The sun's shadows of the scenery, drawn once for each set of scenery and light. The map lies on the ground like a plan: each texel
/// holds the height at which the sun's ray to that spot is first stopped. So it wastes no corners, and level ground cannot shade itself.
/// </summary>
internal sealed unsafe class ShadowMap
{
    private const int Resolution = 4096;
    private const float WidestArea = 250;
    private const float Headroom = 8;
    private const float LowestSun = 0.1f;
    private const float OffsetInTexels = 1.3f;

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly Shader shader;
    private readonly uint frameBuffer;
    private readonly List<(MeshData Mesh, Matrix4x4 ToWorld)> casters = new(256);
    private int drawnState;

    public ShadowMap(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        shader = new Shader(gl, "shadow");
        gl.ActiveTexture(TextureUnit.Texture0 + Shader.ShadowUnit);
        uint heights = GpuTexture.Create(gl, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, Resolution, Resolution, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.ActiveTexture(TextureUnit.Texture0 + Shader.PictureUnit);

        frameBuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, heights, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Puts every place at the top of the map, where nothing shades it.</summary>
    public static Matrix4x4 Unshaded => default;

    /// <summary>From the world to the map, each axis from 0 to 1.</summary>
    public Matrix4x4 WorldToShadow { get; private set; }

    /// <summary>How far off a surface its shadow must be looked up, lest the surface shade itself.</summary>
    public float Offset { get; private set; }

    /// <summary>Brings the map up to date for a camera, and says whether that camera shows any scenery.</summary>
    public bool Refresh(LayerMask layers, Vector3 sunDirection)
    {
        var state = new HashCode();
        state.Add(sunDirection);
        casters.Clear();
        foreach (var renderer in Roster<Renderer>.Current)
        {
            if (renderer is not MeshRenderer { IsScenery: true } scenery || !layers.Contains(scenery.Object.Layer))
                continue;

            casters.Add((scenery.Mesh.Data, scenery.Transform.Matrix));
            state.Add(casters[^1]);
        }

        if (casters.Count > 0 && state.ToHashCode() != drawnState)
        {
            drawnState = state.ToHashCode();
            Fit(sunDirection.Normalized);
            DrawCasters();
        }

        return casters.Count > 0;
    }

    private void Fit(Vector3 sunDirection)
    {
        var all = Bounds.Empty;
        foreach (var (mesh, toWorld) in casters)
        {
            var bounds = mesh.Bounds.Transformed(toWorld);
            all = all.Including(bounds.Min).Including(bounds.Max);
        }

        var slant = sunDirection.XZ / MathF.Max(LowestSun, -sunDirection.Y);
        var size = Vector2.Min(all.Size.XZ + Vector2.Abs(slant) * all.Size.Y / 2 + new Vector2(Headroom), new(WidestArea));
        var corner = all.Center.XZ - size / 2;
        float top = all.Max.Y + Headroom, depth = all.Size.Y + 2 * Headroom;
        WorldToShadow = new(
            1 / size.X, 0, 0, 0,
            slant.X / size.X, slant.Y / size.Y, -1 / depth, 0,
            0, 1 / size.Y, 0, 0,
            -corner.X / size.X, -corner.Y / size.Y, top / depth, 1);
        Offset = MathF.Max(size.X, size.Y) / Resolution * OffsetInTexels;
    }

    private void DrawCasters()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        gl.Viewport(0, 0, Resolution, Resolution);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // The rim stays clear, so that all beyond the map lies in the sun.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(1, 1, Resolution - 2, Resolution - 2);
        shader.Use();
        int location = shader.Find("toShadow");
        foreach (var (mesh, toWorld) in casters)
        {
            var toShadow = toWorld * WorldToShadow;
            gl.UniformMatrix4(location, 1, false, (float*)&toShadow);
            gpu.Draw(mesh);
        }

        gl.Disable(EnableCap.ScissorTest);
    }
}
