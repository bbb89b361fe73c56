using SDL;
using static SDL.SDL3;

namespace Rookfall.Desktop;

// A press that turns the view keeps the mouse, so that its motion goes on past the window's and the display's edge. Meanwhile the game
// moves the pointer by that motion, keeps it on the screen and shows it itself, for the cursor is hidden.
public sealed unsafe partial class GameWindow
{
    private bool isMouseDown;
    private bool keepsMouse;

    private readonly StaleMouseButton staleButton = new();

    /// <summary>Where the mouse's last press began, in the window's own coordinates.</summary>
    private Vector2 mousePressedAt;

    // Without SDL's relative mode, the motion is measured between the cursor's positions.
    private bool bringsMouseBack;
    private BroughtBackMouse? broughtBack;

    private bool HasFocus => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    private BroughtBackMouse BroughtBack => broughtBack ??= new(WindowSize, to => SDL_WarpMouseInWindow(window, to.X, to.Y));

    private Vector2 WindowSize()
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        return new(width, height);
    }

    /// <summary>Keeps the mouse while the game asks for it and the press lasts; a finger is never kept.</summary>
    private void KeepMouse(InputQueue input)
    {
        bool keep = input.WantsMouseKept && isMouseDown && HasFocus;
        input.IsMouseKept = keep;
        if (keep == keepsMouse)
            return;

        keepsMouse = keep;
        if (keep)
        {
            bringsMouseBack = !SDL_SetWindowRelativeMouseMode(window, true);
            float x, y;
            SDL_GetMouseState(&x, &y);
            if (bringsMouseBack)
                BroughtBack.Start(new(x, y));
            return;
        }

        if (!bringsMouseBack)
            SDL_SetWindowRelativeMouseMode(window, false);

        // A press that goes on unkept goes on from where the game's pointer is.
        var back = isMouseDown ? ToWindow(input.Position) : mousePressedAt;

        // Within the display, since a minimised window may take no warp of its own.
        int left, top;
        SDL_GetWindowPosition(window, &left, &top);
        SDL_WarpMouseGlobal(left + back.X, top + back.Y);
    }

    private void PressMouse(in SDL_MouseButtonEvent button, InputQueue input) =>
        PressMouseAt(new(button.x, button.y), button.which != SDL_TOUCH_MOUSEID, input);

    private void PressMouseAt(Vector2 inWindow, bool isMouse, InputQueue input)
    {
        (isMouseDown, mousePressedAt) = (isMouse, inWindow);
        input.Press(ToScreen(inWindow.X, inWindow.Y));
    }

    // Until SDL hears a release again, a press that it drops is read from the system itself.
    private void CatchPressThatSdlDrops(InputQueue input)
    {
        bool isStale = !isMouseDown && (SDL_GetMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;
        if (!isStale)
        {
            staleButton.Forget();
            return;
        }

        // SDL's idea of where the mouse is is out of date too.
        float x, y;
        int left, top;
        bool isDown = (SDL_GetGlobalMouseState(&x, &y) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;
        SDL_GetWindowPosition(window, &left, &top);
        if (staleButton.Look(isDown, HasFocus))
            PressMouseAt(new(x - left, y - top), isMouse: true, input);
    }

    /// <summary>Lifts the press where the game's pointer is, if the mouse is kept.</summary>
    private void ReleaseMouse(in SDL_MouseButtonEvent button, InputQueue input)
    {
        // The release of a press that SDL dropped is all that is heard of a click shorter than a frame.
        if (!isMouseDown && !input.IsPressed && button.which != SDL_TOUCH_MOUSEID && staleButton.EndsDroppedPress())
            PressMouse(button, input);

        isMouseDown = false;
        input.Release(keepsMouse ? input.Position : ToScreen(button.x, button.y));
    }

    /// <summary>Ends a kept press, as a window that has gone away cannot hear its release.</summary>
    private void LetGoOfKeptMouse(InputQueue input)
    {
        // A press not yet kept goes on, but is never kept after this: its release may not be heard, and a cursor kept for a button
        // that is up would stay hidden until the next click.
        bool wasKept = keepsMouse;
        isMouseDown = false;
        if (wasKept)
            input.Release(input.Position);
    }

    /// <summary>How far a kept mouse went, on the game's screen.</summary>
    private Vector2 KeptMotion(in SDL_MouseMotionEvent motion)
    {
        var by = bringsMouseBack ? BroughtBack.MotionTo(new(motion.x, motion.y)) : new Vector2(motion.xrel, motion.yrel);
        return ToScreen(by.X, by.Y) - ToScreen(0, 0);
    }

    private Vector2 ToWindow(Vector2 point)
    {
        float density = SDL_GetWindowPixelDensity(window);
        var pixel = Area.ToPixel(point);
        return new(pixel.X / density, (SizeInPixels.Height - pixel.Y) / density);
    }
}
