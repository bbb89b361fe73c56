/*
 * Checks the arithmetic between the desktop window and the game, with no real window: how the
 * screen is fitted into it, how many game frames each picture gets, and how mouse motion and
 * clicks are kept true. The mouse tests imitate the system in small models, a cursor that can be
 * warped and a button whose release goes unheard. They feed the real classes from these and
 * compare totals at the end.
 */
using Rookfall.Desktop;

namespace Rookfall.Tests;

public sealed class WindowTests
{
    /// <summary>
    /// The shown area keeps 9 to 16 and is centred. A 1000x960 window has room for 540x960, which
    /// leaves (1000 - 540) / 2 = 230 on the left; 270x1000 has room for 270x480, which leaves 260
    /// below.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540)]
    [InlineData(1000, 960, 230, 0, 540)]
    [InlineData(270, 1000, 0, 260, 270)]
    public void The_screen_is_fitted_into_the_window_and_the_pointer_stays_true(int width, int height, int left, int bottom, int shownWidth)
    {
        var area = PixelArea.FittedInto(new(width, height));

        Assert.Equal(new PixelArea(left, bottom, new(shownWidth, shownWidth * 16 / 9)), area);
        Assert.Equal(Screen.Center, area.ToScreen(new Vector2(width, height) / 2));
        Assert.Equal(new Vector2(left, bottom), area.ToPixel(Vector2.Zero));
        // A point outside the area is converted and not clamped: one shown width to the left is
        // exactly one screen width below zero.
        Assert.Equal(new Vector2(-Screen.Width, 0), area.ToScreen(new(left - shownWidth, bottom)));
        // A rectangle, unlike a point, is cut to the area, however far it reaches.
        Assert.Equal(area, area.ToPixels(new(-1e9f, -1e9f, 2e9f, 2e9f)));
    }

    [Theory]
    [InlineData(24)]
    [InlineData(59.94)]
    [InlineData(144)]
    [InlineData(1000)]
    public void The_game_runs_sixty_frames_a_second_on_any_display(double picturesPerSecond)
    {
        var pacer = new FramePacer();
        var betweenPictures = TimeSpan.FromSeconds(1 / picturesPerSecond);
        // Plays about ten seconds of pictures, so about 600 frames are due. At 24 a second, each
        // of 240 pictures is owed 2.5 frames, so the pacer must carry the remainder from one
        // picture to the next.
        int frames = Enumerable.Range(0, (int)(picturesPerSecond * 10)).Sum(_ => pacer.FramesFor(betweenPictures));
        Assert.InRange(frames, 598, 601);
    }

    [Fact]
    public void A_jittery_sixty_hertz_display_gets_one_frame_for_each_picture()
    {
        var pacer = new FramePacer();
        // The first picture comes 2 ms early. A pacer that only ran a frame once its full time had
        // gathered would give 0 here and 2 later.
        for (int i = 0; i < 100; i++)
            Assert.Equal(1, pacer.FramesFor(TimeSpan.FromSeconds(FrameClock.FrameSeconds + (i % 2 == 0 ? -0.002 : 0.002))));
    }

