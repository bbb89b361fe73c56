namespace Rookfall.Playtest;

public sealed partial class Monkey
{
    private const float LongestMove = 500;

    private Vector2 Anywhere() => new(random.Range(0f, Screen.Width), random.Range(0f, Screen.Height));

    private void TapAnywhere() => Click(Anywhere());

    private void TapAButton() => TapButtons(1);

    /// <summary>Presses that fall into one frame, as they do on a machine that stalls.</summary>
    private void TapButtonsAtOnce() => TapButtons(random.Range(2, 4));

    private void TapButtons(int count)
    {
        var buttons = Screens.Survey(session);
        for (int i = 0; i < count && buttons.Count > 0; i++)
        {
            // Of two buttons it takes the one it knows less, or it would seldom get behind the doors that open seldom.
            var button = Screens.LessPressed(random.Pick(buttons), random.Pick(buttons));
            Screens.CountPress(button);
            Click(session.FreeSpotOn(button.Object)!.Value);
        }
    }

    /// <summary>The finger stays down, whatever comes next.</summary>
    private void PressAControl()
    {
        var spots = session.FindAll<UiControl>().Where(control => control is not UiButton && control.IsRunning)
            .Select(control => session.FreeSpotOn(control.Object)).OfType<Vector2>().ToList();
        Finger.Press(spots.Count > 0 ? random.Pick(spots) : Anywhere());
    }

    private void MoveTheFinger() =>
        Finger.Move(Finger.Position + new Vector2(random.Range(-LongestMove, LongestMove), random.Range(-LongestMove, LongestMove)));

    private void TurnTheWheel() => Finger.Scroll(Anywhere(), random.Range(-5f, 5f));

    private void PressEscape() => Escapes.Press();

    private void Click(Vector2 point)
    {
        Finger.Press(point);
        Finger.Release(point);
    }
}
