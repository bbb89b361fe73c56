using UserEngagementContent;
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>The league's points on a mission's HUD.</summary>
public static class LeagueCounter
{
    public static PointCounterInGameplayHelper Build(SceneObject hud)
    {
        var (figure, start, end) = (Title("0", 44), Box(0, 0).Shifted(0, 330), Box(0, 0).CenteredAt(Anchor.Left, 22, 2));
        var pill = Pill(Icons.Headshot, figure, 170).Holding(end).At(Anchor.TopRight, -24, -44).Hidden();
        var area = Group("League counter", pill, start);
        hud.Holding(area);

        // The HUD is switched off during a mission's intro, and the counter must be ready before the first shot.
        return new SceneObject("League counter").Add(new PointCounterInGameplayHelper
        {
            PointCounterBase = pill,
            PointCounterText = figure,
            pointCountLeagueIconToAdd = Icons.Headshot,
            pointCountLeagueIconAnimPrefab = LeagueScreens.PointToken,
            pointCountLeagueIconAnimSpwanArea = area.Transform,
            pointCountLeagueIconAnimStartPos = start.Transform,
            pointCountLeagueIconAnimFinalPos = end.Transform,
        });
    }
}
