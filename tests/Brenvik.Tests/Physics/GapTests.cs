using Brenvik.Engine.Physics.Geometry;

namespace Brenvik.Tests.Physics;

public sealed class GapTests
{
    private static readonly Vector3[] BoxCorners = [.. from x in new[] { -1, 1 } from y in new[] { -1, 1 } from z in new[] { -1, 1 } select new Vector3(x, y, z) * new Vector3(0.12f, 0.05f, 0.09f)];

    [Theory]
    [InlineData("box"), InlineData("capsule"), InlineData("hull")]
    public void The_quick_answers_agree_with_the_measured_gap_to_a_triangle(string kind)
    {
        var scatter = new Scatter(7);
        var (wider, touching) = CountQuickAnswers(kind, scatter, 0.6f, (_, _) => Convex.Triangle(scatter.Point(0.8f), scatter.Point(0.8f), scatter.Point(0.8f)));

        // Both answers come up often enough to mean something.
        Assert.InRange(wider, 200, 1900);
        Assert.InRange(touching, 100, 1900);
    }

    [Theory]
    [InlineData("box"), InlineData("capsule"), InlineData("hull")]
    public void Whether_a_shape_touches_or_is_clear_of_a_ball_a_capsule_a_box_or_a_hull_agrees_with_the_measured_gap(string kind)
    {
        var scatter = new Scatter(11);
        var (wider, touching) = CountQuickAnswers(kind, scatter, 1.5f, (i, corners) =>
        {
            // From small ones to those that could hold the whole shape, as a trigger about a room does.
            var from = scatter.Point(1);
            var size = scatter.Next() * (i % 3 == 0 ? 3 : 0.5f);
            var turned = scatter.Turn();
            return (i % 5) switch
            {
                0 => Convex.Sphere(from, size),
                1 => Convex.Capsule(from, from + scatter.Point(0.5f), size),
                4 => Convex.Hull(corners, from, new Vector3(size * 3), turned),
                _ => Convex.Box(from, new Vector3(size, size / 2, size * 0.8f), turned),
            };
        });

        Assert.InRange(touching, 200, 1800);
        Assert.InRange(wider, 200, 1800);
    }

    [Theory]
    [InlineData("box"), InlineData("hull"), InlineData("flat hull")]
    public void The_gap_to_a_triangle_below_a_shape_agrees_with_the_full_measure(string kind)
    {
        var scatter = new Scatter(3);

        // As many corners as a wrapped find has; the flat one has a whole face of lowest points.
        var corners = scatter.Corners(120, 0.15f, new Vector3(1, 0.5f, 0.8f));
        if (kind == "flat hull")
            corners = Array.ConvertAll(corners, corner => corner with { Y = MathF.Max(corner.Y, -0.03f) });

        var taken = 0;
        for (var i = 0; i < 3000; i++)
        {
            var triangle = Convex.Triangle(scatter.Point(0.6f), scatter.Point(0.6f), scatter.Point(0.6f));
            var face = triangle.Face;

            // Lying on a face, standing on an edge, or at any angle.
            var spin = Quaternion.Around(face, scatter.Next() * 360);
            var rotation = (i % 3) switch
            {
                0 => spin * Quaternion.FromTo(Vector3.Down, -face),
                1 => spin * Quaternion.FromTo(Vector3.Down, -face) * Quaternion.Around(Vector3.Forward, 45),
                _ => scatter.Turn(),
            };
            Convex Placed(Vector3 centre) => kind == "box"
                ? Convex.Box(centre, BoxCorners[^1], rotation)
                : Convex.Hull(corners, centre, new Vector3(1.1f, 0.9f, 1), rotation);

            // Over the triangle or a little beside it, from overlapping to well clear, touching often.
            var (u, v) = (scatter.Next() * 1.2f - 0.1f, scatter.Next() * 1.2f - 0.1f);
            var over = triangle.A + (triangle.B - triangle.A) * u * (1 - v) + (triangle.C - triangle.A) * v;
            var depth = Vector3.Dot(Placed(Vector3.Zero).Furthest(-face), -face);
            var height = i % 5 == 0 ? scatter.Next() * 2e-3f : scatter.Next() * 0.3f - 0.05f;
            var shape = Placed(over + face * (depth + height));

            var measured = Gap.Measure(shape, triangle);
            if (!Gap.IsOverFace(shape, triangle, out var quick))
                continue;

            taken++;
            Assert.True(MathF.Abs(quick.Width - measured.Width) < 1e-4f, $"{kind} {i}: {quick.Width} over the face, {measured.Width} measured");
            Assert.True(Vector3.Dot(quick.Normal, measured.Normal) > 0.9999f, $"{kind} {i}: normal {quick.Normal}, measured {measured.Normal}");

            // Where the shape lies flat, any point of the face under it will do; where one corner is clearly lowest, it is the one point.
            // Within a hair's breadth the full measure takes the two to overlap and finds its point another way.
            Assert.True(MathF.Abs(Vector3.Dot(quick.Point - triangle.A, face)) < 1e-5f, $"{kind} {i}: {quick.Point} is off the triangle's plane");
            var heights = (kind == "box" ? BoxCorners : corners.Select(corner => corner * new Vector3(1.1f, 0.9f, 1)))
                .Select(corner => Vector3.Dot(rotation * corner, face)).Order().ToArray();
            if (heights[1] - heights[0] > 1e-3f && measured.Width > 1e-4f)
                Assert.True(Vector3.Distance(quick.Point, measured.Point) < 1e-3f, $"{kind} {i}: at {quick.Point}, measured at {measured.Point}");
        }

        // The quick answer comes often, and leaves the rest to the full measure.
        Assert.InRange(taken, 500, 2500);
    }

