namespace Rookfall.Desktop;

/// <summary>Builds a new scene's meshes and textures in the background, so that what is hidden is ready when a fight shows it.</summary>
internal static class MeshWorkshop
{
    public static void CatchUp(World world)
    {
        foreach (var renderer in Roster<Renderer>.Current)
        {
            if (renderer is MeshRenderer { Mesh.IsBuilt: false })
            {
                BuildAll([.. world.Scenes.FindAll<Renderer>()]);
                return;
            }
        }
    }

    // The picture asks for them from the first on, so these threads begin with the last.
    private static void BuildAll(List<Renderer> renderers)
    {
        renderers.Reverse();
        InBackground([.. renderers.Select(renderer => renderer.Material.MainTexture).OfType<Texture>()], texture => texture.Pixels);
        InBackground([.. renderers.OfType<MeshRenderer>().Select(renderer => renderer.Mesh)], mesh => mesh.Data);
    }

    // Not on the thread pool, which a mesh may need for itself. A failure reaches whoever asks for that mesh later.
    private static void InBackground<T>(List<T> things, Func<T, object> build) =>
        Task.Factory.StartNew(() => things.ForEach(thing => build(thing)), TaskCreationOptions.LongRunning);
}
