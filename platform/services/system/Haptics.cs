namespace Rookfall.Platform.Services;

public enum HapticType { Selection, LightImpact, MediumImpact, HeavyImpact }

public interface IHaptics
{
    /// <summary>While it is off, no pulse is felt.</summary>
    bool IsEnabled { get; set; }

    void Play(HapticType pulse);
}

/// <summary>A desktop has nothing to vibrate, so the pulses that would be felt are only counted.</summary>
public sealed class LocalHaptics : IHaptics
{
    public bool IsEnabled { get; set; } = true;

    public int PulsesFelt { get; private set; }

    public void Play(HapticType pulse)
    {
        if (IsEnabled)
            PulsesFelt++;
    }
}
