using System.Collections.Concurrent;

namespace Rookfall.Content;

/// <summary>Draws one thing that a person has or wears.</summary>
internal delegate void Garment(Figure figure);

/// <summary>How one person looks: what is always there, and the pieces that presets choose from.</summary>
internal sealed class Outfit(string name, Physique physique, uint skin, params Garment[] garments)
{
    private readonly ConcurrentDictionary<int, Mesh> meshes = new();

    public string Name => name;
    public Physique Physique => physique;
    public float Size { get; init; } = 1;
    public Garment[] Glasses { get; init; } = [];
    public Garment[] Hats { get; init; } = [];
    public Garment[] Masks { get; init; } = [];

    /// <summary>Each hat by itself, in the space of the head's bone.</summary>
    public Mesh[] LooseHats =>
        field ??= [.. Hats.Select(hat => Model.Mesh(pen => hat(new(pen.At(-Skeleton.RestOf(Bone.Head)), physique, skin))))];

    /// <summary>As a portrait shows them: in the first hat, if there is one.</summary>
    public Mesh Dressed => Wearing(DressedPieces);

    private int DressedPieces => Hats.Length > 0 ? 1 << Glasses.Length : 0;

    private SceneHold Hold => field ??= new(LetGoOfOthers, waitsForLoad: true);

    private Garment[] Pieces => [.. Glasses, .. Hats, .. Masks, Wardrobe.ClosedEyes];

    /// <summary>
    /// The body with some pieces on: one bit for each, counting through glasses, hats, masks and last of all closed eyes.
    /// </summary>
    public Mesh Wearing(int pieces) => meshes.GetOrAdd(pieces, static (worn, outfit) => new(() => outfit.Build(worn)), this);

    /// <summary>Keeps the bodies with other pieces on, which a fight makes as hats fly and eyes close, for as long as someone wears it.</summary>
    public void HoldWhile(SceneObject wearer) => Hold.HoldWhile(wearer);

    // The plain body and the portrait's are kept for good.
    private void LetGoOfOthers()
    {
        foreach (int pieces in meshes.Keys)
        {
            if (pieces != 0 && pieces != DressedPieces)
                meshes.TryRemove(pieces, out _);
        }
    }

    private MeshData Build(int worn)
    {
        if (worn == 0)
            return Draw(garments);

        MeshData body = Wearing(0).Data, extras = Draw(Pieces.Where((_, i) => (worn >> i & 1) == 1));
        var extraIndices = extras.Indices.Select(index => index + body.Vertices.Length);
        return new([.. body.Vertices, .. extras.Vertices], [.. body.Indices, .. extraIndices]);
    }

    private MeshData Draw(IEnumerable<Garment> all) => Model.Build(pen =>
    {
        var figure = new Figure(pen, physique, skin);
        foreach (var garment in all)
            garment(figure);
    });
}
