/// <summary>The two pivots that the player aims with, and the sensitivities that the player can set for them.</summary>
public sealed class WeaponsCameraRotation : Component
{
    /// <summary>
    /// Non-zero once the sliders have been set up, which tells later runs that stored sensitivities
    /// may be used.
    /// </summary>
    private const string StoredKey = "$$_SensitvityCheck";
    private const string PistolKey = "$$_SensitvityPistol";
    private const string SniperKey = "$$_SensitvitySniper";
    private const float RestDegrees = 0.1f;

    public Restrictions RotationLocks = null!;
    public Transform UpDownRotateObject = null!;
    public Transform LeftRotateObject = null!;
    public float ResetLerpTimeDelay = 3;
    public float NormalSensitvity = 0.4f;
    public float PistolSensitvity = 0.4f;
    public float SniperSensitvity = 0.4f;
    public UiSlider PistolSensitvitySlider = null!;
    public UiSlider SniperSensitvitySlider = null!;

    public bool ResetWeaponCameraRotater { get; private set; }

    private RangeVars Pitch => RotationLocks.UpDownRotationLock;
    private RangeVars Yaw => RotationLocks.LeftRightRotationLock;

    /// <summary>
    /// Input of zero, or input pushing further past a limit, leaves the pivots untouched.
    /// </summary>
    public void RotateUpDown(float value)
    {
        if (Pitch.Turn(value))
            TurnPivots();
    }

    public void RotateLeftRight(float value)
    {
        if (Yaw.Turn(value))
            TurnPivots();
    }

    /// <summary>
    /// Gives both axes one sensitivity. Outside aiming the weapon is ignored; aiming with any other
    /// weapon type keeps the yaw's present value and copies it to the pitch. A slider change alters
    /// the fields alone, so it reaches the axes at the next call.
    /// </summary>
    public void SetRotationSensities(WeaponType weapon, bool isInAim) =>
        Pitch.RotationSensitivity = Yaw.RotationSensitivity = (isInAim, weapon) switch
        {
            (false, _) => NormalSensitvity,
            (_, WeaponType.Pistol) => PistolSensitvity,
            (_, WeaponType.Sniper) => SniperSensitvity,
            _ => Yaw.RotationSensitivity,
        };

    /// <summary>
    /// Raises a flag; the turning back happens in OnAfterFrame, over several frames.
    /// </summary>
    public void ResetPivots() => ResetWeaponCameraRotater = true;

    public void SetPistolSensitvity(float value) => Preferences.SetFloat(PistolKey, PistolSensitvity = value);

    public void SetSniperSensitvity(float value) => Preferences.SetFloat(SniperKey, SniperSensitvity = value);

    public void SetupSliderValues()
    {
        // Must be read before the next line sets it, or a first run would pass for a later one.
        bool isStored = Preferences.GetInt(StoredKey) != 0;
        Preferences.SetInt(StoredKey, 1);
        Bind(PistolSensitvitySlider, PistolKey, PistolSensitvity, SetPistolSensitvity);
        Bind(SniperSensitvitySlider, SniperKey, SniperSensitvity, SetSniperSensitvity);

        void Bind(UiSlider slider, string key, float configured, Action<float> set)
        {
            float stored = Preferences.GetFloat(key, configured);
            // A stored value outside the slider's range, or NaN, gives way to the configured one.
            float value = isStored && stored >= slider.Min && stored <= slider.Max ? stored : configured;
            set(value);
            slider.Value = value;
            // Subscribed last, so that setting the slider's value above does not call the setter
            // again.
            slider.Changed += set;
        }
    }

    protected override void OnFirstFrame() => SetupSliderValues();

    protected override void OnAfterFrame()
    {
        if (!ResetWeaponCameraRotater)
            return;

        Pitch.Current = Maths.Blend(Pitch.Current, 0, Time.Delta * ResetLerpTimeDelay);
        Yaw.Current = Maths.Blend(Yaw.Current, 0, Time.Delta * ResetLerpTimeDelay);
        // Easing nears zero without landing on it, so both angles snap there once they are within
        // 0.1 degrees. A pitch of 0.05 with a yaw of 0.3 carries on.
        if (MathF.Abs(Pitch.Current) <= RestDegrees && MathF.Abs(Yaw.Current) <= RestDegrees)
        {
            Pitch.Current = Yaw.Current = 0;
            ResetWeaponCameraRotater = false;
        }

        // Also runs in the frame that ends the reset, to put the exact zeros on the pivots.
        TurnPivots();
    }

    private void TurnPivots()
    {
        UpDownRotateObject.LocalAngles = new(Pitch.Current, 0, 0);
        LeftRotateObject.LocalAngles = new(0, Yaw.Current, 0);
    }
}
