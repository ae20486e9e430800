/*
 * Checks the modelling kit by measuring what it makes. Solids are judged by the volume and normals
 * of their triangles, models by how painted shapes merge into parts, and stencilled lettering by
 * its raw pixels.
 */
using Brenvik.Content.Models.Kit;
using Brenvik.Content.Textures;
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Tests.Content.Models;

public class ModellingKitTests
{
    /// <summary>
    /// Volumes are worked out by hand: the L is 2 by 1 plus 1 by 1, extruded by 1, so 3, and
    /// shearing leaves the unit box at 1.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3), 6),
        ["sharp box"] = (Box(1, 2, 3, bevel: 0), 6),
        ["rounded box"] = (RoundedBox(1, 2, 3, 0.05f, divisions: 4), 6),
        ["cylinder"] = (Cylinder(1, 2, sides: 48, bevel: 0.01f), MathF.Tau),
        ["sphere"] = (Sphere(1, sides: 48), 4.19f),
        ["torus"] = (Torus(2, 0.5f, 48, 32), 9.87f),
        ["bent tube"] = (Tube([(0, 0, 0), (0, -4, 0), (4, -4, 0)], 0.1f, bend: 0.3f, sides: 32), 0.248f),
        ["clockwise L"] = (Extrusion([(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)], 1, bevel: 0.01f), 3),
        ["rock"] = (Rock(1, seed: 1, roughness: 0), 3.66f),
        ["mirrored pair"] = (Box(1, 1, 1).Turned(20, 30).At(2, 0, 0).Mirrored(), 2),
        ["sheared box"] = (Box(1, 1, 1).Deformed(point => point with { X = point.X + 0.3f * point.Y }), 1),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory, MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        // Away from the origin, a missing or reversed triangle spoils the sum.
        var mesh = Solids[name].Shape.At(5, 6, 7).ToMesh();
        var volume = 0f;
        foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            // Each triangle spans a tetrahedron with the origin, whose signed volume is a sixth of
            // this dot product. On a closed surface the parts outside the solid cancel; inward
            // winding would make the total negative.
            var front = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            volume += Vector3.Dot(front, corners[0].Position) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(front, corner.Normal) > 0));
        }

        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.02f);
    }

    [Fact]
    public void Painting_a_group_spares_its_painted_details_and_parts_merge_by_material()
    {
        // The two spheres end up in one blue metal part although the box stands between them.
        // Single throws if a part mixes colours.
        var model = new Model(() => Group(Sphere(1), Box(1, 1, 1).Painted(Palette.Red), Sphere(2)).Painted(Palette.Blue, Materials.Metal));

        Assert.Equal(
            [(Materials.Metal, Palette.Blue.Packed), (Materials.Matt, Palette.Red.Packed)],
            model.Parts.Select(part => (part.Material, part.Mesh.Vertices.Select(vertex => vertex.Color).Distinct().Single())));
    }

    [Fact]
    public void Lettering_is_painted_in_its_own_colour_on_a_clear_ground()
    {
        var texture = Painting.Drawn(64, 32, painter => painter.Stencil("B4", 32, 16, 28, Palette.Red));

        Assert.Contains(Palette.Red.Packed, texture.Pixels);
        // The top byte of a packed colour is its alpha, so zero means that the corner is clear.
        Assert.Equal(0u, texture.Pixels[0] >> 24);
    }
}
