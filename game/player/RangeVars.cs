/// <summary>One axis of the aim, in degrees.</summary>
public sealed class RangeVars
{
    /// <summary>Unchecked, one flick of a mouse would swing the camera under the floor.</summary>
    private const float FarthestPastALimit = 5;

    public float Min;
    public float Max;
    public float Current;

    /// <summary>Degrees for each unit of input.</summary>
    public float RotationSensitivity;

    /// <summary>Turns by one step, which may pass a limit; beyond it only the way back is open. Says whether it turned.</summary>
    public bool Turn(float input)
    {
        bool canTurn = (input < 0 && Current > Min) || (input > 0 && Current < Max);
        if (canTurn)
            Current = Math.Clamp(Current + input * RotationSensitivity, Min - FarthestPastALimit, Max + FarthestPastALimit);
        return canTurn;
    }
}

public sealed record Restrictions(RangeVars LeftRightRotationLock, RangeVars UpDownRotationLock);
