/*
 * Draws a character and all that is worn as one skinned mesh, chosen by a bit mask. Dress, called
 * by CharacterModel's constructor, makes the body and the hidden pieces and returns the looks that
 * switch them. After each frame the component works out the mask anew and changes the mesh only if
 * the mask has changed.
 */
namespace Rookfall.Content;

/// <summary>
/// Glasses, hats and masks are objects that the game switches, but only this component draws them: it gives the body the one mesh
/// that has whichever of them are on, and closes the eyes of a ragdoll.
/// </summary>
internal sealed class Dresser(CharacterModel model, Outfit outfit, SkinnedMeshRenderer body, SceneObject[] pieces) : Component
{
    private const float ShadowRadius = 0.48f;

    /// <summary>
    /// Moves a vertex from the model's space into that of its bone. A translation is enough because
    /// the bones rest unturned.
    /// </summary>
    private static readonly Matrix4x4[] BindPoses =
        [.. Enum.GetValues<Bone>().Take(Skeleton.SkinnedCount).Select(bone => Matrix4x4.CreateTranslation(-Skeleton.RestOf(bone)))];

    /// <summary>The middle of a hat, from the head's bone.</summary>
    private static readonly Vector3 HatCenter = Skeleton.HeadCenter + Vector3.Up * 0.15f;

    /// <summary>
    /// The mask of the mesh now shown. It starts at 0, which matches the Wearing(0) that Dress
    /// gives the body.
    /// </summary>
    private int worn;

    public static OutfitPreset[] Dress(CharacterModel model, Outfit outfit)
    {
        var head = model[Bone.Head];
        var body = model.Root.AddChild("Body").Add(new SkinnedMeshRenderer
        {
            Mesh = outfit.Wearing(0),
            Bones = model.Bones[..Skeleton.SkinnedCount],
            BindPoses = BindPoses,
            BlobShadowRadius = ShadowRadius * outfit.Size,
        });
        SceneObject[] glasses = [.. outfit.Glasses.Select(_ => Piece(head, "Glasses"))];
        SceneObject[] hats = [.. outfit.LooseHats.Select(mesh => Hat(head, mesh))];
        SceneObject[] masks = [.. outfit.Masks.Select(_ => Piece(head, "Mask"))];
        // The order of glasses, hats and masks sets each piece's bit, so it must agree with how
        // the outfit reads the mask in Wearing.
        model.Root.Add(new Dresser(model, outfit, body, [.. glasses, .. hats, .. masks]));
        outfit.HoldWhile(model.Root);

        var plain = new OutfitPreset([body.Object], [], hats, []);
        var bespectacled = plain with { Glasses = glasses };
        // An outfit without glasses keeps its hat in the fourth look, which would otherwise take
        // the hat and give nothing for it.
        return [plain, bespectacled, plain with { Masks = masks }, glasses.Length > 0 ? bespectacled with { Hats = [] } : plain];
    }

    protected override void OnAfterFrame()
    {
        var head = model[Bone.Head];
        // Hips that are no longer kinematic mean a falling body, which sets the bit above those of
        // the pieces. With one each of glasses, hat and mask, glasses and hat give 1 + 2 = 3, and
        // a fall makes it 11.
        int nowWorn = model.Ragdoll is [{ IsKinematic: false }, ..] ? 1 << pieces.Length : 0;
        for (int i = 0; i < pieces.Length; i++)
        {
            // A hat that has left the head may still be active, so its parent is checked too.
            // Otherwise it would be drawn twice.
            if (pieces[i].IsActiveSelf && pieces[i].Transform.Parent == head)
                nowWorn |= 1 << i;
        }

        if (nowWorn == worn)
            return;

        worn = nowWorn;
        body.Mesh = outfit.Wearing(worn);
        // Only hats have a renderer of their own, so glasses and masks are passed over. Leaving
        // the head clears a worn hat's bit, which is what brings the code here.
        foreach (var piece in pieces)
            piece.Get<MeshRenderer>()?.Enabled = piece.Transform.Parent != head;
    }

    private static SceneObject Piece(Transform head, string name)
    {
        var piece = head.Object.AddChild(name);
        piece.SetActive(false);
        return piece;
    }

    private static SceneObject Hat(Transform head, Mesh mesh)
    {
        var hat = Piece(head, "Hat");
        hat.Layer = Layers.Debris;
        hat.Add(new MeshRenderer { Mesh = mesh, Enabled = false });
        hat.Add(new BoxCollider { Center = HatCenter, Size = new(0.32f, 0.13f, 0.34f), Enabled = false });
        return hat;
    }
}
