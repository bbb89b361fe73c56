/*
 * Turns button presses into analytics actions through CustomAdsScript. Handlers that concern a
 * level go through SendAt, which adds the normal mode and a level number; menu handlers go through
 * Send, which passes the words alone. The level comes from the game data, except in
 * SendLevel_Action and Example, which use CurrentLevelNumber. Without a CustomAdsScript instance
 * nothing is sent.
 */
using VornhalMediation;

/// <summary>Handlers for a screen's buttons: each sends an action that names the screen and the button.</summary>
public sealed class CustomAdsHelperScript : Component
{
    /// <summary>The level last given to <see cref="SendLevel_Action"/>.</summary>
    public int CurrentLevelNumber;

    /// <summary>
    /// Falls back to 0 without game data, which makes Last -1.
    /// </summary>
    private static int Current => GameDataHandler.instance?.GetCurrentLevel() ?? 0;

    // A win has already advanced the level when its screens show.
    private static int Last => Current - 1;

    /// <summary>
    /// Stores the level as well as sending it, and Example later reuses it. The other level
    /// handlers do not read it.
    /// </summary>
    public void SendLevel_Action(int levelno, string action) => SendAt(CurrentLevelNumber = levelno, action);

    public void SendLevel_Action_CurrentLevel(string action) => SendAt(Current, action);

    public void SendLevel_Action_LastLevel(string action) => SendAt(Last, action);

    public void SendLevelAction_PauseDialogue(string action) => SendAt(Current, "PauseDialogue", action);

    /// <summary>
    /// Uses Last because the win has moved the game on: with level 8 now current, the action is
    /// reported for level 7.
    /// </summary>
    public void SendLevelAction_WinScreenDialogue(string action) => SendAt(Last, "WinScreen", action);

    /// <summary>
    /// A loss does not advance the level, so Current is still the one just played.
    /// </summary>
    public void SendLevelAction_LoseScreenDialogue(string action) => SendAt(Current, "FailedScreen", action);

    /// <summary>
    /// Shown after a win, so it too reports the level before the current one.
    /// </summary>
    public void SendLevelAction_RewardFillScreenDialogue(string action) => SendAt(Last, "RewardFillScreen", action);

    public void SendLevelAction_ExtraGoldScreenDialogue(string action) => SendAt(Current, "ExtraGoldScreen", action);

    public void SendLevelAction_PerksBulletDialogue(string action) => SendAt(Current, "PerksBulletScreen", action);

    public void SendLevelAction_HardTargetPopUpDialogue(string action) => SendAt(Current, "HardTargetPopUpScreen", action);

    public void SendLevelAction_PlayButton(string action) => SendAt(Current, "MSPlayBTN");

    /// <summary>
    /// From here on the menu handlers send a screen name and the action, with no mode or level.
    /// </summary>
    public void SendAction_MissionScreen(string action) => Send("MissionScreen", action);

    public void SendAction_WeaponScreen(string action) => Send("WeaponScreen", action);

    public void SendAction_SettingScreen(string action) => Send("SettingScreen", action);

    public void SendAction_ShopScreen(string action) => Send("Shop", action);

    public void SendAction_MMHeader(string action) => Send("MM_Header", action);

    public void SendAction_MMFooter(string action) => Send("MM_Footer", action);

    /// <summary>
    /// Sends the action as the only word, so the caller must make it tell where it came from.
    /// </summary>
    public void SendAction_General(string action) => Send(action);

    /// <summary>Sends one sample of each shape of action, for a developer to look at.</summary>
    public void Example()
    {
        // The level is 0 unless the field has been set or SendLevel_Action has run.
        SendAt(CurrentLevelNumber, "MMPlayBTN");
        SendAt(CurrentLevelNumber, "LSPlayBtn");
        SendAt(CurrentLevelNumber, "Pausebutton");
        SendAt(CurrentLevelNumber, "PauseDialogue", "Homebutton");
        SendAt(CurrentLevelNumber, "PauseDialogue", "ResumeButton");
        // This sample goes out only if an instance exists and an ad may be shown now.
        if (CustomAdsScript.Instance is { CanShowAdNow: true })
            SendAt(CurrentLevelNumber, "LevelCompleteInterstitial");

        // Without a level, the words run from the general to the particular: screen, category,
        // item.
        Send("Skins", "Character", "americancommando");
        Send("Skins", "Gun", "americangun");
        Send("Skins", "bullet", "americanbullet");
        Send("Shop", "Cash", "Pack");
        Send("Shop", "Gold", "Pack");
        Send("SDailyReward", "Day_1");
    }

    /// <summary>
    /// The words follow the mode and level in the order given, so the screen has to come before its
    /// button.
    /// </summary>
    private static void SendAt(int level, params string[] words) =>
        CustomAdsScript.Instance?.SendLevelActions(StringsScript.NormalMode, level, words);

    private static void Send(params string[] words) => CustomAdsScript.Instance?.SendActions(words);
}
