using Orvel.Utilities;
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>A mission's map and points without the game, for whoever lays them out.</summary>
public static class LevelViewScene
{
    public static void Build(Mission mission)
    {
        var area = mission.Map.Build().Root;
        MissionLayout.DataSet(mission, area.Transform).Object.SetActive(true);

        // The free camera turns within its parent, so the parent gives it the first stop's heading.
        var stop = mission.Map[mission.Plan.Fights[0].StopName];
        var start = new SceneObject("Start").Having(new DevSceneTools());
        start.Transform.SetPose(stop.Eye + Vector3.Up * 4, Quaternion.Euler(0, stop.View.Angles.Y, 0));
        start.AddChild("Free camera").Add(new EnvirmentCameraTesterScript { MoveTimeVaue = 4, RotationSpeed = 0.2f });

        var rate = Title("", 44).Sized(300, 70).At(Anchor.TopLeft, 20, -20);
        Canvas("Frame rate", order: 10, rate).Add(new SC_FPSCounter { UIText = rate });
    }
}
