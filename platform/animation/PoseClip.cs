namespace Rookfall.Platform;

/// <summary>A position and a rotation, usually a bone's in its parent's space.</summary>
public readonly record struct BonePose(Vector3 Position, Quaternion Rotation)
{
    public static BonePose Identity => new(Vector3.Zero, Quaternion.Identity);

    public BonePose Inverted => new(Rotation.Inverted * -Position, Rotation.Inverted);

    public static BonePose Blend(in BonePose from, in BonePose to, float t)
    {
        Vector4 a = from.Rotation.AsVector4(), b = to.Rotation.AsVector4();
        var rotation = Vector4.Normalize(Vector4.Lerp(a, Vector4.Dot(a, b) < 0 ? -b : b, t));
        return new(Vector3.Lerp(from.Position, to.Position, t), rotation.AsQuaternion());
    }

    /// <summary>Carries <paramref name="child"/> out of <paramref name="parent"/>'s space.</summary>
    public static BonePose operator *(BonePose parent, BonePose child) => new(parent * child.Position, parent.Rotation * child.Rotation);

    public static Vector3 operator *(BonePose parent, Vector3 point) => parent.Position + parent.Rotation * point;
}

/// <summary>
/// A clip for a skeleton: code that gives every bone's pose at a progress from 0 to 1. It is sampled into frames once, when it is first
/// played, and never changes, so every launch in the process may share it.
/// </summary>
public sealed class PoseClip(float length, Func<float, BonePose[]> poseAt) : Motion(length)
{
    private const int FramesPerSecond = 40;

    private readonly Lazy<BonePose[][]> frames = new(() => Bake((int)MathF.Ceiling(length * FramesPerSecond), poseAt));

    /// <summary>The seconds over which the pose before it gives way.</summary>
    public float FadeIn { get; init; } = 0.2f;

    /// <summary>For a gait, the ground speed at which its feet stand still. It then follows the ground, not the playback speed.</summary>
    public float Pace { get; init; }

    /// <summary>Samples the clip now, so that its first playing does not. Any thread may call it.</summary>
    public void Bake() => _ = frames.Value;

    public void Sample(float progress, Span<BonePose> pose)
    {
        var all = frames.Value;
        float place = progress * (all.Length - 1);
        int index = Math.Min((int)place, all.Length - 2);
        BonePose[] before = all[index], after = all[index + 1];
        for (int i = 0; i < pose.Length; i++)
            pose[i] = BonePose.Blend(before[i], after[i], place - index);
    }

    private static BonePose[][] Bake(int steps, Func<float, BonePose[]> poseAt) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => poseAt(step / (float)steps))];
}
