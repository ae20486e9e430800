/*
 * Bakes light into the vertices of a floor sheet and checks the result by reading vertices near
 * chosen points. In these tests the red channel falls where a wall crowds the floor, green carries
 * the lamp and blue the sunbeam.
 */
using Brenvik.Content.Models.Kit;
using Brenvik.Content.Models.Kit.Baking;
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Tests.Content.Models;

public class LightBakeTests
{
    private static readonly Shape Floor = Sheet(6, 6, 0.25f).Turned(pitch: -90);

    [Fact]
    public void A_wall_shades_its_foot_and_keeps_the_lamp_from_its_far_side()
    {
        var bake = new LightBake(Floor + Box(0.2f, 3, 6).At(0, 1.5f, 0), [new BakedLight(new Vector3(2, 1.5f, 0), 1, 8)]);
        var floor = bake.Lit(Floor).ToMesh();

        Assert.Equal(1, LightNear(floor, 2, 0).R);
        Assert.InRange(LightNear(floor, 0.25f, 0).R, 0.3f, 0.9f);
        Assert.True(LightNear(floor, 2, 0).G > 0.5f);
        Assert.Equal(0, LightNear(floor, -1, 0).G);
    }

    [Fact]
    public void A_bar_finer_than_the_floors_grid_still_throws_its_shadow()
    {
        // The beam starts 2 up and 2 back and slants equally down and forward, so it lands around
        // z = 0. It is 1 wide around x = 0.1, which puts 0.75 outside it.
        var beam = new Sunbeam(new Placement(0.1f, 2, -2), Vector2.One, Columns: 2, Rows: 1, new Vector3(0, -1, 1));
        var floor = new LightBake(Floor, [], beam).Lit(Floor).ToMesh();

        Assert.Equal([true, false, true, false], ((float[])[0.04f, 0.1f, 0.16f, 0.75f]).Select(x => LightNear(floor, x, 0).B > 0.5f));
    }

    private static Color LightNear(Mesh mesh, float x, float z) =>
        Color.Unpack(mesh.Vertices.MinBy(vertex => Vector3.Distance(vertex.Position, new Vector3(x, 0, z))).Light);
}
