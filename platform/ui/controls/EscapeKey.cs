namespace Rookfall.Platform;

/// <summary>
/// What Escape does while its object is the topmost that answers the key: it presses <see cref="Button"/> as a click would, or it
/// does <see cref="Act"/>. Below a cover that blocks presses across the whole screen, the key reaches nothing, so a screen that asks
/// the player to choose needs no answer of its own.
/// </summary>
public sealed class EscapeAnswer : Component
{
    public UiButton? Button;

    /// <summary>For a place where no button stands for the key.</summary>
    public Action? Act;

    protected override void OnEnable() => World.Use<EscapeKey>();

    internal void Answer()
    {
        if (Button is not null)
            Button.Click();
        else
            Act?.Invoke();
    }
}

/// <summary>
/// Hands each press of Escape to the topmost answer on the screen. It runs while an overlay holds the game, too.
/// </summary>
internal sealed class EscapeKey : IFrameSystem
{
    private static readonly Vector2[] Corners =
        [Vector2.One, new(Screen.Width - 1, 1), new(1, Screen.Height - 1), Screen.Size - Vector2.One];

    private readonly World world = World.Current;

    public FramePhase Phase => FramePhase.Input;

    public void Run()
    {
        if (world.Input.WasPressed(Key.Escape) && Topmost() is { } answer)
            world.Guard(answer.Answer);
    }

    /// <summary>The answer that a press reaches, or null where it reaches nothing.</summary>
    private static EscapeAnswer? Topmost()
    {
        var canvases = World.Current.Use<CanvasStack>().BackToFront;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i] is not WorldCanvas && Reaches(canvases[i].Transform, out var answer))
                return answer;
        }

        return null;
    }

    /// <summary>Whether an answer or a cover of the whole screen lies in this tree. Children lie over their parent.</summary>
    private static bool Reaches(Transform transform, out EscapeAnswer? answer)
    {
        for (int i = transform.ChildCount - 1; i >= 0; i--)
        {
            var child = transform.Child(i);
            if (child.Object.IsActiveSelf && child.Object.Get<UiCanvas>() is null && Reaches(child, out answer))
                return true;
        }

        var element = transform.Object;
        answer = element.Get<EscapeAnswer>() is { IsRunning: true } here ? here : null;
        return answer is not null || CoversTheScreen(element);
    }

    private static bool CoversTheScreen(SceneObject element) =>
        UiHitTest.BlockerOn(element, watcher: null) is { } blocker && !CanvasGroup.LetsPointerThrough(element.Transform)
        && Array.TrueForAll(Corners, blocker.Rect.Contains);
}
