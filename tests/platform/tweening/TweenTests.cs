/*
 * Checks tweens by running an empty game for set times and comparing the target's state with the
 * value worked out for that moment. The tweens act on the target's transform and advance only
 * while the game runs, so the order of changes and runs decides the result.
 */
namespace Rookfall.Tests;

public sealed class TweenTests
{
    [Fact]
    public void A_tween_starts_from_where_its_target_is_after_the_delay_and_completes_once()
    {
        using var game = TestGame.Empty();
        var target = new SceneObject("Target").Transform;
        int completions = 0;
        target.MoveTo(new(10, 0, 0), 1).Eased(Ease.Linear).After(1).OnComplete(() => completions++);

        game.Run(0.5);
        // Moved during the delay, the target starts from 2. At 1.5 seconds the tween is halfway,
        // so 2 + 8 / 2 = 6; a start fixed at creation would give 5.
        target.Position = new(2, 0, 0);
        game.Run(1);
        Near.Equal(new(6, 0, 0), target.Position);

        game.Run(2);
        Assert.Equal((new Vector3(10, 0, 0), 1), (target.Position, completions));
    }

    [Fact]
    public void Only_real_time_tweens_run_in_a_pause_and_none_outlives_its_target()
    {
        using var game = TestGame.Empty();
        var target = new SceneObject("Target").Transform;
        target.MoveTo(Vector3.Up, 1).OnComplete(() => Assert.Fail("Its target is gone."));
        target.ScaleTo(new(2), 1).InRealTime();

        Time.Scale = 0;
        game.Run(1);
        Assert.Equal((Vector3.Zero, new Vector3(2)), (target.Position, target.LocalScale));

        Time.Scale = 1;
        target.Object.Destroy();
        game.Run(2);
    }

    [Fact]
    public void A_timeline_plays_its_entries_at_their_times()
    {
        using var game = TestGame.Empty();
        var target = new SceneObject("Target").Transform;
        var times = new List<double>();
        double start = Time.Now;
        // The moves fill 0 to 0.5 and 1.0 to 1.3 seconds. At counts from the timeline's start, so
        // 0.7 falls into the pause; the second move and the whole timeline both complete at 1.3.
        Tween.Timeline(target)
            .Then(target.MoveTo(Vector3.Up, 0.5f)).Pause(0.5f).Then(target.MoveTo(Vector3.Right, 0.3f).OnComplete(Note))
            .At(0.7f, Note)
            .OnComplete(Note);

        game.Run(0.9);
        Assert.Equal(Vector3.Up, target.Position);
        game.Run(1);
        Assert.Equal(Vector3.Right, target.Position);
        Assert.Equal([0.7, 1.3, 1.3], times);

        void Note() => times.Add(Math.Round(Time.Now - start, 3));
    }

    [Fact]
    public void A_shake_and_a_punch_end_where_they_began()
    {
        using var game = TestGame.Empty();
        var target = new SceneObject("Target").Transform;
        target.Position = Vector3.Up;
        target.Shake(1, strength: 1, vibrato: 10, randomness: 90);
        target.PunchScale(new(0.5f), 1);

        // Looking in mid-swing proves that both effects move the target at all; otherwise tweens
        // that did nothing would pass.
        game.Run(0.1);
        Assert.True(Vector3.Distance(Vector3.Up, target.Position) > 0.5f && target.LocalScale.X > 1.2f);
        game.Run(1);
        Assert.Equal((Vector3.Up, Vector3.One), (target.Position, target.LocalScale));
    }
}
