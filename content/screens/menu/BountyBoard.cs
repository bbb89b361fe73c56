using static System.FormattableString;
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>A board of the bosses, one for each case.</summary>
internal static class BountyBoard
{
    private const float PosterHeight = 260;

    // The board keeps a band below its title free, where the notice that progress cannot be saved lies.
    public static MenuItemSet Build() => MenuScene.Screen(
        MenuItemType.BountyScreen,
        Ribbon("MOST WANTED", Tone.Danger).At(Anchor.Top, 0, -20),
        Grid(2, new(505, PosterHeight), 12, Campaign.Missions.Take(Campaign.Length).Where(mission => mission.Plan.HasBoss).Select(Poster))
            .At(Anchor.Top, 0, -180 - NoticeRoom.Band));

    private static SceneObject Poster(Mission mission) => Box(
        505,
        PosterHeight,
        Framed(Icon(Portraits.Boss(mission.Case.Boss), 0), Tone.Danger, 220).At(Anchor.Left, 18, 4),
        Column(
            8,
            Title(Cast.Bosses[mission.Case.Boss].Name.ToUpperInvariant(), 40).Sized(244, 54),
            Paragraph(mission.Case.Location, 236, SmallestText),
            Badge(Invariant($"LEVEL {mission.Level}"), Tone.Gold)).Width(244).At(Anchor.Right, -14, 4))
        .On(Skins.Raised);
}
