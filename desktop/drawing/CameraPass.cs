/*
 * Sorts what a camera can see into a solid and a transparent list, then draws both in the order
 * that depth and blending call for. Draw runs the whole pass: it collects, settles light and
 * shadows, and only then opens the target, fills it and lays it onto the window. The lists and
 * batches are reused from pass to pass, so Collect empties the lists and the blobs first, and one
 * pass must end before the next begins.
 */
namespace Rookfall.Desktop;

/// <summary>
/// Draws what one camera sees: solid things from near to far, the sky where they leave room, then the rest from far to near.
/// </summary>
internal sealed partial class CameraPass
{
    private static readonly Lighting Daylight = new();

    private readonly SurfacePainter painter;
    private readonly ShadowMap shadows;
    private readonly Sky sky;
    private readonly SceneTarget target;
    private readonly List<Seen> solid = new(512);
    private readonly List<Seen> transparent = new(256);
    private readonly TriangleBatch batch = new();
    private readonly TriangleBatch blobs = new();
    private readonly Material blobMaterial = new() { Blending = Blending.Alpha, MainTexture = BlobShadows.Picture };
    private readonly Material markerMaterial = new() { Blending = Blending.Alpha, IsFogged = false };

    public CameraPass(Gpu gpu)
    {
        painter = new(gpu);
        shadows = new(gpu);
        sky = new(gpu, painter);
        target = new(gpu);
    }

    public void Draw(Camera camera, PixelArea area, Markers? markers)
    {
        var view = new Viewpoint(camera);
        Collect(camera.CullingMask, view);
        // A camera without a sky that sees nothing leaves the window as it was; markers alone do
        // not start a pass.
        if (!camera.DrawsSky && solid.Count + transparent.Count == 0)
            return;

        var suns = Roster<SunLight>.Current;
        // The camera's own lighting wins, then the last sun in the roster, then daylight.
        var light = camera.Lighting ?? (suns.Count > 0 ? suns[suns.Count - 1].Lighting : Daylight);
        // Refresh may bind the shadow map's own frame buffer and viewport, so it has to come
        // before the target is begun.
        var lookup = shadows.Refresh(camera, light.SunDirection);
        target.Begin(area.Size, isOpaque: camera.DrawsSky);
        painter.Begin(new(view, light, lookup));

        DrawAll(solid, view);
        // Drawn at the greatest depth, so solid things stay in front of it. It fills all they
        // leave, which is why the target skips clearing its colours when there is a sky.
        if (camera.DrawsSky)
            sky.Draw(view, light);
        painter.Flush(blobs, blobMaterial);
        DrawAll(transparent, view);
        if (markers is not null)
        {
            MarkerShapes.Add(batch, markers, view);
            painter.Flush(batch, markerMaterial);
        }

        target.Show(area, isOpaque: camera.DrawsSky);
    }

    private static bool LookAlike(Material a, Material b) =>
        (a.MainTexture, a.Blending, a.Tint, a.IsFogged, a.TextureScale, a.TextureOffset)
        == (b.MainTexture, b.Blending, b.Tint, b.IsFogged, b.TextureScale, b.TextureOffset);

    // A mesh counts by its far side, or a whole street's signs would be painted over a fireball that stands before one of them.
    private static float DepthOf(Renderer renderer, Bounds bounds, in Viewpoint view) =>
        view.DepthOf(bounds.Center) + (renderer is MeshRenderer ? Vector3.Dot(bounds.Size / 2, Vector3.Abs(view.Forward)) : 0);

    private void Collect(LayerMask layers, in Viewpoint view)
    {
        solid.Clear();
        transparent.Clear();
        blobs.Clear();
        foreach (var renderer in Roster<Renderer>.Current)
        {
            if (!layers.Contains(renderer.Object.Layer))
                continue;

            var bounds = renderer.Bounds;
            float distance = view.DistanceTo(bounds);
            if (distance > renderer.DrawDistance || !view.MaySee(bounds))
                continue;

            // Both lists are sorted upwards by rank, so the depth of transparent things is
            // negated: 30 and 5 become -30 and -5, and the farther one is drawn first.
            if (renderer.Material.Blending == Blending.Opaque)
                solid.Add(new(renderer, distance, solid.Count));
            else
                transparent.Add(new(renderer, -DepthOf(renderer, bounds, view), transparent.Count));
            if (renderer is MeshRenderer { BlobShadowRadius: > 0 } shaded)
                BlobShadows.Add(blobs, shaded, bounds);
        }
    }

    private void DrawAll(List<Seen> things, in Viewpoint view)
    {
        things.Sort();
        for (int i = 0; i < things.Count; i++)
        {
            if (things[i].Renderer is MeshRenderer mesh)
            {
                painter.Draw(mesh);
            }
            else if (things[i].Renderer is BatchedRenderer batched)
            {
                batched.AddTo(batch, view);
                var next = i + 1 < things.Count ? things[i + 1].Renderer : null;
                // Neighbours that look alike share one draw call. The batch must go out before a
                // mesh, another look or the end of the list, or the order would break: looks A, A,
                // B, A take three flushes.
                if (next is not BatchedRenderer || !LookAlike(batched.Material, next.Material))
                    painter.Flush(batch, batched.Material);
            }
        }
    }

    // Equals keep the order in which they were enabled, or they would flicker as the sort shuffled them.
    private readonly record struct Seen(Renderer Renderer, float Rank, int Number) : IComparable<Seen>
    {
        public int CompareTo(Seen other) => Rank != other.Rank ? Rank.CompareTo(other.Rank) : Number - other.Number;
    }
}
