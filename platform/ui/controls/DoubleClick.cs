namespace Rookfall.Platform;

/// <summary>
/// Keeps the second press of a double click from acting on what the first one's click put under the finger. Soon after a press that
/// clicked and near it, a press goes only to the control that clicked, and only while that control shows what it showed before the
/// click. So a + button or a list takes every press, but the row that slides up under a claimed one, the button that a purchase turns
/// into another, or the tab under a popup's last button takes none.
/// </summary>
public static class DoubleClick
{
    /// <summary>The time that systems give a second click by default, from press to press.</summary>
    public const double Seconds = 0.5;

    /// <summary>How far apart two presses may be and still make a double click, in screen units: a finger's breadth.</summary>
    public const float Reach = 64;

    /// <summary>Whether a press here and now would be lost as the second half of a double click.</summary>
    public static bool Swallows(Vector2 point) =>
        World.Current.Find<UiPointer>() is { LastClick: { } last } pointer && last.IsJoinedBy(point, pointer.Now)
        && !last.StillShows(UiHitTest.ReceiverAt(point));
}

/// <summary>A press whose release clicked, and what its control showed until then.</summary>
internal sealed class Click(SceneObject control, Vector2 pressedAt, double pressedWhen)
{
    private readonly object[] look = LookOf(control);

    /// <summary>Whether a press there and then would make a double click with this one.</summary>
    public bool IsJoinedBy(Vector2 point, double when) => !HasLapsed(when) && Vector2.Distance(point, pressedAt) <= DoubleClick.Reach;

    public bool HasLapsed(double now) => now - pressedWhen >= DoubleClick.Seconds;

    /// <summary>Whether the object is the one that clicked, with the same things shown on it, saying and picturing the same.</summary>
    public bool StillShows(SceneObject? receiver) => receiver == control && !control.IsDestroyed && look.SequenceEqual(LookOf(control));

    private static object[] LookOf(SceneObject control)
    {
        var shown = new List<object>();
        Add(control.Transform);
        return [.. shown];

        void Add(Transform transform)
        {
            shown.Add(transform.Object);
            foreach (var component in transform.Object.Components)
            {
                switch (component)
                {
                    case UiText { Enabled: true } text:
                        shown.Add(text.Text);
                        break;
                    case UiImage { Enabled: true } image:
                        shown.Add((object?)image.Sprite ?? "");
                        shown.Add(image.IsGrey);
                        break;
                    case UiControl each:
                        shown.Add(each.Interactable);
                        break;
                }
            }

            for (int i = 0; i < transform.ChildCount; i++)
            {
                if (transform.Child(i).Object.IsActiveSelf)
                    Add(transform.Child(i));
            }
        }
    }
}
