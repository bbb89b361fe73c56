namespace Rookfall.Platform;

/// <summary>A small generator (SplitMix64) whose sequence depends on its seed alone, on every machine and runtime.</summary>
public sealed class SeededRandom(long seed)
{
    private const int FractionSteps = 1 << 24;

    private ulong state = (ulong)seed;

    /// <summary>A fraction from 0 to 1, both included.</summary>
    public float Fraction => (Next() >> 40) / (float)(FractionSteps - 1);

    /// <summary>
    /// A whole number from <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives its start.
    /// </summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>A number between the bounds, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Fraction;

    public bool Chance(float probability) => (Next() >> 40) < probability * FractionSteps;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public Vector3 InsideSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    /// <summary>A generator of its own, so that what it draws does not disturb this one's sequence.</summary>
    public SeededRandom Fork() => new((long)Next());

    private ulong Next()
    {
        ulong mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}
