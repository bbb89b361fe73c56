namespace Rookfall.Platform;

/// <summary>
/// Keeps something that is made when first needed, such as a map's meshes, for as long as an object of a loaded scene holds it, and
/// lets it go at the first load after the last of them is destroyed, so that what is not being played takes no memory.
/// </summary>
public sealed class SceneHold(Action letGo)
{
    private readonly List<SceneObject> holders = [];
    private SceneStack? recountingIn;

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

    // Holders go one by one as a scene is unloaded or as a fight clears away its dead, and the next scene may hold the same again; so
    // the holders are counted only once a scene has been built. A launch that closes before that leaves the count to the next one.
    private void RecountAfterLoad(SceneStack scenes)
    {
        lock (holders)
        {
            if (recountingIn == scenes)
                return;
            recountingIn = scenes;
        }

        void AfterLoad(Scene _)
        {
            scenes.SceneLoaded -= AfterLoad;
            lock (holders)
            {
                recountingIn = null;
                holders.RemoveAll(static held => held.IsDestroyed);
                if (holders.Count == 0)
                    letGo();
            }
        }

        scenes.SceneLoaded += AfterLoad;
    }

    private sealed class Holder : Component
    {
        public SceneHold? Hold;

        protected override void OnDestroy() => Hold!.RecountAfterLoad(World.Scenes);
    }
}
