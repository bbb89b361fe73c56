/*
 * Tweens an element's own property, reading the start once any delay is over.
 */
namespace Rookfall.Platform;

public static class UiTweens
{
    /// <summary>
    /// Each step goes through the setter, which stops coasting and clamps an overshoot to 0 or 1.
    /// </summary>
    public static Tween ScrollTo(this ScrollView list, float position, float seconds) =>
        Tween.Number(list, () => list.NormalizedPosition, position, seconds, value => list.NormalizedPosition = value);

    public static Tween MoveAnchoredTo(this UiRect rect, Vector2 position, float seconds) =>
        Tween.Between(rect, () => rect.AnchoredPosition, position, seconds, Vector2.Lerp, value => rect.AnchoredPosition = value);
}
