/*
 * Surrounds the camera with a coloured dome and a set of cards for the sun and the clouds. Both
 * meshes are built around the origin from the lighting alone, and kept until Draw is given other
 * lighting. Draw scales them and moves them along with the camera, so the sky never comes nearer,
 * and draws the dome first because the cards are blended over it.
 */
using Silk.NET.OpenGL;

namespace Rookfall.Desktop;

/// <summary>The gradient, the sun and the clouds: meshes around the camera that are drawn behind everything.</summary>
internal sealed class Sky(Gpu gpu, SurfacePainter painter)
{
    private const float Radius = 20;
    private const int Slices = 36;
    private const int CloudCount = 30;
    private const int CloudSeed = 11;

    /// <summary>
    /// In degrees, closest together just above the horizon, where the colours change fastest. They
    /// must rise, as Dome joins each ring to the one before it.
    /// </summary>
    private static readonly float[] Elevations = [-90, -30, 0, 2, 5, 9, 14, 20, 27, 35, 45, 57, 72, 90];

    private readonly Material plain = new() { IsLit = false, IsFogged = false, IsDoubleSided = true };

    private readonly Material painted = new()
    {
        IsLit = false,
        IsFogged = false,
        IsDoubleSided = true,
        Blending = Blending.Alpha,
        MainTexture = SkyPictures.Atlas,
    };

    private (Lighting Light, MeshData Dome, MeshData Cards)? built;

    public void Draw(in Viewpoint view, Lighting light)
    {
        if (built?.Light != light)
            built = (light, Dome(light), Cards(light));

        var around = Matrix4x4.CreateScale(Radius) * Matrix4x4.CreateTranslation(view.Position);
        gpu.Gl.Enable(EnableCap.DepthClamp);
        // Each point lands at depth 1 whatever its distance, and the clamp keeps the near and far
        // planes from cutting it. Both settings outlast this method unless they are put back.
        gpu.Gl.DepthRange(1.0, 1.0);
        painter.Draw(built.Value.Dome, plain, around);
        painter.Draw(built.Value.Cards, painted, around);
        gpu.Gl.DepthRange(0.0, 1.0);
        gpu.Gl.Disable(EnableCap.DepthClamp);
    }

    private static Color SunTint(Lighting light)
    {
        var sun = light.SunColor;
        // Brings the strongest channel to 1 and keeps the hue: 0.5, 0.4, 0.25 becomes 1, 0.8, 0.5.
        // The floor avoids dividing by zero for a black sun.
        float brightest = MathF.Max(0.01f, MathF.Max(sun.R, MathF.Max(sun.G, sun.B)));
        return new(sun.R / brightest, sun.G / brightest, sun.B / brightest);
    }

    private static MeshData Dome(Lighting light)
    {
        var batch = new TriangleBatch();
        for (int ring = 1; ring < Elevations.Length; ring++)
        {
            for (int slice = 0; slice < Slices; slice++)
                batch.AddQuad(Corner(ring - 1, slice), Corner(ring, slice), Corner(ring, slice + 1), Corner(ring - 1, slice + 1));
        }

        return batch.ToMesh();

        Vertex Corner(int ring, int slice)
        {
            var direction = Quaternion.Euler(-Elevations[ring], 360f * slice / Slices, 0) * Vector3.Forward;
            return new() { Position = direction, Color = ColorTowards(direction, light).Packed };
        }
    }

    // The glow fades out towards the horizon, where the sky must meet the haze without a seam.
    private static Color ColorTowards(Vector3 direction, Lighting light)
    {
        float height = MathF.Max(0, direction.Y);
        // Changes quickly near the horizon: 30 degrees up, the height is 0.5, and 1 - 0.5^3.2 is
        // already 0.89 of the way to the zenith's colour.
        var gradient = Color.Blend(light.Horizon, light.Zenith, 1 - MathF.Pow(1 - height, 3.2f));
        float glow = MathF.Pow(MathF.Max(0, Vector3.Dot(direction, -light.SunDirection.Normalized)), 10);
        var glare = Color.Blend(light.Horizon, SunTint(light), 0.45f).Lighter(0.15f);
        return Color.Blend(gradient, glare, 0.6f * glow * Maths.Progress(0, 0.12f, height));
    }

    private static MeshData Cards(Lighting light)
    {
        var batch = new TriangleBatch();
        AddCard(batch, Quaternion.Facing(-light.SunDirection), new(0.2f), SkyPictures.Sun, SunTint(light).Lighter(0.35f), glow: 0.5f);

        // Low clouds are far ones: small, pale, and drawn first.
        var random = new SeededRandom(CloudSeed);
        for (int i = 0; i < CloudCount; i++)
        {
            // The power keeps more clouds low: number 15 of 30 gets 0.5^1.4, about 0.38, and
            // stands at 19.5 degrees instead of 23.5.
            float nearness = MathF.Pow((float)i / CloudCount, 1.4f);
            var facing = Quaternion.Euler(-float.Lerp(7, 40, nearness), i * 137.5f + random.Range(-8f, 8f), 0);
            float width = float.Lerp(0.12f, 0.24f, nearness) * random.Range(0.8f, 1.2f);
            var color = Color.Blend(light.Horizon, light.CloudColor, 0.65f + nearness).WithAlpha(Maths.Blend(0.7f, 0.97f, 2 * nearness));
            // A negative width mirrors the picture for variety and turns the card's winding, so
            // the material has to be double-sided. The factor 0.42 is close to the cell's 160 to
            // 384.
            AddCard(batch, facing, new(random.Chance(0.5f) ? width : -width, width * 0.42f), SkyPictures.Cloud(i), color, glow: 0);
        }

        return batch.ToMesh();
    }

    private static void AddCard(TriangleBatch batch, Quaternion facing, Vector2 reach, Rect picture, Color color, float glow) =>
        batch.AddCard(facing * Vector3.Forward, facing * Vector3.Right * reach.X, facing * Vector3.Up * reach.Y, picture, color, glow);
}
