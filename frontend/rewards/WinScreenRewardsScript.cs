using System.Diagnostics.CodeAnalysis;
using UserEngagementContent;
using VornhalMediation;

/// <param name="FillAmountValueIncPerWin">The share of the box that one win fills.</param>
/// <param name="RewardsId">The item's variant in its family.</param>
public sealed record WinScreenRewardsItemsData(
    string RewardName, ShopItemTypes RewardTypeIs, Sprite RewardImage, float FillAmountValueIncPerWin, int RewardsId);

/// <summary>
/// The box before the win screen: an item's picture fills a little with every win, and a full one can be had for a video.
/// </summary>
public sealed class WinScreenRewardsScript : Component
{
    private const string FillKey = "_$FillUpValue";
    private const string ClaimedCountKey = "@_FillReward";
    private const string RewardIndexKey = "_$RewardsListValue";
    private const float SecondsBeforeClosing = 0.45f;

    public UiImage BoxFillerBase = null!;
    public UiImage BoxFiller = null!;
    public UiText BoxPercentageText = null!;
    public UiButton BtnUnlock = null!;
    public UiButton BtnNoThanksUnlock = null!;
    public UiButton BtnUnlockFree = null!;
    public float FillAmountValueIncPerWin = 0.5f;

    /// <summary>The fill that one tick of the animation adds.</summary>
    public float FillAmountInc = 0.01f;

    public AudioSource FillingSoundObject = null!;

    /// <summary>A tick lasts as long as its sound times this.</summary>
    public float FillSoundLengthMulti = 0.5f;

    /// <summary>In the order in which they are offered. After the last the box never shows again.</summary>
    public WinScreenRewardsItemsData[] AllRewardsList = [];

    private bool isClaimed;
    private bool isFillStored;

    public static WinScreenRewardsScript? instance
    {
        get => SingleInstance<WinScreenRewardsScript>.Value;
        private set => SingleInstance<WinScreenRewardsScript>.Value = value;
    }

    public int CurrentRewardIndex { get; private set; } = -1;
    public WinScreenRewardsItemsData? CurrentReward { get; private set; }
    public float FillAmountValue { get; private set; } = -1;
    public float FillAmountValueNew { get; private set; } = -1;

    public void StartFillUp() => Start(FillUp());

    public void OnBtnOkClicked()
    {
        Object.SetActive(false);
        GameManager.ShowWinScreenNow = true;
    }

    public void OnBtnOkClicked_Reward() =>
        CustomAdsScript.Instance?.ShowRewardedVideo("level_complete_weapon_filler", OnBtnOkClicked_Reward_Process);

    public void OnBtnOkClicked_Reward_Process() => AnalyticsManager.Guarded("OnBtnOkClicked_Reward_Process: ", () =>
    {
        if (isClaimed)
            return;

        isClaimed = true;
        Preferences.SetFloat(ClaimedCountKey, Preferences.GetFloat(ClaimedCountKey) + 1);
        SelectedRewardsGiveCall();
        OnBtnOkClicked();
        CustomAdsScript.Instance?.rewardedcountinlevel += 1;
    });

    /// <summary>
    /// Stores what this win adds to the box, once. The win calls it in its own frame, so that the fill is saved with it, and the box then
    /// shows the fill rising to what is stored.
    /// </summary>
    public void StoreFillOfThisWin()
    {
        if (isFillStored || !TakeCurrentReward())
            return;

        isFillStored = true;
        if (FillAmountValueNew < 1)
        {
            Preferences.SetFloat(FillKey, FillAmountValueNew);
            return;
        }

        // The next reward is fixed before the player chooses: to decline this one is to lose it.
        Preferences.SetFloat(FillKey, 0);
        Preferences.SetInt(RewardIndexKey, CurrentRewardIndex + 1);
    }

    public void SelectedRewardsGiveCall()
    {
        if (CurrentReward is not { } reward)
            return;

        GameDataHandler.instance?.UnlockAndSelect(reward.RewardTypeIs, reward.RewardsId);
        bool isAgent = reward.RewardTypeIs == ShopItemTypes.Character;
        Achievements.Report(isAgent ? AchievementType.UnlockCharacter : AchievementType.UnlockWeapon);
    }

    protected override void OnCreate() => instance ??= this;

    protected override void OnFirstFrame()
    {
        StoreFillOfThisWin();
        if (CurrentReward is null)
        {
            OnBtnOkClicked();
            return;
        }

        BoxFillerBase.Sprite = BoxFiller.Sprite = CurrentReward.RewardImage;
        BoxFillerBase.TakeSpriteSize();
        ShowFill();

        BtnUnlock.Clicked += OnBtnOkClicked_Reward;
        BtnNoThanksUnlock.Clicked += OnBtnOkClicked;
        BtnUnlockFree.Clicked += OnBtnOkClicked_Reward_Process;
        StartFillUp();
    }

    /// <summary>Reads the stored fill and picks the reward that it is for, and says whether any is left.</summary>
    [MemberNotNullWhen(true, nameof(CurrentReward))]
    private bool TakeCurrentReward()
    {
        LoadProgress();
        if (CurrentRewardIndex >= AllRewardsList.Length)
            return false;

        CurrentReward = AllRewardsList[CurrentRewardIndex];
        FillAmountValueIncPerWin = CurrentReward.FillAmountValueIncPerWin;
        FillAmountValueNew = FillAmountValue + FillAmountValueIncPerWin;
        return true;
    }

    private void LoadProgress()
    {
        if (Preferences.GetFloat(FillKey, -1) <= -1)
        {
            Preferences.SetFloat(FillKey, 0);
            Preferences.SetFloat(ClaimedCountKey, 0);
        }

        if (Preferences.GetInt(RewardIndexKey, -1) < 0)
            Preferences.SetInt(RewardIndexKey, 0);

        FillAmountValue = Preferences.GetFloat(FillKey) is var stored and >= 0 and <= 1 ? stored : 0;
        CurrentRewardIndex = Preferences.GetInt(RewardIndexKey);
    }

    private IEnumerator<Wait> FillUp()
    {
        yield return YieldWaitSecondsScript.waitForSeconds1_2;

        var tick = Wait.Seconds((FillingSoundObject.Clip?.Length ?? 0) * FillSoundLengthMulti);
        do
        {
            ShowFill();
            FillAmountValue += FillAmountInc;
            FillingSoundObject.Play();
            VibrationManager.instance?.VibrateOnCounting();
            yield return tick;
        }
        while (FillAmountValue < FillAmountValueNew);

        FillAmountValue = MathF.Min(FillAmountValueNew, 1);
        ShowFill();
        if (FillAmountValue < 1)
        {
            CallAfter(SecondsBeforeClosing, OnBtnOkClicked);
            yield break;
        }

        yield return Wait.NextFrame;
        BtnUnlock.Object.SetActive(true);
        BtnNoThanksUnlock.Object.SetActive(true);
    }

    private void ShowFill()
    {
        BoxFiller.FillAmount = FillAmountValue;
        BoxPercentageText.Text = $"{MathF.Min(FillAmountValue, 1) * 100:F0}%";
    }
}
