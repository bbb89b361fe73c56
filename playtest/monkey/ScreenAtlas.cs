namespace Rookfall.Playtest;

/// <summary>
/// The screens and buttons that a run has come by. A screen is an object directly under a canvas that holds a button; it is reached once
/// one of its buttons can be pressed.
/// </summary>
public sealed class ScreenAtlas
{
    private readonly SortedSet<string> known = [];
    private readonly Dictionary<string, int> presses = [];
    private Scene? charted;

    /// <summary>The scenes are among them.</summary>
    public SortedSet<string> Reached { get; } = [];

    public IEnumerable<string> Missed => known.Except(Reached);

    /// <summary>Notes where the game is, and returns the buttons that can be pressed there.</summary>
    public List<UiButton> Survey(Session session)
    {
        var pressable = session.PressableButtons();
        if (pressable.Count > 0 && charted != session.World.Scenes.Main)
        {
            charted = session.World.Scenes.Main;
            Reached.Add(session.Scene.ToString());
            known.UnionWith(session.FindAll<UiButton>().Select(ScreenOf));
        }

        Reached.UnionWith(pressable.Select(ScreenOf));
        return pressable;
    }

    public void CountPress(UiButton button) => presses[NameOf(button)] = PressesOf(button) + 1;

    public UiButton LessPressed(UiButton one, UiButton other) => PressesOf(one) <= PressesOf(other) ? one : other;

    private static string NameOf(UiButton button) => $"{ScreenOf(button)}/{button.Object.Name}";

    /// <summary>The object directly under the button's canvas.</summary>
    internal static Transform ScreenTransformOf(UiButton button)
    {
        var screen = button.Transform;
        while (screen.Parent is { } parent && parent.Object.Get<UiCanvas>() is null)
            screen = parent;
        return screen;
    }

    internal static string ScreenOf(UiButton button) => NameOf(ScreenTransformOf(button));

    internal static string NameOf(Transform screen) => $"{screen.Parent?.Object.Name}/{screen.Object.Name}";

    private int PressesOf(UiButton button) => presses.GetValueOrDefault(NameOf(button));
}
