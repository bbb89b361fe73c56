namespace Rookfall.Playtest;

/// <summary>What each press of Escape did, by the screen in front when it was pressed: the screen in front after it.</summary>
public sealed class EscapeLog(Session session)
{
    public const string Stays = "stays";

    public SortedDictionary<string, SortedSet<string>> Seen { get; } = [];

    public void Press()
    {
        var before = Pressable();
        session.PressKey(Key.Escape);
        var after = Pressable();

        string where = Front(before) ?? session.Scene.ToString();
        string what = after.SetEquals(before) ? Stays : $"to {Front(after) ?? session.Scene.ToString()}";
        if (!Seen.TryGetValue(where, out var outcomes))
            Seen[where] = outcomes = [];
        outcomes.Add(what);
    }

    /// <summary>The screens of the buttons that can be pressed.</summary>
    private HashSet<Transform> Pressable() => [.. session.PressableButtons().Select(ScreenAtlas.ScreenTransformOf)];

    // Later canvases and later children lie in front.
    private static string? Front(HashSet<Transform> screens) =>
        screens.OrderBy(screen => screen.Parent?.Object.Get<UiCanvas>()?.Order ?? int.MinValue).ThenBy(screen => screen.SiblingIndex)
            .Select(ScreenAtlas.NameOf).LastOrDefault();
}
