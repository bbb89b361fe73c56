namespace Rookfall.Playtest;

/// <summary>
/// What each press of Escape did, by the screen in front when it was pressed: the screen in front after it, or, where that is the same,
/// the screens that it closed and opened behind.
/// </summary>
public sealed class EscapeLog(Session session)
{
    public const string Stays = "stays";

    public SortedDictionary<string, SortedSet<string>> Seen { get; } = [];

    public void Press()
    {
        var before = Pressable();
        session.PressKey(Key.Escape);
        var after = Pressable();

        var (where, front) = (Front(before) ?? session.Scene.ToString(), Front(after) ?? session.Scene.ToString());
        string what = front != where ? $"to {front}"
            : after.SetEquals(before) ? Stays
            : string.Join("; ", Listed("closes", before.Except(after)).Concat(Listed("opens", after.Except(before))));
        if (!Seen.TryGetValue(where, out var outcomes))
            Seen[where] = outcomes = [];
        outcomes.Add(what);
    }

    /// <summary>The screens of the buttons that can be pressed.</summary>
    private HashSet<Transform> Pressable() => [.. session.PressableButtons().Select(ScreenAtlas.ScreenTransformOf)];

    private static IEnumerable<string> Listed(string change, IEnumerable<Transform> screens) =>
        screens.Any() ? [$"{change} {string.Join(", ", screens.Select(ScreenAtlas.NameOf).Order())}"] : [];

    // Later canvases and later children lie in front.
    private static string? Front(HashSet<Transform> screens) =>
        screens.OrderBy(screen => screen.Parent?.Object.Get<UiCanvas>()?.Order ?? int.MinValue).ThenBy(screen => screen.SiblingIndex)
            .Select(ScreenAtlas.NameOf).LastOrDefault();
}
