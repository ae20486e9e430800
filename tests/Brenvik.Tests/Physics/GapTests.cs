using Brenvik.Engine.Physics.Geometry;

namespace Brenvik.Tests.Physics;

public sealed class GapTests
{
    [Theory]
    [InlineData("box"), InlineData("capsule"), InlineData("hull")]
    public void The_quick_answers_agree_with_the_measured_gap_to_a_triangle(string kind)
    {
        var random = new Random(7);
        float Any(float range) => (random.NextSingle() * 2 - 1) * range;
        Vector3 AnyPoint(float range) => new(Any(range), Any(range), Any(range));
        var corners = Enumerable.Range(0, 40).Select(_ => AnyPoint(0.3f) * new Vector3(1, 0.4f, 0.7f)).ToArray();

        var (wider, touching) = (0, 0);
        for (var i = 0; i < 2000; i++)
        {
            var rotation = Quaternion.Normalize(new Quaternion(AnyPoint(1), Any(1)));
            var centre = AnyPoint(0.6f);
            var shape = kind switch
            {
                "box" => Convex.Box(centre, new Vector3(0.2f, 0.1f, 0.3f), rotation),
                "capsule" => Convex.Capsule(centre, centre + rotation * new Vector3(0, 0.4f, 0), 0.15f),
                _ => Convex.Hull(corners, centre, new Vector3(1.2f, 0.8f, 1), rotation),
            };
            var triangle = Convex.Triangle(AnyPoint(0.8f), AnyPoint(0.8f), AnyPoint(0.8f));
            var width = random.NextSingle() * 0.1f;
            var gap = Gap.Between(shape, triangle);

            // The quick test may let a wide gap through, but must never turn away a narrow one.
            if (Gap.IsWider(shape, triangle, width))
            {
                Assert.True(gap.Width > width, $"{kind} {i}: said wider than {width}, measured {gap.Width}");
                wider++;
            }

            Assert.True(gap.Width <= 0 == Gap.Touches(shape, triangle), $"{kind} {i}: measured {gap.Width}, yet touches is {!(gap.Width <= 0)}");
            touching += gap.Width <= 0 ? 1 : 0;
        }

        // Both answers come up often enough to mean something.
        Assert.InRange(wider, 200, 1900);
        Assert.InRange(touching, 100, 1900);
    }

    [Theory]
    [InlineData("box"), InlineData("capsule"), InlineData("hull")]
    public void Whether_a_shape_touches_a_ball_a_capsule_or_a_box_agrees_with_the_measured_gap(string kind)
    {
        var random = new Random(11);
        float Any(float range) => (random.NextSingle() * 2 - 1) * range;
        Vector3 AnyPoint(float range) => new(Any(range), Any(range), Any(range));
        var corners = Enumerable.Range(0, 40).Select(_ => AnyPoint(0.3f) * new Vector3(1, 0.4f, 0.7f)).ToArray();

        var touching = 0;
        for (var i = 0; i < 2000; i++)
        {
            var rotation = Quaternion.Normalize(new Quaternion(AnyPoint(1), Any(1)));
            var centre = AnyPoint(1.5f);
            var shape = kind switch
            {
                "box" => Convex.Box(centre, new Vector3(0.2f, 0.1f, 0.3f), rotation),
                "capsule" => Convex.Capsule(centre, centre + rotation * new Vector3(0, 0.4f, 0), 0.15f),
                _ => Convex.Hull(corners, centre, new Vector3(1.2f, 0.8f, 1), rotation),
            };

            // From small ones to those that could hold the whole shape, as a trigger about a room does.
            var from = AnyPoint(1);
            var size = random.NextSingle() * (i % 3 == 0 ? 3 : 0.5f);
            var obstacle = (i % 4) switch
            {
                0 => Convex.Sphere(from, size),
                1 => Convex.Capsule(from, from + AnyPoint(0.5f), size),
                _ => Convex.Box(from, new Vector3(size, size / 2, size * 0.8f), Quaternion.Normalize(new Quaternion(AnyPoint(1), Any(1)))),
            };
            var gap = Gap.Between(shape, obstacle);
            Assert.True(gap.Width <= 0 == Gap.Touches(shape, obstacle), $"{kind} {i}: measured {gap.Width}, yet touches is {!(gap.Width <= 0)}");
            touching += gap.Width <= 0 ? 1 : 0;
        }

        Assert.InRange(touching, 200, 1800);
    }
}
