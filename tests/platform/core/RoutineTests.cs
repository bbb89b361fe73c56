/*
 * Checks how long routines and delayed calls wait, and what ends them early. CountAround raises
 * the shared count once before and once after its wait, so the count tells how far the routines
 * have come. Time moves only when a test runs frames, which makes the waits exact.
 */
namespace Rookfall.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    /// <summary>
    /// Field initialisers run from top to bottom, so the game exists before its first object is
    /// made.
    /// </summary>
    private readonly Component owner = new SceneObject("Owner").Add(new Probe([]));
    private int count;

    public RoutineTests() => game.World.MakeCurrent();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With 60 frames to the second, 1 second at half speed takes 120 frames, and 0.0001 seconds at
    /// a scale of 0.0001 takes 60. Even a wait of zero takes one frame, also while time is stopped.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1, 1)]
    [InlineData(0, false, 0, 1)]
    [InlineData(0.1f, false, 1, 6)]
    [InlineData(1, false, 0.5f, 120)]
    [InlineData(0.0001f, false, 0.0001f, 60)]
    [InlineData(3, true, 0, 180)]
    public void A_wait_takes_a_whole_number_of_frames(float seconds, bool isRealTime, float timeScale, int frames)
    {
        // Starts from a late clock to test precision: the smallest case moves time by about
        // 0.0000017 per frame, which a float near 100 would round away.
        game.Run(100);
        Time.Scale = timeScale;
        owner.Start(CountAround(isRealTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds)));

        game.RunFrames(frames - 1);
        Assert.Equal(1, count);
        game.Step();
        Assert.Equal(2, count);
    }

    [Fact]
    public void Routines_share_a_wait_and_can_wait_for_each_other()
    {
        var second = Wait.Seconds(1);
        owner.Start(CountAround(second));
        game.Run(0.5);
        // The inner routine begins at 0.5 with the same wait object as the first, and the outer
        // one waits for the inner one.
        var last = owner.Start(CountAround(owner.Start(CountAround(second))));

        game.Run(0.5);
        // At 1.0 only the first routine has finished: three starts and one end make 4. A wait that
        // kept its own clock would have ended the inner one too.
        Assert.Equal(4, count);
        game.Run(0.5);
        Assert.False(last.IsRunning);
    }

    [Fact]
    public void Deactivation_ends_a_routine_but_not_a_delayed_call()
    {
        bool wasCalled = false;
        owner.Start(CountAround(Wait.Seconds(1)));
        owner.CallAfter(1, () => wasCalled = true);

        owner.Object.SetActive(false);
        game.Run(1);
        owner.Object.SetActive(true);
        game.Run(1);

        // Two seconds have passed, one of them active again, so a routine that was merely
        // suspended would have counted a second time.
        Assert.Equal(1, count);
        Assert.True(wasCalled);
    }

    [Fact]
    public void A_delayed_call_waits_out_a_pause_can_be_cancelled_and_dies_with_its_component()
    {
        owner.CallAfter(1, Count);
        // Steps of 1, 10 and 100 let the final count tell which calls ran.
        owner.CallAfter(1, () => count += 10);
        owner.CallAfter(2, () => count += 100);
        // Cancels by method, so the other call due at the same moment stays.
        owner.CancelCalls(Count);

        Time.Scale = 0;
        game.Run(5);
        Assert.Equal(0, count);

        Time.Scale = 1;
        game.Run(1);
        owner.Object.Destroy();
        game.Run(5);
        // Only the 10 arrived: the 1 was cancelled, and the 100 was due a second after its
        // component was destroyed.
        Assert.Equal(10, count);
    }

    private void Count() => count++;

    private IEnumerator<Wait> CountAround(Wait wait)
    {
        Count();
        yield return wait;
        Count();
    }
}
