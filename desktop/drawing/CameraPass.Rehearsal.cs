namespace Rookfall.Desktop;

// A driver compiles a shader anew for each way it is first used. Rehearsed behind the splash, that holds up no load and no fight.
internal sealed partial class CameraPass
{
    private static readonly MeshData Speck = new([default], [0, 0, 0]);

    /// <summary>One first use for each picture to come. What they draw is to be cleared away.</summary>
    public Queue<Action<PixelArea>> Rehearsals()
    {
        var repeating = Texture.FromFormula(2, 2, _ => Color.White, repeats: true);
        Material[] materials =
        [
            new(),
            new() { MainTexture = repeating },
            new() { Blending = Blending.Alpha },
            new() { Blending = Blending.Alpha, MainTexture = BlobShadows.Picture },
            new() { Blending = Blending.Alpha, IsLit = false },
            new() { Blending = Blending.Alpha, IsLit = false, MainTexture = BlobShadows.Picture },
            new() { Blending = Blending.Alpha, IsLit = false, MainTexture = repeating },
        ];
        Action[] uses =
        [
            () => sky.Draw(default, Daylight),
            () => painter.DrawSkinned(Speck, materials[0], [], []),
            .. materials.Select(material => (Action)(() => painter.Draw(Speck, material, Matrix4x4.Identity))),
        ];
        return new(uses.Select((use, i) => (Action<PixelArea>)(area => Rehearse(use, area, isOpaque: i % 2 == 0))));
    }

    private void Rehearse(Action use, PixelArea area, bool isOpaque)
    {
        target.Begin(area.Size, isOpaque);
        painter.Begin(default);
        use();
        target.Show(area, isOpaque);
    }
}
