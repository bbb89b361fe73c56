/// <summary>The switch for vibration: a pair of buttons, of which only the one that would change something can be pressed.</summary>
public sealed class VibrationSettings : Component
{
    public UiButton OnBtn = null!;
    public UiButton OffBtn = null!;

    /// <summary>Whether the button that cannot be pressed is hidden.</summary>
    public bool ShouldTurnOffObject;

    public bool CanVibrate;

    public bool GetCanVibrationValue() => Preferences.GetInt(VibrationManager.CanVibrate_String) != 0;

    public void SetCanVibrationValue(bool Value)
    {
        CanVibrate = Value;
        Preferences.SetInt(VibrationManager.CanVibrate_String, Value ? 1 : 0);
        VibrationManager.instance?.SetHapticValue(Value);
    }

    public void SetBtnValue()
    {
        Offer(OnBtn, !CanVibrate);
        Offer(OffBtn, CanVibrate);
    }

    public void OnBtnClick() => Switch(true);

    public void OffBtnClick() => Switch(false);

    protected override void OnFirstFrame()
    {
        Switch(VibrationManager.LoadSwitch());
        OnBtn.Clicked += OnBtnClick;
        OffBtn.Clicked += OffBtnClick;
    }

    private void Switch(bool isOn)
    {
        SetCanVibrationValue(isOn);
        SetBtnValue();
    }

    private void Offer(UiButton button, bool isPressable)
    {
        button.Interactable = isPressable;
        if (ShouldTurnOffObject)
            button.Object.SetActive(isPressable);
    }
}
