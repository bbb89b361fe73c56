/*
 * Fills the mission tab with the data of the next mission and starts that mission when Play is
 * clicked. OnFirstFrame connects the button and fills the file once, from the mission that
 * MissionDataManager picks. Play runs a coroutine that may request an advert, raises the loading
 * screen, waits and then has MissionDataManager activate the level.
 */
using VornhalMediation;

/// <summary>The mission tab: the file on the next mission, and the Play button.</summary>
public sealed class MissionScreenHandler : Component
{
    public UiButton BtnPlay = null!;
    public UiText MissionNumber = null!;
    public UiText Location = null!;
    public UiText NumberOfTargets = null!;
    public UiImage Boss_InMainMenu = null!;
    public UiImage Enemy_InMainMenu = null!;
    public SceneObject HardTargetShowObject = null!;
    public SceneObject VipTargetShowObjectObject = null!;

    public MissionDataScriptable? MissionToLoad { get; private set; }

    /// <summary>
    /// Read afresh at each use, and throws if there is no GameDataHandler.
    /// </summary>
    private static int Level => GameDataHandler.instance!.GetCurrentLevel();

    public void SetShowCaseOnFile()
    {
        MissionToLoad = MissionDataManager.instance!.GetDataForMainMenuMissionScreen();
        var mission = MissionToLoad.LevelData;

        // Pads to at least two digits: level 7 reads 07, level 123 stays 123.
        MissionNumber.Text = $"MISSION : {Level:00}";
        Location.Text = mission.LocationName;
        NumberOfTargets.Text = $"{mission.NumberOfTargets:00}";
        Boss_InMainMenu.Sprite = mission.MissionScreen_BossSmallImage;
        Enemy_InMainMenu.Sprite = mission.MissionScreen_EnemyBigImage;
        MissionBadges.Show(mission.MissionIs, HardTargetShowObject, VipTargetShowObjectObject);
    }

    public void PlayButton() => Start(DelayedPlayCall());

    public IEnumerator<Wait> DelayedPlayCall()
    {
        ChestAndKeyManager.instance?.InMainMenuActive(false);
        ShowPlayBtnAds();
        // Raised before the wait, so that the loading screen is already requested when
        // ActivateLevel runs.
        LoadingScreen.SetActive(true, 0);
        yield return YieldWaitSecondsScript.waitForSeconds3;
        MissionDataManager.instance!.ActivateLevel();
    }

    public void ShowPlayBtnAds()
    {
        // The pattern also covers a missing Instance, and its test for more than 0 keeps the
        // remainder from dividing by zero. With PLAY_BTN_MOD at 3, levels 3, 6 and 9 go on to the
        // advert.
        if (CustomAdsScript.Instance is not { PLAY_BTN_MOD: > 0 } ads || Level % ads.PLAY_BTN_MOD != 0)
            return;

        ads.ShowIntersitial("playbutton", InterstitialType.Mediation, true, true);
        if (ads.CanShowAdNow)
            ads.SendLevelActions(StringsScript.NormalMode, $"{Level}", "Interstitial", "PlayBtnInterstitial");
    }

    protected override void OnFirstFrame()
    {
        BtnPlay.Clicked += PlayButton;
        SetShowCaseOnFile();
    }
}

/// <summary>
/// Maps a mission's style to its badges, for both the mission file and the points of the progress
/// bar. Both badges are set on each call, so one left from an earlier style is switched off.
/// </summary>
internal static class MissionBadges
{
    public static void Show(MissionStyleType style, SceneObject hardBadge, SceneObject vipBadge)
    {
        hardBadge.SetActive(style is MissionStyleType.Hard or MissionStyleType.BossHard);
        vipBadge.SetActive(style == MissionStyleType.VIP);
    }
}
