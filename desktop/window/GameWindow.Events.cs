/*
 * Turns SDL's events into input and state changes for a world. DeliverEvents first drains the
 * queue through Deliver, then settles what depends on the outcome: a missed press, whether the
 * mouse is kept, and whether the cursor shows. Button and motion handling continues in the mouse
 * half of the class, with which it shares isMouseDown and keepsMouse.
 */
using Rookfall.Platform.Services;
using SDL;
using static SDL.SDL3;

namespace Rookfall.Desktop;

// SDL reports the first finger as the left mouse button, and follows a drag beyond the window's edge.
public sealed unsafe partial class GameWindow
{
    /// <summary>Hands a world everything that has happened to the window since the last call.</summary>
    public void DeliverEvents(World world)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Deliver(happened, world);
        // Only after the queue is empty, or a press still waiting in it would look like a dropped
        // one. It comes before KeepMouse so that a press caught here can be kept at once.
        CatchPressThatSdlDrops(world.Input);
        KeepMouse(world.Input);
        bool hidesCursor = world.Input.IsCursorHidden || keepsMouse;
        // Equality means that the cursor is in the wrong state, for it should be hidden exactly
        // when it is not visible. SDL is thus called only on a change.
        if (hidesCursor == SDL_CursorVisible())
            _ = hidesCursor ? SDL_HideCursor() : SDL_ShowCursor();
    }

    /// <summary>Sleeps until something happens to the window, but no longer than a given time.</summary>
    public void WaitForEvent(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    /// <summary>
    /// Goes by the key's place, not its letter, so W, A, S and D keep their shape on other keyboard
    /// layouts. Null makes Deliver pass over the event.
    /// </summary>
    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_LSHIFT => Key.LeftShift,
        _ => null,
    };

    private void Deliver(in SDL_Event happened, World world)
    {
        var input = world.Input;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                DeliverButton(happened.button, input);
                break;
            // Must stand before the plain motion case, which would otherwise take kept motion as a
            // position.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when keepsMouse:
                input.MoveBy(KeptMotion(happened.motion));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // A kept mouse has no meaningful place in the window, so the scroll happens at the
                // game's own pointer.
                input.Scroll(keepsMouse ? input.Position : ToScreen(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyAt(happened.key.scancode) is { } key:
                input.SetKey(key, happened.key.down);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                // Clearing this also makes KeepMouse let go of the mouse at the end of the same
                // DeliverEvents.
                isMouseDown = false;
                input.Release(input.Position);
                world.SetAppPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                world.SetFocus(false);
                LetGoOfKeptMouse(input);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                world.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                world.SetAppPaused(false);
                break;
            // Does nothing if the world's device is missing or of another kind.
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                (world.Find<IDevice>() as LocalDevice)?.ReportLowMemory();
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                world.RequestQuit();
                break;
        }
    }

    private void DeliverButton(in SDL_MouseButtonEvent button, InputQueue input)
    {
        // The right button is passed on as a key, without a position; buttons other than left and
        // right are ignored.
        if (button.Button == SDLButton.SDL_BUTTON_RIGHT)
            input.SetKey(Key.RightMouseButton, button.down);
        else if (button.Button == SDLButton.SDL_BUTTON_LEFT && button.down)
            PressMouse(button, input);
        else if (button.Button == SDLButton.SDL_BUTTON_LEFT)
            ReleaseMouse(button, input);
    }

    private Vector2 ToScreen(float x, float y)
    {
        // Events count window units from the top, while Area counts pixels from the bottom. At
        // density 2 in a window 1200 pixels high, y = 100 becomes 1200 - 200 = 1000.
        float density = SDL_GetWindowPixelDensity(window);
        return Area.ToScreen(new(x * density, SizeInPixels.Height - y * density));
    }
}
