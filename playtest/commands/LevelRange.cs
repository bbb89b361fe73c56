/*
 * Turns the text of a level option into a range that starts at 1 or above.
 */
using System.CommandLine.Parsing;

namespace Rookfall.Playtest;

internal readonly record struct LevelRange(int First, int Last)
{
    /// <summary>Reads <c>A-B</c>, or a single level.</summary>
    public static LevelRange Parse(ArgumentResult argument)
    {
        string[] ends = argument.Tokens[0].Value.Split('-');
        // With one part, ends[0] and ends[^1] are the same, so 7 gives 7 to 7, while 5-3 and 1-2-3
        // are refused.
        if (ends.Length <= 2 && int.TryParse(ends[0], out int first) && int.TryParse(ends[^1], out int last) && first >= 1 && first <= last)
            return new(first, last);

        argument.AddError("Levels are given as A-B, with 1 <= A <= B.");
        return default;
    }
}
