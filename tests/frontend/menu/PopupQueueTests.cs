/*
 * Checks that queued popup callbacks run first in, first out, and that each next one waits until
 * it is asked for.
 */
namespace Rookfall.Tests;

public sealed class PopupQueueTests
{
    [Fact]
    public void Popups_open_one_at_a_time_in_the_order_of_their_queueing()
    {
        var (queue, opened) = (new PopupFunctionStackManager(), "");
        queue.EnqueueFunction("passing", () =>
        {
            opened += "a";
            queue.DequeueAndExecute();
        });
        queue.EnqueueFunction("empty", null);
        queue.EnqueueFunction("staying", () => opened += "b");
        queue.EnqueueFunction("last", () => opened += "c");

        // "passing" asks for the next one itself, the null entry is passed over, and "staying"
        // asks for nothing, so "last" remains.
        queue.DequeueAndExecute();
        Assert.Equal("ab", opened);
        Assert.Equal(["last"], queue.queueDisplay);

        queue.DequeueAndExecute();
        // The queue is empty by now, and a further call must do nothing.
        queue.DequeueAndExecute();
        Assert.Equal("abc", opened);
    }
}
