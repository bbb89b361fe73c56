namespace Rookfall.Content;

/// <summary>The side on which a character leans out of cover; the numbers are the animator's.</summary>
public enum Peek { Left, Right }

/// <summary>Where a character's feet are while in cover, the way it faces, and its pose.</summary>
public sealed record CoverSpot(Vector3 Position, Quaternion Rotation, Peek Peek, bool IsStanding)
{
    /// <summary>From the character to the cover in front of it.</summary>
    public const float Gap = 0.55f;

    /// <summary>From the character sideways to the edge of a standing cover.</summary>
    public const float EdgeOffset = 0.25f;

    public const float LowCoverHeight = 1;

    /// <summary>The animator's value for the side.</summary>
    public int Direction => (int)Peek;

    /// <summary>The animator's value for the stance.</summary>
    public int Height => IsStanding ? 1 : 0;

    public Vector3 OpenSide => Rotation * (Peek == Peek.Left ? Vector3.Left : Vector3.Right);

    /// <summary>About where the head shows while the character hides.</summary>
    public Vector3 Head => Position + (IsStanding ? OpenSide * 0.4f + Vector3.Up * 1.6f : Vector3.Up * 1.15f);
}
