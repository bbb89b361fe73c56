/*
 * Steps an alarmed level 5 for 1200 frames, after 20 seconds of running in, and fails if a frame
 * in which no enemy round is counted allocates managed memory on this thread.
 */
namespace Rookfall.Tests;

public sealed class FightCostTests
{
    [Fact]
    public void A_frame_without_a_shot_allocates_nothing()
    {
        using var game = TestGame.Launch(level: 5);
        game.EnterMission();
        new Bot(game, Skill.Expert).PlayUntilInCover();
        Yard.Flow.AlertAll();
        game.Run(20);

        List<string> wasteful = [];
        for (int frame = 0; frame < 1200; frame++)
        {
            // Rounds are counted outside the two byte readings, so that what the counting itself
            // allocates is not charged to the frame.
            int rounds = RoundsShown();
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.World.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes > 0 && rounds == RoundsShown())
                wasteful.Add($"{frame}: {bytes} bytes");
        }

        Assert.True(wasteful.Count == 0, string.Join(", ", wasteful.Take(40)));
    }

    private static int RoundsShown() => Yard.Enemies.Sum(enemy =>
        enemy.myVarientWeapon!.IndexOfPoolSound + (enemy.myVarientWeapon_Left_For2HandedEnemyOnly?.IndexOfPoolSound ?? 0));
}
