/*
 * Feeds presses, moves and releases into the world's input queue and checks which buttons, lists,
 * sliders, areas and touch controls answer. Input is queued first and takes effect as the game
 * steps, so a press and its release may fall into the same frame. Buttons made by Heard write
 * their text into a shared list, and the order of that list is what most tests assert. NextFire
 * steps the game and then tells the state of the fire button. Tests that click the same spot again
 * must mind the double-click rule, and WaitOutDoubleClick lets its time pass.
 */
using static Rookfall.Content.Kit;

namespace Rookfall.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Center;

    private readonly TestGame game = TestGame.Empty();
    private readonly List<string> heard = [];

    private InputQueue Input => game.World.Input;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_button_clicks_once_for_a_click_of_no_length_and_not_for_a_press_that_slides_off()
    {
        Canvas("Test", 1, Heard("A"));
        Input.Press(Middle);
        Input.Release(Middle);
        game.Step();
        // The first drag starts on the button and ends off it, the second the other way round;
        // neither counts as a click.
        game.Drag(Middle, Middle + new Vector2(0, 300));
        game.Drag(Middle + new Vector2(0, 300), Middle);

        Assert.Equal(["A"], heard);
    }

    [Fact]
    public void The_topmost_element_takes_a_press()
    {
        UiButton high = Heard("high"), early = Heard("early"), late = Heard("late");
        var popup = Popup("OVER");
        Canvas("Upper", 2, high);
        // Within a canvas later siblings lie on top, so late covers early. The plain surface above
        // both takes no press, nor does the popup before it is shown.
        Canvas("Lower", 1, early, late, Surface(null), popup);

        game.Tap(Middle);
        high.Object.SetActive(false);
        game.Tap(Middle);
        Assert.Equal([late], game.PressableButtons());

        // A button that is not interactable still blocks what lies below, so this tap is heard by
        // nobody until its group stops blocking.
        late.Interactable = false;
        game.Tap(Middle);
        late.GroupOf().BlocksPointer = false;
        game.Tap(Middle);

        popup.SetActive(true);
        // The open popup swallows this tap, which therefore adds nothing to the list.
        game.Tap(Middle);
        Assert.Equal(["high", "late", "early"], heard);
        Assert.Contains("takes the press", Assert.Throws<InvalidOperationException>(() => game.Tap(early)).Message);
    }

    [Fact]
    public void Buttons_work_while_time_stands_still_but_not_in_a_locked_group()
    {
        var canvas = Canvas("Test", 1, Heard("A"));
        // Neither a time scale of zero nor a covered world may stop the clicks; only the group's
        // lock does, which leaves two.
        Time.Scale = 0;
        game.Tap("A");
        game.World.Cover();
        game.Tap("A");
        canvas.GroupOf().Interactable = false;
        game.Tap(Middle);

        Assert.Equal(["A", "A"], heard);
    }

    [Fact]
    public void A_drag_on_a_button_in_a_list_scrolls_coasts_and_stops_at_the_end()
    {
        var list = List(0, Enumerable.Range(0, 20).Select(i => Heard($"{i}"))).Sized(600, 600);
        Canvas("Test", 1, list);
        Assert.False(game.CanTap("19"));

        game.Drag(Middle, Middle + new Vector2(0, 200));
        Assert.Equal(200, list.Content.AnchoredPosition.Y, 20f);
        game.Run(2);
        // After the finger lifts, the list coasts on by 150 to 350 beyond the 200 it was dragged.
        Assert.InRange(list.Content.AnchoredPosition.Y, 350, 550);

        game.Drag(Middle, Middle - new Vector2(0, 900), seconds: 0.1);
        game.Run(2);
        // The fast drag back would overshoot by far, and the content must come to rest exactly at
        // its start.
        Assert.Equal(0, list.Content.AnchoredPosition.Y);

        game.ScrollTo(list.Content.Transform.Child(19));
        game.Tap("19");
        // Only the tap is heard: the drags began on buttons too, but scrolling took their clicks
        // away.
        Assert.Equal(["19"], heard);
        Assert.False(game.CanTap("0"));
    }

    [Fact]
    public void A_slider_follows_the_finger_within_its_bounds()
    {
        var slider = Slider(2, 6);
        slider.Changed += value => heard.Add($"{value}");
        Canvas("Test", 1, slider);

        game.Tap(slider.Track.Center);
        // The press at the centre gives 4 once more, the middle of 2 and 6, and raises no event as
        // the value is unchanged. The far end is then held to 6.
        game.Drag(slider.Track.Center, new(5000, 0), seconds: 0);

        Assert.Equal(["4", "6"], heard);
        Assert.Equal(slider.Track.Max.X, slider.Handle!.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void One_press_holds_fire_and_turns_the_view_even_after_its_button_has_gone()
    {
        var fire = FireButton();
        var later = Heard("later").Hidden();
        Canvas("Test", 1, fire, later);

        Input.Press(Middle);
        Assert.Equal("held down", NextFire());
        fire.SetActive(false);
        later.Object.SetActive(true);
        // Both moves fall into one frame and add up to (30, -20), which the pad's 0.5 turns into
        // (15, -10).
        Input.Move(Middle + new Vector2(10, 0));
        Input.Move(Middle + new Vector2(30, -20));
        Assert.Equal("held", NextFire());
        Assert.Equal((15, -10), (TouchControls.GetAxis("Mouse X"), TouchControls.GetAxis("Mouse Y")));

        Input.Release(Input.Position);
        Assert.Equal("up", NextFire());
        Assert.Equal(0, TouchControls.GetAxis("Mouse X"));
        // The later button appeared under a finger already down, so the release there is no click.
        Assert.Empty(heard);
    }

    [Fact]
    public void A_pad_keeps_the_mouse_and_takes_all_its_motion_while_the_pointer_stays_on_the_screen()
    {
        var fire = FireButton().Hidden();
        Canvas("Test", 1, Heard("A"), fire);
        Input.Press(Middle);
        game.Step();
        Assert.False(Input.WantsMouseKept);
        Input.Release(Middle);
        game.Step();

        // Otherwise the next press, at the same place, would come as the second of a double click
        // that began on the other button.
        WaitOutDoubleClick();
        fire.SetActive(true);
        Input.Press(Middle);
        game.Step();
        Assert.True(Input.WantsMouseKept);

        Input.MoveBy(new(0, -5000));
        game.Step();
        // The pointer stops at the bottom edge, yet the pad counts all of the motion: -5000 * 0.5.
        Assert.Equal((new Vector2(Middle.X, 0), -2500f), (Input.Position, TouchControls.GetAxis("Mouse Y")));

        // Turning back, the pointer comes away from the edge at once.
        Input.MoveBy(new(10, 200));
        game.Step();
        Assert.Equal((new Vector2(Middle.X + 10, 200), 5f), (Input.Position, TouchControls.GetAxis("Mouse X")));

        fire.SetActive(false);
        game.Step();
        Assert.False(Input.WantsMouseKept);
        Assert.Equal(["A"], heard);
    }

    [Fact]
    public void The_game_misses_no_change_of_a_touch_button()
    {
        Canvas("Test", 1, FireButton());
        Input.Press(Middle);
        Input.Release(Middle);
        // Press and release arrive before one step, but the game must see both, so the release is
        // told a frame after the press.
        Assert.Equal(["held down", "up", ""], [NextFire(), NextFire(), NextFire()]);

        Input.Press(Middle);
        game.Step();
        // The release falls while the world is covered and must wait until the game runs again,
        // not be lost over the three frames.
        game.World.Cover();
        Input.Release(Middle);
        game.RunFrames(3);
        game.World.Uncover();
        Assert.Equal("up", NextFire());
    }

    [Fact]
    public void An_area_hears_a_finger_that_was_pressed_elsewhere_but_no_idle_mouse()
    {
        // The strip does not block the pointer, so the fire button beneath it gets the same press.
        var edge = Box(100, Screen.Height).At(Anchor.Right).Add(new PointerArea { BlocksPointer = false });
        edge.Entered += () => heard.Add("entered");
        edge.Exited += () => heard.Add("exited");
        edge.Down += () => heard.Add("down");
        edge.Up += () => heard.Add("up");
        Canvas("Test", 1, FireButton().Filling(), edge);
        var onEdge = edge.Rect.ScreenRect.Center;

        Input.Move(onEdge);
        game.Drag(Middle, onEdge + new Vector2(500, 0));
        // The idle move is not heard at all, and there is no "down", since the press began outside
        // the strip.
        Assert.Equal(["entered", "up", "exited"], heard);

        heard.Clear();
        Input.Press(onEdge);
        Assert.Equal("held down", NextFire());
        edge.Object.SetActive(false);
        game.Step();
        // An area that is switched off under the finger hears that the finger left, but no "up".
        Assert.Equal(["entered", "down", "exited"], heard);
    }

    /// <summary>
    /// The texts steer the test: they choose what the first click does and whether the second press
    /// is relabelled over or held long. A second click lapses if the button changed before its
    /// release, and it does not fall through to the one beneath; holding it long does not matter.
    /// </summary>
    [Theory]
    [InlineData("changes nothing", "A A")]
    [InlineData("changes nothing, and the second press is held long", "A A")]
    [InlineData("relabels it", "A")]
    [InlineData("relabels it while the second press is down", "A")]
    [InlineData("hides it over another", "A")]
    public void The_second_click_of_a_double_click_acts_only_on_what_the_first_left_as_it_was(string firstClick, string heardAll)
    {
        var (over, beneath) = (Heard("A"), Heard("B"));
        Canvas("Test", 1, beneath, over);
        // This handler runs after the one that Heard added, so "A" is noted before the button
        // changes. Adding null adds nothing.
        over.Clicked += firstClick switch
        {
            "relabels it" => () => Relabel(over),
            "hides it over another" => () => over.Object.SetActive(false),
            _ => null,
        };

        ClickOnce(Middle);
        Input.Press(Middle);
        game.Step();
        if (firstClick == "relabels it while the second press is down")
            Relabel(over);
        if (firstClick.EndsWith("held long", StringComparison.Ordinal))
            WaitOutDoubleClick();
        Input.Release(Middle);
        game.Step();

        Assert.Equal(heardAll, string.Join(' ', heard));
    }

    [Fact]
    public void A_press_late_or_far_from_a_click_is_a_click_of_its_own_and_a_swallowed_one_still_drags_a_list()
    {
        var (over, beneath) = (Heard("A"), Heard("B"));
        Canvas("Test", 1, beneath, over);
        over.Clicked += () => over.Object.SetActive(false);
        ClickOnce(Middle);
        // One unit past the reach makes this a click of its own, so it lands on the button
        // beneath. The next click is just as far from this one and counts too.
        ClickOnce(Middle + new Vector2(DoubleClick.Reach + 1, 0));
        over.Object.SetActive(true);
        ClickOnce(Middle);
        WaitOutDoubleClick();
        ClickOnce(Middle);
        Assert.Equal("A B A B", string.Join(' ', heard));

        heard.Clear();
        WaitOutDoubleClick();
        var items = Enumerable.Range(0, 20).Select(i => Heard($"{i}")).ToList();
        items.ForEach(item => item.Clicked += () => Relabel(item));
        var list = List(0, items).Sized(600, 600);
        Canvas("List", 2, list);
        ClickOnce(Middle);
        // The click relabelled its item, so this press is the second of a double click and may not
        // click, but it must still scroll the list.
        game.Drag(Middle, Middle + new Vector2(0, 200));
        Assert.Single(heard);
        Assert.Equal(200, list.Content.AnchoredPosition.Y, 20f);
    }

    [Fact]
    public void A_click_that_brings_up_an_overlay_holding_the_game_lapses_under_it()
    {
        var (over, beneath) = (Heard("A"), Heard("B"));
        Canvas("Test", 1, beneath, over);
        over.Clicked += () =>
        {
            World.Current.Cover();
            over.Object.SetActive(false);
        };

        ClickOnce(Middle);
        // This click comes too soon after the first, which hid its button, so B hears only the one
        // after the wait.
        ClickOnce(Middle);
        WaitOutDoubleClick();
        ClickOnce(Middle);
        Assert.Equal("A B", string.Join(' ', heard));
    }

    private static SceneObject FireButton() => Box(300, 300).Having(new TouchButton()).Having(new TouchPad { Sensitivity = 0.5f });

    private void ClickOnce(Vector2 point)
    {
        Input.Press(point);
        Input.Release(point);
        game.Step();
    }

    /// <summary>
    /// Rounds up, so that the frames never last less than the double-click time.
    /// </summary>
    private void WaitOutDoubleClick() => game.RunFrames((int)Math.Ceiling(DoubleClick.Seconds * FrameClock.FramesPerSecond));

    /// <summary>
    /// Appends to the text, so each call leaves a label that differs from the last.
    /// </summary>
    private static void Relabel(UiButton button) => button.Object.GetInTree<UiText>()!.Text += "+";

    private UiButton Heard(string text)
    {
        var button = Button(text, Tone.Go);
        button.Clicked += () => heard.Add(text);
        return button;
    }

    /// <summary>
    /// Steps one frame, then returns "held down" in the frame of the press, "held" while it lasts,
    /// "up" in the frame of the release and an empty text otherwise. Calling it twice therefore
    /// reads two frames.
    /// </summary>
    private string NextFire()
    {
        game.Step();
        const string Fire = "Fire1";
        return (TouchControls.IsHeld(Fire) ? "held" : "")
            + (TouchControls.WentDown(Fire) ? " down" : "")
            + (TouchControls.WentUp(Fire) ? "up" : "");
    }
}
