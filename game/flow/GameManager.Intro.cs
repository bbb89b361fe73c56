/*
 * Takes the mission from loaded scene to play. StartLevel sets up the agent, pictures and counts,
 * then starts Intro, which shows the popups and banners in turn and ends in BeginPlay. On hard
 * missions Intro is held by HardTargetCheck until CloseHardTargetPopup sets it. Much of the code
 * also copes with having no catalogue, in which case the agent takes no damage and the mission is
 * played as Normal.
 */
using static YieldWaitSecondsScript;

public sealed partial class GameManager
{
    private const string HardTargetFreeUsedKey = "^_HardTargetFreeUsed";
    private const int MedKitsWithoutStore = 3;
    private const float MedKitFlightSeconds = 1;
    private const float HardTargetCloseSeconds = 2;

    /// <summary>
    /// Set once the med kit is granted, so that it is granted only once.
    /// </summary>
    private bool isHardTargetAnswered;

    /// <summary>The hard-target med kit was asked for with a video.</summary>
    public bool isonrewarded { get; private set; }

    private static MissionDataManager? Catalogue => MissionDataManager.instance;

    public void BossSetup()
    {
        HasBoss = true;
        if (Catalogue is { } catalogue)
            Ui.BossShowImage.Sprite = catalogue.Get_InGame_BossImage();
        Ui.BossShowBase.SetActive(true);
    }

    public void SetExtraShows(Sprite? bossPicture, string locationName)
    {
        Ui.BossProgresShowImage.Sprite = bossPicture;
        Ui.LevelAreaNameProgresText.Text = locationName;
    }

    private void StartLevel()
    {
        Audio_Manager.instance?.SetBackGround(BackGroundType.Factory);
        ItemHudDisplayManager.instance?.SetupStart(myPlayerCamera);
        // Must precede SetupController and Intro, which both go by the mission type. Without a
        // selected mission the type already set is kept.
        CurrentMissionType = Catalogue?.CurrentMissionSet?.LevelData.MissionIs ?? CurrentMissionType;
        if (IsSurvivalMode)
            ChestAndKeyManager.instance?.HideInSurvivalMode();

        Player.SetupController(CurrentMissionType);
        LoadingScreen.SetActive(false, 0);
        Player.DontTakeDamage = Catalogue is null;
        ShowMissionPictures();
        SetNumberOfHealthBoxText(Progress?.GetHealthKitValue() ?? MedKitsWithoutStore);

        CharacterInGameObject.SetActive(true);
        Start(Intro());
        if (!IsSurvivalMode)
            SendLevelStarted();
    }

    private void ShowMissionPictures()
    {
        // With no mission to read, the pictures stay as the scene has them.
        if (Catalogue?.CurrentMissionSet?.LevelData is not { } mission)
            return;

        Ui.EnemyShowImage.Sprite = mission.InGame_EnemySmallImage;
        Ui.VipShowImage.Sprite = Ui.LoseFailedIcon_Vip.Sprite = mission.MissionScreen_EnemyBigImage;
        SetExtraShows(mission.InGame_BossSmallImage, mission.LocationName);
    }

    private IEnumerator<Wait> Intro()
    {
        // "Hard or BossHard" is a single pattern, so the catalogue check covers both kinds.
        if (Catalogue is not null && CurrentMissionType is MissionStyleType.Hard or MissionStyleType.BossHard)
        {
            ShowHardTargetPopup();
            yield return Wait.Until(() => HardTargetCheck);
        }

        if (CurrentMissionType == MissionStyleType.VIP)
        {
            Ui.VipShowBase.SetActive(false);
            yield return waitForSeconds1;
            Ui.VipShowBase.SetActive(true);
            yield return waitForSeconds3;
            Ui.VipShowBase.SetActive(false);
        }

        // Read only when Intro gets here, so BossSetup must have run by then for the banner to
        // show.
        if (HasBoss)
        {
            KillBossShowObject.SetActive(true);
            yield return waitForSeconds2;
        }

        Ui.PlayerHud.SetActive(true);
        ShowPauseButton(true);
        yield return waitForSeconds0_5;
        // Play must not begin before the agent's model exists, so this looks again each frame for
        // as long as it takes.
        while (Player.SelectedPlayerGfx is null)
            yield return Wait.NextFrame;

        BeginPlay();
    }

    private void BeginPlay()
    {
        if (Catalogue is null)
            CurrentMissionType = MissionStyleType.Normal;

        if (IsSurvivalMode)
        {
            InitializeSurvivalModeUI();
        }
        else
        {
            ChooseLoseScreen(isVip: CurrentMissionType == MissionStyleType.VIP);
            Ui.survivalBase.SetActive(false);
        }

        Player.StartUpGamePlay();
    }

    private void ShowHardTargetPopup()
    {
        // Cleared before Intro starts to wait on it; left true, the wait would end at once with
        // the popup still open.
        HardTargetCheck = false;
        HardTargetPopup_ClaimBtn.Clicked += ClaimHardTargetKitByVideo;
        HardTargetPopup_ClaimBtn_Free.Clicked += GrantHardTargetKit;
        HardTargetPopup_NoThanks.Clicked += CloseHardTargetPopup;

        // Zero means that no kit has been granted yet. The free offer then stands alone, without
        // the video or the refusal; GrantHardTargetKit stores 1, and later popups offer those two
        // instead.
        bool isFree = Preferences.GetInt(HardTargetFreeUsedKey) == 0;
        HardTargetPopup_ClaimBtn_Free.Object.SetActive(isFree);
        HardTargetPopup_ClaimBtn.Object.SetActive(!isFree);
        HardTargetPopup_NoThanks.Object.SetActive(!isFree);
        HardTargetPopupObject.SetActive(true);
    }

    private void ClaimHardTargetKitByVideo()
    {
        // Set before the video starts, because GrantHardTargetKit reads it to label the kit as
        // rewarded or free.
        isonrewarded = Services is not null;
        OfferVideo("level_start_health", GrantHardTargetKit);
    }

    private void GrantHardTargetKit()
    {
        // Drops a second tap during the two seconds before the popup closes.
        if (isHardTargetAnswered)
            return;

        isHardTargetAnswered = true;
        Preferences.SetInt(HardTargetFreeUsedKey, 1);
        HardTargetPopupObjectLock.SetActive(true);
        HardTargetPopupCoinsAnim_MedKit.SetActive(true);
        // The kit is credited at once, and only the number on the HUD waits for the animation. The
        // label is read here, so isonrewarded may be cleared only afterwards.
        Progress?.AddHealthKitValue(1, "level_start", isonrewarded ? StringsScript.Rewarded : StringsScript.Free, false);
        isonrewarded = false;
        CallAfter(MedKitFlightSeconds, ShowStoredMedKits);
        CallAfter(HardTargetCloseSeconds, CloseHardTargetPopup);
        CountRewardedVideo();
    }

    private void CloseHardTargetPopup()
    {
        HardTargetPopupObject.SetActive(false);
        // Lets Intro go on, whether the kit was taken or refused.
        HardTargetCheck = true;
    }
}
