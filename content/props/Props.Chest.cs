/*
 * Builds a chest with a key that turns and bobs above it, both under a root that carries one fixed
 * box collider. Their meshes are static and shared by all chests; ChestTarget only places them and
 * starts the key's motion. The chest is drawn around the height of its seam, where body, lid, trim
 * and straps meet.
 */
using static Rookfall.Content.GunParts;

namespace Rookfall.Content;

/// <summary>The hidden target: a gold chest with a bull's eye, and a key that turns above it. The collider is on the root.</summary>
public sealed record ChestModel(SceneObject Root, Collider Collider, SceneObject Chest, SceneObject Key);

public static partial class Props
{
    private const float KeyHeight = 1.15f;

    public static Mesh ChestMesh { get; } = Model.Mesh(model => DrawChest(model.Glow(0.3f)));

    /// <summary>
    /// The tilt is part of the mesh because the motion overwrites the key object's rotation at
    /// every step.
    /// </summary>
    public static Mesh KeyMesh { get; } = Model.Mesh(model => DrawKey(model.Paint(Gold).Glow(0.45f).Turn(0, 0, -25)));

    /// <summary>A chest standing on its origin, with its lock towards +Z.</summary>
    public static ChestModel ChestTarget(Transform? parent = null)
    {
        var root = new SceneObject("Chest target", parent) { Layer = Layers.Target };
        var collider = root.Add(new BoxCollider { Center = new Vector3(0, 0.7f, 0), Size = new Vector3(1, 1.4f, 0.7f) });
        var key = Shown("Key", KeyMesh, root.Transform);
        // The key bobs twice in each turn. Both motions end a cycle where they began, so the loop
        // shows no jump.
        Repeat(key, 2.4f, phase =>
            key.Transform.SetLocalPose(Vector3.Up * (KeyHeight + 0.04f * Maths.Sin(2 * phase)), Quaternion.Euler(0, phase, 0)));
        return new ChestModel(root, collider, Shown("Chest", ChestMesh, root.Transform), key);
    }

    private static void DrawChest(Model model)
    {
        const uint Panel = 0xD98A1C, Trim = 0xFFD54A;
        const float Seam = 0.44f;
        model.Gradient(Color.Hex(Panel).Darker(0.25f), 0, Color.Hex(Panel), Seam).Taper((0.87f, 0.5f), (0.88f, 0.56f), Seam);
        DrawLid(model.Paint(Panel).At(0, Seam, 0), 0.88f, 0.28f);
        model.Paint(Trim).Block(0.88f, 0.08f, 0.58f, 0.02f).At(0, Seam, 0).Box(0.95f, 0.09f, 0.63f, 0.02f);
        // Slightly larger than the trim band, 0.955 against 0.95, so that it shows as a dark line
        // around it.
        model.Paint(Walnut).At(0, Seam, 0).Box(0.955f, 0.012f, 0.635f);
        model.Mirrored(side =>
        {
            var strap = side.Paint(Trim).At(0.37f, 0, 0).Taper((0.12f, 0.55f), (0.12f, 0.61f), Seam);
            DrawLid(strap.At(0, Seam, 0), 0.13f, 0.315f);
            // Each bar runs through the whole chest and stands out at both ends, which gives a
            // rivet on the front and one on the back.
            strap.Paint(Walnut).At(0, 0.24f, 0).Row(2, Vector3.Up * 0.16f, rivet => rivet.Box(0.035f, 0.035f, 0.61f));
            side.Paint(Walnut).At(0.46f, 0.27f, 0).AlongX().Torus(0.08f, 0.03f, 8, 3);
        });
        model.Around(2, face => DrawBullsEye(face.At(0, Seam - 0.05f, 0.31f).AlongZ()));
    }

    /// <summary>
    /// Seven points in steps of 30 degrees make a half circle from front to back. The lid's radius
    /// of 0.28 is half the body's depth of 0.56 at the seam, so the two meet flush.
    /// </summary>
    private static void DrawLid(Model pen, float width, float radius) => pen.Profile(width, 0.012f,
        [.. Enumerable.Range(0, 7).Select(i => (radius * Maths.Cos(30 * i), radius * Maths.Sin(30 * i)))]);

    private static void DrawBullsEye(Model pen)
    {
        const int Sides = 14;
        pen.Paint(Crimson).Cylinder(0.22f, 0.05f, Sides);
        // The discs lie 0.005 apart so that they don't flicker against each other.
        pen.Paint(Color.White).At(0, 0.03f, 0).Disc(0.15f, Sides);
        pen.Paint(Crimson).At(0, 0.035f, 0).Disc(0.08f, Sides);
    }

    private static void DrawKey(Model model)
    {
        model.At(0, 0.16f, 0).AlongZ().Torus(0.1f, 0.07f, 10, 4);
        // The shank ends at 0.06, where the ring centred on 0.16 with a radius of 0.1 begins.
        model.Rod(new(0, -0.28f, 0), new(0, 0.06f, 0), 0.03f).At(0, 0.02f, 0).Cylinder(0.052f, 0.03f, 6);
        model.At(0.07f, -0.2f, 0).Row(2, Vector3.Up * 0.09f, tooth => tooth.Box(0.12f, 0.055f, 0.04f));
    }
}
