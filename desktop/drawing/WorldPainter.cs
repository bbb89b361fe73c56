using Silk.NET.OpenGL;

namespace Rookfall.Desktop;

/// <summary>Draws a whole picture of a world: its cameras and its UI, by their orders.</summary>
internal sealed class WorldPainter
{
    private readonly Gpu gpu;
    private readonly Lazy<CameraPass> cameraPass;
    private readonly UiPass ui;
    private readonly List<Camera> cameras = [];
    private Queue<Action<PixelArea>>? rehearsals;
    private Scene? mainScene;
    private bool hasDrawn;

    public WorldPainter(GL gl)
    {
        Memory.GiveLargeBlocksBack();
        gpu = new(gl);
        cameraPass = new(() => new(gpu));
        ui = new(gpu);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public DrawCounts Draw(World world, PixelArea area, Markers? markers)
    {
        world.MakeCurrent();
        MeshWorkshop.CatchUp(world);
        if (world.Scenes.Main != mainScene)
        {
            mainScene = world.Scenes.Main;
            LetGoOfLastScene();
        }

        Rehearse(area);
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gpu.Gl.ClearColor(0, 0, 0, 1);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);

        ui.Begin(area);
        CollectCameras();
        foreach (var camera in cameras)
        {
            ui.DrawBelow(camera.Order, area);
            cameraPass.Value.Draw(camera, area, markers);
        }

        ui.DrawBelow(long.MaxValue, area);
        return gpu.EndPicture();
    }

    public byte[] ReadPixels(PixelArea area)
    {
        var (width, height) = area.Size;
        var pixels = new byte[width * height * sizeof(uint)];
        gpu.Gl.ReadPixels(area.X, area.Y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return [.. pixels.Chunk(width * sizeof(uint)).Reverse().SelectMany(row => row)];
    }

    // Before a new scene's first picture fills memory again, all that the last one left is given back: its copies on the graphics card,
    // the meshes that it alone showed, and what the driver has freed. The scene's own copies are made again as it is drawn.
    private void LetGoOfLastScene()
    {
        gpu.Clear();
        Memory.GiveBack();
    }

    // The very first picture waits for nothing that it does not show.
    private void Rehearse(PixelArea area)
    {
        if (hasDrawn && (rehearsals ??= cameraPass.Value.Rehearsals()).TryDequeue(out var rehearse))
            rehearse(area);
        hasDrawn = true;
    }

    /// <summary>Lists the cameras by order, leaving out those that a later one's sky would hide.</summary>
    private void CollectCameras()
    {
        cameras.Clear();
        foreach (var camera in Roster<Camera>.Current)
        {
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Order > camera.Order)
                place--;
            cameras.Insert(place, camera);
        }

        cameras.RemoveRange(0, Math.Max(0, cameras.FindLastIndex(camera => camera.DrawsSky)));
    }
}
