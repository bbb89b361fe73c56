namespace Rookfall.Platform;

/// <summary>Everything a <see cref="World"/> is given. The same launch and the same input make the same game.</summary>
public sealed record Launch
{
    /// <summary>The scenes by index. Scene 0 is loaded in the first frame.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    public required string DataDirectory { get; init; }

    public required int Seed { get; init; }

    public required TimeProvider Clock { get; init; }

    /// <summary>Whether work done on other threads must arrive at repeatable frames, as tests and bots need it to.</summary>
    public bool IsRepeatable { get; init; }

    /// <summary>Hands the world its outside services (see <see cref="World.Provide{T}"/>) before the first frame.</summary>
    public Action<World>? ProvideServices { get; init; }
}
