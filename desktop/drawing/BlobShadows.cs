namespace Rookfall.Desktop;

/// <summary>The soft shadows under things that move.</summary>
internal static class BlobShadows
{
    private const float HeightAboveGround = 0.03f;
    private const float Darkness = 0.5f;

    public static Texture Picture { get; } = Texture.FromFormula(32, 32, uv =>
        new Color(0.03f, 0.05f, 0.12f, Darkness * Maths.SmoothStep(Maths.Progress(0.48f, 0.1f, Vector2.Distance(uv, new(0.5f))))));

    public static void Add(TriangleBatch batch, MeshRenderer renderer, Bounds bounds)
    {
        var foot = renderer.Transform.Position;

        // A ragdoll leaves its object's origin behind, and may even fall off the roof on which that lies.
        if (renderer is SkinnedMeshRenderer)
        {
            if (bounds.Center.Y < foot.Y - HeightAboveGround)
                return;
            foot = bounds.Center with { Y = foot.Y };
        }

        float radius = renderer.BlobShadowRadius;
        foot.Y += HeightAboveGround;
        batch.AddCard(foot, Vector3.Right * radius, Vector3.Forward * radius, new(0, 0, 1, 1), Color.White);
    }
}
