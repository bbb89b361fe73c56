/*
 * Throws the agent's grenade in two stages. ThrowGrenade checks CanThrowGrenade, sets isTossing
 * and starts the animation and the body's turn. ReleaseGrenade_AnimationEvent then launches the
 * projectile with the calculatedVelocity that the last ShowTrajectory left, and books the use. A
 * preview must therefore have run before a throw.
 */
using VornhalMediation;

public sealed partial class ControllerManager
{
    private const float ThrowTurnDegrees = 120;
    private const float ThrowTurnSeconds = 0.5f;

    /// <summary>The one projectile that serves all throws of a mission.</summary>
    public Gernade grenadeInHand = null!;

    /// <summary>The pivot that turns the body for a throw.</summary>
    public Transform cBase = null!;

    // From the start of the toss until the grenade leaves the hand.
    private bool isTossing;

    public bool CanThrowGrenade => gernadeDataScriptable.canUseGrenade() && !isTossing && !grenadeInHand.isPinOut;

    public void SetWeaponTypeGrenade()
    {
        ActiveWeapon = WeaponType.Grenade;
        ShowTrajectory();
    }

    public void OnCancleGrenadeThrow() => Body.SetBool("ThrowGernade", false);

    public void ThrowGrenade()
    {
        if (!CanThrowGrenade)
            return;

        isTossing = true;
        // With no destination the comparison is false, so the throw counts as not left.
        bool isLeft = destination?.CoverDirectionOnPoint == 0;
        Body.SetTrigger("tossGrenade");
        grenadeinUseData!.Object.SetActive(true);
        SelectedCharcterGfx!.SwitchGrenadeHand(isLeft);
        RotateBase(isLeft);
    }

    public void RotateBase(bool isLeft)
    {
        var turned = Quaternion.Euler(0, isLeft ? ThrowTurnDegrees : -ThrowTurnDegrees, 0);
        // A turn still running would work against the new one, which takes 1.5 seconds: out, hold
        // and back.
        cBase.StopTweens();
        Tween.Timeline(cBase)
            .Then(cBase.TurnLocalTo(turned, ThrowTurnSeconds).Eased(Ease.InOutSine))
            .Pause(ThrowTurnSeconds)
            .Then(cBase.TurnLocalTo(Quaternion.Identity, ThrowTurnSeconds).Eased(Ease.InOutSine));
    }

    public void ReleaseGrenade_AnimationEvent()
    {
        // ReleaseWeapon clears the flag, so a toss cut short by going back into cover launches
        // nothing and costs no grenade.
        if (!isTossing)
            return;

        isTossing = isGrenadeDrawSoundplayed = false;
        abilitiesAudioSource.PlayOnce(gernadeDataScriptable.grenadeThrowSound);
        grenadeInHand.Launch(grenadeinUseData!.Transform.Position, calculatedVelocity);
        grenadeinUseData.Object.SetActive(false);
        HideTrajectory();

        gernadeDataScriptable.SubGrenadeAmount();
        SetPlayerAbilitiesUiTexts();
        AbilityReport.Send("DynamiteUsed");
        CustomAdsScript.Instance?.dynamiteattackused += 1;
    }
}
