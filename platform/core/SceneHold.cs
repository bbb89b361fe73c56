namespace Rookfall.Platform;

/// <summary>
/// Keeps something that is made when first needed, such as a map's meshes, for as long as an object of a loaded scene holds it, and
/// lets it go once the last of them is destroyed, so that what is not being played takes no memory.
/// </summary>
public sealed class SceneHold(Action letGo)
{
    private readonly List<SceneObject> holders = [];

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

    private void LetGoIfUnheld(SceneObject leaving)
    {
        lock (holders)
        {
            holders.RemoveAll(holder => holder == leaving || holder.IsDestroyed);
            if (holders.Count == 0)
                letGo();
        }
    }

    private sealed class Holder : Component
    {
        public SceneHold? Hold;

        // The scene that replaces this one may hold the same, so a load lets go only once it has built that scene.
        protected override void OnDestroy()
        {
            var (hold, leaving, scenes) = (Hold!, Object, World.Scenes);
            if (!scenes.HasJustLoaded)
            {
                hold.LetGoIfUnheld(leaving);
                return;
            }

            void AfterLoad(Scene _)
            {
                scenes.SceneLoaded -= AfterLoad;
                hold.LetGoIfUnheld(leaving);
            }

            scenes.SceneLoaded += AfterLoad;
        }
    }
}
