using Rookfall.Platform.Services;

/// <summary>Tells the vibration manager of each press of the button on its object.</summary>
public sealed class VibrationOnClick : Component
{
    public HapticType VibrationTypeIs;

    protected override void OnFirstFrame() =>
        Object.Get<UiButton>()?.Clicked += () => VibrationManager.instance?.VibrationOnClick(VibrationTypeIs);
}
