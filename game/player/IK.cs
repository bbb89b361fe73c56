/// <summary>Pins the aiming agent's hands and elbows to the targets of the weapon in use.</summary>
public sealed class IK : Component, IIkPass
{
    public Animator? _Animator;

    // Each has one target for each value of "weapon_type"; without any, that limb is left to the animation.
    public Transform[]? RightHandObj;
    public Transform[]? RightElbowObj;
    public Transform[]? LeftHandObj;
    public Transform[]? LeftElbowObj;

    public float weapon_type { get; private set; } = 1;
    public bool ikActive { get; private set; }

    public void OnIkPass()
    {
        if (_Animator is not { } animator)
            return;

        weapon_type = animator.GetFloat("weapon_type");
        ikActive = animator.GetBool("aim");
        if (!ikActive)
            return;

        Pin(animator, Hand.Right, TargetOf(RightHandObj), TargetOf(RightElbowObj));
        Pin(animator, Hand.Left, TargetOf(LeftHandObj), TargetOf(LeftElbowObj));
    }

    private static void Pin(Animator animator, Hand hand, Transform? goal, Transform? elbow)
    {
        animator.SetHandGoal(hand, goal?.Position ?? default, goal?.Rotation ?? Quaternion.Identity, goal is null ? 0 : 1);
        animator.SetElbowHint(hand, elbow?.Position ?? default, elbow is null ? 0 : 1);
    }

    private Transform? TargetOf(Transform[]? targets) => (int)weapon_type < targets?.Length ? targets[(int)weapon_type] : null;
}
