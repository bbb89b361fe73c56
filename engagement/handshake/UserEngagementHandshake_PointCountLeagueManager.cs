/*
 * Links the points league to the game: missions add points through it, and the league's panels use
 * it for prizes, the player's avatar and two kinds of video. One video doubles the chest's prize,
 * the other gives a catch-up reward. Each has a method that starts it and one that runs when it
 * has paid, and the latter checks the league's state again before giving anything. The league's
 * own rules and score live in its manager, to which the calls here are passed on.
 */
using UserEngagementContent.PointCountLeague;

namespace UserEngagementContent;

public sealed class UserEngagementHandshake_PointCountLeagueManager() : UserEngagementHandshake("headshotevent")
{
    public const string PlayerNameStringToShow = "YOU";

    public PointCountLeagueManager pointCountLeagueManager = null!;
    public Sprite PointToAddIcon = null!;
    public Transform PointToAddIconStartPos = null!;
    public Transform PointToAddIconFinalPos = null!;
    public Transform Currency1IconStartPos = null!;
    public Transform Currency2IconStartPos = null!;

    /// <summary>The player's avatar, one for each agent.</summary>
    public Sprite[] PlayerSprites = [];

    public static UserEngagementHandshake_PointCountLeagueManager? instance
    {
        get => SingleInstance<UserEngagementHandshake_PointCountLeagueManager>.Value;
        private set => SingleInstance<UserEngagementHandshake_PointCountLeagueManager>.Value = value;
    }

    /// <summary>The chest that waits for its doubling video.</summary>
    public ChestBoxRewardData ChestDataInUse { get; private set; }

    /// <summary>
    /// Both must hold: the league is showing its point count and the player has joined it.
    /// </summary>
    public bool CheckIfCanAddPoints() => pointCountLeagueManager.IsShowingPointCount && pointCountLeagueManager.IsJoined;

    public int GetTotalCurrentPoints() => pointCountLeagueManager.CurrentLeaguePoints;

    public void AddPoint(int value) => pointCountLeagueManager.AddPoint(value, AddIconValueX: true);

    public void AddWeapon(ShopItemTypes type, int index) => GameDataHandler.instance?.UnlockAndSelect(type, index);

    /// <summary>
    /// Gives all three parts of the prize. The flag affects only how money and gold are reported;
    /// the item is unlocked and selected either way.
    /// </summary>
    public void AddWinRewardChestBox(ChestBoxRewardData chest, bool isrewarded)
    {
        AddGold(chest.CashReward, isrewarded);
        AddGold_Pro(chest.GoldReward, isrewarded);
        AddWeapon(chest.WeaponRewardType, chest.WeaponRewardIndex);
    }

    /// <summary>
    /// Without game data this falls back to 0, the first avatar.
    /// </summary>
    public int GetPlayerSkinIndex() => GameDataHandler.instance?.GetSelectedItemDataOf(StringsScript.Characters) ?? 0;

    /// <summary>
    /// Needs a sprite for every index that the selected character can have; an index past the end
    /// of the array throws.
    /// </summary>
    public Sprite GetPlayerInUseSprite() => PlayerSprites[GetPlayerSkinIndex()];

    public string GetPlayerInUseText() => PlayerNameStringToShow;

    public void ShowPointCountLeagueStartPanalBase(Action? continuation) =>
        pointCountLeagueManager.ShowPointCountLeagueStartPanalBase(continuation);

    public void OnBoostRewardedClicked_ForReward(ChestBoxRewardData chest)
    {
        // The chest is a value, so this is a copy, and doubling it later leaves the caller's chest
        // unchanged.
        ChestDataInUse = chest;
        ShowVideo("headshot_event_2x_reward", OnBoostRewardedClicked_RewardGiven);
    }

    public void OnBoostRewardedClicked_RewardGiven()
    {
        // Checked when the video pays, not when it starts, because the result screen may have gone
        // in the meantime.
        if (!pointCountLeagueManager.IsResultShown)
            return;

        // Only money and gold double: a chest with 500 money and 10 gold becomes 1000 and 20, with
        // the same item. The doubled chest replaces the remembered one and is what the manager
        // receives.
        ChestDataInUse = ChestDataInUse with { CashReward = ChestDataInUse.CashReward * 2, GoldReward = ChestDataInUse.GoldReward * 2 };
        pointCountLeagueManager.OnBoostRewardContinueBtn_GiveReward(ChestDataInUse);
        LeagueActions.Send(LeagueActions.RewardScreen, "Boost_Reward");
    }

    public void OnCatchupRewardedClicked_ForRewarded() => ShowVideo("headshot_event_points_booster", OnCatchupRewardedClicked_RewardGiven);

    public void OnCatchupRewardedClicked_RewardGiven()
    {
        // Asked again after the video, since the chance to catch up may have ended while it
        // played; then neither the reward nor the analytics action follows.
        if (!pointCountLeagueManager.CanCatchUp)
            return;

        pointCountLeagueManager.OnPointCountLeagueCatchupBtn_Reward();
        LeagueActions.Send(LeagueActions.MainScreen, "BtnCatchup_Reward");
    }

    protected override void OnCreate()
    {
        // Published on creation, because the mission's counter looks for it on its own first
        // frame.
        instance = this;
        base.OnCreate();
    }
}
