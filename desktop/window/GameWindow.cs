using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Rookfall.Desktop;

/// <summary>The native window, with the game's screen fitted into it.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const string Title = "Rookfall";

    // Leaves room for the title bar and a margin.
    private const float ShareOfDisplay = 0.92f;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly WorldPainter painter;

    /// <param name="size">Without one, the window is the largest of the screen's shape that suits the display.</param>
    /// <exception cref="CannotStartException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(PixelSize? size)
    {
        StartVideo();
        var (width, height) = size ?? SizeForDisplay();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        window = SDL_CreateWindow(
            Title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            // An empty window would stand behind the message that says why.
            var failure = new CannotStartException($"OpenGL 3.3 is not available ({SDL_GetError()}).");
            SDL_DestroyWindow(window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw failure;
        }

        painter = new WorldPainter(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        SetWaitsForDisplay(true);
    }

    /// <summary>Where the designer's markers are collected for each picture; null shows none.</summary>
    public Markers? Markers { get; set; }

    /// <summary>The pixels that show the game's screen. The rest of the window is black.</summary>
    public PixelArea Area => PixelArea.FittedInto(SizeInPixels);

    private PixelSize SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Whether <see cref="Present"/> waits for the display's next refresh, where it can.</summary>
    public void SetWaitsForDisplay(bool waits) => SDL_GL_SetSwapInterval(waits ? 1 : 0);

    /// <summary>Draws a picture of a world, which shows with the next <see cref="Present"/>.</summary>
    public DrawCounts Draw(World world)
    {
        Markers?.CollectFrom(world);
        return painter.Draw(world, Area, Markers);
    }

    /// <summary>The picture just drawn, as RGBA bytes with the top row first.</summary>
    public byte[] ReadPixels() => painter.ReadPixels(Area);

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_SetWindowRelativeMouseMode(window, false);
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Through X11's input extension, a quick click arrives twice under window managers that replay clicks.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Asked for a display that is not there, Wayland's library complains on standard error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL falls back on drivers that show nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new CannotStartException("There is no display to open a window on.") { IsShownOnDisplay = false };
    }

    private static PixelSize SizeForDisplay()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? PixelArea.FittedInto(new(usable.w, (int)(usable.h * ShareOfDisplay))).Size
            : new(Screen.Width / 2, Screen.Height / 2);
    }
}
