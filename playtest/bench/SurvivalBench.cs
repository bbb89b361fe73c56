namespace Rookfall.Playtest;

/// <summary>The last wave: first all of it firing, then the bot fighting it.</summary>
internal sealed class SurvivalBench : IBenchScene
{
    public string Name => "survival";

    public void Run(Bench bench)
    {
        var session = bench.OpenGame();
        session.EnterSurvival(wave: LevelDataHandler.TotalWaves);
        var bot = new Bot(session, Skill.Average);
        bot.PlayUntilInCover();

        bench.Measure($"{Name}-under-fire");
        bench.Measure(Name, () => bot.TryPlayUntil(() => GameManager.instance!.gameplayState != GameplayState.OnGoing, 20));
    }
}
