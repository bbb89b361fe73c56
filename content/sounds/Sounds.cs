using System.Reflection;
using System.Runtime.CompilerServices;
using Rookfall.Content.Synthesis;

namespace Rookfall.Content;

/// <summary>
/// Every sound effect, as a recipe. Their levels are balanced against each other, so a source plays them at a volume of 1.
/// </summary>
public static partial class Sounds
{
    // Peak levels.
    private const float Loud = 0.9f;
    private const float Firm = 0.6f;
    private const float Soft = 0.4f;
    private const float Faint = 0.22f;

    public static IEnumerable<AudioClip> All =>
        typeof(Sounds).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.Name != nameof(All))
            .SelectMany(property => property.GetValue(null) switch
            {
                AudioClip clip => [clip],
                IEnumerable<AudioClip> takes => takes,
                _ => [],
            });

    /// <summary>
    /// Synthesises the menu's music and all the effects on one background thread, so that none is late when first played.
    /// </summary>
    public static void PrepareAhead() => Task.Run(() =>
    {
        foreach (var clip in All.Prepend(Music.Menu))
            _ = clip.Samples;
    });

    /// <summary>A clip named after its property. What the recipe makes beyond the length is faded out.</summary>
    private static AudioClip Clip(float seconds, float peak, Func<Signal> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, samples =>
        {
            const float LowestAudible = 28;
            float[] made = recipe().Samples;
            Array.Copy(made, samples, Math.Min(made.Length, samples.Length));
            new Signal(samples).HighPass(LowestAudible).Faded(0.0003f, seconds / 5).Peaking(peak);
        });

    /// <summary>Takes of one recipe, which is told how much higher or lower each one is.</summary>
    private static IReadOnlyList<AudioClip> Takes(
        float seconds, float peak, Func<float, Signal> recipe, [CallerMemberName] string name = "") =>
        Each<float>([1, 0.9f, 1.12f, 0.96f], seconds, peak, recipe, name);

    /// <summary>A clip for each row of a table.</summary>
    private static IReadOnlyList<AudioClip> Each<T>(
        T[] rows, float seconds, float peak, Func<T, Signal> recipe, [CallerMemberName] string name = "") =>
        [.. rows.Select((row, index) => Clip(seconds, peak, () => recipe(row), name + index))];
}
