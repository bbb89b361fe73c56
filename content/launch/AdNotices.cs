using VornhalMediation;
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>
/// What the game says before and after an ad that no button has asked for. The game goes on meanwhile, so they block nothing.
/// </summary>
internal static class AdNotices
{
    public const int Order = 600;

    public static SceneObject AdBreak() => Notice(Icon(Icons.Video, 120), Title("AD BREAK", 68));

    public static SceneObject RewardOffer() => Notice(Icon(Icons.Video, 120), Words("WELCOME BACK!", "Watch a video for"), Reward());

    public static SceneObject RewardGiven() =>
        Notice(Icon(Icons.Check, 120), Words("THANK YOU!", "You have earned"), Reward()).Announced(Sounds.CashIn);

    private static SceneObject Notice(params IEnumerable<ISceneNode> children) =>
        Row(28, children).On(Skins.Raised, new(48, 32, 56, 40)).Shifted(0, 420).PoppingIn(from: 0.7f).FadingIn().Hidden();

    private static SceneObject Words(string heading, string line) => Column(4, Title(heading, 56), Label(line));

    private static SceneObject Reward() => Amount(Icons.Gold, Title($"+{ApplicationPauseADScript.RewardGold}", 68, Palette.Gold));
}
