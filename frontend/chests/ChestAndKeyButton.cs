/// <summary>One box of the chest popup. What it holds is settled when it is tapped.</summary>
public sealed class ChestAndKeyButton : Component
{
    private const float SecondsBeforeFlight = 1;

    public UiButton myButton = null!;
    public ClipPlayer ChestAnimation = null!;
    public SceneObject MultiValueBase = null!;
    public UiText MultiValueText = null!;
    public UiImage ShowIcon = null!;
    public UiImage ShowIconToMove = null!;

    /// <summary>The seconds that the icon flies.</summary>
    public float ShowIconToMoveSpeed = 0.65f;

    public UiText AmmountText = null!;

    /// <summary>
    /// Follows IsTapped: between the two, the key is still in flight.
    /// </summary>
    public bool IsOpened { get; private set; }

    /// <summary>The box's place in the order of opening.</summary>
    public int Index { get; private set; } = -1;

    public ChestAndKeyType TypeIs { get; private set; }
    public int AmmountValue { get; private set; } = -1;
    /// <summary>
    /// SetButton sets the index at the tap, so a box refuses a second key before the first has
    /// landed.
    /// </summary>
    public bool IsTapped => Index >= 0;

    public void SetButton(Sprite? sprite, ChestAndKeyType type, string amountText, int amount, int index)
    {
        // The second image is the copy that flies, so the box keeps its own icon.
        ShowIcon.Sprite = ShowIconToMove.Sprite = sprite;
        (TypeIs, AmmountText.Text, AmmountValue, Index) = (type, amountText, amount, index);
    }

    /// <summary>Opens the box.</summary>
    public void ButtonClicked(Vector3 target, bool flyIcon)
    {
        // The manager counts opened boxes right after this call, so the mark cannot wait for the
        // clip or the flight.
        IsOpened = true;
        MultiValueBase.SetActive(false);
        ChestAnimation.Play();
        myButton.Interactable = false;
        // The best item has no place in the header to fly to, so the manager passes false for it.
        if (flyIcon)
            CallAfter(SecondsBeforeFlight, () => FlyIconTo(target));
    }

    public void ShowMultiValue(int multiplier)
    {
        MultiValueText.Text = $"<size=10>x</size>{multiplier}";
        MultiValueBase.SetActive(true);
    }

    protected override void OnFirstFrame() => myButton.Clicked += () => ChestAndKeyManager.instance?.OpenBtn(this);

    private void FlyIconTo(Vector3 target)
    {
        ShowIconToMove.Object.SetActive(true);
        ShowIconToMove.Transform.MoveTo(target, ShowIconToMoveSpeed).Eased(Ease.InOutFlash).InRealTime().OnComplete(() =>
        {
            ShowIconToMove.Object.SetActive(false);
            // The reward was added at the tap, but the header is refreshed here so that its
            // numbers change as the icon lands.
            HeaderManager.instance?.SetAllTextValues();
        });
    }
}
