namespace Rookfall.Content;

/// <summary>One look of a body: a scene shows one object from each list. All of them but the body start hidden.</summary>
public sealed record OutfitPreset(SceneObject[] Body, SceneObject[] Glasses, SceneObject[] Hats, SceneObject[] Masks);

/// <summary>A person in a scene, animated but without any of the game's components. <see cref="Characters"/> builds them.</summary>
public sealed class CharacterModel
{
    /// <summary>The animator's event for each footfall.</summary>
    public const string FootstepEvent = "CreateRunnerSound";

    /// <summary>The animator's event for the moment at which a grenade leaves the hand.</summary>
    public const string GrenadeReleaseEvent = "ThrowGrenade";

    internal CharacterModel(Outfit outfit, Transform? parent, int layer, PoseLayer[] layers, int boneCount)
    {
        Root = new SceneObject(outfit.Name, parent) { Layer = layer };
        Root.Transform.LocalScale = new(outfit.Size);
        Bones = BuildBones(Root, boneCount);

        RightHand = Socket(Bone.RightHand, "Right grip", Skeleton.Grip);
        LeftHand = Socket(Bone.LeftHand, "Left grip", Skeleton.Grip);
        Holster = Socket(Bone.RightThigh, "Holster", OnThigh(outfit.Physique));
        Back = Socket(Bone.Chest, "Back", SlungOnBack(outfit.Physique));
        Marker = Socket(Bone.Overhead, "Marker", BonePose.Identity);
        Presets = Dresser.Dress(this, outfit);

        var cradle = Socket(Bone.LeftHand, "Cradle", Skeleton.Grip * Skeleton.Cradle.Inverted);
        Arm[] arms = [ArmFrom(Bone.LeftUpperArm, cradle), ArmFrom(Bone.RightUpperArm, RightHand)];
        Animator = Root.Add(new Animator { Bones = Bones, Layers = layers, Arms = arms });
    }

    /// <summary>Carries the animator; components with an IK pass go here too.</summary>
    public SceneObject Root { get; }

    public Animator Animator { get; }

    /// <summary>What is put here unturned is held as a gun should be.</summary>
    public Transform RightHand { get; }

    /// <inheritdoc cref="RightHand"/>
    public Transform LeftHand { get; }

    /// <summary>For a pistol, on the right thigh.</summary>
    public Transform Holster { get; }

    /// <summary>For a rifle.</summary>
    public Transform Back { get; }

    /// <summary>Over the head, for a screen marker. It may be destroyed.</summary>
    public Transform Marker { get; }

    /// <summary>
    /// Four for every body: a hat, a hat and glasses, a hat and a mask, and glasses in place of the hat. A hat has a disabled collider,
    /// and is drawn by itself once it is taken off the head.
    /// </summary>
    public OutfitPreset[] Presets { get; }

    /// <summary>An AI's kinematic bodies, hips first. The object of each also has its hit collider.</summary>
    public RigidBody[] Ragdoll { get; internal set; } = [];

    internal Transform[] Bones { get; }

    /// <summary>The goals after <see cref="Bone.Overhead"/> are the agent's alone.</summary>
    public Transform this[Bone bone] => Bones[(int)bone];

    private static Transform[] BuildBones(SceneObject root, int count)
    {
        var bones = new Transform[count];
        foreach (var bone in Enum.GetValues<Bone>().Take(count))
        {
            var parent = Skeleton.ParentOf(bone) is { } above ? bones[(int)above].Object : root;
            bones[(int)bone] = parent.AddChild(bone.ToString()).Transform;
            bones[(int)bone].LocalPosition = Skeleton.OffsetOf(bone);
        }

        return bones;
    }

    private static BonePose OnThigh(Physique physique) => new(new(0.1f * physique.Limbs, -0.05f, -0.06f), Quaternion.Euler(90, 0, 0));

    private static BonePose SlungOnBack(Physique physique) =>
        new(new(0.08f, 0, -physique.Trunk.RingAt(1.3f).Depth / 2 - 0.06f), Quaternion.Facing(new(-0.5f, -0.86f, 0), Vector3.Left));

    private Arm ArmFrom(Bone shoulder, Transform grip) => new(this[shoulder], this[shoulder + 1], this[shoulder + 2], grip);

    private Transform Socket(Bone bone, string name, BonePose pose)
    {
        var socket = this[bone].Object.AddChild(name).Transform;
        socket.SetLocalPose(pose.Position, pose.Rotation);
        return socket;
    }
}
