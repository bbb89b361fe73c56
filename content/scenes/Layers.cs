namespace Rookfall.Content;

/// <summary>What the layers of objects mean to cameras and physics queries.</summary>
public static class Layers
{
    public const int Scenery = 0;

    /// <summary>The agent and what the agent carries. The scope does not show it, and no shot hits it.</summary>
    public const int Player = 1;

    /// <summary>The hit boxes of AI characters.</summary>
    public const int Character = 2;

    /// <summary>Barrels and the chest target.</summary>
    public const int Target = 3;

    /// <summary>Dropped guns, hats and broken parts: they fall onto scenery, and shots pass through them.</summary>
    public const int Debris = 4;

    public const int Grenade = 5;

    /// <summary>Models that a menu shows under a camera of their own.</summary>
    public const int Showcase = 6;

    public static LayerMask Shootable => LayerMask.Of(Scenery, Character, Target);
}