    [Fact]
    public void A_long_stall_is_not_raced_through()
    {
        var pacer = new FramePacer();
        // A minute is worth 3600 frames, but the cap limits what one picture runs. The next
        // picture, with no time passed, gets at most one, so the rest is dropped and not owed.
        Assert.InRange(pacer.FramesFor(TimeSpan.FromMinutes(1)), 2, FramePacer.MostFramesPerPicture);
        Assert.InRange(pacer.FramesFor(TimeSpan.Zero), 0, 1);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(541, 963)]
    [InlineData(1279, 1151)]
    public void A_kept_mouse_moves_by_its_own_motion_alone_in_a_window_of_any_size(int width, int height)
    {
        // The system puts a warped cursor on a whole pixel, and tells its return as a motion.
        var cursor = new Vector2(width * 0.5f, height - 160.5f);
        bool isWarped = false;
        // The second delegate acts as the system's warp: it cuts the fraction off and notes that a
        // return motion is due.
        var mouse = new BroughtBackMouse(
            () => new(width, height),
            to => (cursor, isWarped) = (new(MathF.Truncate(to.X), MathF.Truncate(to.Y)), true));

        // A drag from the fire button, twice the window's height down.
        mouse.Start(cursor);
        var went = Vector2.Zero;
        // At a height of 960 this is 274 steps of 7, or 1918 pixels, far more than the window has
        // below the start, so the cursor must be brought back on the way.
        int steps = 2 * height / 7;
        for (int step = 0; step < steps; step++)
        {
            if (isWarped)
            {
                isWarped = false;
                // The motion that reports the warp is not the player's and must count as zero.
                Assert.Equal(Vector2.Zero, mouse.MotionTo(cursor));
            }
            cursor += new Vector2(0, 7);
            went += mouse.MotionTo(cursor);
        }

        Assert.Equal(new Vector2(0, steps * 7), went);
    }

    // p presses, r lets go, l looks between frames. m minimises with the button held, u lets go while minimised, and b brings the window
    // back. x lets go just before a look, and its release reaches the window only at e.
    [Theory]
    [InlineData("p l m l u l l b  p r l", 2)]
    [InlineData("p l m l u l l b  p r l  p r l", 3)]
    [InlineData("p l m l u l l b  p r p r l", 3)]
    [InlineData("p l m l u l l b  p l r l", 2)]
    [InlineData("p l m l b l r l", 1)]
    [InlineData("p l m l b l x l e l", 1)]
    [InlineData("p l m u l l p l b l r l", 1)]
    public void Every_click_after_a_release_the_window_never_heard_acts_once_and_a_press_held_through_it_never_again(string script, int presses)
    {
        var mouse = new DroppingMouse();
        foreach (char step in script.Replace(" ", ""))
            mouse.Do(step);
        // In the first script the second click begins and ends between two looks, so it is counted
        // at its release. In the fourth a look falls inside the click and counts it, and the
        // release must not count it again.
        Assert.Equal(presses, mouse.Presses);
    }

    /// <summary>The system's button and SDL's view of it, which drops a press while it still holds the button down.</summary>
    private sealed class DroppingMouse
    {
        private readonly StaleMouseButton stale = new();
        /// <summary>
        /// The same button as seen by three parties: the hand, SDL, and the window. They part when
        /// minimising clears the window's view while SDL still waits for a release.
        /// </summary>
        private bool isDown, sdlHolds, windowHolds, isMinimised;

        public int Presses { get; private set; }

        public void Do(char step)
        {
            switch (step)
            {
                case 'p':
                    isDown = true;
                    // While SDL believes the button is down, a new press is dropped, and only
                    // StaleMouseButton can recover it.
                    if (!sdlHolds && !isMinimised)
                        (sdlHolds, windowHolds, Presses) = (true, true, Presses + 1);
                    break;
                case 'r' or 'u' or 'x':
                    isDown = false;
                    if (step == 'r')
                        Release();
                    break;
                case 'e':
                    Release();
                    break;
                case 'm':
                    (isMinimised, windowHolds) = (true, false);
                    break;
                case 'b':
                    isMinimised = false;
                    break;
                // Nothing is stale when SDL holds no press or the window knows of it, so the
                // memory is cleared. The order matters: Look is asked only when SDL holds a press
                // that the window does not.
                case 'l' when !sdlHolds || windowHolds:
                    stale.Forget();
                    break;
                case 'l' when stale.Look(isDown, hasFocus: !isMinimised):
                    (windowHolds, Presses) = (true, Presses + 1);
                    break;
            }
        }

        private void Release()
        {
            if (!sdlHolds)
                return;
            // Counts a click that no look caught. If Look has already reported it, windowHolds is
            // true and it is not counted twice.
            if (!windowHolds && stale.EndsDroppedPress())
                Presses++;
            (sdlHolds, windowHolds) = (false, false);
        }
    }
}
