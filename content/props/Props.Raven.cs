/*
 * Builds a raven as one skinned mesh on five bones and flaps its wings with a looping motion. The
 * mesh is drawn once, each piece with the bone that moves it; Raven then creates matching bones,
 * records their resting places as bind poses and starts the flapping. Shoulder and Wrist serve
 * both the drawing and the bones, so the joints stay together when they change. The motion moves
 * only the bones, which leaves the root to the caller.
 */
namespace Rookfall.Content;

public static partial class Props
{
    private const uint Plumage = 0x191B26;
    private const uint Sheen = 0x353B5E;

    /// <summary>
    /// Shoulder and Wrist stand above RavenMesh because static initialisers run in textual order
    /// and DrawWing reads both.
    /// </summary>
    private static readonly Vector3 Shoulder = new(0.07f, 0.04f, 0);
    private static readonly Vector3 Wrist = new(0.34f, 0.04f, 0);

    // The order of the bones: the body, then the arm and the hand of each wing.
    private enum RavenBone { Body, RightArm, RightHand, LeftArm, LeftHand }

    public static Mesh RavenMesh { get; } = Model.Mesh(model =>
    {
        DrawRavenBody(model.Bone((int)RavenBone.Body));
        DrawWing(model, RavenBone.RightArm, RavenBone.RightHand);
        // The same drawing, mirrored in X, makes the left wing, so DrawWing only knows the side of
        // +X.
        DrawWing(model.Scale(-1, 1, 1), RavenBone.LeftArm, RavenBone.LeftHand);
    });

    /// <summary>
    /// A raven that flies along +Z and flaps its wings, 1.4 from tip to tip. The object returned is free to be moved and turned.
    /// </summary>
    public static SceneObject Raven(Transform? parent = null)
    {
        var root = new SceneObject("Raven", parent);
        var body = root.AddChild("Body").Transform;
        // Must follow the order of RavenBone, whose values serve as indices here and as bone
        // numbers in the mesh.
        Transform[] bones = [body, .. WingBones(body, 1), .. WingBones(body, -1)];
        // Moves a vertex from the raven's space into its bone's: the right hand, resting at (0.34,
        // 0.04, 0), gets the opposite shift. A shift is enough only while no bone is turned, so
        // this comes before the motion starts.
        Matrix4x4[] bindPoses = [.. bones.Select(bone => Matrix4x4.CreateTranslation(-root.Transform.ToLocal(bone.Position)))];
        root.Add(new SkinnedMeshRenderer { Mesh = RavenMesh, Bones = bones, BindPoses = bindPoses });

        // Ravens of one flock must not beat in step.
        Repeat(root, Rng.Visual.Range(0.3f, 0.38f), phase =>
        {
            // The arm swings from -32 to 52 degrees. The hand follows 70 degrees of phase later,
            // and as the arm's child it adds its angle to the arm's: at phase 90 they are 52 and
            // about 3.
            float arm = 10 + 42 * Maths.Sin(phase), hand = 32 * Maths.Sin(phase - 70) - 8;
            body.LocalPosition = new Vector3(0, -0.035f * Maths.Sin(phase), 0);
            bones[(int)RavenBone.RightArm].LocalAngles = new Vector3(0, 0, arm);
            bones[(int)RavenBone.RightHand].LocalAngles = new Vector3(0, 0, hand);
            // The left wing is a mirror image, so its angles are negated.
            bones[(int)RavenBone.LeftArm].LocalAngles = new Vector3(0, 0, -arm);
            bones[(int)RavenBone.LeftHand].LocalAngles = new Vector3(0, 0, -hand);
        });
        return root;
    }

    private static Transform[] WingBones(Transform body, float side)
    {
        var arm = body.Object.AddChild("Arm").Transform;
        var hand = arm.Object.AddChild("Hand").Transform;
        arm.LocalPosition = Shoulder with { X = side * Shoulder.X };
        // Multiplying the whole difference by the side mirrors it only because shoulder and wrist
        // differ in X alone.
        hand.LocalPosition = side * (Wrist - Shoulder);
        return [arm, hand];
    }

    private static void DrawRavenBody(Model model)
    {
        const uint Beak = 0x8A90A3, Eye = 0xFF4A3A;
        var feathered = model.Gradient(Color.Hex(Plumage), -0.03f, Color.Hex(Sheen), 0.14f);
        feathered.AlongZ().Lathe(7, (0.03f, -0.24f), (0.085f, -0.08f), (0.1f, 0.06f), (0.06f, 0.2f));
        feathered.At(0, 0.035f, 0.23f).Scale(1, 1, 1.2f).Sphere(0.068f, 7, 4);
        model.Paint(Beak)
            .Rod(new(0, 0.048f, 0.29f), new(0, 0.02f, 0.42f), 0.028f, 4, endRadius: 0)
            .Rod(new(0, 0.015f, 0.28f), new(0, -0.025f, 0.38f), 0.02f, 4, endRadius: 0);
        model.Mirrored(side =>
        {
            side.Paint(Eye).Glow().At(0.052f, 0.058f, 0.265f).Sphere(0.014f, 4, 2);
            side.Paint(Beak).Rod(new(0.04f, -0.07f, -0.04f), new(0.045f, -0.13f, -0.16f), 0.012f, 3);
        });
        // Five tail feathers fan out 13 degrees apart. The outer ones are shorter and lie slightly
        // higher, which keeps overlapping vanes out of one plane.
        for (int i = -2; i <= 2; i++)
            Feather(model.At(0, 0.004f * Math.Abs(i), -0.18f).Yaw(180 + 13 * i), 0.32f - 0.025f * Math.Abs(i));
    }

    private static void DrawWing(Model model, RavenBone arm, RavenBone hand)
    {
        var inner = model.Bone((int)arm).At(Shoulder);
        // Reaches 0.35 from the raven's middle, 0.01 past the wrist, so the joint stays covered.
        inner.Paint(Plumage).AlongZ().Extrude(0.03f, 0, (-0.03f, 0.12f), (0.28f, 0.16f), (0.28f, -0.02f), (-0.03f, -0.08f));
        for (int i = 0; i < 4; i++)
            Feather(inner.At(0.03f + 0.068f * i, 0.002f * i, 0.04f).Yaw(178 - 4 * i), 0.25f);

        var outer = model.Bone((int)hand).At(Wrist);
        outer.Paint(Plumage).AlongZ().Extrude(0.028f, 0, (0, 0.16f), (0.18f, 0.12f), (0.12f, 0.02f), (0, -0.02f));
        // The feathers turn from pointing sideways, at 88 degrees, to nearly straight back, at
        // 160, and shorten from 0.37 to 0.282.
        for (int i = 0; i < 5; i++)
            Feather(outer.At(0.02f, 0.002f * i, 0.11f - 0.014f * i).Yaw(88 + 18 * i), 0.37f - 0.022f * i);
    }

    /// <summary>A long feather from the pen along +Z, seen from both sides.</summary>
    private static void Feather(Model pen, float length)
    {
        var vane = pen.Gradient(Color.Hex(Plumage), Vector3.Zero, Color.Hex(Sheen), Vector3.Forward * length).AlongZ();
        // The half turn is about the feather's length. The outline is symmetrical, so the second
        // face covers the first and looks the other way.
        foreach (var face in (ReadOnlySpan<Model>)[vane, vane.Yaw(180)])
            face.Shape((-0.025f, 0), (0.025f, 0), (0.042f, length * 0.8f), (0, length), (-0.042f, length * 0.8f));
    }
}
