using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>What hangs over a target's head: the health bar, and the question mark of suspicion. Sizes are in millimetres.</summary>
internal sealed record Overhead(Color Fill, float Width)
{
    private const float Height = 150;
    private const float Rim = 30;
    private const float Millimetre = 0.001f;

    /// <summary>At this distance the bar has its true size. It grows beyond it, so that it stays readable.</summary>
    private const float TrueSizeDistance = 22;

    public static Overhead Enemy { get; } = new(Palette.Danger, 760);
    public static Overhead Boss { get; } = new(Palette.Danger, 1100);
    public static Overhead Vip { get; } = new(Palette.Gold, 900);

    public void AddTo(AIBodyHelperScript body, Transform anchor)
    {
        var holder = anchor.Object.AddChild("Overhead");
        body.myHealthBaseLookAt = holder.Add(
            new LookAtObject { CanChangeSize = true, offsetMultiplier = 1 / TrueSizeDistance, MinLimit = 0.6f, MaxLimit = 1.5f });

        // The bar hangs from the marker's point, so it too shows only at the target's own stop and not through every wall before.
        var markerPoint = body.HudFollowPoint = holder.AddChild("Marker point").Transform;
        markerPoint.LocalPosition = Vector3.Up * Height * Millimetre;
        var canvas = Box(Width, Height, Bar(body),
            body.SupsiciousIcon = Icon(TargetSprites.Question, 640).At(Anchor.BottomRight, 560).Hidden().Object);
        canvas.Transform.SnapTo(markerPoint);
        canvas.Transform.LocalScale = new(Millimetre);
        canvas.RectOf().Pivot = Anchor.Top;
        canvas.Add<WorldCanvas>();
    }

    private SceneObject Bar(AIBodyHelperScript body)
    {
        var fill = body.HealthFill = Picture(TargetSprites.Bar, Width - 2 * Rim, Height - 2 * Rim).Tinted(Fill);
        var bar = body.HealthFillBase = Box(Width, Height, fill).On(TargetSprites.Bar).Tinted(Palette.Ink);
        body.HealthFillBaseAnim = bar.Add(new ClipPlayer
        {
            Clip = new(0.25f, progress =>
            {
                bar.Transform.LocalScale = new(Maths.Blend(1.35f, 1, progress));
                fill.Color = Color.Blend(Color.White, Fill, progress);
            }),
        });
        return bar;
    }
}
