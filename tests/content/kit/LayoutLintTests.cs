/*
 * Pairs each layout fault with a small layout that shows it, keyed by words from the expected
 * message. The keys also feed the theory, so a new entry is tested without further code.
 */
using static Rookfall.Content.Kit;

namespace Rookfall.Tests;

public sealed class LayoutLintTests
{
    /// <summary>
    /// Holds functions, not nodes, so a layout is built only when its own test game asks for it.
    /// </summary>
    private static readonly Dictionary<string, Func<ISceneNode>> Faulty = new()
    {
        ["is only 20 high"] = () => Label("Small print", 20),
        ["overflows its box"] = () => Label("Far too many words").Sized(100, 50),
        ["sticks out of its row or column"] = () => Button("FAR TOO MANY WORDS", Tone.Go).Width(300),
        ["is only 560 by 80"] = () => Button(Tone.Go).Height(80),
        ["is off the screen"] = () => Button(Tone.Go).CenteredAt(Anchor.Right),
        ["reaches into the banner's strip"] = () => Button(Tone.Go).At(Anchor.Bottom, 0, 100),
        ["overlaps"] = () => Group("Pair", Button(Tone.Go), Button(Tone.Go).Shifted(0, 100)),
        ["lies on"] = () => Group("Pair", Button(Tone.Go), Label("Hint").Shifted(0, 60)),
        ["a hand lies on"] = () => Group("Pair", Label("Small print"), Icon(Icons.Hand, 190).Shifted(60, -60)),
    };

    public static TheoryData<string> Faults => [.. Faulty.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_fault_is_found_and_named(string fault)
    {
        using var game = TestGame.WithScenes(() => Canvas("Test", 1, Faulty[fault]()));

        // Single demands that a layout break one rule and no other, so sizes and shifts here must
        // be changed with care.
        Assert.Contains(fault, Assert.Single(game.LayoutFaults()));
    }
}
