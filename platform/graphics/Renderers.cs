namespace Rookfall.Platform;

/// <summary>Something that cameras draw while it is running.</summary>
public abstract class Renderer : Component
{
    public Material Material = new();

    /// <summary>A camera that is farther than this from <see cref="Bounds"/> leaves it out. Scenery still casts its shadow.</summary>
    public float DrawDistance = float.PositiveInfinity;

    /// <summary>A box in the world that holds all that is drawn.</summary>
    public abstract Bounds Bounds { get; }

    protected override void OnEnable() => Roster<Renderer>.Current.Enter(this);

    protected override void OnDisable() => Roster<Renderer>.Current.Leave(this);
}

public class MeshRenderer : Renderer
{
    public required Mesh Mesh;

    /// <summary>
    /// Scenery that never moves: it casts the sun's shadows, which are drawn again only when the set of such meshes changes.
    /// </summary>
    public bool IsScenery;

    /// <summary>The radius of the soft shadow on the ground under this object's origin; 0 for none.</summary>
    public float BlobShadowRadius;

    public override Bounds Bounds => Mesh.Data.Bounds.Transformed(Transform.Matrix);
}

/// <summary>A mesh whose vertices follow bones, drawn in one call.</summary>
public class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 24;

    // How far flesh, hair and clothes may stand off the joints.
    private const float Margin = 0.6f;

    public required Transform[] Bones;

    /// <summary>For each bone, from the mesh's space to the bone's own in the pose that the mesh was modelled in.</summary>
    public required Matrix4x4[] BindPoses;

    public override Bounds Bounds
    {
        get
        {
            var joints = Bounds.Empty;
            foreach (var bone in Bones)
                joints = joints.Including(bone.Position);
            return joints.Grown(Margin * MathF.Abs(Transform.Scale.Y));
        }
    }
}

/// <summary>
/// Something whose unlit triangles depend on the moment and the camera. Neighbours that look alike are drawn in one call.
/// </summary>
public abstract class BatchedRenderer : Renderer
{
    public abstract void AddTo(TriangleBatch batch, in Viewpoint view);
}
