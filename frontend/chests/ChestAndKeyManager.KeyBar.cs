/*
 * Runs the bar that shows the held keys in the game and in the menu. AddNewKey redraws the bar,
 * raises the count at once and flies an icon to the bar; SeatNewKey lights the slot when it lands.
 * In the menu, InMainMenuActive switches the bar on or off and InMainMenuShow slides it, once a
 * key has been earned.
 */
using UserEngagementContent;

public sealed partial class ChestAndKeyManager
{
    public const string InTrigger = "In";
    public const string OutTrigger = "Out";
    public const string ShowKeyTrigger = "ShowKey";

    public SceneObject KeyInGameShowBase = null!;
    public SceneObject[] KeysInGamePlay = [];

    /// <summary>The slots of the bar. Each has an animator, which is switched on when a new key lands in it.</summary>
    public SceneObject[] KeysBasesInGamePlay = [];

    public Animator KeyInGameShowAnimator = null!;
    public SceneObject NewKeyShow = null!;
    public Transform NewKeyEndPos = null!;
    public float NewAddKeyMoveDuration = 0.98f;

    public Vector3 OnScreenPostions { get; private set; }
    public Camera? PlayerCamera { get; private set; }

    private bool HasEverEarnedAKey => CurrentNumberOfLevel > 0;

    /// <summary>A chest target was shot: its key flies from where it was seen to the bar.</summary>
    public void AddNewKey(Transform keyIcon, Camera camera, int level)
    {
        PlayerCamera = camera;
        // The key is seen in the world but flies on the screen, so its position is converted, with
        // the depth dropped.
        NewKeyShow.Transform.Position = OnScreenPostions = camera.WorldToScreen(keyIcon.Position) with { Z = 0 };
        NewKeyShow.SetActive(true);
        ShowBarAnew();

        // Taken before the count rises: with 1 key held, the new one lands in slot 1, the second.
        // A full bar of 3 uses slot 2 again.
        int slot = Math.Min(CurrnetNumberOfKeys, KeysInGamePlay.Length - 1);
        SetKeys_Inc(1);
        SetLevel(level);
        FlyKey(NewKeyShow, NewKeyEndPos, NewAddKeyMoveDuration, () => SeatNewKey(slot));
        Achievements.Report(AchievementType.ShootChestBoxKey);
    }

    public void InMainMenuActive(bool show)
    {
        if (show && HasEverEarnedAKey)
            ShowBarAnew();
        else
            KeyInGameShowBase.SetActive(false);
    }

    /// <summary>Slides the bar in or out.</summary>
    public void InMainMenuShow(bool show)
    {
        if (!HasEverEarnedAKey)
            return;

        // A trigger of the opposite kind may still be waiting, and could slide the bar back if it
        // were left set.
        KeyInGameShowAnimator.ResetTrigger(show ? OutTrigger : InTrigger);
        KeyInGameShowAnimator.SetTrigger(show ? InTrigger : OutTrigger);
    }

    public void HideInSurvivalMode() => KeyInGameShowBase.SetActive(false);

    private void ShowBarAnew()
    {
        KeyInGameShowBase.SetActive(false);
        // Stops the animators of earlier keys, so that SeatNewKey can start the one of the new key
        // alone.
        foreach (var slot in KeysBasesInGamePlay)
            slot.Require<Animator>().Enabled = false;
        ShowHeldKeys(KeysInGamePlay);
        KeyInGameShowBase.SetActive(true);
    }

    private void SeatNewKey(int slot)
    {
        NewKeyShow.SetActive(false);
        KeysInGamePlay[slot].SetActive(true);
        KeysBasesInGamePlay[slot].Require<Animator>().Enabled = true;
        KeyInGameShowAnimator.SetTrigger(ShowKeyTrigger);
    }
}
