/*
 * Builds a barrel that can be swapped for its own wreckage: a whole drum mesh, and inside it a lid
 * and six wall shards whose renderers start disabled. The meshes are static and shared by all
 * barrels, so Barrel itself only assembles objects, colliders, bodies and the animator.
 * BrokenParts decides where each piece lies and BrokenPart creates it. The placing relies on the
 * measures used in DrawShard, so the two have to change together.
 */
namespace Rookfall.Content;

/// <summary>
/// An explosive barrel. Its broken parts lie unseen within it, each with a kinematic body; the animator's trigger "Exploded" shows them
/// in place of the whole barrel.
/// </summary>
public sealed record BarrelModel(SceneObject Root, Collider Collider, Animator Animator, SceneObject[] BrokenParts);

public static partial class Props
{
    private const float BarrelRadius = 0.37f;
    private const float BarrelHeight = 1.08f;
    private const int BarrelSides = 12;
    private const int ShardsAround = 3;
    private const uint BarrelRed = 0xF0301F;
    private const uint BarrelRim = 0xA81A16;
    private const uint Scorched = 0x2A2224;

    public static Mesh BarrelMesh { get; } = Model.Mesh(DrawBarrel);

    private static Mesh ShardMesh { get; } = Model.Mesh(DrawShard);

    private static Mesh LidMesh { get; } = Model.Mesh(model =>
        model.Gradient(Color.Hex(Scorched), Vector3.Right * -0.4f, Color.Hex(BarrelRed), Vector3.Right * 0.2f)
            .Lathe(BarrelSides, (BarrelRadius, -0.03f), (BarrelRadius, 0.03f), (0.33f, 0.03f), (0.32f, 0), (0, 0.07f)));

    /// <summary>A barrel standing on its origin.</summary>
    public static BarrelModel Barrel(Transform? parent = null)
    {
        var root = new SceneObject("Barrel", parent) { Layer = Layers.Target };
        var whole = root.Add(new MeshRenderer { Mesh = BarrelMesh, BlobShadowRadius = 0.6f });
        var size = new Vector3(2 * BarrelRadius, BarrelHeight, 2 * BarrelRadius);
        var collider = root.Add(new BoxCollider { Center = Vector3.Up * BarrelHeight / 2, Size = size });

        // Collected into an array once, because each pass over the iterator would create another
        // set of parts.
        MeshRenderer[] parts = [.. BrokenParts(root)];
        var animator = root.Add(new Animator());
        // The clip switches renderers only, so running it again changes nothing more. The bodies
        // stay kinematic, and the caller reaches them through the returned BrokenParts.
        animator.Triggered["Exploded"] = new AnimationClip(Time.RealDelta, _ =>
        {
            whole.Enabled = false;
            foreach (var part in parts)
                part.Enabled = true;
        });
        return new BarrelModel(root, collider, animator, [.. parts.Select(part => part.Object)]);
    }

    private static IEnumerable<MeshRenderer> BrokenParts(SceneObject barrel)
    {
        yield return BrokenPart(barrel, LidMesh, new(0.03f, BarrelHeight, 0), Quaternion.Identity, new(0.6f, 0.08f, 0.6f));
        // Even shards form the lower ring at 0, 120 and 240 degrees, odd ones the upper ring at
        // 60, 180 and 300. The upper ones are rolled upside down, so the torn edges of both rings
        // point to the barrel's middle.
        for (int i = 0; i < 2 * ShardsAround; i++)
        {
            bool isUpper = i % 2 == 1;
            var turn = Quaternion.Euler(0, 180f * i / ShardsAround, isUpper ? 180 : 0);
            // A shard reaches 0.26 from its origin to its straight edge, so the lower ring starts
            // near 0.03 and the upper one ends near 1.07, just within the barrel's height of 1.08.
            var place = turn * Vector3.Forward * 0.3f + Vector3.Up * BarrelHeight * (isUpper ? 0.75f : 0.27f);
            yield return BrokenPart(barrel, ShardMesh, place, turn, new(0.55f, 0.5f, 0.14f));
        }
    }

    private static MeshRenderer BrokenPart(SceneObject barrel, Mesh mesh, Vector3 place, Quaternion turn, Vector3 size)
    {
        var part = new SceneObject("Broken part", barrel.Transform) { Layer = Layers.Debris };
        part.Transform.SetLocalPose(place, turn);
        part.Add(new BoxCollider { Size = size });
        part.Add(new RigidBody { IsKinematic = true });
        // The renderer is returned because the animator's clip has to enable it; the part's object
        // is reached through it.
        return part.Add(new MeshRenderer { Mesh = mesh, Enabled = false });
    }

