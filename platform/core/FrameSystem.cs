namespace Rookfall.Platform;

/// <summary>The places in a frame at which the engine's own systems run. <see cref="World.Step"/> shows their order.</summary>
public enum FramePhase
{
    /// <summary>Outside services and their overlays. Runs while the game is covered, too.</summary>
    Services,

    /// <summary>Pointer events and button presses. Runs while the game is covered, too.</summary>
    Input,

    /// <summary>One step of <see cref="Time.PhysicsDelta"/>; skipped in frames in which too little game time has passed.</summary>
    Physics,

    Navigation,
    Tweens,
    Animation,

    /// <summary>What only shows the finished frame, such as particles.</summary>
    Effects,

    /// <summary>Layout and sound. Runs while the game is covered, too.</summary>
    Presentation,
}

/// <summary>
/// A part of the engine that runs once in every frame, from the moment it is first used through <see cref="World.Use{T}"/>.
/// </summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    void Run();
}
