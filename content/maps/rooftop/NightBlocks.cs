namespace Rookfall.Content;

/// <summary>The city around the rooftop: towers whose windows are coming alight.</summary>
internal static class NightBlocks
{
    private const float Pitch = 22;
    private const float Width = 15;
    private const int WindowsOnAFloor = 5;

    private static readonly Color[] Walls = [Color.Hex(0x7C6F9E), Color.Hex(0x9A7C96), Color.Hex(0x667AA6), Color.Hex(0xA88A8A)];

    public static void Around(Site middle, float radius)
    {
        int reach = (int)(radius / Pitch);
        for (int x = -reach; x <= reach; x++)
        {
            for (int z = -2; z <= reach; z++)
            {
                var site = middle.At((x + 0.5f) * Pitch, Grounds.Bedrock, z * Pitch);

                // They grow with their distance, so that each row shows above the one before it.
                int floors = 5 + (int)(float.Hypot(x, z) * site.Dice().Range(1.2f, 3.2f));
                if (float.Hypot(x, z) <= reach && site.IsVacant(Width / 2))
                    site.Draw(Finish.Distant, m => DrawTower(m, floors, facesEast: x < 0, site.Dice().Fork()));
            }
        }
    }

    private static void DrawTower(Model m, int floors, bool facesEast, SeededRandom dice)
    {
        float height = floors * Building.Storey;
        var wall = dice.Pick(Walls);
        m.Paint(wall).Without(Sides.Bottom).Block(Width, height, Width)
            .At(0, height, 0).Paint(wall.Lighter(0.2f)).Block(Width + 0.6f, 0.5f, Width + 0.6f).Paint(wall).Block(6, 3, 6)
            .At(0, 3, 0).Cone(0.25f, 0.08f, 5, 4).At(0, 5, 0).Paint(Paints.Coral).Glow(1).Box(0.5f, 0.5f, 0.5f);

        // Only the two walls that the strongpoint can see, and not their feet.
        foreach (float yaw in (float[])[180, facesEast ? 90 : -90])
        {
            for (int floor = 3; floor < floors; floor++)
            {
                m.Yaw(yaw).At(0, (floor + 0.45f) * Building.Storey, Width / 2 + 0.1f)
                    .Row(WindowsOnAFloor, Vector3.Right * 2.7f, window => window.Room(dice, chanceOfLight: 0.45f).Panel(1.6f, 1.6f));
            }
        }
    }
}
