namespace Rookfall.Content;

/// <summary>A gun that the shop sells.</summary>
public sealed class AgentGun : Gun
{
    private const float PictureWidth = 420;
    private const float PictureHeight = 260;

    internal AgentGun(
        Action<Model> draw,
        AudioClip shot,
        Sprite crosshair,
        (float Z, float Y) muzzle,
        (float Z, float Y) heel,
        (float Z, float Y)? foreEnd = null)
        : base(draw, shot, muzzle, heel, foreEnd)
    {
        // A long gun lies aslant, to fill more of its picture.
        var picture = new ModelPicture(Mesh) { Yaw = -72, Pitch = 10, Roll = foreEnd is null ? 8 : 20, Outline = 3, Margin = 0.03f };
        Crosshair = crosshair;
        Picture = picture.ToSprite(PictureWidth, PictureHeight);
    }

    /// <summary>To be shown at its own size. Its middle is left free for the aim dot.</summary>
    public Sprite Crosshair { get; }

    public Sprite Picture { get; }
}
