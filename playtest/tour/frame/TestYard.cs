namespace Rookfall.Playtest;

/// <summary>A paved yard between a few plain houses, for whatever needs a sunlit place to be looked at.</summary>
internal static class TestYard
{
    private const int Reach = 100;

    private static readonly Mesh Ground = Model.Mesh(m => m.Paint(0x8C8F96).At(0, -0.5f, 0).Box(2 * Reach, 1, 2 * Reach));

    private static readonly Mesh Houses = Model.Mesh(m =>
    {
        m.Paint(0xB5735A).At(-10, 6, 14).Box(8, 12, 14, bevel: 0.1f);
        m.Paint(0xD9C49C).At(11, 4.5f, 22).Box(8, 9, 18, bevel: 0.1f);
        m.Paint(0x8FA3B5).At(-3, 5, 52).Box(20, 10, 8, bevel: 0.1f);
        m.Paint(0xA88B5C).At(-2.2f, 0.5f, 3).Yaw(20).Box(1, 1, 1, bevel: 0.04f);
        m.Paint(0x3B4454).At(-3, 2, 0).Box(0.14f, 4, 0.14f);
    });

    public static void Build()
    {
        new SceneObject("Ground").Add(new MeshRenderer { Mesh = Ground, IsScenery = true });
        new SceneObject("Houses").Add(new MeshRenderer { Mesh = Houses, IsScenery = true });
    }
}
