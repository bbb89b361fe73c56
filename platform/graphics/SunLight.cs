namespace Rookfall.Platform;

/// <summary>A time of day: the sun, the light from the sky and the ground, the sky itself and the haze.</summary>
public sealed record Lighting
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = Quaternion.Euler(48, 35, 0) * Vector3.Forward;

    public Color SunColor { get; init; } = new(0.62f, 0.56f, 0.44f);

    /// <summary>The light on surfaces that face up, sun or no sun.</summary>
    public Color SkyLight { get; init; } = new(0.60f, 0.66f, 0.78f);

    /// <summary>The light on surfaces that face down.</summary>
    public Color GroundLight { get; init; } = new(0.48f, 0.45f, 0.45f);

    public Color Zenith { get; init; } = Color.Hex(0x3F8FE6);

    /// <summary>The colour of the sky at the horizon, and of the haze.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xCFE6F7);

    public Color CloudColor { get; init; } = Color.White;
    public float HazeStart { get; init; } = 40;
    public float HazeEnd { get; init; } = 380;
}

/// <summary>Lights the scenes. Where several are running, the one enabled last counts.</summary>
public sealed class SunLight : Component
{
    public Lighting Lighting = new();

    protected override void OnEnable() => Roster<SunLight>.Current.Enter(this);

    protected override void OnDisable() => Roster<SunLight>.Current.Leave(this);
}
