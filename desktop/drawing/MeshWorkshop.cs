namespace Rookfall.Desktop;

/// <summary>Builds a new scene's meshes and textures on all cores, those of hidden things too, so that none is built in the middle of a fight.</summary>
internal static class MeshWorkshop
{
    public static void CatchUp(World world)
    {
        foreach (var renderer in Roster<Renderer>.Current)
        {
            if (renderer is MeshRenderer { Mesh.IsBuilt: false })
            {
                BuildAll([.. world.Scenes.FindAll<Renderer>().OrderByDescending(each => each.IsRunning)]);
                return;
            }
        }
    }

    // Nobody waits for the tasks: whoever needs a mesh waits for that one, and hears of its failure.
    private static void BuildAll(List<Renderer> renderers)
    {
        foreach (var texture in renderers.Select(renderer => renderer.Material.MainTexture).OfType<Texture>().Distinct())
            Task.Run(() => texture.Pixels);
        foreach (var mesh in renderers.OfType<MeshRenderer>().Select(renderer => renderer.Mesh).Where(mesh => !mesh.IsBuilt).Distinct())
            Task.Run(() => mesh.Data);
    }
}
