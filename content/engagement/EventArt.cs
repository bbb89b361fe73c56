using static Rookfall.Content.Outlines;

namespace Rookfall.Content;

/// <summary>The grounds of the event screens, and heaps of rewards.</summary>
public static class EventArt
{
    private const float SheetHeight = Screen.Height - EventKit.HeaderHeight;
    private const float HeapSide = 256;

    /// <summary>The middles and sizes of the pieces in a heap, back to front, from the smallest heap to the largest.</summary>
    private static readonly (float X, float Y, float Size)[][] HeapLayouts =
    [
        [(128, 134, 190)],
        [(92, 110, 160), (160, 156, 170)],
        [(128, 88, 150), (78, 160, 150), (178, 166, 150)],
        [(128, 66, 124), (82, 116, 128), (174, 118, 128), (64, 178, 124), (192, 180, 124), (128, 188, 132)],
    ];

    private static readonly Dictionary<Sprite, Sprite[]> Heaps = new[] { Icons.Money, Icons.Gold, Icons.MedKit }
        .ToDictionary(icon => icon, icon => HeapLayouts.Select(each => Piled(icon, each)).ToArray());

    public static Sprite LeagueGround { get; } = Ground(0xB13FA8, 0x4A1F8C, 0x170F38, Glyph.Crosshairs);
    public static Sprite DailyGround { get; } = Ground(0x22C3B4, 0x125F93, 0x0D1C3E, Glyph.Gift);
    public static Sprite AchievementGround { get; } = Ground(0x4C8DF0, 0x21428F, 0x101828, Glyph.Trophy);
    public static Sprite ChestGround { get; } = Ground(0xE8892B, 0x7E2B45, 0x1F1030, Glyph.Star);

    /// <summary>So much of a currency, in a size from 0 to 3.</summary>
    public static Sprite Heap(Sprite currency, int size) => Heaps[currency][size];

    private static Sprite Piled(Sprite icon, (float X, float Y, float Size)[] pieces) => new(HeapSide, HeapSide, canvas =>
    {
        foreach (var (x, y, size) in pieces)
            canvas.Stamp(icon, x, y, size);
    });

    /// <summary>Light from above with rays in it, over a faint pattern of one symbol.</summary>
    private static Sprite Ground(uint light, uint middle, uint dark, Glyph symbol) => new(Screen.Width / 2f, SheetHeight / 2, canvas =>
    {
        const float Step = 180;
        canvas.Scale(0.5f);
        var sheet = Box(0, 0, Screen.Width, SheetHeight);
        var (main, edge) = (Color.Hex(middle), Color.Hex(dark));
        canvas.Radiate(sheet, 540, 300, 1500, Color.Hex(light), main, Color.Blend(main, edge, 0.65f), edge);
        for (int angle = 0; angle < 360; angle += 20)
            canvas.Radiate(Polygon((540, 110), (450, -900), (630, -900)).Turned(angle, 540, 110), 540, 110, 1000, Faint(0.16f), Faint(0));

        for (int row = 0; row * Step < SheetHeight; row++)
        {
            for (float x = row % 2 * Step / 2, y = row * Step + 70; x <= Screen.Width; x += Step)
                canvas.Fill(Of(symbol, x, y, 64).Turned(-15, x, y), Faint(0.045f));
        }

        canvas.Fill(Box(0, 0, Screen.Width, 18), Palette.Ink).Shade(Box(0, 4, Screen.Width, 10), Tone.Gold.Light, Tone.Gold.Dark);
    })
    { IsSoft = true };

    private static Color Faint(float alpha) => Color.White.WithAlpha(alpha);
}
