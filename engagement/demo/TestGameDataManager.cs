/*
 * Keeps the demo's two currencies, med kits and level in the stored preferences, so the object
 * itself holds no copy of them. The object publishes itself through its static instance when it is
 * created, and survives scene loads so that the demo's other scenes can reach it. Each getter
 * reads the store again, so a change shows at the next read.
 */
namespace UserEngagementContent.TestDemo;

/// <summary>The demo's balances and level, which have nothing to do with the game's.</summary>
public sealed class TestGameDataManager : DemoStore
{
    public const string Currency1String = "_#UEs_TEST_Currency1";
    public const string Currency2String = "_#UEs_TEST_Currency2";
    public const string MedKitString = "_#UEs_TEST_MedKit";
    public const string LevelString = "_#UEs_TEST_Level";
    public const string IniValue = "_#UEs_TEST_Ini";

    private const int TargetFrameRate = 300;

    public static TestGameDataManager? instance
    {
        get => SingleInstance<TestGameDataManager>.Value;
        private set => SingleInstance<TestGameDataManager>.Value = value;
    }

    public int Currency1Value => GetPlayerPref(Currency1String);
    public int Currency2Value => GetPlayerPref(Currency2String);
    public int MedKitValue => GetPlayerPref(MedKitString);
    public int LevelValue => GetPlayerPref(LevelString);

    public void AddCurrency1(int value) => AddTo(Currency1String, value);

    public void AddCurrency2(int value) => AddTo(Currency2String, value);

    public void AddMedKit(int value) => AddTo(MedKitString, value);

    public void GotoNextLevel() => AddTo(LevelString, 1);

    protected override void OnCreate()
    {
        instance = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnFirstFrame()
    {
        App.KeepsScreenOn = true;
        App.TargetFrameRate = TargetFrameRate;
        // The marker is written only once; on later launches this returns early and the stored
        // balances stay as they are.
        if (!IniPlayerPref(IniValue, 1))
            return;

        // The balances need a real 0 before anything is added: an unwritten key reads -1, so
        // adding 5 to it would give 4.
        IniPlayerPref(Currency1String, 0);
        IniPlayerPref(Currency2String, 0);
        IniPlayerPref(MedKitString, 0);
        IniPlayerPref(LevelString, 1);
    }
}
