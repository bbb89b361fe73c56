namespace Rookfall.Desktop;

/// <summary>Something about the machine keeps the game from starting. The message is one plain line for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message.ReplaceLineEndings(" "))
{
    /// <summary>False where there is no display to show the message on.</summary>
    public bool IsShownOnDisplay { get; init; } = true;
}
