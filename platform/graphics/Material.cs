namespace Rookfall.Platform;

public enum Blending { Opaque, Alpha, Additive }

/// <summary>
/// How a surface is drawn: its vertex colours times <see cref="Tint"/> times <see cref="MainTexture"/>. Rules change materials, so each
/// belongs to one launch.
/// </summary>
public sealed class Material
{
    public Color Tint = Color.White;
    public Texture? MainTexture;
    public Vector2 TextureScale = Vector2.One;
    public Vector2 TextureOffset;
    public Blending Blending = Blending.Opaque;
    public bool IsLit = true;
    public bool IsFogged = true;
    public bool IsDoubleSided;
}
