/*
 * Checks the geometry of built meshes by numbers instead of by eye. The first test sums signed
 * volumes over the triangles of several solids, which comes out right only if the surface is
 * closed and faces outwards. The second follows one face through nested places to its final
 * position and texture coordinates.
 */
namespace Skirmish.Tests;

public sealed class MeshBuilderTests
{
    [Fact]
    public void Solids_are_closed_and_face_outwards_wherever_they_are_placed()
    {
        (float, float)[] ell = [(2, 1), (1, 1), (1, 2), (0, 2), (0, 0), (2, 0)];
        (Action<MeshBuilder> Build, float Volume)[] solids =
        [
            (mesh => mesh.Box(Vector3.One, new(1, 2, 3)), 6),
            (mesh => mesh.Box(Vector3.One, new(3), taper: Vector2.Zero), 9),
            (mesh => mesh.Box(Vector3.One, new(2), bevel: 1), 4 / 3f),
            (mesh => mesh.Beam(Vector3.Zero, new(3, 4, 0), 1, 2), 10),
            (mesh => mesh.Cylinder(Vector3.UnitY, -Vector3.UnitY, 1, sides: 4), 4),
            (mesh => mesh.Cone(Vector3.Zero, new(0, 0, 3), 1, sides: 4), 2),
            (mesh => mesh.Sphere(Vector3.One, 1, sides: 100), 4.18f),
            (mesh => mesh.Extrude(2, ell), 6),
            (mesh => mesh.Extrude(2, [.. Enumerable.Reverse(ell)]), 6),
        ];
        // The expected volumes follow from plain geometry: a box tapered to a point is a pyramid
        // of 27 / 3 = 9, and a four-sided cylinder of radius 1 and length 2 has a base of 2 and a
        // volume of 4.
        foreach (var (build, volume) in solids)
        {
            var mesh = new MeshBuilder().Push(new(1, 2, 3), new(20, 30, 40)).Mirrored(build).Build();
            var triangles = mesh.Indices.Select(i => mesh.Vertices[i]).Chunk(3).ToList();
            // Each triangle spans a tetrahedron with the origin, and a face turned inwards would
            // subtract its share. Mirrored builds the solid twice, hence the factor 2.
            Assert.Equal(2 * volume, triangles.Sum(t => Vector3.Dot(t[0].Position, Front(t)) / 6), 0.02f);
            // The small tolerance lets through triangles without area, where the product is zero
            // but for rounding.
            Assert.All(triangles, t => Assert.True(Vector3.Dot(Front(t), t[0].Normal) > -1e-6f));
        }

        static Vector3 Front(Vertex[] t) => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position);
    }

    [Fact]
    public void Places_nest_and_textures_stand_upright_at_their_size()
    {
        var mesh = new MeshBuilder { TextureSize = 2 }
            .Push(new(10, 0, 0), new(0, 90, 0)).Push(new(0, 0, 1)).Push(new(5)).Pop()
            .Face(new(0, 4, 0), new(2, 4, 0), new(2, 0, 0)).Build();

        var (topLeft, bottomRight) = (mesh.Vertices[0], mesh.Vertices[2]);
        // The popped place has no effect. The corner (2, 0, 0) moves to (2, 0, 1), turns by 90
        // degrees to (1, 0, -2) and ends at (11, 0, -2).
        Assert.Equal(0, Vector3.Distance(new(11, 0, -2), bottomRight.Position), 1e-4f);
        // The face is 2 wide and 4 high, which at a texture size of 2 makes 1 and 2 repeats.
        Assert.Equal(0, Vector2.Distance(new(1, 2), bottomRight.Uv - topLeft.Uv), 1e-4f);
    }
}
