/// <summary>Widens the crosshair with every shot and swing, and lets it close again.</summary>
public sealed class CrossHairAnimatorManager : Component
{
    public UiRect AimBaseToAnim = null!;
    public float MaxSize = 3;
    public float MinSize = 1;
    public float CurrentSizeLerpDely = 2;
    public float OnFireIncreaseBy = 0.01f;
    public float IncreaseCrossHairSizeMultiplier = 0.25f;

    public static CrossHairAnimatorManager? instance
    {
        get => SingleInstance<CrossHairAnimatorManager>.Value;
        private set => SingleInstance<CrossHairAnimatorManager>.Value = value;
    }

    /// <summary>
    /// Holds -1 until the first frame sets it to MinSize.
    /// </summary>
    public float CurrentSize { get; private set; } = -1;

    /// <summary>
    /// Caps what one movement call may add, not the crosshair's size: with the defaults it is 3 *
    /// 0.25 = 0.75, which an input of 3 or more in either direction reaches.
    /// </summary>
    public float IncreaseCrossHairSizeLimit => MaxSize * IncreaseCrossHairSizeMultiplier;

    public void IncreaseCrossHairSize_OnFire() => CurrentSize += OnFireIncreaseBy;

    public void IncreaseCrossHairSize_OnMove(float value)
    {
        // Without a controller the comparison is false, so movement widens nothing until a weapon
        // is drawn.
        if (ControllerManager.instance?.WeaponDrawn == true)
            CurrentSize += MathF.Min(MathF.Abs(value) * IncreaseCrossHairSizeMultiplier, IncreaseCrossHairSizeLimit);
    }

    protected override void OnCreate() => instance ??= this;

    protected override void OnFirstFrame() => CurrentSize = MinSize;

    protected override void OnAfterFrame()
    {
        // Increases pile up in CurrentSize during the frame; this step alone takes them back,
        // easing towards MinSize.
        CurrentSize = Maths.Blend(CurrentSize, MinSize, Time.Delta * CurrentSizeLerpDely);
        AimBaseToAnim.SizeDelta = new(CurrentSize);
    }
}