    private static void DrawBarrel(Model model)
    {
        const float Wall = BarrelRadius - 0.02f, Top = BarrelHeight;

        // The glow keeps it bright red in shadow.
        var drum = model.Glow(0.25f).Smooth(35).Without(Sides.Bottom);
        drum.Gradient(Color.Hex(BarrelRed).Darker(0.2f), 0, Color.Hex(BarrelRed), Top / 2).Cone(Wall, Wall, Top - 0.03f, BarrelSides);
        var hoop = drum.Paint(BarrelRim).Without(Sides.Caps);
        hoop.Lathe(BarrelSides, (BarrelRadius, 0), (BarrelRadius, 0.05f), (Wall, 0.06f));
        // The last point, 0.33 wide at 1.05, lies on the drum's top face, which closes the rim's
        // inner side without a gap.
        hoop.Lathe(BarrelSides, (Wall, Top - 0.07f), (BarrelRadius, Top - 0.05f), (BarrelRadius, Top), (Wall - 0.02f, Top - 0.03f));
        hoop.At(0, Top / 2, 0).Row(2, Vector3.Up * 0.56f, rib => rib.Lathe(BarrelSides, (Wall, -0.03f), (Wall + 0.03f, 0), (Wall, 0.03f)));
        drum.Paint(GunParts.Steel).At(0.18f, Top - 0.03f, 0.05f).Cone(0.055f, 0.055f, 0.04f, 6);
        // Each mark covers three facets of 30 degrees, so four marks go exactly round the twelve
        // sides. The extra 0.004 keeps the mark from flickering against the wall.
        model.Glow(0.5f).At(0, Top / 2, 0).Around(4, side => DrawFlameMark(side, Wall + 0.004f));
    }

    /// <summary>A flame on a yellow diamond, which is folded over three facets of the wall.</summary>
    private static void DrawFlameMark(Model axis, float radius)
    {
        const float FacetAngle = 360f / BarrelSides;
        // The distance from the axis to the middle of a facet, and half the facet's width: about
        // 0.342 and 0.092 for a radius of 0.354.
        float depth = radius * Maths.Cos(FacetAngle / 2), edge = radius * Maths.Sin(FacetAngle / 2);
        var sign = axis.Paint(0xFFD23C);
        sign.At(0, 0, depth).Shape((0, -0.25f), (edge, -0.15f), (edge, 0.15f), (0, 0.25f), (-edge, 0.15f), (-edge, -0.15f));
        // Starts at the fold shared with the next facet. Its edge falls by about 1.1 per unit of
        // width, like the middle piece's, so the diamond's outline runs on over the fold.
        sign.Mirrored(side => side.Yaw(FacetAngle).At(-edge, 0, depth).Shape((0, -0.15f), (0.135f, 0), (0, 0.15f)));

        var flame = sign.At(0, -0.125f, depth + 0.004f).Scale(0.28f);
        flame.Paint(Scorched).Shape(
            (-0.16f, 0), (0.16f, 0), (0.33f, 0.16f), (0.37f, 0.38f), (0.27f, 0.66f), (0.18f, 0.5f), (0.13f, 0.76f), (-0.05f, 1.04f),
            (-0.07f, 0.74f), (-0.19f, 0.52f), (-0.28f, 0.64f), (-0.37f, 0.36f), (-0.33f, 0.16f));
        // Drawn with the sign's yellow, as only the pen returned by Paint above is dark. Scaled by
        // 0.28, the step of 0.012 puts it about 0.003 in front.
        flame.At(0, 0, 0.012f).Shape((-0.08f, 0), (0.08f, 0), (0.15f, 0.16f), (0, 0.44f), (-0.15f, 0.16f));
    }

    /// <summary>A third of the wall's lower half, torn and scorched along its top, and centred on its own weight.</summary>
    private static void DrawShard(Model model)
    {
        // Slightly more than the 0.091 that a facet needs at a radius of 0.34, so neighbouring
        // slabs overlap and leave no slit.
        const float HalfFacet = 0.1f;
        // Heights at the five edges of four facets. Neighbours share a value, which keeps the tear
        // unbroken from one facet to the next.
        ReadOnlySpan<float> tear = [0.08f, 0.3f, 0.1f, 0.26f, 0.02f];
        // Moves the barrel's axis 0.3 behind the shard's origin, which undoes the 0.3 by which
        // BrokenParts moves the shard outwards.
        var wall = model.Gradient(Color.Hex(BarrelRed), -0.1f, Color.Hex(Scorched), 0.28f).At(0, 0, -0.3f);
        for (int i = 0; i + 1 < tear.Length; i++)
        {
            wall.Yaw(30 * i - 45).At(0, 0, BarrelRadius - 0.03f)
                .Extrude(0.02f, 0, (-HalfFacet, -0.26f), (HalfFacet, -0.26f), (HalfFacet, tear[i + 1]), (-HalfFacet, tear[i]));
        }
    }
}
