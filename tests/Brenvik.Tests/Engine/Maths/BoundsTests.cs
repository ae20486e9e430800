/*
 * Checks which line segments cross a box.
 */
namespace Brenvik.Tests.Engine.Maths;

public sealed class BoundsTests
{
    private static readonly Bounds Box = new(new Vector3(1, 1, 1), new Vector3(2, 2, 2));

    /// <summary>
    /// A segment ending at x = 1.2 enters the box, and one ending at 0.9 stops short. One at y = 0
    /// passes beneath it, and a segment of no length counts as a point.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 3, 3, 3, true)]
    [InlineData(3, 3, 3, 0, 0, 0, true)]
    [InlineData(0, 1.5f, 1.5f, 1.2f, 1.5f, 1.5f, true)]
    [InlineData(0, 1.5f, 1.5f, 0.9f, 1.5f, 1.5f, false)]
    [InlineData(0, 0, 0, 3, 0, 3, false)]
    [InlineData(0, 1.9f, 1.5f, 3, 1.9f, 1.5f, true)]
    [InlineData(1.5f, 1.5f, 1.5f, 1.5f, 1.5f, 1.5f, true)]
    [InlineData(0.5f, 1.5f, 1.5f, 0.5f, 1.5f, 1.5f, false)]
    public void A_line_crosses_a_box_only_where_some_of_it_lies_inside(float x0, float y0, float z0, float x1, float y1, float z1, bool crosses) =>
        Assert.Equal(crosses, Box.Crosses(new Vector3(x0, y0, z0), new Vector3(x1, y1, z1)));
}
