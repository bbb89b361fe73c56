namespace Rookfall.Playtest;

// The player's keyboard.
public partial class Session
{
    /// <summary>Presses and lets go of a key, and runs the frame that handles it.</summary>
    public void PressKey(Key key)
    {
        World.Input.SetKey(key, isDown: true);
        World.Input.SetKey(key, isDown: false);
        Step();
    }
}
