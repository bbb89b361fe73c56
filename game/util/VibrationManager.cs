using Rookfall.Platform.Services;

/// <summary>Keeps the vibration switch, and hears of every event that could vibrate. By design only the player's shot does.</summary>
public sealed class VibrationManager : Component
{
    public const string CanVibrate_String = "_$CanVibrate";

    private const int Absent = -1;

    public bool CanVibrate;

    public static VibrationManager? instance
    {
        get => SingleInstance<VibrationManager>.Value;
        private set => SingleInstance<VibrationManager>.Value = value;
    }

    /// <summary>Reads the stored switch. The first to find none stores it as on.</summary>
    public static bool LoadSwitch()
    {
        if (Preferences.GetInt(CanVibrate_String, Absent) == Absent)
            Preferences.SetInt(CanVibrate_String, 1);
        return Preferences.GetInt(CanVibrate_String) != 0;
    }

    public void SetHapticValue(bool Value) => App.Service<IHaptics>().IsEnabled = CanVibrate = Value;

    public void VibrateOnFire() => App.Service<IHaptics>().Play(HapticType.MediumImpact);

    public void VibrateOnEnemyKilled() { }

    public void VibrateOnPlayerHurt() { }

    public void VibrateOnExplotion() { }

    public void VibrateOnMultiplier() { }

    public void VibrateOnCounting() { }

    public void VibrationOnClick(HapticType VibrationUsed) { }

    protected override void OnCreate()
    {
        instance ??= this;
        Object.KeepAcrossScenes();
    }

    protected override void OnFirstFrame() => SetHapticValue(LoadSwitch());
}
