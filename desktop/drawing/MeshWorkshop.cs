namespace Rookfall.Desktop;

/// <summary>Builds a new scene's meshes and textures in the background, so that what is hidden is ready when a fight shows it.</summary>
internal static class MeshWorkshop
{
    // A ragdoll's new mesh in a fight looks through the whole world again. The list is kept for that, and emptied after each look.
    [ThreadStatic] private static List<Renderer>? found;

    public static void CatchUp(World world)
    {
        foreach (var renderer in Roster<Renderer>.Current)
        {
            if (renderer is MeshRenderer { Mesh.IsBuilt: false })
            {
                var renderers = found ??= [];
                world.Scenes.CollectAll(renderers);
                BuildAll(renderers);
                renderers.Clear();
                return;
            }
        }
    }

    // The picture asks for them from the first on, so these threads begin with the last.
    private static void BuildAll(List<Renderer> renderers)
    {
        renderers.Reverse();
        InBackground(
            [.. renderers.Select(renderer => renderer.Material.MainTexture).OfType<Texture>().Where(texture => !texture.IsPainted)],
            texture => texture.Pixels);
        InBackground(
            [.. renderers.OfType<MeshRenderer>().Select(renderer => renderer.Mesh).Where(mesh => !mesh.IsBuilt)],
            mesh => mesh.Data);
    }

    // Not on the thread pool, which a mesh may need for itself. A failure reaches whoever asks for that mesh later.
    private static void InBackground<T>(List<T> things, Func<T, object> build) =>
        Task.Factory.StartNew(() => things.ForEach(thing => build(thing)), TaskCreationOptions.LongRunning);
}
