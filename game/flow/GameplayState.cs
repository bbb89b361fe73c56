/// <summary>
/// Tells a mission in play from one won, lost or at revive.
/// </summary>
public enum GameplayState { OnGoing, Won, Revive, Lose }
