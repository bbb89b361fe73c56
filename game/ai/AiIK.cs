/// <summary>Keeps an AI's left hand on its gun.</summary>
public sealed class AiIK : Component, IIkPass
{
    public Animator? _Animator;
    public bool IsActive = true;
    public Transform? LeftHandObj;

    public void OnIkPass()
    {
        if (!IsActive)
            return;

        var grip = LeftHandObj ?? Transform;
        _Animator?.SetHandGoal(Hand.Left, grip.Position, grip.Rotation, LeftHandObj is null ? 0 : 1);
    }
}
