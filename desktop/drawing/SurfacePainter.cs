/*
 * Puts surfaces on the screen in three ways: a mesh under one matrix, a mesh under a set of bones,
 * and a batch of loose triangles. Each way first writes its matrices into one shared scratch
 * array, then lets Apply set texture, blending, shader and uniforms, then settles culling and
 * issues the draw. Begin has to run before the draws of a view, since it fills the uniform buffer
 * that holds the camera and light. Shader variants are compiled when first needed and kept by
 * their feature bits.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Rookfall.Desktop;

/// <summary>Draws triangles with a material, through the leanest variant of the surface shader that will do.</summary>
internal sealed class SurfacePainter(Gpu gpu)
{
    private const int RowsPerMatrix = 3;

    private readonly GL gl = gpu.Gl;
    /// <summary>
    /// Indexed by the feature bits themselves: three flags give 0 to 7, so a fourth flag would need
    /// sixteen places.
    /// </summary>
    private readonly Variant?[] variants = new Variant?[8];
    private readonly Vector4[] rows = new Vector4[SkinnedMeshRenderer.MaxBones * RowsPerMatrix];
    private readonly VertexBuffer stream = VertexBuffer.ForSurfaces(gpu.Gl);
    private readonly uint viewBuffer = gpu.Gl.GenBuffer();

    [Flags]
    private enum Features { None = 0, Lit = 1, Textured = 2, Skinned = 4 }

    public void Begin(in ViewUniforms view)
    {
        // This also binds the buffer to the plain uniform target, which is where BufferData writes
        // next.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, Shader.ViewBinding, viewBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in view), BufferUsageARB.StreamDraw);
    }

    public void Draw(MeshRenderer renderer)
    {
        if (renderer is SkinnedMeshRenderer skinned)
            DrawSkinned(skinned.Mesh.Data, skinned.Material, skinned.Bones, skinned.BindPoses);
        else
            Draw(renderer.Mesh.Data, renderer.Material, renderer.Transform.Matrix);
    }

    public void DrawSkinned(MeshData mesh, Material material, Transform[] bones, Matrix4x4[] bindPoses)
    {
        // The bind pose stands on the left, so it acts on a vertex first and the bone's matrix
        // second. Needs a bind pose for each bone, and no more than MaxBones bones.
        for (int i = 0; i < bones.Length; i++)
            SetRows(i, bindPoses[i] * bones[i].Matrix);
        Apply(material, Features.Skinned | LightOf(material), bones.Length);
        // One winding serves the whole mesh, so only the first bone decides whether it counts as
        // mirrored.
        Cull(material, bones is [var root, ..] ? root.Matrix : Matrix4x4.Identity);
        gpu.Draw(mesh);
    }

    public void Draw(MeshData mesh, Material material, in Matrix4x4 toWorld)
    {
        SetRows(0, toWorld);
        Apply(material, LightOf(material), matrixCount: 1);
        Cull(material, toWorld);
        gpu.Draw(mesh);
    }

    /// <summary>Draws a batch, unlit and from both sides, and empties it.</summary>
    public void Flush(TriangleBatch batch, Material material)
    {
        if (batch.Vertices.IsEmpty)
            return;

        SetRows(0, Matrix4x4.Identity);
        Apply(material, Features.None, matrixCount: 1);
        gl.Disable(EnableCap.CullFace);
        stream.Fill(batch.Vertices);
        gpu.Draw(stream, 0, batch.Vertices.Length);
        batch.Clear();
    }

    private static Features LightOf(Material material) => material.IsLit ? Features.Lit : Features.None;

    private void SetRows(int index, in Matrix4x4 matrix)
    {
        // The translation sits in the fourth row; transposed, it becomes the fourth component of
        // the first three, and the row dropped is 0, 0, 0, 1 for an affine matrix. A shift by 5
        // along X gives a first row of (1, 0, 0, 5).
        var transposed = Matrix4x4.Transpose(matrix);
        index *= RowsPerMatrix;
        (rows[index], rows[index + 1], rows[index + 2]) = (transposed.X, transposed.Y, transposed.Z);
    }

    // The game's space is left-handed, so fronts wind clockwise on the screen unless the object is mirrored.
    private void Cull(Material material, in Matrix4x4 toWorld)
    {
        gpu.Switch(EnableCap.CullFace, !material.IsDoubleSided);
        gl.FrontFace(toWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    private void Apply(Material material, Features features, int matrixCount)
    {
        if (material.MainTexture is { } texture)
        {
            features |= Features.Textured;
            gpu.Bind(texture, isSeenFromAfar: (features & Features.Lit) != 0);
        }

        bool isTransparent = material.Blending != Blending.Opaque;
        gpu.Switch(EnableCap.Blend, isTransparent);
        // Transparent surfaces are still tested against depth but leave none behind, so they do
        // not hide what is drawn later behind them.
        gl.DepthMask(!isTransparent);

        var variant = variants[(int)features] ??= Compile(features);
        variant.Shader.Use();
        var (tint, scale, offset) = (material.Tint, material.TextureScale, material.TextureOffset);
        bool isAdditive = material.Blending == Blending.Additive;
        gl.Uniform4(variant.Tint, tint.R, tint.G, tint.B, tint.A);
        gl.Uniform4(variant.UvTransform, scale.X, scale.Y, offset.X, offset.Y);
        gl.Uniform4(variant.Options, material.IsFogged ? 1f : 0, isAdditive ? 1f : 0, isTransparent ? 1f : 0, 0);
        // The count is in vectors, not floats, and limits what is read from the longer array: one
        // matrix sends 3, twenty bones send 60.
        gl.Uniform4(variant.Rows, (uint)(matrixCount * RowsPerMatrix), MemoryMarshal.Cast<Vector4, float>(rows));
    }

    private Variant Compile(Features features)
    {
        // Flag names become defines, so Lit with Skinned yields LIT and SKINNED; None drops out
        // because its bits are zero. ROW_COUNT must cover the rows that Apply uploads.
        string[] defines =
        [
            .. Enum.GetValues<Features>().Where(each => (features & each) != 0).Select(each => each.ToString().ToUpperInvariant()),
            $"ROW_COUNT {(features.HasFlag(Features.Skinned) ? rows.Length : RowsPerMatrix)}",
            $"PLAN_TEXELS {ShadowMap.PlanTexels}.0",
            $"PATCH_TEXELS {ShadowMap.PatchTexels}.0",
        ];
        var shader = new Shader(gl, "surface", defines);
        return new(shader, shader.Find("tint"), shader.Find("uvTransform"), shader.Find("options"), shader.Find("rows"));
    }

    private sealed record Variant(Shader Shader, int Tint, int UvTransform, int Options, int Rows);
}
