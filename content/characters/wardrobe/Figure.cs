namespace Rookfall.Content;

/// <summary>
/// Pens for a limb on the right side, each at its bone's joint and scaled to the build. A hand's pen has a held gun's frame.
/// </summary>
internal readonly record struct LimbPens(Model Upper, Model Lower, Model End, bool IsRight);

/// <summary>The tailor's dummy: pens that are bound to the right bones, and the shapes to fit.</summary>
internal sealed class Figure(Model pen, Physique physique, uint skin)
{
    private const float HeadScale = 1.1f;
    private const float HandScale = 1.12f;

    private readonly Model smooth = pen.Smooth(52);

    public Physique Physique => physique;
    public Color Skin => Color.Hex(skin);
    public Hull Skull => physique.Skull;

    /// <summary>The outermost thing on the trunk so far, for straps and badges to lie on.</summary>
    public Hull Outermost { get; set; } = physique.Trunk;

    /// <summary>In the character's space; it bends with the spine.</summary>
    public Model Torso => smooth.Bones((int)Bone.Hips, Vector3.Up * 1.02f, (int)Bone.Chest, Vector3.Up * 1.27f);

    public Model Neck => smooth.Bones((int)Bone.Chest, Vector3.Up * 1.46f, (int)Bone.Head, Vector3.Up * 1.56f);

    /// <summary>At the middle of the head.</summary>
    public Model Head => smooth.Bone((int)Bone.Head).At(Skeleton.RestOf(Bone.Head) + Skeleton.HeadCenter).Scale(HeadScale);

    public void Arms(Action<LimbPens> draw) => BothSides(Bone.RightUpperArm, Bone.LeftUpperArm, (arm, _) => draw(arm with
    {
        End = arm.End.At(Skeleton.Grip.Position).Turn(Skeleton.Grip.Rotation).Scale(HandScale * MathF.Sqrt(physique.Limbs)),
    }));

    /// <summary>The top of a thigh stays with the hips, so that trousers are all of a piece.</summary>
    public void Legs(Action<LimbPens> draw) => BothSides(Bone.RightThigh, Bone.LeftThigh, (leg, thigh) => draw(leg with
    {
        Upper = leg.Upper.Bones((int)Bone.Hips, Vector3.Up * 0.08f, (int)thigh, Vector3.Down * 0.09f),
        End = leg.End.Scale(physique.Limbs, 1, MathF.Sqrt(physique.Limbs)),
    }));

    /// <summary>Draws the right half of something that hangs from the waist and swings with the thigh, and then the left.</summary>
    public void Skirts(Action<Model> draw)
    {
        Model Following(Bone thigh) => smooth.Bones((int)Bone.Hips, Vector3.Up * 0.98f, (int)thigh, Vector3.Up * 0.5f);
        draw(Following(Bone.RightThigh));
        draw(Following(Bone.LeftThigh).Scale(-1, 1, 1));
    }

    private void BothSides(Bone right, Bone left, Action<LimbPens, Bone> draw)
    {
        foreach (var root in (Bone[])[right, left])
        {
            Model At(Bone bone, float girth) =>
                smooth.Bone((int)bone).At(Skeleton.RestOf(bone)).Scale(root == right ? girth : -girth, 1, girth);
            draw(new(At(root, physique.Limbs), At(root + 1, physique.Limbs), At(root + 2, 1), root == right), root);
        }
    }
}
