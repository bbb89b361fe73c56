namespace Rookfall.Playtest;

/// <summary>For each map, the mission that starts with the most enemies: first all of them firing, then the bot fighting them.</summary>
internal sealed class FightBench : IBenchScene
{
    private const int SecondsToTakeCover = 6;

    public string Name => "fight";

    public void Run(Bench bench)
    {
        foreach (var onMap in Campaign.Missions.GroupBy(mission => mission.MapType))
        {
            var heaviest = onMap.MaxBy(mission => (mission.Plan.Fights[0].MannedPosts.Count(), mission.Plan.Targets))!;
            var session = bench.OpenGame();
            session.EnterMission(heaviest.Level);
            var bot = new Bot(session, Skill.Average);
            bot.PlayUntilInCover();

            string name = $"{Name}-{onMap.Key.ToString().ToLowerInvariant()}";
            GameManager.instance!.AlertAll();
            session.Run(SecondsToTakeCover);
            bench.Measure($"{name}-under-fire");
            bench.Measure(name, () =>
                bot.TryPlayUntil(() => ControllerManager.instance is not { MoveIndex: 1, ControllerHudBase.IsActive: true }, 20));
        }
    }
}
