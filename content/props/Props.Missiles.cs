using static Rookfall.Content.GunParts;

namespace Rookfall.Content;

/// <summary>A grenade in flight. Its body is kinematic and its collider off until it is thrown.</summary>
public sealed record GrenadeModel(SceneObject Root, SceneObject Shell, SphereCollider Collider, RigidBody Body);

public static partial class Props
{
    private const float GrenadeRadius = 0.06f;

    public static Mesh GrenadeMesh { get; } = Model.Mesh(model => DrawGrenade(model.Scale(GrenadeRadius)));

    public static Mesh BulletMesh { get; } = Model.Mesh(model => DrawBullet(model.Scale(0.01f)));

    /// <summary>The grenade that a hand holds.</summary>
    public static SceneObject Grenade(Transform? parent = null) => Shown("Grenade", GrenadeMesh, parent);

    public static GrenadeModel ThrownGrenade(Transform? parent = null)
    {
        // It is followed from far behind, where one of the true size would be a speck.
        const float Enlargement = 2;
        var root = new SceneObject("Thrown grenade", parent) { Layer = Layers.Grenade };
        var shell = Grenade(root.Transform);
        shell.Transform.LocalScale = new Vector3(Enlargement);
        Repeat(shell, 0.7f, phase => shell.Transform.LocalAngles = new Vector3(phase, 0, 20));
        var collider = root.Add(new SphereCollider { Radius = GrenadeRadius * Enlargement, Enabled = false });
        return new GrenadeModel(root, shell, collider, root.Add(new RigidBody { IsKinematic = true }));
    }

    /// <summary>
    /// The bullet of the last kill, 0.2 long and pointing along +Z. It spins in real time, while the game all but stands still.
    /// </summary>
    public static SceneObject SlowMotionBullet(Transform? parent = null)
    {
        var bullet = Shown("Bullet", BulletMesh, parent);
        var wake = new Material { Blending = Blending.Alpha, IsLit = false, IsDoubleSided = true };
        bullet.AddChild("Wake").Add(new MeshRenderer { Mesh = WakeMesh, Material = wake });
        Repeat(bullet, 0.4f, phase => bullet.Transform.LocalAngles = new Vector3(0, 0, phase)).UsesRealTime = true;
        return bullet;
    }

    private static Mesh WakeMesh { get; } = Model.Mesh(DrawWake);

    private static void DrawGrenade(Model model)
    {
        const uint Olive = 0x6F9446, Moss = 0x33481F;
        model.Paint(Moss).Scale(0.9f, 1.15f, 0.9f).Sphere(1, 8, 5);
        foreach (float latitude in (ReadOnlySpan<float>)[-45, -15, 15, 45])
        {
            float width = 0.72f * Maths.Cos(latitude);
            model.Paint(Olive).Scale(1, 1.25f, 1).Without(Sides.Bottom).Around(8, segment =>
                segment.Turn(90 - latitude, 0, 0).At(0, 0.8f, 0).Taper((width, 0.46f), (width * 0.72f, 0.32f), 0.2f));
        }

        model.Paint(Gold).At(0, 1.1f, 0).Cylinder(0.48f, 0.18f, 8);
        model.Paint(Gunmetal).At(0, 1.15f, 0).Block(0.5f, 0.5f, 0.6f);
        model.Paint(Crimson).Profile(0.4f, 0, (-0.4f, 1.62f), (-0.4f, 1.78f), (0.55f, 1.78f), (1.15f, 0.8f), (1.2f, -0.5f), (1.06f, -0.5f),
            (1, 0.75f), (0.46f, 1.62f));
        model.Paint(Chrome).At(0.34f, 1.25f, -0.4f).AlongX().Torus(0.38f, 0.1f, 8, 3);
    }

    private static void DrawBullet(Model model)
    {
        const uint Copper = 0xB4602F;

        // Flat facets catch the light one after the other as it spins, which reads as metal.
        var round = model.Glow(0.15f).AlongZ();
        round.Gradient(Color.Hex(Brass).Darker(0.2f), -9, Color.Hex(Gold).Lighter(0.3f), 6)
            .Lathe(12, (1.6f, -9), (2.2f, -6.5f), (2.2f, 1), (2, 3.6f), (1.55f, 6), (1.1f, 7.6f));
        round.Paint(Chrome).Lathe(12, (1.1f, 7.6f), (0.5f, 9.6f), (0, 10.6f));
        round.Paint(Copper).At(0, -3.6f, 0).Row(2, Vector3.Up * 2, band => band.Cylinder(2.32f, 1, 12, bevel: 0.15f));
        round.Paint(Gunmetal).At(0, -9, 0).Cylinder(1.15f, 0.2f, 12);
    }

    /// <summary>Three streaks of air that wind away behind the bullet and fade.</summary>
    private static void DrawWake(Model model)
    {
        const int Points = 32;
        const float Length = 0.7f;
        Vector3[] streak = [.. Enumerable.Range(0, Points).Select(i => i / (Points - 1f)).Select(along =>
            Quaternion.Euler(0, 400 * along, 0) * new Vector3(0.018f + 0.08f * along, -0.07f - Length * along, 0))];
        model.AlongZ().Gradient(Color.White.WithAlpha(0), -Length, Color.White.WithAlpha(0.55f), 0)
            .Around(3, pen => pen.Tube(0.002f, 3, streak));
    }
}
