/*
 * Composes the title picture for two uses: Splash puts a loading bar at its foot for LoadingScript
 * to fill, and LoadingCover returns a hidden canvas with a turning sight, for its caller to show.
 * Both go through Title, which lists its layers from back to front.
 */
using VornhalMediation;
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>The title picture, as the splash shows it and as it covers the change of scenes.</summary>
internal static class TitleScreens
{
    private const int CoverOrder = 500;

    private static readonly (float X, float Y, float Size)[] Flock =
        [(-370, 130, 96), (-270, 215, 62), (-430, 250, 48), (330, 60, 80), (420, 160, 54), (270, 190, 42)];

    public static void Splash()
    {
        var fill = BarFill(Tone.Gold, 0);
        var bar = Bar(780, 56, fill).At(Anchor.Bottom, 0, 150).Add(new UiSlider { Fill = fill, Interactable = false });
        Title("Splash", order: 0, bar, Caption("LOADING").At(Anchor.Bottom, 0, 84))
            .Add(new LoadingScript { LoadingFillImage = bar, IsUsingLoading = true });
    }

    public static SceneObject LoadingCover()
    {
        var sight = Icon(Glyph.Crosshairs, 76).Tinted(Palette.Gold);
        // Kit.Title is named in full because this class's own Title hides the imported one.
        return Title("Loading", CoverOrder, Row(22, sight, Kit.Title("LOADING", 52)).At(Anchor.Bottom, 0, BannerStrip + 20))
            .Having(new AutoRotater { RotateObjcets = [new() { ObjectToSpin = sight.Object, ObjectSpinSpeed = new(0, 0, -4) }] })
            .Hidden();
    }

    /// <summary>
    /// The agent stands 270 up, which is 1000 - 270 = 730 on the city's picture, where the roof's
    /// floor begins.
    /// </summary>
    public static SceneObject Title(string name, int order, params IEnumerable<ISceneNode> foot) => Canvas(name, order,
    [
        Surface(TitleArt.Sky).Blocking(),
        .. Flock.Select(Bird),
        Picture(TitleArt.City, TitleArt.City.Width, TitleArt.City.Height).At(Anchor.Bottom),
        Picture(TitleArt.Agent, TitleArt.Agent.Width, TitleArt.Agent.Height).At(Anchor.Bottom, 0, 270),
        Picture(Logo.Picture, 940, 560).At(Anchor.Top, 0, -110),
        .. foot,
    ]);

    /// <summary>
    /// The tilt comes from X, so birds left and right of the middle lean opposite ways. Half the
    /// width keeps the picture's 100 to 50.
    /// </summary>
    private static UiImage Bird((float X, float Y, float Size) bird) =>
        Picture(TitleArt.Bird, bird.Size, bird.Size / 2).Shifted(bird.X, bird.Y).Tilted(bird.X / -30).Bobbing(8, 18, 1 + bird.Size / 50);
}
