/*
 * Keeps the components due for one per-frame callback, so that a frame passes over those without
 * an override. Lifecycle offers a component when it starts running, and it stays listed until a
 * Run finds it stopped. The list's flag in ListedIn marks membership and prevents duplicates.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Rookfall.Platform;

internal enum Callback { Create, Enable, FirstFrame, PhysicsStep, Frame, AfterFrame, AppPause, AppFocus, AppQuit, Disable, Destroy }

[Flags]
internal enum FrameCallbacks { None = 0, FirstFrame = 1, PhysicsStep = 2, Frame = 4, AfterFrame = 8 }

/// <summary>The running components that override one per-frame callback, in the order in which they were enabled.</summary>
internal sealed class CallbackList(Callback callback, FrameCallbacks flag)
{
    private static readonly ConcurrentDictionary<Type, FrameCallbacks> OverriddenByType = new();

    private readonly List<Component> members = [];

    public static FrameCallbacks OverriddenBy(Component component) => OverriddenByType.GetOrAdd(component.GetType(), FindOverrides);

    public void Offer(Component component, FrameCallbacks wanted)
    {
        // Passes over a component that lacks the override or is still listed, so one switched off
        // and on between runs keeps its old place.
        if ((wanted & ~component.ListedIn & flag) == 0)
            return;

        component.ListedIn |= flag;
        members.Add(component);
    }

    /// <summary>Calls each member that has had its first frame, and drops those that have stopped running.</summary>
    public void Run()
    {
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            var member = members[i];
            if (!member.IsRunning)
            {
                member.ListedIn &= ~flag;
                continue;
            }

            // Survivors move down over dropped entries, and a member added by a callback is
            // reached in the same pass.
            members[kept++] = member;
            if (member.HadFirstFrame)
                member.Call(callback);
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    /// <summary>
    /// Overrides are found by name, so each flag must be named after its method without the "On".
    /// </summary>
    private static FrameCallbacks FindOverrides(Type type) =>
        Enum.GetValues<FrameCallbacks>()
            .Where(each => type.GetMethod($"On{each}", BindingFlags.Instance | BindingFlags.NonPublic, []) is { } method
                && method.DeclaringType != typeof(Component))
            .Aggregate(FrameCallbacks.None, (all, each) => all | each);
}
