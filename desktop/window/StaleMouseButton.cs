namespace Rookfall.Desktop;

/// <summary>
/// Follows the left mouse button while SDL's view of it is out of date. A release that the window never heard, as when it was minimised
/// with the button held, leaves SDL sure that the button is down, and it then drops the next press as no change: only that press's
/// release arrives. A press that lasts until a look between frames is caught there; a shorter one is known by its release alone.
/// </summary>
public sealed class StaleMouseButton
{
    // How many looks in a row have found the button up since SDL's view went stale, or since one found it down.
    private int upLooks;

    /// <summary>SDL's view of the button is up to date again.</summary>
    public void Forget() => upLooks = 0;

    /// <summary>
    /// Looks at the system's button between frames, while SDL holds it down and no press of the window's is. Tells whether a press that
    /// SDL dropped has begun.
    /// </summary>
    /// <param name="isDown">Whether the system holds it down now.</param>
    /// <param name="hasFocus">Whether the window has the keyboard, so that the press is the player's in it.</param>
    public bool Look(bool isDown, bool hasFocus)
    {
        bool begins = isDown && upLooks > 0 && hasFocus;
        upLooks = isDown ? 0 : upLooks + 1;
        return begins;
    }

    /// <summary>
    /// Takes a release of the mouse that came while neither the window nor the game held a press. Tells whether it ends a press that SDL
    /// dropped, which was too short for a look to see, rather than a press that began before SDL's view went stale.
    /// </summary>
    public bool EndsDroppedPress()
    {
        // A press let go just before a look is seen up there, while its release may wait for the next frame's events. Up at two looks in
        // a row, the button was up through a whole frame's events, so a release after that can only be of a press since.
        bool ends = upLooks >= 2;
        Forget();
        return ends;
    }
}
