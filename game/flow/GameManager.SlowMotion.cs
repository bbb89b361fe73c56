public sealed partial class GameManager
{
    private const float BulletTimeScale = 0.0001f;
    private const float BarrelTimeScale = 0.45f;

    /// <summary>Begins the last kill by clearing the screen, or ends it.</summary>
    public void SlowMotionBulletActive(bool isActive, bool canChangeTime)
    {
        if (!isActive)
        {
            ChangeTime(1);
            SlowMotionKillCompleted();
            return;
        }

        if (canChangeTime)
            ChangeTime(BulletTimeScale);
        ShowHud(false);
        ShowControls(false);
        ShowPauseButton(false);
    }

    public void SlowMotionKillCompleted() => Player.SlowMoOverrideAllMovePoints();

    public void ExplosiveBarrelTimeChange() => Start(ExplosiveBarrelTimeChange_Delayed());

    private IEnumerator<Wait> ExplosiveBarrelTimeChange_Delayed()
    {
        ChangeTime(BarrelTimeScale);
        yield return YieldWaitSecondsScript.waitForSeconds0_9;

        // A pause or the last bullet may have taken the clock over in this very frame.
        if (Time.Scale == BarrelTimeScale)
            ChangeTime(1);
    }
}
