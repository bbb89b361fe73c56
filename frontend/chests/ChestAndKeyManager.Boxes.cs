/*
 * Handles a tap on a box, from the key's flight to the reward. OpenBtn settles the content from
 * the chest's next reward, sends a key to the box, pays, and takes the key off the count. When the
 * key lands, Unlock opens the box and has CheckNextKeyAvaiable decide whether the keys or the
 * boxes have run out.
 */
using UserEngagementContent;

public sealed partial class ChestAndKeyManager
{
    // Analytics already knows the source by this spelling.
    private const string Source = "chestandkkey";

    public float KeysUsedMoveDuration = 0.3f;
    public Sprite Gold = null!;
    public Sprite Gold_Pro = null!;
    public Sprite Med = null!;
    public Transform Gold_TopPos = null!;
    public Transform Gold_Pro_TopPos = null!;
    public Transform Med_TopPos = null!;

    /// <summary>How many boxes have been tapped. Whichever is tapped next holds the chest's next reward.</summary>
    public int ToUseChestAndKeyRewardIndex { get; private set; } = -1;

    public void OpenBtn(ChestAndKeyButton box)
    {
        if (CurrnetNumberOfKeys <= 0 || box.IsTapped || ToUseChestAndKeyRewards is not { } chest)
            return;

        // The order matters. The flight and the reward read the type set here, and the flight
        // picks its key by the count before SetKeys_Dec lowers it.
        SetDataForBtn(box, chest);
        MoveKeyToBtnBox(box);
        // Paid at the tap and not at the landing, so the reward does not hang on the animation.
        GiveBtnReward(box, chest);
        SetKeys_Dec();
        Achievements.Report(AchievementType.OpenChestBox);
    }

    private static void GiveBtnReward(ChestAndKeyButton box, ChestAndKeyScriptable chest)
    {
        var progress = GameDataHandler.instance;
        switch (box.TypeIs)
        {
            case ChestAndKeyType.Gold:
                progress?.AddGoldValue(box.AmmountValue, Source, StringsScript.Free, Islevelcomplete: false);
                break;
            case ChestAndKeyType.Gold_Pro:
                progress?.AddGoldProValue(box.AmmountValue, Source, StringsScript.Free, Islevelcomplete: false);
                break;
            case ChestAndKeyType.Med:
                progress?.AddHealthKitValue(box.AmmountValue, Source, StringsScript.Free, Islevelcomplete: false);
                break;
            case ChestAndKeyType.BestItem:
                progress?.UnlockAndSelect(chest.BestItemType, chest.BestItemIndex);
                break;
        }
    }

    private void SetDataForBtn(ChestAndKeyButton box, ChestAndKeyScriptable chest)
    {
        int index = ToUseChestAndKeyRewardIndex++;
        // The ninth tap, index 8, gets the best item; indexes 0 to 7 read the chest's list.
        if (index == Boxes - 1)
        {
            box.SetButton(chest.BestItemImage, ChestAndKeyType.BestItem, "NICE", amount: -1, index);
            return;
        }

        var type = chest.GetIndexType(index);
        // An amount of 50 at multiplier 2 becomes 100. The multiplier at the moment of tapping
        // counts.
        int amount = chest.GetIndexAmmount(index) * MultiplierValue;
        box.SetButton(LooksOf(type).Icon, type, $"{amount}", amount, index);
    }

    private void MoveKeyToBtnBox(ChestAndKeyButton box)
    {
        // With more keys than key objects, say 4 held and 3 in the array, entry 3 does not exist
        // and the box opens without a flight.
        if (Keys.ElementAtOrDefault(CurrnetNumberOfKeys - 1) is not { } key)
        {
            Unlock(box);
            return;
        }

        key.Get<AudioSource>()?.Play();
        FlyKey(key, box.Transform, KeysUsedMoveDuration, () => KeyToTurnOff(key, box));
    }

    private void KeyToTurnOff(SceneObject key, ChestAndKeyButton box)
    {
        key.SetActive(false);
        // The same object serves again after more keys are won, so it returns to its slot.
        key.Transform.LocalPosition = Vector3.Zero;
        Unlock(box);
    }

    private void Unlock(ChestAndKeyButton box)
    {
        var target = LooksOf(box.TypeIs).Target;
        box.ButtonClicked(target?.Position ?? default, flyIcon: target is not null);
        CheckNextKeyAvaiable();
    }

    private (Sprite? Icon, Transform? Target) LooksOf(ChestAndKeyType type) => type switch
    {
        ChestAndKeyType.Gold => (Gold, Gold_TopPos),
        ChestAndKeyType.Gold_Pro => (Gold_Pro, Gold_Pro_TopPos),
        ChestAndKeyType.Med => (Med, Med_TopPos),
        _ => default,
    };
}
