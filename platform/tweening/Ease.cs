namespace Rookfall.Platform;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InBack,
    OutBack,
    OutElastic,

    /// <summary>A single flash: slow at both ends, and quicker in the middle than <see cref="InOutSine"/>.</summary>
    InOutFlash,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress. It starts at 0 and ends at 1, and some eases overshoot on the way.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - Maths.Cos(t * 90),
        Ease.OutSine => Maths.Sin(t * 90),
        Ease.InOutSine => (1 - Maths.Cos(t * 180)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad or Ease.InOutFlash => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * Maths.Cos(t * 1200),
        _ => t,
    };
}
