using SkiaSharp;

namespace Rookfall.Content;

/// <summary>Pictures of the game's people. Busts are square, on a clear ground; figures show the whole body.</summary>
public static class Portraits
{
    private const float BustSize = 256;
    private const float AvatarSize = 128;
    private const float FigureWidth = 360;
    private const float FigureHeight = 640;

    private static readonly uint[] AvatarGrounds = [0x35B6FF, 0xFFC233, 0x3DD16F, 0xB07CF2, 0xFF8A5C];
    private static readonly Stance Sitting = new() { Chest = new(-2, 12, 0), Gaze = new(2, 0, 0) };

    private static readonly Sprite[] AgentBusts = Busts(Cast.Agents);
    private static readonly Sprite[] GreyAgentBusts = Busts(Cast.Agents, isGrey: true);
    private static readonly Sprite[] EnemyBusts = Busts(Cast.Enemies);
    private static readonly Sprite[] BossBusts = Busts(Cast.Bosses);
    private static readonly Sprite[] VipBusts = Busts(Cast.Vips);

    private static readonly Sprite[] AgentFigures =
    [
        .. Cast.Agents.Select(agent => Posed(agent, Actions.Showcase(0)) with { Outline = 3, Margin = 0.02f })
            .Select(picture => picture.ToSprite(FigureWidth, FigureHeight)),
    ];

    /// <summary>Faces on round, coloured grounds, for leaderboards: the agents' first, and the league's rivals' last.</summary>
    public static IReadOnlyList<Sprite> Avatars { get; } =
        [.. Cast.Agents.Concat(Cast.Civilians).Concat(Cast.Vips).Concat(Cast.Rivals).Select(Avatar)];

    /// <summary>The faces that no agent wears, for the bots of a leaderboard, so that a player never meets his own face there.</summary>
    public static IReadOnlyList<Sprite> StrangerAvatars { get; } = [.. Avatars.Skip(Cast.Agents.Length)];

    public static Sprite Agent(int index) => AgentBusts[index];

    public static Sprite AgentGrey(int index) => GreyAgentBusts[index];

    public static Sprite AgentFigure(int index) => AgentFigures[index];

    public static Sprite Enemy(int index) => EnemyBusts[index];

    public static Sprite Boss(int index) => BossBusts[index];

    public static Sprite Vip(int index) => VipBusts[index];

    private static ModelPicture Posed(Outfit outfit, Stance stance) =>
        new(new Mesh(() => Skeleton.Bend(outfit.Dressed.Data, stance.Solve()))) { Yaw = -16, Pitch = 3 };

    /// <summary>From the chest to just over the hair or the hat. Finding that builds the mesh, so it waits for the painting.</summary>
    private static ModelPicture Bust(Outfit outfit, float chest, float headroom)
    {
        float height = outfit.Dressed.Data.Bounds.Max.Y + headroom - chest;
        return Posed(outfit, Sitting) with { CloseUp = (Vector3.Up * (chest + height / 2), height), Outline = 2 };
    }

    private static Sprite[] Busts(Outfit[] outfits, bool isGrey = false) =>
    [
        .. outfits.Select(outfit => new Sprite(BustSize, BustSize, canvas =>
            (Bust(outfit, chest: 1.27f, headroom: 0.02f) with { IsGrey = isGrey }).Paint(canvas, BustSize, BustSize))),
    ];

    private static Sprite Avatar(Outfit outfit, int index) => new(AvatarSize, AvatarSize, canvas =>
    {
        using var round = new SKRoundRect(SKRect.Create(AvatarSize, AvatarSize), AvatarSize / 2);
        canvas.ClipRoundRect(round, antialias: true);
        canvas.DrawColor(new SKColor(0xFF000000 | AvatarGrounds[index % AvatarGrounds.Length]));
        Bust(outfit, chest: 1.36f, headroom: 0.02f).Paint(canvas, AvatarSize, AvatarSize);
    });
}
