namespace Rookfall.Content;

/// <summary>A build: the trunk from crotch to neck, and how thick the limbs and how wide the jaw are beside an athlete's.</summary>
internal sealed record Physique(Hull Trunk, float Limbs, float Jaw)
{
    private static readonly float[] Heights = [0.84f, 0.92f, 1.02f, 1.12f, 1.27f, 1.385f, 1.443f, 1.49f];

    public static Physique Athletic { get; } = new(Limbs: 1, Jaw: 1, Trunk: TrunkOf(
        widths: [0.16f, 0.32f, 0.315f, 0.32f, 0.385f, 0.46f, 0.405f, 0.15f],
        depths: [0.13f, 0.215f, 0.21f, 0.215f, 0.255f, 0.235f, 0.16f, 0.12f]));

    public static Physique Slender { get; } = new(Limbs: 0.87f, Jaw: 0.9f, Trunk: TrunkOf(
        widths: [0.16f, 0.31f, 0.28f, 0.245f, 0.315f, 0.41f, 0.38f, 0.12f],
        depths: [0.12f, 0.21f, 0.195f, 0.175f, 0.25f, 0.18f, 0.115f, 0.1f]));

    public static Physique Brawny { get; } = new(Limbs: 1.26f, Jaw: 1.16f, Trunk: TrunkOf(
        widths: [0.2f, 0.36f, 0.36f, 0.38f, 0.46f, 0.51f, 0.46f, 0.2f],
        depths: [0.16f, 0.25f, 0.25f, 0.26f, 0.32f, 0.3f, 0.21f, 0.15f]));

    public static Physique Stout { get; } = new(Limbs: 1.2f, Jaw: 1.22f, Trunk: TrunkOf(
        widths: [0.26f, 0.38f, 0.44f, 0.47f, 0.45f, 0.48f, 0.44f, 0.18f],
        depths: [0.19f, 0.28f, 0.35f, 0.38f, 0.33f, 0.26f, 0.18f, 0.14f]));

    /// <summary>Around the middle of the head.</summary>
    public Hull Skull { get; } = new(16, [.. new Ring[]
    {
        new(-0.15f, 0, 0, Z: 0.06f),
        new(-0.146f, 0.105f * Jaw * Jaw, 0.12f, Z: 0.052f),
        new(-0.098f, 0.2f * Jaw, 0.215f, Z: 0.018f),
        new(-0.035f, 0.245f, 0.255f, Z: 0.002f),
        new(0.065f, 0.25f, 0.265f, Z: -0.003f),
        new(0.132f, 0.17f, 0.19f, Z: -0.008f),
        new(0.152f, 0, 0, Z: -0.01f),
    }.Select(ring => ring with { Squareness = 0.18f })]);

    // A deep trunk grows more to the front than to the back.
    private static Hull TrunkOf(float[] widths, float[] depths) =>
        new(12, [.. Heights.Select((y, i) => new Ring(y, widths[i], depths[i], Z: (depths[i] - 0.22f) * 0.2f) { Squareness = 0.25f })]);
}
