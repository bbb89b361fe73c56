using VornhalMediation;

/// <summary>The player's progress, and its only writer: the level to play next, the balances, and the items owned and selected.</summary>
public sealed partial class GameDataHandler : Component
{
    public const string FirstRunKey = "IniSystemsValues";
    public const string LevelKey = "_Level";

    private const int FirstLevel = 1;

    /// <summary>The level to play next, counted from 1. It is loaded in the first frame.</summary>
    public int CurrentLevelNumber = -1;

    /// <summary>For developers: the level reads as <see cref="TestLevelNumber"/>, whatever is stored.</summary>
    public bool TestLevelMode;

    public int TestLevelNumber = -1;

    public static GameDataHandler? instance
    {
        get => SingleInstance<GameDataHandler>.Value;
        private set => SingleInstance<GameDataHandler>.Value = value;
    }

    public int GetCurrentLevel()
    {
        ApplyTestLevel();
        return CurrentLevelNumber;
    }

    public void SetCurrentLevel(int LevelNumberX)
    {
        CurrentLevelNumber = LevelNumberX;
        Preferences.SetInt(LevelKey, LevelNumberX);
        ApplyTestLevel();
    }

    public void GotoNextLevel() => SetCurrentLevel(Amounts.Add(CurrentLevelNumber, 1));

    public void UnlockRemoveAds() => CustomAdsScript.Instance?.RemoveAds();

    public bool AreAdsRemoved() => CustomAdsScript.Instance?.IsAdsRemoved() ?? false;

    public void ExitGame() => App.Quit();

    protected override void OnCreate()
    {
        if (instance is null)
        {
            instance = this;
            World.Current.Provide(new CreditTeller(this));
        }

        Object.KeepAcrossScenes();
    }

    protected override void OnFirstFrame()
    {
        if (Preferences.GetInt(FirstRunKey) == 0)
            StoreFirstRun();
        else
            LoadProgress();

        // Without the attribution service there is no record to name a game after or to catch up with; the next launch does it.
        bool hasRecord = AttributionEventScript.IsProvided;
        if (hasRecord)
            NameGame();
        LoadUntold();
        if (hasRecord)
            CatchUpWithRecord();
        OwedPay.Settle();
        RefreshBalances();
        hasLoaded = true;
    }

    // Leaving by closing the game takes what a win owes as its free choices would; their events are told at the next launch.
    protected override void OnAppQuit() => OwedPay.Settle();

    private void StoreFirstRun()
    {
        Preferences.SetInt(FirstRunKey, 1);
        StoreStartingBalances();
        SetCurrentLevel(FirstLevel);
        foreach (var family in ShopDatas.shopItemsData)
            ResetFamily(family);
    }

    private void LoadProgress()
    {
        ClearDebts();
        CurrentLevelNumber = Math.Max(FirstLevel, Preferences.GetInt(LevelKey));
        ApplyTestLevel();
        foreach (var family in ShopDatas.shopItemsData)
            family.selectedItemColor = GetSelectedItemDataOf(family.nameOfItem);
    }

    private void ApplyTestLevel()
    {
        if (TestLevelMode)
            CurrentLevelNumber = TestLevelNumber;
    }
}
