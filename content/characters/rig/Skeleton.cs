namespace Rookfall.Content;

/// <summary>What pose clips move, parents first. The mesh follows those before <see cref="Overhead"/>.</summary>
public enum Bone
{
    Hips, Spine, Chest, Neck, Head,
    LeftUpperArm, LeftForearm, LeftHand,
    RightUpperArm, RightForearm, RightHand,
    LeftThigh, LeftShin, LeftFoot,
    RightThigh, RightShin, RightFoot,

    /// <summary>Floats upright over the head, wherever a pose takes that.</summary>
    Overhead,

    /// <summary>
    /// Where the pose wants hands and elbows. These fade along straight lines, so they keep both hands on a gun between poses.
    /// </summary>
    LeftHandGoal, LeftElbowGoal, RightHandGoal, RightElbowGoal,
}

/// <summary>The one skeleton of all people, at rest: upright, arms hanging, no bone turned.</summary>
internal static class Skeleton
{
    public const int SkinnedCount = (int)Bone.Overhead;
    public const float HipHeight = 0.95f;
    public const float AnkleHeight = 0.09f;
    public const float UpperArm = 0.28f;
    public const float Forearm = 0.26f;
    public const float Thigh = 0.41f;
    public const float Shin = 0.40f;

    private static readonly (Bone? Parent, Vector3 Offset)[] Joints =
    [
        (null, new(0, HipHeight, 0)),
        (Bone.Hips, new(0, 0.09f, 0)),
        (Bone.Spine, new(0, 0.18f, 0)),
        (Bone.Chest, new(0, 0.24f, -0.01f)),
        (Bone.Neck, new(0, 0.07f, 0.01f)),
        (Bone.Chest, new(-0.215f, 0.165f, 0)), (Bone.LeftUpperArm, new(0, -UpperArm, 0)), (Bone.LeftForearm, new(0, -Forearm, 0)),
        (Bone.Chest, new(0.215f, 0.165f, 0)), (Bone.RightUpperArm, new(0, -UpperArm, 0)), (Bone.RightForearm, new(0, -Forearm, 0)),
        (Bone.Hips, new(-0.09f, -0.05f, 0)), (Bone.LeftThigh, new(0, -Thigh, 0)), (Bone.LeftShin, new(0, -Shin, 0)),
        (Bone.Hips, new(0.09f, -0.05f, 0)), (Bone.RightThigh, new(0, -Thigh, 0)), (Bone.RightShin, new(0, -Shin, 0)),
        (null, new(0, 2.1f, 0)),
        (Bone.Chest, default), (Bone.Chest, default), (Bone.Chest, default), (Bone.Chest, default),
    ];

    public static int Count => Joints.Length;

    /// <summary>The middle of the head, from its bone.</summary>
    public static Vector3 HeadCenter => new(0, 0.135f, 0.012f);

    /// <summary>A held gun's frame, from the hand's bone.</summary>
    public static BonePose Grip { get; } = new(new(0, -0.085f, 0), Quaternion.Euler(90, 0, 0));

    /// <summary>The left fist's place, from the point of a fore-end that it cradles.</summary>
    public static BonePose Cradle { get; } = new(new(0, -0.005f, 0), Quaternion.Facing(new(0.5f, 0.55f, 0.65f), new(0, 0.3f, 1)));

    public static Bone? ParentOf(Bone bone) => Joints[(int)bone].Parent;

    public static Vector3 OffsetOf(Bone bone) => Joints[(int)bone].Offset;

    public static Vector3 RestOf(Bone bone) => OffsetOf(bone) + (ParentOf(bone) is { } parent ? RestOf(parent) : default);

    /// <summary>A bone's pose in the character's space.</summary>
    public static BonePose PlaceOf(Bone bone, BonePose[] pose) =>
        ParentOf(bone) is { } parent ? PlaceOf(parent, pose) * pose[(int)bone] : pose[(int)bone];

    /// <summary>A copy of a skinned mesh, fixed in a pose.</summary>
    public static MeshData Bend(MeshData mesh, BonePose[] pose)
    {
        BonePose[] moves =
            [.. Enum.GetValues<Bone>().Select(bone => PlaceOf(bone, pose) * new BonePose(-RestOf(bone), Quaternion.Identity))];
        return new(Array.ConvertAll(mesh.Vertices, vertex =>
        {
            var (first, second, share) = (moves[vertex.Bone], moves[vertex.SecondBone], vertex.SecondWeight / 255f);
            return vertex with
            {
                Position = Vector3.Lerp(first * vertex.Position, second * vertex.Position, share),
                Normal = Vector3.Lerp(first.Rotation * vertex.Normal, second.Rotation * vertex.Normal, share).Normalized,
            };
        }), mesh.Indices);
    }
}
