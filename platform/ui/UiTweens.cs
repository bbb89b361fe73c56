namespace Rookfall.Platform;

public static class UiTweens
{
    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tween.Number(group, () => group.Alpha, alpha, seconds, value => group.Alpha = value);

    public static Tween FadeTo(this UiGraphic graphic, float alpha, float seconds) =>
        Tween.Number(graphic, () => graphic.Color.A, alpha, seconds, value => graphic.Color = graphic.Color.WithAlpha(value));

    public static Tween FillTo(this UiImage image, float amount, float seconds) =>
        Tween.Number(image, () => image.FillAmount, amount, seconds, value => image.FillAmount = value);

    public static Tween ScrollTo(this ScrollView list, float position, float seconds) =>
        Tween.Number(list, () => list.NormalizedPosition, position, seconds, value => list.NormalizedPosition = value);

    public static Tween MoveAnchoredTo(this UiRect rect, Vector2 position, float seconds) =>
        Tween.Between(rect, () => rect.AnchoredPosition, position, seconds, Vector2.Lerp, value => rect.AnchoredPosition = value);
}
