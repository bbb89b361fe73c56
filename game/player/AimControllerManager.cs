/// <summary>Bends the aiming agent's spine, and if wanted the gun hand, towards where the player looks.</summary>
public sealed class AimControllerManager : Component
{
    /// <summary>
    /// Time for a full bend from 0 to 1. At 0.03 seconds a frame, bend moves by 0.2 and arrives
    /// after five frames.
    /// </summary>
    private const float BendSeconds = 0.15f;

    /// <summary>By cover direction.</summary>
    public Transform[] targetTransform = [];

    /// <summary>By cover direction.</summary>
    public Transform[] handTargetTransform = [];

    public bool UseHandTransfrom;
    /// <summary>
    /// CharacterInGameData sets this when the pistol changes hands.
    /// </summary>
    public bool IsRightHand = true;

    /// <summary>Its forward axis is where the unbent body aims.</summary>
    public Transform aimTransform = null!;

    public WeaponsCameraRotation WeaponsCameraRotationScript = null!;

    /// <summary>
    /// Share of the full turn: 0 leaves the animated pose alone, 1 points fully at the target.
    /// </summary>
    private float bend;

    public static AimControllerManager? instance
    {
        get => SingleInstance<AimControllerManager>.Value;
        private set => SingleInstance<AimControllerManager>.Value = value;
    }

    /// <summary>
    /// Indexes both target arrays, so it must stay within them.
    /// </summary>
    public int Sideindex { get; private set; }
    public bool InAimMode { get; private set; }
    public Transform? Spinebone { get; private set; }
    public Transform? RightHandbone { get; private set; }
    public Transform? LeftHandbone { get; private set; }

    /// <summary>
    /// CharacterInGameData calls this when its model is enabled; until then the bones are null and
    /// Bend leaves them out.
    /// </summary>
    public void Setup(Transform spine, Transform rightHand, Transform leftHand) =>
        (Spinebone, RightHandbone, LeftHandbone) = (spine, rightHand, leftHand);

    public void ChangeSideIndex(int coverDirection) => Sideindex = coverDirection;

    public void SetInAimMode(WeaponType weapon, bool isInAim)
    {
        InAimMode = isInAim;
        WeaponsCameraRotationScript.SetRotationSensities(weapon, isInAim);
    }

    protected override void OnCreate() => instance ??= this;

    protected override void OnAfterFrame()
    {
        for (int i = 0; i < targetTransform.Length; i++)
            targetTransform[i].Object.SetActive(InAimMode && i == Sideindex);

        // Leaving aim mode also eases out, so the body goes on bending for a moment after
        // InAimMode is false.
        bend = Maths.MoveTowards(bend, InAimMode ? 1 : 0, Time.Delta / BendSeconds);
        if (bend == 0)
            return;

        // The spine goes first, because Bend reads aimTransform afresh and the hand's turn then
        // starts from wherever the spine has left it.
        Bend(Spinebone, targetTransform[Sideindex]);
        if (UseHandTransfrom)
            Bend(IsRightHand ? RightHandbone : LeftHandbone, handTargetTransform[Sideindex]);
    }

    private void Bend(Transform? bone, Transform target)
    {
        // The turn is laid on top of the bone's present rotation, not put in its place.
        var turn = Quaternion.FromTo(aimTransform.Forward, target.Position - aimTransform.Position);
        bone?.Rotation = Quaternion.BlendOnArc(Quaternion.Identity, turn, bend) * bone.Rotation;
    }
}
