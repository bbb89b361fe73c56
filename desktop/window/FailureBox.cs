using SDL;
using static SDL.SDL3;

namespace Rookfall.Desktop;

/// <summary>Tells a player who started the game from a desktop menu, with no terminal to read, why it did not start.</summary>
public static class FailureBox
{
    public const string Title = "Rookfall cannot start";

    /// <summary>Waits until the player has dismissed the box. Where no box can be shown, it returns at once.</summary>
    public static unsafe void Show(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
}
