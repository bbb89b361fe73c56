/*
 * Paints the layers of the title picture: a sky, a skyline with a roof in front, a posed agent and
 * a bird, which TitleScreens lays over one another. One seeded generator is handed down through
 * houses, roofs and windows. Each draw therefore shifts those after it, and an added or dropped
 * one changes the houses that follow. Heights grow downwards, so a larger roof value means a lower
 * house.
 */
using SkiaSharp;
using static Rookfall.Content.Outlines;

namespace Rookfall.Content;

/// <summary>The pictures behind the game's name: a city at dusk, seen from a rooftop.</summary>
internal static class TitleArt
{
    private const float CityHeight = 1000;

    /// <summary>
    /// Seven colours make six steps of 480 / 6 = 80 units. With the last one repeated, the lowest
    /// 80 units stay even.
    /// </summary>
    private static readonly uint[] Dusk = [0x0C1330, 0x1B2455, 0x4A3274, 0xB8476A, 0xFF9352, 0xFFC978, 0xFFC978];

    public static Sprite Sky { get; } = new(270, 480, canvas => canvas
        .Shade(Box(0, 0, 270, 480), [.. Dusk.Select(Color.Hex)])
        .Radiate(Box(0, 0, 270, 480), 135, 330, 150, Color.Hex(0xFFE9A8).WithAlpha(0.8f), Color.Hex(0xFF9352).WithAlpha(0)))
    { IsSoft = true };

    /// <summary>Three rows of houses, darker as they come nearer, and the roof that the agent stands on.</summary>
    public static Sprite City { get; } = new(Screen.Width, CityHeight, canvas =>
    {
        // Made inside the painter, so that each painting starts from the same seed and gives the
        // same city.
        var random = new SeededRandom(11);
        PaintHouses(canvas, random, top: 130, Color.Hex(0xB45570), Color.Hex(0xE9825F), litShare: 0);
        PaintHouses(canvas, random, top: 270, Color.Hex(0x5C3468), Color.Hex(0x9A4668), litShare: 0.14f);
        PaintHouses(canvas, random, top: 430, Color.Hex(0x241F4A), Color.Hex(0x3A2858), litShare: 0.26f);
        PaintRoof(canvas);
    });

    /// <summary>The first agent, with the first pistol raised.</summary>
    public static Sprite Agent { get; } = new ModelPicture(Model.Mesh(pen =>
    {
        // One pose serves both the body and the gun; with two, the pistol would not lie in the
        // hand.
        var pose = Actions.Showcase(0).Solve();
        var grip = Skeleton.PlaceOf(Bone.RightHand, pose) * Skeleton.Grip;
        pen.Add(new Mesh(() => Skeleton.Bend(Cast.Agents[0].Dressed.Data, pose)));
        pen.At(grip.Position).Turn(grip.Rotation).Scale(1.25f).Add(Guns.Pistols[0].Mesh);
    }))
    { Yaw = -16, Pitch = 3, Outline = 4, CloseUp = (new(0, 0.98f, 0), 2.1f) }.ToSprite(600, 940);

    public static Sprite Bird { get; } = new(100, 50, canvas => canvas
        .Fill(Svg("M2 14Q26 2 46 26L50 20L54 26Q74 2 98 14Q74 16 58 38L50 48L42 38Q26 16 2 14Z"), Palette.Ink));

    private static void PaintHouses(SKCanvas canvas, SeededRandom random, float top, Color wall, Color haze, float litShare)
    {
        for (float left = -30; left < Screen.Width;)
        {
            // The houses stand low in the middle, where the glow is to show behind the agent.
            float width = random.Range(84f, 150f), nearMiddle = 1 - MathF.Abs(left + width / 2 - Screen.Center.X) / Screen.Center.X;
            // With a top of 430, a house in the very middle gets 600 and one centred on the
            // screen's edge 430, each then moved by -70 to 50.
            float roof = top + 170 * nearMiddle + random.Range(-70f, 50f);
            canvas.Shade(Box(left, roof, width + 1, CityHeight - roof), wall, haze);
            canvas.Fill(RoofTop(random, left + width / 2, roof + 1, width), wall);
            PaintWindows(canvas, random, SKRect.Create(left + 14, roof + 24, width - 28, 360), litShare);
            left += width;
        }
    }

    /// <summary>
    /// Here x is the middle of the house and y lies one unit inside its wall, so that the two join.
    /// The second shape has a fixed size, while the others go by the width.
    /// </summary>
    private static SKPath RoofTop(SeededRandom random, float x, float y, float width) => random.Range(0, 4) switch
    {
        0 => Box(x - width * 0.3f, y - 26, width * 0.6f, 26).Plus(Polygon((x - 4, y), (x, y - 58 - width / 8), (x + 4, y))),
        1 => Svg("M-20 0V-44L0 -58L20 -44V0H14V-14H-14V0Z").Moved(x, y),
        2 => Polygon((x - width / 2, y), (x + width / 2, y - 34), (x + width / 2, y)),
        _ => Box(x, y - 18, width * 0.34f, 18),
    };

    private static void PaintWindows(SKCanvas canvas, SeededRandom random, SKRect wall, float litShare)
    {
        for (float y = wall.Top; y < wall.Bottom; y += 32)
        {
            // A window is placed only if its full width fits: a wall 72 wide gets them at 0, 22
            // and 44, as 66 + 12 = 78 is too much.
            for (float x = wall.Left; x + 12 < wall.Right; x += 22)
            {
                if (random.Chance(litShare))
                    canvas.Fill(Box(x, y, 12, 17), Color.Hex(0xFFD27A).WithAlpha(random.Range(0.45f, 0.95f)));
            }
        }
    }

    private static void PaintRoof(SKCanvas canvas) => canvas
        .Shade(Box(0, 640, Screen.Width, 90), Color.Hex(0x3B3565), Color.Hex(0x252A50))
        .Fill(Box(0, 636, Screen.Width, 6), Color.Hex(0xF0906A))
        .Radiate(Oval(540, 690, 190, 30), 540, 690, 190, Palette.Ink.WithAlpha(0.7f), Palette.Ink.WithAlpha(0))
        .Shade(Box(0, 728, Screen.Width, CityHeight - 728), Palette.Backdrop, Palette.Ink)
        .Fill(Box(0, 726, Screen.Width, 5), Color.Hex(0x4A4A80));
}
