/*
 * Turns the saved selection into a visible character with guns, and keeps icons and crosshairs in
 * step with that character's PistolShow. OnFirstFrame settles the three indexes before anything
 * else, since the character and prefabs are looked up through them. The weapon button enters at
 * SwitchChangeWeapon, which either changes the gun at once or first offers a video whose reward
 * unlocks the switch through a saved preference. The grenade button is passed straight to the
 * character.
 */
using VornhalMediation;

/// <summary>Brings the character and guns chosen in the shop into the mission, and runs the buttons that change weapons.</summary>
public sealed class CharacterInGameDataManager : Component
{
    private const string SwitchUnlockedKey = "WeaponSwitch";

    public CharacterInGameData[] AllCharacters = [];
    public Template<WeaponData>[] PistolPrefabs = [];
    public Template<WeaponData>[] RiflesPrefabs = [];
    public Template<GrenadeData> GrenadePrefab = null!;

    public SceneObject PistolCrossHairsBase = null!;
    /// <summary>
    /// Shares its index with PistolPrefabs, as RiflesCrossHairs does with RiflesPrefabs, so each
    /// pair must keep the same order.
    /// </summary>
    public SceneObject[] PistolCrossHairs = [];
    public SceneObject RiflesCrossHairsBase = null!;
    public SceneObject[] RiflesCrossHairs = [];

    // The switch button shows the gun that it switches to.
    public SceneObject PistolShowIcon = null!;
    public SceneObject SniperShowIcon = null!;
    public CanvasGroup WeaponSwitchCanvasGroup = null!;
    public SceneObject WeaponSwitchVideoIcon = null!;
    public SceneObject GrenadeSelectedIcon = null!;

    public static CharacterInGameDataManager? instance
    {
        get => SingleInstance<CharacterInGameDataManager>.Value;
        private set => SingleInstance<CharacterInGameDataManager>.Value = value;
    }

    public int SelectedCharacterIndex { get; private set; }
    public int SelectedPistolPrefabIndex { get; private set; }
    public int SelectedRiflesPrefabIndex { get; private set; }

    private CharacterInGameData Character => AllCharacters[SelectedCharacterIndex];

    /// <summary>
    /// Without a GameDataHandler the answer is 0, the first item.
    /// </summary>
    public static int RetriveSelectedDataOf(string itemName) => GameDataHandler.instance?.GetSelectedItemDataOf(itemName) ?? 0;

    /// <summary>Whether the switch is still locked behind its one video.</summary>
    public static bool CheckWeaponRewardedShowCase() =>
        Preferences.GetInt(SwitchUnlockedKey) == 0 && CustomAdsScript.Instance?.SHOW_SWITCHWEAPON_REWARDED != false;

    public void SetCharacterAndWeaponsToShow()
    {
        Character.SetupWeaponsToShow(PistolPrefabs[SelectedPistolPrefabIndex], RiflesPrefabs[SelectedRiflesPrefabIndex], GrenadePrefab);
        PistolCrossHairs.ShowOnly(SelectedPistolPrefabIndex);
        RiflesCrossHairs.ShowOnly(SelectedRiflesPrefabIndex);
        ShowGunInUse();
    }

    public void SwitchChangeWeapon()
    {
        if (CheckWeaponRewardedShowCase())
            CustomAdsScript.Instance?.ShowRewardedVideo("WeaponSwitch", OnWeaponSwitchRewardedDone);
        else
            ChangeWeapon();
    }

    public void OnWeaponSwitchRewardedDone()
    {
        // Once the preference is 1, a further reward call ends here and is neither reported nor
        // allowed to switch the gun again.
        if (!CheckWeaponRewardedShowCase())
            return;

        AbilityReport.SendRewarded("WeaponSwitchRewarded");
        Preferences.SetInt(SwitchUnlockedKey, 1);
        // The scene may be gone when the video ends. The unlock is saved by then, and only the
        // visible change is left out.
        if (!IsDestroyed)
            ChangeWeapon();
    }

    public void ChangeWeapon()
    {
        WeaponSwitchVideoIcon.SetActive(false);
        Character.SwitchChangeWeapon();
        // Must follow the character's switch, because it reads the new PistolShow.
        ShowGunInUse();
        AbilityReport.Send("WeaponSwitchUsed");
    }

    public void SwitchEquipThrowable() => Character.SwitchEquipThrowable();

    public void ShowGunInUse()
    {
        bool isPistol = Character.PistolShow;
        PistolShowIcon.SetActive(!isPistol);
        SniperShowIcon.SetActive(isPistol);
        PistolCrossHairsBase.SetActive(isPistol);
        RiflesCrossHairsBase.SetActive(!isPistol);
    }

    /// <summary>
    /// Unlike AimControllerManager, the latest one created takes over as the instance.
    /// </summary>
    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Waits for the first frame because activating the character reaches for other managers'
    /// instances, and AimControllerManager, for one, sets its own in OnCreate.
    /// </summary>
    protected override void OnFirstFrame()
    {
        SelectedCharacterIndex = SelectedOf(StringsScript.Characters, AllCharacters.Length);
        SelectedPistolPrefabIndex = SelectedOf(StringsScript.Pistols, PistolPrefabs.Length);
        SelectedRiflesPrefabIndex = SelectedOf(StringsScript.Snipers, RiflesPrefabs.Length);
        SetCharacterAndWeaponsToShow();

        WeaponSwitchVideoIcon.SetActive(CheckWeaponRewardedShowCase());
        if (CustomAdsScript.Instance is { } services)
            WeaponSwitchCanvasGroup.Enabled = services.SHOW_SWITCHWEAPON_REWARDED;
    }

    /// <summary>
    /// A selection outside the array falls back to the first entry: with three pistols, 2 stays 2,
    /// while 3 and -1 become 0.
    /// </summary>
    private static int SelectedOf(string itemName, int count) =>
        RetriveSelectedDataOf(itemName) is >= 0 and var index && index < count ? index : 0;
}
