using SDL;
using static SDL.SDL3;

namespace Rookfall.Desktop;

// A press that turns the view keeps the mouse in relative mode, so that its motion goes on past the window's and the display's edge.
// Meanwhile the game moves the pointer by that motion, keeps it on the screen and shows it itself, for SDL hides the cursor.
public sealed unsafe partial class GameWindow
{
    private bool isMouseDown;
    private bool keepsMouse;

    /// <summary>Where the mouse's last press began, in the window's own coordinates.</summary>
    private Vector2 mousePressedAt;

    private bool HasFocus => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    /// <summary>Keeps the mouse while the game asks for it and the press lasts; a finger is never kept.</summary>
    private void KeepMouse(InputQueue input)
    {
        bool keep = input.WantsMouseKept && isMouseDown && HasFocus;
        input.IsMouseKept = keep;
        if (keep == keepsMouse)
            return;

        keepsMouse = keep;
        SDL_SetWindowRelativeMouseMode(window, keep);
        if (keep)
            return;

        // A press that goes on unkept goes on from where the game's pointer is.
        var back = isMouseDown ? ToWindow(input.Position) : mousePressedAt;
        SDL_WarpMouseInWindow(window, back.X, back.Y);
    }

    private void PressMouse(in SDL_MouseButtonEvent button, InputQueue input)
    {
        (isMouseDown, mousePressedAt) = (button.which != SDL_TOUCH_MOUSEID, new(button.x, button.y));
        input.Press(ToScreen(button.x, button.y));
    }

    /// <summary>Lifts the press where the game's pointer is, if the mouse is kept.</summary>
    private void ReleaseMouse(in SDL_MouseButtonEvent button, InputQueue input)
    {
        isMouseDown = false;
        input.Release(keepsMouse ? input.Position : ToScreen(button.x, button.y));
    }

    /// <summary>Ends a kept press, as a window that has gone away cannot hear its release.</summary>
    private void LetGoOfKeptMouse(InputQueue input)
    {
        if (!keepsMouse)
            return;

        isMouseDown = false;
        input.Release(input.Position);
    }

    private Vector2 MotionOnScreen(in SDL_MouseMotionEvent motion) => ToScreen(motion.xrel, motion.yrel) - ToScreen(0, 0);

    private Vector2 ToWindow(Vector2 point)
    {
        float density = SDL_GetWindowPixelDensity(window);
        var pixel = Area.ToPixel(point);
        return new(pixel.X / density, (SizeInPixels.Height - pixel.Y) / density);
    }
}
