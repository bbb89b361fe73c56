/// <summary>One stat bar: a base fill and, behind it, a second fill that shows what would be gained or lost.</summary>
public sealed class ShopInfoHolder
{
    /// <summary>
    /// Stats run on a scale to 100, and dividing by this gives the fill fraction, so 75 becomes
    /// 0.75. InfoTextValue stays undivided, as the label prints it as a percentage.
    /// </summary>
    private const float FullStat = 100;

    public UiText[] InfoText = [];
    public UiImage[] InfoFillerImage = [];
    public UiImage[] UpgradeInfoFillerImage = [];
    public Color InfoTextColorNormal = Color.White;
    public Color InfoTextColorUpgrading = Color.Green;
    public Color InfoTextColorComparing = Color.Red;
    public Color UpgradeFillerColorUpgrading = Color.Green;
    public Color UpgradeFillerColorComparing = Color.Red;

    /// <summary>The rate at which the fills ease to their values.</summary>
    public float LerpTimer = 10;

    public float InfoTextValue { get; private set; }
    public Color InfoTextColor { get; private set; }
    public float InfoFillerValue { get; private set; }
    public float UpgradeInfoFillerValue { get; private set; }
    public bool ShowUpgradeFillerValue { get; private set; }
    public Color UpgradeFillerColor { get; private set; }

    /// <summary>Shows a stat beside its next upgrade or, when comparing, the equipped item's stat beside the selected item's.</summary>
    public void SetValues(float InfoFillerValueX, float UpgradeInfoFillerValueX, bool ShowUpgradeFillerValueX, bool ShouldCheckCompare)
    {
        // Only a strictly lower stat is a loss. Equal stats in a comparison take the upgrading
        // colours.
        bool isLoss = ShouldCheckCompare && InfoFillerValueX > UpgradeInfoFillerValueX;
        InfoTextValue = ShouldCheckCompare ? UpgradeInfoFillerValueX : InfoFillerValueX;
        InfoTextColor = isLoss ? InfoTextColorComparing : ShouldCheckCompare ? InfoTextColorUpgrading : InfoTextColorNormal;
        // In a comparison the smaller stat goes in front, so that the strip left showing behind it
        // is the difference. Equipped 80 against selected 60 gives a base of 0.6 and a second fill
        // of 0.8 in the comparing colour; 60 against 80 gives the same two fills in the upgrading
        // colour.
        InfoFillerValue = (isLoss ? UpgradeInfoFillerValueX : InfoFillerValueX) / FullStat;
        UpgradeInfoFillerValue = (isLoss ? InfoFillerValueX : UpgradeInfoFillerValueX) / FullStat;
        UpgradeFillerColor = isLoss ? UpgradeFillerColorComparing : UpgradeFillerColorUpgrading;
        ShowUpgradeFillerValue = ShowUpgradeFillerValueX;
        // The text and colours change at once, while the fills only get new targets here and reach
        // them over the next frames through FillCorrector.
        ValueAndColorReset();
    }

    public void ValueAndColorReset()
    {
        foreach (var text in InfoText)
            (text.Text, text.Color) = ($"{InfoTextValue}%", InfoTextColor);
        foreach (var image in UpgradeInfoFillerImage)
            image.Color = ShowUpgradeFillerValue ? UpgradeFillerColor : Color.Clear;
    }

    public void FillCorrector()
    {
        EaseFills(InfoFillerImage, InfoFillerValue);
        // A hidden second fill still eases to 0, so that it grows from there when it is shown
        // again.
        EaseFills(UpgradeInfoFillerImage, ShowUpgradeFillerValue ? UpgradeInfoFillerValue : 0);
    }

    private void EaseFills(UiImage[] images, float target)
    {
        // Each step starts from the amount now on screen, so a target may change halfway without a
        // jump. At a rate of 10 and a frame of 0.02 seconds the blend weight is 0.2.
        foreach (var image in images)
            image.FillAmount = Maths.Blend(image.FillAmount, target, Time.Delta * LerpTimer);
    }
}
