/*
 * Builds meshes with the Model pen and checks their geometry and vertex data by calculation.
 * Solids pairs each drawing with its expected volume, and SolidNames passes the keys to the
 * theory, which looks the drawing up again by name. A second test checks that colours and bone
 * weights keep the place where they were set.
 */
namespace Rookfall.Tests;

public sealed class ModelTests
{
    /// <summary>
    /// An L shape: a 2 by 2 square without a 1 by 1 corner, so its area is 3 and a depth of 2 gives
    /// volume 6.
    /// </summary>
    private static readonly (float, float)[] Ell = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];

    // A missing, doubled or inside-out face changes the volume that the triangles enclose.
    private static readonly Dictionary<string, (Action<Model> Draw, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(1, 2, 3), 6),
        ["bevelled box"] = (m => m.Box(2, 2, 2, bevel: 0.1f), 7.885f),
        ["gable"] = (m => m.Taper((2, 2), (2, 0), 1), 2),
        ["cylinder"] = (m => m.Cylinder(1, 2, sides: 64), 6.273f),
        ["smooth sphere"] = (m => m.Smooth().Sphere(1, 64, 32), 4.172f),
        ["torus"] = (m => m.Torus(2, 1, 64, 64), 9.838f),
        ["loft listed downwards"] = (m => m.Loft(4, new Ring(2, 1, 1) { Squareness = 1 }, new Ring(0, 1, 1) { Squareness = 1 }), 2),
        ["tube"] = (m => m.Tube(1, 4, Vector3.Zero, Vector3.Forward, Vector3.Forward * 3), 6),
        ["concave outline"] = (m => m.Extrude(2, 0, Ell), 6),
        ["bevelled profile"] = (m => m.Profile(2, 0.1f, Ell), 5.923f),
        ["mirrored merge"] = (m => m.Mirrored(side => side.At(2, 0, 0).Box(1, 1, 1).Add(Model.Mesh(part => part.Box(1, 2, 1)))), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Shapes_are_closed_and_face_outwards(string name)
    {
        // The shift and turn keep the shape off the origin and the axes, so the sum must hold in a
        // general position.
        var mesh = Model.Build(m => Solids[name].Draw(m.At(3, 1, -2).Turn(20, 30, 40)));
        float volume = 0;
        foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            // The cross product follows the winding. Its dot product with a corner is six times
            // the signed volume of the tetrahedron to the origin, and over a closed surface the
            // parts outside the solid cancel.
            var front = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            volume += Vector3.Dot(corners[0].Position, front) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, front) > 0));
        }

        // Expected volumes are those of the faceted shape: the 64-sided cylinder has 32 ·
        // sin(5.625°) · 2 = 6.273, not 2π = 6.283.
        Assert.Equal(Solids[name].Volume, volume, 0.01f);
    }

    [Fact]
    public void Gradients_and_bone_blends_stay_where_they_were_set()
    {
        // The gradient and bones start at height 5 and the block at 6, so its bottom lies halfway
        // along their span of 2 (grey, 128) and its top at the end (white, 255).
        var mesh = Model.Build(m => m.At(0, 5, 0).Gradient(Color.Black, 0, Color.White, 2).Bones(3, Vector3.Zero, 4, Vector3.Up * 2)
            .At(0, 1, 0).Block(1, 1, 1));

        Assert.Equal(
            [(6, Color.Grey.Packed, 128), (7, Color.White.Packed, 255)],
            mesh.Vertices.Select(vertex => (vertex.Position.Y, vertex.Color, (int)vertex.SecondWeight)).Distinct().Order());
    }
}
