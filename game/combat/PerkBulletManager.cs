/*
 * Chooses the bullet perk and hands it to the code that uses it. CheckForPerksShow first clears
 * the last perk, then on certain levels opens the popup and ties its buttons to the free or the
 * rewarded handler. Both store the choice in RequestingPerk, which OnPerkButtonClick_Process
 * copies to FiringManager, LayerAndTagCheckerManager and CustomAdsScript. A free perk is applied
 * at once, a rewarded one when the video service calls back.
 */
using VornhalMediation;

/// <summary>The popup that offers fire, ice or lightning bullets for the rest of a mission.</summary>
public sealed class PerkBulletManager : Component
{
    /// <summary>Here the perk is a gift; on the even levels after it, it costs a video.</summary>
    private const int FreePerkLevel = 4;

    public SceneObject PerkPopupBase = null!;
    public SceneObject[] FreePreksItems = [];
    public SceneObject[] RewardedPreksItems = [];
    public UiButton PerkBullet_Fire = null!;
    public UiButton PerkBullet_Ice = null!;
    public UiButton PerkBullet_Lighting = null!;
    public UiButton NoThanks = null!;
    public AudioClip[] FireShotSounds = [];
    public AudioClip[] IceShotSounds = [];
    public AudioClip[] LightingShotSounds = [];
    public PerkBulletType RequestingPerk;
    /// <summary>
    /// Set when a video is requested, so that OnPerkButtonClick_Process adds one to the rewarded
    /// count; a free perk leaves the count alone.
    /// </summary>
    public bool IsOnRewarded;

    public static PerkBulletManager? instance
    {
        get => SingleInstance<PerkBulletManager>.Value;
        private set => SingleInstance<PerkBulletManager>.Value = value;
    }

    public void CheckForPerksShow(int CurrentLevel)
    {
        RequestingPerk = PerkBulletType.None;
        // Run with None, this takes the last perk away from its users and closes the popup.
        OnPerkButtonClick_Process();
        foreach (var item in FreePreksItems.Concat(RewardedPreksItems))
            item.SetActive(false);

        // Level 4 offers the gift, levels 6, 8, 10 and so on the video; levels 1 to 3 and the odd
        // ones leave the popup closed.
        if (CurrentLevel == FreePerkLevel)
            Offer(FreePreksItems, OnPerkButtonClick_Free);
        else if (CurrentLevel > FreePerkLevel && CurrentLevel % 2 == 0)
            Offer(RewardedPreksItems, OnPerkButtonClick_Rewarded);
    }

    public void OnPerkButtonClick_Free(PerkBulletType perk)
    {
        RequestingPerk = perk;
        OnPerkButtonClick_Process();
    }

    public void OnPerkButtonClick_Rewarded(PerkBulletType perk)
    {
        RequestingPerk = perk;
        // Without the service the popup stays open, and the perk is noted but not applied.
        if (CustomAdsScript.Instance is not { } services)
            return;

        IsOnRewarded = true;
        // PlacementWord brings its own underscore, so Fire requests "bullet_perk__Fire".
        services.ShowRewardedVideo("bullet_perk_" + PlacementWord(perk), OnPerkButtonClick_Process);
    }

    public void OnNothanks() => PerkPopupBase.SetActive(false);

    public void OnPerkButtonClick_Process()
    {
        FiringManager.instance?.CurrentBulletPerkInUse = RequestingPerk;
        LayerAndTagCheckerManager.instance?.CurrentBulletPerkInUse = RequestingPerk;
        PerkPopupBase.SetActive(false);
        CustomAdsScript.Instance?.SetCurrentBulletPerkUsed(RequestingPerk);
        if (IsOnRewarded)
            CustomAdsScript.Instance?.rewardedcountinlevel += 1;
        IsOnRewarded = false;
    }

    protected override void OnCreate() => instance ??= this;

    private static string PlacementWord(PerkBulletType perk) => perk switch
    {
        PerkBulletType.Fire => "_Fire",
        PerkBulletType.Ice => "_Ice",
        PerkBulletType.Lighting => "_Light",
        _ => "_None",
    };

    /// <summary>
    /// Each button fixes its own perk, while the handler passed in decides whether that perk is
    /// free.
    /// </summary>
    private void Offer(SceneObject[] items, Action<PerkBulletType> choose)
    {
        PerkBullet_Fire.Clicked += () => choose(PerkBulletType.Fire);
        PerkBullet_Ice.Clicked += () => choose(PerkBulletType.Ice);
        PerkBullet_Lighting.Clicked += () => choose(PerkBulletType.Lighting);
        NoThanks.Clicked += OnNothanks;
        foreach (var item in items)
            item.SetActive(true);
        PerkPopupBase.SetActive(true);
    }
}
