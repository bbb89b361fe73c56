/*
 * Shows the demo's balances in the header and runs four click counters that are kept in the stored
 * preferences. On the first frame it copies the balances from the demo's data object, then passes
 * each counter's key, button and text through one shared method. The counters' getters read the
 * same keys, so they agree with what the texts show.
 */
namespace UserEngagementContent.TestDemo;

/// <summary>A mock main menu: the balances, and four stored counters that stand for the shop.</summary>
public sealed class TestMainMenuManager : DemoStore
{
    public const string CharacterUnlockString = "_#UEs_TEST_CharacterUnlock";
    public const string CharacterUpgradeString = "_#UEs_TEST_CharacterUpgrade";
    public const string WeaponUnlockString = "_#UEs_TEST_WeaponUnlock";
    public const string WeaponUpgradeString = "_#UEs_TEST_WeaponUpgrade";

    public UiText HeaderCurrency1 = null!;
    public UiText HeaderCurrency2 = null!;
    public UiText HeaderMedKits = null!;
    public UiButton CharacterUnlockButton = null!;
    public UiText CharacterUnlockText = null!;
    public UiButton CharacterUpgradeButton = null!;
    public UiText CharacterUpgradeText = null!;
    public UiButton WeaponUnlockButton = null!;
    public UiText WeaponUnlockText = null!;
    public UiButton WeaponUpgradeButton = null!;
    public UiText WeaponUpgradeText = null!;

    public static TestMainMenuManager? instance
    {
        get => SingleInstance<TestMainMenuManager>.Value;
        private set => SingleInstance<TestMainMenuManager>.Value = value;
    }

    public int CharacterUnlockValue => GetPlayerPref(CharacterUnlockString);
    public int CharacterUpgradeValue => GetPlayerPref(CharacterUpgradeString);
    public int WeaponUnlockValue => GetPlayerPref(WeaponUnlockString);
    public int WeaponUpgradeValue => GetPlayerPref(WeaponUpgradeString);

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        // The header is filled once, here; a balance that changes later does not show until this
        // runs again. Without a data object the texts stay as the scene has them.
        if (TestGameDataManager.instance is { } data)
        {
            HeaderCurrency1.Text = $"{data.Currency1Value}";
            HeaderCurrency2.Text = $"{data.Currency2Value}";
            HeaderMedKits.Text = $"{data.MedKitValue}";
        }

        Count(CharacterUnlockString, CharacterUnlockButton, CharacterUnlockText);
        Count(CharacterUpgradeString, CharacterUpgradeButton, CharacterUpgradeText);
        Count(WeaponUnlockString, WeaponUnlockButton, WeaponUnlockText);
        Count(WeaponUpgradeString, WeaponUpgradeButton, WeaponUpgradeText);
    }

    /// <summary>
    /// Ties one stored counter to its button and text. The click handler captures all three, so the
    /// counters stay independent although they share this code.
    /// </summary>
    private static void Count(string key, UiButton button, UiText text)
    {
        // Must come before the first read, or a counter that was never clicked would show -1 and
        // its first click would give 0. A count that is already stored is kept.
        IniPlayerPref(key, 0);
        text.Text = $"{GetPlayerPref(key)}";
        // The text shows the value read back from the store after the addition.
        button.Clicked += () => text.Text = $"{AddTo(key, 1)}";
    }
}
