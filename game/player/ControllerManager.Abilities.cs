/*
 * Runs the stock, buttons and rewards of the raven attack and the grenades. A raven press either
 * spends a call through LevelObjectsSpawner or offers a video, and the Grant methods add what a
 * video earned. Whatever changes a stock must then call SetPlayerAbilitiesUiTexts, since the
 * badges do not follow by themselves.
 */
using VornhalMediation;
using static System.FormattableString;

public sealed partial class ControllerManager
{
    public const int RavenUnlockLevel = 4;

    private const int GrenadesPerVideo = 2;

    public RavenDataScriptable ravenDataScriptable = null!;
    public SceneObject RavenButtonAttack = null!;
    public UiButton ravenButton = null!;
    public UiText totalRavenText = null!;
    public SceneObject TextObjRaven = null!;
    public SceneObject videoIconRaven = null!;
    public SceneObject videoIconRavenParent = null!;
    public SceneObject disableIconRaven = null!;
    public SceneObject textUnlockRaven = null!;

    public GernadeDataScriptable gernadeDataScriptable = null!;
    public SceneObject dynamiteButton = null!;
    public UiText totalGrenadeText = null!;
    public SceneObject textObjGrenade = null!;
    public SceneObject videoIconGrenade = null!;
    public SceneObject disableIconGrenade = null!;

    public AudioSource abilitiesAudioSource = null!;

    /// <summary>
    /// Level 3 is locked and level 4 is not. Without a GameDataHandler the comparison with null is
    /// false, so the raven counts as unlocked.
    /// </summary>
    private static bool IsRavenLocked => GameDataHandler.instance?.GetCurrentLevel() < RavenUnlockLevel;

    public void SetAbilitiesButtonActive(bool isShown)
    {
        RavenButtonAttack.SetActive(isShown);
        dynamiteButton.SetActive(isShown);
    }

    public void SetPlayerAbilitiesUiTexts()
    {
        // While locked, the raven's badges are left alone, so the shade set by ShowRavenLocked
        // stays on.
        if (!IsRavenLocked)
            ShowStock(ravenDataScriptable.GetTotalCalls(), totalRavenText, TextObjRaven, videoIconRaven, disableIconRaven);
        ShowStock(gernadeDataScriptable.GetGrenadeCalls(), totalGrenadeText, textObjGrenade, videoIconGrenade, disableIconGrenade);
    }

    public void CallRavenAttack()
    {
        if (!ravenDataScriptable.CanCallRaven())
        {
            // The reward only grants a call; the attack itself needs another press.
            CustomAdsScript.Instance?.ShowRewardedVideo("raven_attack", GrantRavenCalls);
            return;
        }

        // The spawner gets the index before MoveIndex: at 3 it passes 2.
        LevelObjectsSpawner.instance!.CheckCallForRavenAttack(MoveIndex - 1);
        abilitiesAudioSource.PlayOnce(ravenDataScriptable.ravenAttackSound);
        // Subtracted before the refresh, so that the badge shows what is left.
        ravenDataScriptable.SubtractRavenCalls();
        SetPlayerAbilitiesUiTexts();
        CiniCameraController.instance?.CameraShakeOnShoot(Vector3.Zero, Vector3.Zero);
        AbilityReport.Send("RavenAttackUsed");
        CustomAdsScript.Instance?.ravenattackused += 1;
    }

    public void GrantRavenCalls()
    {
        ravenDataScriptable.SetRavenCalls(1);
        SetPlayerAbilitiesUiTexts();
        AbilityReport.SendRewarded("RavenAttackRewarded");
    }

    /// <summary>
    /// Reached from CharacterInGameData.GiveGrenade after the grenade video.
    /// </summary>
    public void GrantGrenades()
    {
        gernadeDataScriptable.SetGrenadesValue(GrenadesPerVideo);
        SetPlayerAbilitiesUiTexts();
        AbilityReport.SendRewarded("DynamiteRewarded");
    }

    /// <summary>
    /// Count and video badges exclude each other: a stock of 2 shows the number, while 0 shows the
    /// video icon and the shade.
    /// </summary>
    private static void ShowStock(int stock, UiText count, SceneObject countBadge, SceneObject videoBadge, SceneObject shade)
    {
        count.Text = Invariant($"{stock}");
        countBadge.SetActive(stock > 0);
        videoBadge.SetActive(stock <= 0);
        shade.SetActive(stock <= 0);
    }

    private void LoadPlayerAbilitiesData()
    {
        ravenDataScriptable.LoadRavenData();
        gernadeDataScriptable.LoadGrenadeData();
    }

    private void ShowRavenLocked()
    {
        ravenButton.Interactable = false;
        disableIconRaven.SetActive(true);
        textUnlockRaven.SetActive(true);
        // Switching off the parent hides the video icon whatever its own state.
        videoIconRavenParent.SetActive(false);
    }
}
