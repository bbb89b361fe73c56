/// <summary>Fits its panel to the part of the screen that no notch or rounded corner cuts into.</summary>
public sealed class SafeAreaScript : Component
{
    public UiRect? rectTransform;
    public Rect safeArea;
    public Vector2 minAnchor;
    public Vector2 maxAnchor;

    protected override void OnCreate()
    {
        rectTransform = Object.Get<UiRect>();
        if (rectTransform is null)
            return;

        safeArea = Screen.SafeArea;
        rectTransform.AnchorMin = minAnchor = safeArea.Min / Screen.Size;
        rectTransform.AnchorMax = maxAnchor = safeArea.Max / Screen.Size;
    }
}
