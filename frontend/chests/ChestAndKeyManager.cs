/// <summary>The keys that shot chests earn, the bar that shows them, and the popup in which three of them open boxes.</summary>
public sealed partial class ChestAndKeyManager : Component
{
    public const string KeysKey = "$ChestAndKey_KeyNumber";
    public const string LevelKey = "$ChestAndKey_LevelNumber";
    public const int KeysForAChest = 3;

    private const int FirstTargetLevel = 4;

    /// <summary>Far more than play can earn. A count above it is damaged, and would hold the menu under one chest after another.</summary>
    private const int MostKeys = 2 * Boxes;

    /// <summary>The levels from one key to the next chest target.</summary>
    public int ShowTargetAfterLevels = 3;

    public static ChestAndKeyManager? instance
    {
        get => SingleInstance<ChestAndKeyManager>.Value;
        private set => SingleInstance<ChestAndKeyManager>.Value = value;
    }

    /// <summary>The level at which the last key was earned; 0 before the first.</summary>
    public int CurrentNumberOfLevel { get; private set; }

    public int CurrnetNumberOfKeys { get; private set; }

    public bool CanSpawnTarget(int level) => level >= FirstTargetLevel && Object.IsActive
        && level - CurrentNumberOfLevel >= ShowTargetAfterLevels && CurrnetNumberOfKeys < KeysForAChest;

    public void RetriveKeys() => CurrnetNumberOfKeys = Preferences.GetInt(KeysKey) is var stored and >= 0 and <= MostKeys ? stored : 0;

    public void RetriveLevel() => CurrentNumberOfLevel = Math.Max(0, Preferences.GetInt(LevelKey));

    public void SetKeys_Inc(int keys)
    {
        Preferences.SetInt(KeysKey, Amounts.Add(CurrnetNumberOfKeys, keys));
        RetriveKeys();
    }

    public void SetKeys_Dec() => SetKeys_Inc(-1);

    public void SetLevel(int level)
    {
        Preferences.SetInt(LevelKey, level);
        RetriveLevel();
    }

    protected override void OnCreate()
    {
        instance ??= this;
        Object.KeepAcrossScenes();
    }

    protected override void OnFirstFrame()
    {
        RetriveKeys();
        RetriveLevel();
        BtnNext.Clicked += PopupOff;
        BtnNext_OnChestEmpty.Clicked += PopupOff_OnEmpty;
        BtnClaimExtraKeys.Clicked += ExtraRewards;
    }

    private static void FlyKey(SceneObject key, Transform target, float seconds, Action landed) =>
        key.Transform.MoveTo(target.Position, seconds).Eased(Ease.InOutFlash).InRealTime().OnComplete(landed);

    private void ShowHeldKeys(SceneObject[] icons)
    {
        foreach (var (slot, icon) in icons.Index())
            icon.SetActive(slot < CurrnetNumberOfKeys);
    }
}
