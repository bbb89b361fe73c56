namespace Rookfall.Platform;

/// <summary>
/// Marks what only passes over the screen, as coins that fly to a counter, scraps of confetti and stars that twinkle in and out do: nothing
/// that what lies above the game must keep clear of.
/// </summary>
public sealed class Passing : Component;
