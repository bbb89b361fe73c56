/// <summary>Passes the toss animation's release frame on to the controller.</summary>
public sealed class PlayerAnimationEventHelper : Component
{
    public void ThrowGrenade() => ControllerManager.instance?.ReleaseGrenade_AnimationEvent();
}