    [Theory]
    [InlineData(0f), InlineData(2e-6f), InlineData(2e-5f), InlineData(6e-5f)]
    public void A_box_a_hair_above_the_ground_touches_it_under_its_lowest_corner(float height)
    {
        var scatter = new Scatter(2);
        var ground = Convex.Triangle(new Vector3(-1, 0, -1), new Vector3(-1, 0, 2), new Vector3(2, 0, -1));
        for (var i = 0; i < 100; i++)
        {
            var box = Convex.Box(Vector3.Zero, BoxCorners[^1], scatter.Turn());
            box = box.Shifted(new Vector3(0, height - box.Furthest(Vector3.Down).Y, 0));
            var corner = box.Furthest(Vector3.Down) with { Y = 0 };

            // So close that the full measure cannot tell them from overlapping, nor say how deep they overlap.
            foreach (var gap in (ReadOnlySpan<Gap>)[Gap.Measure(box, ground), Gap.Between(box, ground)])
            {
                Assert.True(MathF.Abs(gap.Width) < 1e-4f, $"{i}: width {gap.Width}");
                Assert.True(Vector3.Distance(gap.Point, corner) < 1e-3f, $"{i}: touches at {gap.Point}, the lowest corner is over {corner}");
                Assert.Equal(Vector3.Up, gap.Normal);
            }
        }
    }

    /// <summary>
    /// Checks the two quick answers against the measured gap: whether the shape touches the obstacle must agree with it, and the
    /// test of a gap wider than <paramref name="width"/> may let a wide gap through, but must never turn away a narrow one.
    /// </summary>
    /// <summary>
    /// Puts 2000 seeded placements of a shape, each against an obstacle made for it, to <see cref="QuickAnswers"/>, and counts
    /// how often each answer came up. Each obstacle is made after its shape and before the width, so a seed meets the same cases.
    /// </summary>
    private static (int Wider, int Touching) CountQuickAnswers(string kind, Scatter scatter, float spread, Func<int, Vector3[], Convex> obstacle)
    {
        var corners = scatter.Corners(40, 0.3f, new Vector3(1, 0.4f, 0.7f));
        var (wider, touching) = (0, 0);
        for (var i = 0; i < 2000; i++)
        {
            var rotation = scatter.Turn();
            var shape = Shape(kind, scatter.Point(spread), rotation, corners);
            var (isWider, isTouching) = QuickAnswers($"{kind} {i}", shape, obstacle(i, corners), scatter.Next() * 0.1f);
            (wider, touching) = (wider + (isWider ? 1 : 0), touching + (isTouching ? 1 : 0));
        }

        return (wider, touching);
    }

    private static (bool IsWider, bool IsTouching) QuickAnswers(string placement, in Convex shape, in Convex obstacle, float width)
    {
        var gap = Gap.Between(shape, obstacle);
        var isWider = Gap.IsWider(shape, obstacle, width);
        Assert.True(!isWider || gap.Width > width, $"{placement}: said wider than {width}, measured {gap.Width}");
        Assert.True(gap.Width <= 0 == Gap.Touches(shape, obstacle), $"{placement}: measured {gap.Width}, yet touches is {!(gap.Width <= 0)}");
        return (isWider, gap.Width <= 0);
    }

    private static Convex Shape(string kind, Vector3 centre, Quaternion rotation, Vector3[] corners) => kind switch
    {
        "box" => Convex.Box(centre, new Vector3(0.2f, 0.1f, 0.3f), rotation),
        "capsule" => Convex.Capsule(centre, centre + rotation * new Vector3(0, 0.4f, 0), 0.15f),
        _ => Convex.Hull(corners, centre, new Vector3(1.2f, 0.8f, 1), rotation),
    };

    /// <summary>Seeded placements, so that every run meets the same cases.</summary>
    private sealed class Scatter(int seed)
    {
        private readonly Random random = new(seed);

        public float Next() => random.NextSingle();

        public float Any(float range) => (random.NextSingle() * 2 - 1) * range;

        public Vector3 Point(float range) => new(Any(range), Any(range), Any(range));

        public Quaternion Turn() => Quaternion.Normalize(new Quaternion(Point(1), Any(1)));

        public Vector3[] Corners(int count, float range, Vector3 stretch) => [.. Enumerable.Range(0, count).Select(_ => Point(range) * stretch)];
    }
}
