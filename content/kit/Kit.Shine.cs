namespace Rookfall.Content;

public static partial class Kit
{
    /// <summary>Flying coins pass over every screen and the balances that they fly to.</summary>
    private const int CoinOrder = 45;

    public static UiImage Glow(Color color, float size) => Icon(Skins.Glow, size).Tinted(color).CenteredAt(Anchor.Center);

    public static UiImage Rays(Color color, float size) => Icon(Skins.Rays, size).Tinted(color).CenteredAt(Anchor.Center).Spinning(24);

    /// <summary>Stars that twinkle around the middle of their parent.</summary>
    public static SceneObject Sparkles(float radius, int count = 6) =>
        Group("Sparkles", Enumerable.Range(0, count).Select(i =>
        {
            // Steps of the golden angle scatter any number of them evenly.
            float angle = 40 + i * 137.5f, distance = radius * (0.7f + 0.15f * (i % 3));
            return Icon(Skins.Sparkle, 44 + 14 * (i % 3))
                .Shifted(Maths.Cos(angle) * distance, Maths.Sin(angle) * distance).Twinkling(i * 0.37f);
        })).Having(new Passing());

    /// <summary>A prize on show, among turning rays and stars. It takes up a square of this size, and shines beyond it.</summary>
    public static SceneObject Showpiece(ISceneNode prize, Color light, float size) =>
        Box(size, size, Rays(light.WithAlpha(0.7f), size * 1.8f), Glow(light.WithAlpha(0.6f), size * 1.3f), prize, Sparkles(size * 0.62f));

    /// <summary>Scraps of paper that flutter down over its parent, once, whenever it is shown.</summary>
    public static SceneObject Confetti(int count = 48)
    {
        Color[] colors = [Palette.Gold, Palette.Go, Palette.Info, Palette.Danger, Tone.Rare.Main, Color.White];
        return Group("Confetti", Enumerable.Range(0, count).Select(i =>
        {
            var scrap = Surface(null, colors[i % colors.Length]).Sized(20, 34).CenteredAt(Anchor.Top);
            var (x, headroom, sway) = (Rng.Visual.Range(-520f, 520f), Rng.Visual.Range(40f, 900f), Rng.Visual.Range(500f, 1100f));
            return scrap.Playing(new(Rng.Visual.Range(2.6f, 4.2f), t =>
            {
                scrap.Rect.AnchoredPosition = new(x + 50 * Maths.Sin(t * sway), float.Lerp(headroom, -Screen.Height - 40, t));
                scrap.Transform.LocalAngles = new(3 * t * sway, 0, t * sway + x);
            }));
        })).Having(new Passing());
    }

    /// <summary>
    /// Coins that burst from the middle of its parent and fly to a counter. It starts hidden, and plays when it is shown.
    /// </summary>
    public static CoinAnimCostum CoinBurst(Sprite coin, ISceneNode counter, int count = 10)
    {
        var coins = Enumerable.Range(0, count).Select(i => Icon(coin, 92).Tilted(i * 47 % 60 - 30).Hidden());
        var burst = Box(0, 0, coins).CenteredAt(Anchor.Center).Named("Coin burst").Hidden().Having(new UiCanvas { Order = CoinOrder }).Having(new Passing());
        var sound = burst.Add(new AudioSource { Clip = Sounds.CoinBurst });
        return burst.Add(new CoinAnimCostum { upperCoinPos = counter.Transform, RandomRangeValue = 60 + 8 * count, CoinPopSound = sound });
    }

    /// <summary>A hand that keeps tapping the middle of its parent, or the point at which it is placed.</summary>
    public static SceneObject PointingHand()
    {
        var ripple = Icon(Skins.Ring, 150);
        ripple.Playing(
            new(0.9f, t => (ripple.Transform.LocalScale, ripple.Color) = (new(0.3f + t), Color.White.WithAlpha(1 - t))) { Loops = true });
        var hand = Icon(Icons.Hand, 190).Tilted(24).Shifted(56, -66).Bobbing(18, -30, seconds: 0.9f);
        return Box(0, 0, ripple, hand).CenteredAt(Anchor.Center).Named("Hand");
    }
}
