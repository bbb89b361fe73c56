namespace Rookfall.Content;

/// <summary>A kind of scenery surface. What is drawn in one finish shares a material and is merged into chunks of one size.</summary>
public sealed class Finish(string name)
{
    /// <summary>Walls, roofs and whatever else makes the outline of a place.</summary>
    public static Finish Body { get; } = new("Body") { ChunkSize = 30, DrawDistance = 100, TakesOverlay = true };

    /// <summary>Props, trim and paving, which nobody misses from afar.</summary>
    public static Finish Detail { get; } = new("Detail") { ChunkSize = 12, DrawDistance = 46, TakesOverlay = true };

    /// <summary>What lies beyond the playing field, and landmarks: it shows from any distance.</summary>
    public static Finish Distant { get; } = new("Distant") { ChunkSize = 76, CastsShadows = false };

    /// <summary>Darkening and pools of light laid over the ground.</summary>
    public static Finish Stain { get; } =
        new("Stain") { DrawDistance = 50, CastsShadows = false, Blending = Blending.Alpha, IsLit = false };

    internal static Finish Lettering { get; } = new("Lettering") { DrawDistance = 70, CastsShadows = false, Blending = Blending.Alpha };

    public string Name => name;
    public float ChunkSize { get; init; } = 90;
    public float DrawDistance { get; init; } = float.PositiveInfinity;
    public bool CastsShadows { get; init; } = true;
    public Blending Blending { get; init; }
    public bool IsLit { get; init; } = true;
    public Texture? Texture { get; init; }

    /// <summary>Whether the map's overlay, if it has one, is projected onto these surfaces.</summary>
    public bool TakesOverlay { get; init; }
}
