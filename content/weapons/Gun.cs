namespace Rookfall.Content;

/// <summary>The look and the sound of a gun. Its origin is the middle of its grip, and its barrel runs along +Z.</summary>
public class Gun
{
    /// <summary>Guns are drawn in centimetres, and made a little larger than life to suit the hands that hold them.</summary>
    private const float MetresPerUnit = 0.011f;

    private const float Thickness = 0.06f;
    private const float SightHeight = 0.04f;

    private readonly Vector3 leftHandGrip;
    private readonly Vector3 heel;

    /// <param name="muzzle">Where the barrel ends, in the drawing's side view.</param>
    /// <param name="heel">The rearmost and lowest that the drawing reaches.</param>
    /// <param name="foreEnd">Where the left hand holds a long gun. On a handgun it cups the grip.</param>
    internal Gun(Action<Model> draw, AudioClip shot, (float Z, float Y) muzzle, (float Z, float Y) heel, (float Z, float Y)? foreEnd = null)
    {
        Name = draw.Method.Name;
        Mesh = Model.Mesh(model => draw(model.Scale(MetresPerUnit)));
        Shot = shot;
        Muzzle = InMetres(muzzle);
        this.heel = InMetres(heel);
        leftHandGrip = foreEnd is { } point ? InMetres(point) : new Vector3(-0.03f, -0.02f, 0.01f);
    }

    /// <summary>What kind of gun it is. The shop has names of its own.</summary>
    public string Name { get; }

    public Mesh Mesh { get; }
    public AudioClip Shot { get; }
    public Vector3 Muzzle { get; }

    /// <summary>The point to turn it around on show.</summary>
    public Vector3 Center => (Muzzle + heel + Vector3.Up * SightHeight) / 2;

    public float Length => Muzzle.Z - heel.Z;

    public GunModel Build(Transform? parent = null)
    {
        var root = new SceneObject(Name, parent);
        root.Add(new MeshRenderer { Mesh = Mesh });
        var size = Muzzle - heel + new Vector3(Thickness, SightHeight, 0);
        var collider = root.Add(new BoxCollider { Center = Center, Size = size, Enabled = false });
        return new GunModel(root, Point(root, "Muzzle", Muzzle), Point(root, "Left hand grip", leftHandGrip), collider);
    }

    private static Vector3 InMetres((float Z, float Y) point) => new Vector3(0, point.Y, point.Z) * MetresPerUnit;

    private static Transform Point(SceneObject root, string name, Vector3 place)
    {
        var point = root.AddChild(name).Transform;
        point.LocalPosition = place;
        return point;
    }
}

/// <summary>A gun in a scene. Its collider is switched off until the gun is dropped.</summary>
public sealed record GunModel(SceneObject Root, Transform Muzzle, Transform LeftHandGrip, BoxCollider Collider);
