/*
 * Runs the chest popup. CheckForPopupToShow draws a chest and lays out new boxes once enough keys
 * are held. Each box that opens leads to CheckNextKeyAvaiable, which offers the way out when all
 * are open, or else, when the keys are used up, raises the multiplier and offers a video for more.
 * ExtraRewards_Process adds those keys, and play goes on with the raised multiplier.
 */
using VornhalMediation;

public sealed partial class ChestAndKeyManager
{
    public const int Boxes = 9;

    private const string ScreenWord = "ChestAndKeyScreen";

    public SceneObject ChestAndKeyPopup = null!;
    public SceneObject Header_MaskDummy = null!;
    public SceneObject[] KeysBases = [];
    public SceneObject[] Keys = [];
    public UiButton BtnClaimExtraKeys = null!;
    public UiButton BtnNext = null!;
    public UiButton BtnNext_OnChestEmpty = null!;
    public UiImage BestPrizeImage = null!;
    public Template<ChestAndKeyButton> ChestAndKeyButtonPrefab = null!;
    public Transform PrefabSpawnPos = null!;

    /// <summary>The multiplier after the keys have run out once, twice and so on. Entry 0 is not used.</summary>
    public int[] MultiplierValues = [];

    /// <summary>The keys that a video gives, counted like <see cref="MultiplierValues"/>.</summary>
    public int[] KeysToAddOnReward = [];

    public ChestAndKeyScriptable[] AllChestAndKeyRewards = [];

    public ChestAndKeyScriptable? ToUseChestAndKeyRewards { get; private set; }
    public bool ChestActive { get; private set; }
    public List<ChestAndKeyButton> ChestAndKeyButtonList { get; } = [];
    public int MultiplierValue { get; private set; } = 1;

    /// <summary>Whether the keys have run out, and no video has brought new ones since.</summary>
    public bool MultiplierValueChanged { get; private set; }

    /// <summary>How often the keys have run out.</summary>
    public int RewardValueIndex { get; private set; }

    public void CheckForPopupToShow()
    {
        RetriveKeys();
        if (CurrnetNumberOfKeys < KeysForAChest)
        {
            InMainMenuActive(true);
            return;
        }

        (MultiplierValueChanged, RewardValueIndex, MultiplierValue, ToUseChestAndKeyRewardIndex) = (false, 0, 1, 0);
        ToUseChestAndKeyRewards = Rng.Pick(AllChestAndKeyRewards);
        BestPrizeImage.Sprite = ToUseChestAndKeyRewards.BestItemImage;
        OfferMoreKeys(false);
        BtnNext_OnChestEmpty.Object.SetActive(false);
        ReplaceBoxes();
        ShowHeldKeys(Keys);
        ShowPopup(true);
    }

    /// <summary>
    /// The multiplier in the name tells one offer from another, as in chest_key_2.
    /// </summary>
    public void ExtraRewards() => CustomAdsScript.Instance?.ShowRewardedVideo($"chest_key_{MultiplierValue}", ExtraRewards_Process);

    public void ExtraRewards_Process()
    {
        // A reward may arrive after the popup was closed, or twice for one offer. ChestActive
        // stops the first case, and the flag, cleared just below, the second.
        if (!ChestActive || !MultiplierValueChanged)
            return;

        MultiplierValueChanged = false;
        // RewardValueIndex was raised when the keys ran out, so the first video reads entry 1.
        SetKeys_Inc(KeysToAddOnReward[RewardValueIndex]);

        // Switched off and on, the slots play their entrance again.
        Array.ForEach(KeysBases, slot => slot.SetActive(false));
        // Done while the slots are off, so they come back with the new keys in place.
        ShowHeldKeys(Keys);
        Array.ForEach(KeysBases, slot => slot.SetActive(true));
        OfferMoreKeys(false);
        CustomAdsScript.Instance?.SendActions(ScreenWord, "BtnExtraKeys_Reward");
    }

    public void PopupOff()
    {
        ShowPopup(false);
        InMainMenuActive(true);
        HeaderManager.instance?.SetAllTextValues();
        CustomAdsScript.Instance?.SendActions(ScreenWord, "BtnNext");
    }

    /// <summary>Closes an empty chest, and loads the menu again so that it shows the item that was won.</summary>
    public void PopupOff_OnEmpty()
    {
        PopupOff();
        App.LoadScene((int)SceneNames.MainMenu);
    }

    private void ShowPopup(bool isShown)
    {
        ChestActive = isShown;
        ChestAndKeyPopup.SetActive(isShown);
        Header_MaskDummy.SetActive(isShown);
    }

    private void ReplaceBoxes()
    {
        ChestAndKeyButtonList.ForEach(box => box.Object.Destroy());
        ChestAndKeyButtonList.Clear();
        for (int i = 0; i < Boxes; i++)
            ChestAndKeyButtonList.Add(ChestAndKeyButtonPrefab.Create(PrefabSpawnPos));
    }

    private void CheckNextKeyAvaiable()
    {
        // A tapped box opens when its key lands. While another key is on its way the offer waits,
        // so that keys used up in quick taps raise the multiplier once and not once per landing.
        bool isKeyInFlight = ChestAndKeyButtonList.Exists(box => box.IsTapped && !box.IsOpened);
        // Tested before the keys, since a finished chest with no keys left has nothing to offer a
        // video for.
        if (ChestAndKeyButtonList.TrueForAll(box => box.IsOpened))
        {
            BtnNext_OnChestEmpty.Object.SetActive(true);
        }
        else if (CurrnetNumberOfKeys == 0 && !isKeyInFlight)
        {
            OfferMoreKeys(true);
            ChangeMultiplierValue();
        }
    }

    private void OfferMoreKeys(bool isOffered)
    {
        BtnClaimExtraKeys.Object.SetActive(isOffered);
        BtnNext.Object.SetActive(isOffered);
    }

    private void ChangeMultiplierValue()
    {
        MultiplierValueChanged = true;
        // Raised before it is read: with values 1, 2, 3 the first shortage gives entry 1, which is
        // 2. Each further shortage needs an entry of its own.
        MultiplierValue = MultiplierValues[++RewardValueIndex];
        foreach (var box in ChestAndKeyButtonList.Where(box => !box.IsOpened))
            box.ShowMultiValue(MultiplierValue);
    }
}
