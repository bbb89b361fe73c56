using Silk.NET.OpenGL;

namespace Rookfall.Desktop;

/// <summary>
/// The sun's shadows of the scenery. The map lies on the ground like a plan: each texel holds the height at which the sun's ray to that
/// spot is first stopped. So it wastes no corners, and level ground cannot shade itself. The whole plan is drawn once for each set of
/// scenery and light; beside it in the texture lies a finer patch, which follows the camera in strides.
/// </summary>
internal sealed unsafe class ShadowMap
{
    public const int PlanTexels = 4096;
    public const int PatchTexels = 1536;

    private const float WidestPlan = 250;
    private const float PatchMetres = 32;
    private const float PatchStride = 5;
    private const float EyeHeight = 2.5f;
    private const float Headroom = 8;
    private const float LowestSun = 0.1f;
    private const float OffsetInTexels = 1.3f;

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly Shader shader;
    private readonly int toShadowLocation;
    private readonly uint frameBuffer;
    private readonly List<(MeshData Mesh, Matrix4x4 ToWorld)> casters = new(256);
    private int drawnState;
    private Matrix4x4 worldToPlan;
    private Vector2 planMetres;
    private Vector3? patchCenter;

    public ShadowMap(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        shader = new Shader(gl, "shadow");
        toShadowLocation = shader.Find("toShadow");
        gl.ActiveTexture(TextureUnit.Texture0 + Shader.ShadowUnit);
        uint heights = GpuTexture.Create(gl, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, PlanTexels + PatchTexels, PlanTexels, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.ActiveTexture(TextureUnit.Texture0 + Shader.PictureUnit);

        frameBuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, heights, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Brings the map up to date for a camera. For one that shows no scenery, every place lies above all shadows.</summary>
    public ShadowLookup Refresh(Camera camera, Vector3 sunDirection)
    {
        int state = CollectCasters(camera.CullingMask, sunDirection);
        if (casters.Count == 0)
            return default;

        if (state != drawnState)
        {
            (drawnState, patchCenter) = (state, null);
            FitPlan(sunDirection.Normalized);
            DrawCasters(worldToPlan, left: 0, PlanTexels);
        }

        var feet = camera.Transform.Position + Vector3.Down * EyeHeight;
        if (patchCenter is not { } center || Vector3.Distance(center, feet) > PatchStride)
        {
            patchCenter = center = feet;
            DrawCasters(worldToPlan * PlanToPatch(center), left: PlanTexels, PatchTexels);
        }

        return new(worldToPlan, PlanToPatch(center), MathF.Max(planMetres.X, planMetres.Y) / PlanTexels * OffsetInTexels);
    }

    private int CollectCasters(LayerMask layers, Vector3 sunDirection)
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

        return state.ToHashCode();
    }

    private void FitPlan(Vector3 sunDirection)
    {
        var all = Bounds.Empty;
        foreach (var (mesh, toWorld) in casters)
        {
            var bounds = mesh.Bounds.Transformed(toWorld);
            all = all.Including(bounds.Min).Including(bounds.Max);
        }

        var slant = sunDirection.XZ / MathF.Max(LowestSun, -sunDirection.Y);
        var size = planMetres = Vector2.Min(all.Size.XZ + Vector2.Abs(slant) * all.Size.Y / 2 + new Vector2(Headroom), new(WidestPlan));
        var corner = all.Center.XZ - size / 2;
        float top = all.Max.Y + Headroom, depth = all.Size.Y + 2 * Headroom;
        worldToPlan = new(
            1 / size.X, 0, 0, 0,
            slant.X / size.X, slant.Y / size.Y, -1 / depth, 0,
            0, 1 / size.Y, 0, 0,
            -corner.X / size.X, -corner.Y / size.Y, top / depth, 1);
    }

    // The patch moves by whole texels, so that no shadow's edge stirs when it does.
    private Matrix4x4 PlanToPatch(Vector3 center)
    {
        var scale = planMetres / PatchMetres;
        var shift = Vector2.Round((new Vector2(0.5f) - Vector3.Transform(center, worldToPlan).XY * scale) * PatchTexels) / PatchTexels;
        return Matrix4x4.CreateScale(new Vector3(scale, 1)) * Matrix4x4.CreateTranslation(new(shift, 0));
    }

    private void DrawCasters(in Matrix4x4 worldToSquare, int left, uint texels)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        gl.Viewport(left, 0, texels, texels);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(left, 0, texels, texels);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // The rim stays clear, so that all beyond the plan lies in the sun.
        gl.Scissor(left + 1, 1, texels - 2, texels - 2);
        shader.Use();
        foreach (var (mesh, toWorld) in casters)
        {
            var toSquare = toWorld * worldToSquare;
            var covered = mesh.Bounds.Transformed(toSquare);
            if (Rect.Between(covered.Min.XY, covered.Max.XY).Intersect(new(0, 0, 1, 1)).IsEmpty)
                continue;

            gl.UniformMatrix4(toShadowLocation, 1, false, (float*)&toSquare);
            gpu.DrawInPassing(mesh);
        }

        gl.Disable(EnableCap.ScissorTest);
    }
}

/// <summary>
/// How a surface finds its shadow: the plan and the patch each run from 0 to 1, and the offset keeps it from shading itself.
/// </summary>
internal readonly record struct ShadowLookup(Matrix4x4 WorldToPlan, Matrix4x4 PlanToPatch, float Offset);
