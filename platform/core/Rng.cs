namespace Rookfall.Platform;

/// <summary>The seeded randomness of the running launch.</summary>
public static class Rng
{
    /// <summary>For what only shows or sounds, so that it never changes how a game goes.</summary>
    public static SeededRandom Visual => World.Current.VisualRandom;

    /// <inheritdoc cref="SeededRandom.Fraction"/>
    public static float Fraction => World.Current.Random.Fraction;

    /// <inheritdoc cref="SeededRandom.Range(int, int)"/>
    public static int Range(int min, int max) => World.Current.Random.Range(min, max);

    /// <inheritdoc cref="SeededRandom.Range(float, float)"/>
    public static float Range(float min, float max) => World.Current.Random.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => World.Current.Random.Pick(items);

    public static void Shuffle<T>(IList<T> items) => World.Current.Random.Shuffle(items);
}
