namespace Rookfall.Platform;

/// <summary>Something that cameras draw while it is running.</summary>
public abstract class Renderer : Component
{
    public Material Material = new();

    protected override void OnEnable() => Roster<Renderer>.Current.Enter(this);

    protected override void OnDisable() => Roster<Renderer>.Current.Leave(this);
}

public class MeshRenderer : Renderer
{
    public required Mesh Mesh;

    /// <summary>Scenery that never moves: it casts the sun's shadows, which are drawn again only when the set of such meshes changes.</summary>
    public bool IsScenery;

    /// <summary>The radius of the soft shadow on the ground under this object's origin; 0 for none.</summary>
    public float BlobShadowRadius;
}

/// <summary>A mesh whose vertices follow bones, drawn in one call.</summary>
public class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 24;

    public required Transform[] Bones;

    /// <summary>For each bone, from the mesh's space to the bone's own in the pose that the mesh was modelled in.</summary>
    public required Matrix4x4[] BindPoses;
}

/// <summary>A ribbon through points in the world that faces the camera. Its texture's u runs from 0 at the first point to 1 at the last.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector3> Points { get; } = [];
    public float StartWidth = 0.1f;
    public float EndWidth = 0.1f;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White;
}
