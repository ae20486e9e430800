/*
 * Compares a hull's search for its furthest corner with a plain search over the same corners, for
 * several corner counts and 500 directions each.
 */
using Brenvik.Engine.Physics.Geometry;

namespace Brenvik.Tests.Physics;

public sealed class ConvexTests
{
    [Theory]
    [InlineData(1), InlineData(7), InlineData(8), InlineData(9), InlineData(40)]
    public void A_hull_finds_the_same_furthest_corner_as_a_plain_search(int count)
    {
        // Seeded by the count, so a failing case comes back on each run.
        var random = new Random(count);
        Vector3 AnyPoint() => new(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1);

        // Rounded corners and repeated ones, so that ties come up and the first of them must win.
        var corners = Enumerable.Range(0, count).Select(_ => Vector3.Round(AnyPoint() * 2) / 2).ToArray();
        var hull = Convex.Hull(corners, Vector3.Zero, Vector3.One, Quaternion.Identity);
        for (var i = 0; i < 500; i++)
        {
            // Every fifth direction has whole components, which makes ties between the rounded
            // corners likely.
            var direction = i % 5 == 0 ? Vector3.Round(AnyPoint()) : AnyPoint();
            Assert.Equal(Convex.Furthest(corners, direction), hull.Furthest(direction));
        }
    }
}
