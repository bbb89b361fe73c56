/*
 * Moves on, once a frame, the tweens that add themselves here when made, then drops those that
 * have ended or joined a timeline.
 */
namespace Rookfall.Platform;

internal sealed class TweenSystem : IFrameSystem
{
    private readonly World world = World.Current;
    private readonly List<Tween> tweens = [];

    public FramePhase Phase => FramePhase.Tweens;

    public void Add(Tween tween) => tweens.Add(tween);

    public void StopAllOf(Component owner)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner && !tween.IsInTimeline)
                tween.Stop();
        }
    }

    public void Run()
    {
        // The count is taken first, so a tween that a callback adds waits for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (!tweens[i].IsInTimeline)
                    tweens[i].Advance(world.Time);
            }
            catch (Exception exception)
            {
                // Once stopped, it is removed below and cannot throw again next frame.
                tweens[i].Stop();
                world.Log.Exception(exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsRunning || tween.IsInTimeline);
    }
}
