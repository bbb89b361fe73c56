/// <summary>
/// Resizes a model once, on its first frame, by the ratio of the base screen size to the actual
/// one. The enum picks whether widths or heights give that ratio. The figures on the way stay in
/// public fields, and SizeAdjusted keeps the scale from being multiplied twice.
/// </summary>
public enum Ui3dObjectSizeReAdjusterType { WithHeight, WithWidth }

/// <summary>Scales a model that stands within the UI by how the screen compares with the one that it was laid out for.</summary>
public sealed class Ui3dObjectSizeReAdjuster : Component
{
    public required Transform ObjectToAdjust;
    public Ui3dObjectSizeReAdjusterType SizeReAdjust;
    public float MultiplierValue = 1;
    public Vector3 OrignalSize;
    public Vector3 NewSize;
    public float ScreenWidth;
    public float ScreenHeight;
    public float ScreenWidthDiffrence;
    public float ScreenHeightDiffrence;
    public float ScreenWidthMultiplierValue = -1;
    public float ScreenHeightMultiplierValue = -1;
    public float BaseScreenWidth = 1080;
    public float BaseScreenHeight = 1920;
    public bool SizeAdjusted;

    protected override void OnFirstFrame()
    {
        if (SizeAdjusted)
            return;

        SizeAdjusted = true;
        (ScreenWidth, ScreenHeight) = (Screen.Width, Screen.Height);
        (ScreenWidthDiffrence, ScreenHeightDiffrence) = (BaseScreenWidth - ScreenWidth, BaseScreenHeight - ScreenHeight);
        (ScreenWidthMultiplierValue, ScreenHeightMultiplierValue) = (BaseScreenWidth / ScreenWidth, BaseScreenHeight / ScreenHeight);

        // The base is divided by the screen, so a larger screen gives a smaller scale: 1080 over a
        // width of 1440 is 0.75, which takes a scale of 2 to 1.5.
        float fit = SizeReAdjust == Ui3dObjectSizeReAdjusterType.WithWidth ? ScreenWidthMultiplierValue : ScreenHeightMultiplierValue;
        OrignalSize = ObjectToAdjust.LocalScale;
        ObjectToAdjust.LocalScale = NewSize = OrignalSize * fit * MultiplierValue;
    }
}
