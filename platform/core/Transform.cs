/*
 * Stores a local pose and works out the world pose only when something reads it. Setters that take
 * world values convert them through the parent and store the local result. A local change marks
 * this transform and its descendants stale, and the next world read goes through Fresh, which
 * brings the ancestors up to date first and then caches the result. A change of parent also makes
 * the cache wrong, so SetParent calls Invalidate after linking.
 */
namespace Rookfall.Platform;

/// <summary>An object's place in the tree and in space. Scales multiply along each axis; nothing is ever sheared.</summary>
public sealed partial class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;
    /// <summary>
    /// While this is set, every descendant is stale too, because a child becomes fresh only by
    /// freshening its parent. Invalidate relies on that to stop early.
    /// </summary>
    private bool isStale = true;

    internal Transform(SceneObject owner, Transform? parent)
    {
        // Link puts the owner in the scene's root list when there is no parent, so the owner is
        // attached first.
        AttachTo(owner);
        Link(parent, owner.World.Scenes.Receiving);
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    /// <summary>The local rotation as pitch, yaw and roll.</summary>
    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Fresh().position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 Scale => Fresh().scale;
    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>From local space to the world's.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position;
            return matrix;
        }
    }

    public void SetLocalPose(Vector3 newPosition, Quaternion newRotation)
    {
        localPosition = newPosition;
        localRotation = newRotation;
        Invalidate();
    }

    public void SetPose(Vector3 newPosition, Quaternion newRotation)
    {
        Position = newPosition;
        Rotation = newRotation;
    }

    /// <summary>Takes another transform's position and rotation in the world.</summary>
    public void MatchPose(Transform other) => SetPose(other.Position, other.Rotation);

    public void LookAt(Vector3 target)
    {
        // A target at this very position gives no direction to face, so the rotation stays as it
        // is.
        if (target != Position)
            Rotation = Quaternion.Facing(target - Position);
    }

    /// <summary>Turns by pitch, yaw and roll about its own axes.</summary>
    public void Turn(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(angles));

    /// <summary>
    /// Reading Position refreshes the cache, so the bare rotation and scale fields read after it
    /// are current.
    /// </summary>
    public Vector3 ToWorld(Vector3 localPoint) => Position + rotation * (localPoint * scale);

    public Vector3 ToLocal(Vector3 worldPoint) => Unscale(Rotation.Inverted * (worldPoint - position), scale);

    // An axis that is scaled to nothing, as a popup's is before it grows, has no inverse.
    private static Vector3 Unscale(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? value.X : value.X / by.X, by.Y == 0 ? value.Y : value.Y / by.Y, by.Z == 0 ? value.Z : value.Z / by.Z);

    /// <summary>
    /// Parent.ToWorld comes first and freshens the parent, so its bare fields can be read after it.
    /// Under an unrotated parent at (10, 0, 0) with scale 2, local position (1, 0, 0) becomes (12,
    /// 0, 0).
    /// </summary>
    private Transform Fresh()
    {
        if (!isStale)
            return this;

        (position, rotation, scale) = Parent is null
            ? (localPosition, localRotation, localScale)
            : (Parent.ToWorld(localPosition), Parent.rotation * localRotation, Parent.scale * localScale);
        isStale = false;
        return this;
    }

    private void Invalidate()
    {
        if (isStale)
            return;

        isStale = true;
        for (int i = 0; i < ChildCount; i++)
            Child(i).Invalidate();
    }
}
