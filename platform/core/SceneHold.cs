namespace Rookfall.Platform;

/// <summary>
/// Keeps something that is made when first needed, such as a map's meshes, for as long as an object of a loaded scene holds it, and
/// lets it go once the last of them is destroyed, so that what is not being played takes no memory.
/// </summary>
/// <param name="letGo">Forgets what is held.</param>
/// <param name="waitsForLoad">
/// Whether what is held outlives its last holder until a scene has loaded, as what a fight's people wear does while the fight clears
/// away its dead and sends the next wave in.
/// </param>
public sealed class SceneHold(Action letGo, bool waitsForLoad = false)
{
    private readonly List<SceneObject> holders = [];

    // Weakly, lest a launch that has closed be kept for the load that it never makes.
    private WeakReference<SceneStack>? recountingIn;

    /// <summary>Holds on for as long as an object of the scene being built lasts, switched on yet or not.</summary>
    /// <remarks>
    /// An object that was never switched on hears nothing when it is destroyed, so the holders that have gone are also dropped here,
    /// lest the list keep them.
    /// </remarks>
    public void HoldWhile(SceneObject holder)
    {
        lock (holders)
        {
            holders.RemoveAll(static held => held.IsDestroyed);
            holders.Add(holder);
        }

        holder.Add(new Holder { Hold = this });
    }

    // A holder hears of its end before it is marked destroyed, so it is named.
    private void Leave(SceneObject leaving, SceneStack scenes)
    {
        if (waitsForLoad || scenes.HasJustLoaded)
            RecountAfterLoad(scenes);
        else
            Recount(leaving);
    }

    private void Recount(SceneObject? leaving = null)
    {
        lock (holders)
        {
            holders.RemoveAll(held => held == leaving || held.IsDestroyed);
            if (holders.Count == 0)
                letGo();
        }
    }

    // A scene that is being unloaded may be followed by one that holds the same again, so the holders are counted once it has been
    // built. A launch that closes before that leaves the count to the next one.
    private void RecountAfterLoad(SceneStack scenes)
    {
        lock (holders)
        {
            if (recountingIn is not null && recountingIn.TryGetTarget(out var waiting) && waiting == scenes)
                return;
            recountingIn = new(scenes);
        }

        void AfterLoad(Scene _)
        {
            scenes.SceneLoaded -= AfterLoad;
            lock (holders)
                recountingIn = null;
            Recount();
        }

        scenes.SceneLoaded += AfterLoad;
    }

    private sealed class Holder : Component
    {
        public SceneHold? Hold;

        protected override void OnDestroy() => Hold!.Leave(Object, World.Scenes);
    }
}
