namespace Rookfall.Content;

/// <summary>Where the camera rests while the agent is in cover. Every stop is laid out to be seen from here.</summary>
public static class ShoulderView
{
    public const float Back = 4.4f;
    public const float Aside = 0.55f;
    public const float Up = 2.45f;
    public const float Pitch = 1;
    public const float FieldOfView = 50;

    public static Vector3 EyeBehind(CoverSpot cover) =>
        cover.Position + cover.OpenSide * Aside + cover.Rotation * new Vector3(0, Up, -Back);
}
