namespace Rookfall.Content;

/// <summary>The factory at work, and the factory left to the moss.</summary>
public static class FactoryThemes
{
    private const int TextureSize = 256;

    private static readonly Texture Moss = Blotches(Color.Hex(0xF8FAF0), Color.Hex(0xB4D48C), from: 0.5f, to: 0.66f);

    internal static Overlay Grime { get; } = new(Blotches(Color.White, Color.Hex(0xE9E1D8), from: 0.45f, to: 0.75f), Metres: 11);

    internal static Lighting Afternoon { get; } = new()
    {
        SunDirection = Quaternion.Euler(41, 45, 0) * Vector3.Forward,
        SunColor = new(0.56f, 0.41f, 0.18f),
        SkyLight = new(0.69f, 0.69f, 0.8f),
        GroundLight = new(0.86f, 0.77f, 0.72f),
        Zenith = Color.Hex(0x4C8CD2),
        Horizon = Color.Hex(0xFFDDAE),
        CloudColor = Color.Hex(0xFFF1DC),
    };

    private static Lighting GreenLight => Afternoon with
    {
        SunColor = new(0.46f, 0.44f, 0.2f),
        SkyLight = new(0.68f, 0.76f, 0.76f),
        GroundLight = new(0.76f, 0.84f, 0.7f),
        Zenith = Color.Hex(0x45A3BE),
        Horizon = Color.Hex(0xE6F2C4),
        CloudColor = Color.Hex(0xFAFFEC),
    };

    /// <summary>Gives the factory, as it stands in a scene, its two themes.</summary>
    public static LevelThemeManager AddTo(MapObjects factory)
    {
        var greenSun = factory.Root.AddChild("Grassy theme");
        greenSun.SetActive(false);

        // A theme switches only its light's object, so the greenery hangs under that.
        var greenery = factory.Materials[Overgrowth.Greenery];
        foreach (var chunk in factory.Root.GetAllInTree<MeshRenderer>().Where(chunk => chunk.Material == greenery).ToList())
            chunk.Transform.SetParent(greenSun.Transform);

        Material[] tinted = [.. factory.Materials.Where(each => each.Key.TakesOverlay).Select(each => each.Value)];
        LevelTheme Theme(ThemeType type, SunLight sun, Texture overlay) =>
            new(sun, new() { type = type, textures = [.. tinted.Select(_ => overlay)] });
        return factory.Root.Add(new LevelThemeManager
        {
            materials = tinted,
            themes =
            [
                Theme(ThemeType.FactoryOriginal, factory.Sun, Grime.Texture),
                Theme(ThemeType.FactoryGrassy, greenSun.Add(new SunLight { Lighting = GreenLight }), Moss),
            ],
        });
    }

    /// <summary>Patches of a stain, which begins to show where the noise reaches one level and is full at the other.</summary>
    private static Texture Blotches(Color clean, Color stain, float from, float to) =>
        Texture.FromFormula(TextureSize, TextureSize,
            point => Color.Blend(clean, stain, Maths.Progress(from, to, Mottle(point))),
            repeats: true);

    private static float Mottle(Vector2 point) => Noise(point, 4) * 0.62f + Noise(point, 11) * 0.26f + Noise(point, 47) * 0.12f;

    /// <summary>Smooth noise from 0 to 1 on a grid that wraps around.</summary>
    private static float Noise(Vector2 point, int cells)
    {
        var (x, y) = ((int)(point.X * cells), (int)(point.Y * cells));
        float across = Maths.SmoothStep(point.X * cells - x), down = Maths.SmoothStep(point.Y * cells - y);
        float Corner(int column, int row) => new SeededRandom((column % cells * cells + row % cells) * 7919L + cells).Fraction;
        float Along(int row) => Maths.Blend(Corner(x, row), Corner(x + 1, row), across);
        return Maths.Blend(Along(y), Along(y + 1), down);
    }
}
