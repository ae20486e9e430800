using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Models.People;

/// <summary>
/// The rounded form of a head or a trunk, by its three radii, and a way to lay things on it. A place on it is a bearing
/// (degrees from the front, towards +x) and a level (-1 at the bottom, 1 at the top).
/// </summary>
/// <param name="Taper">How much wider it is at the top than in the middle; negative for jowls and bellies.</param>
/// <param name="Squareness">2 is an egg; more is blockier.</param>
public sealed record Hull(float Width, float Height, float Depth, float Taper = 0, float Squareness = 2.6f)
{
    private const float DegreesPerCell = 22.5f;

    public Shape Whole() => Patch(-1, 1, lift: 0);

    public Vector3 Point(float bearing, float level, float lift = 0)
    {
        var (sine, cosine) = float.SinCosPi(bearing / 180);
        var point = new Vector3(Width * Girth(level) * sine, Height * level, Depth * Girth(level) * cosine);
        return lift == 0 ? point : point + Normal(bearing, level) * lift;
    }

    /// <summary>The point that is seen at (x, y) from the front.</summary>
    public Vector3 Front(float x, float y, float lift = 0) => Point(BearingAt(x, y), y / Height, lift);

    /// <summary>Sticks a shape that faces +z on the front.</summary>
    public Shape Wear(Shape shape, float x, float y, float lift = 0) =>
        shape.Turned(Quaternion.LookRotation(Normal(BearingAt(x, y), y / Height))).At(Front(x, y, lift));

    /// <summary>A line drawn on the front.</summary>
    public Shape Line((float X, float Y)[] path, float radius, float lift = 0, float? endRadius = null) =>
        Tube([.. path.Select(point => Front(point.X, point.Y, lift))], radius, sides: 5, endRadius: endRadius);

    public Shape Patch(float bottom, float top, float lift = 0.008f, float from = -180, float to = 180) => Patch(_ => bottom, _ => top, lift, from, to);

    /// <summary>A layer over part of the surface (hair, a beard, a vest), between levels given for each bearing's distance from the front.</summary>
    public Shape Patch(Func<float, float> bottom, Func<float, float> top, float lift = 0.008f, float from = -180, float to = 180)
    {
        var columns = Math.Max(2, Scalar.CeilToInt((to - from) / DegreesPerCell));
        var bearings = Enumerable.Range(0, columns + 1).Select(column => float.Lerp(from, to, (float)column / columns)).ToArray();
        var spans = Array.ConvertAll(bearings, bearing => MathF.Abs(Scalar.DeltaAngle(0, bearing))).Select(away => (From: Latitude(bottom(away)), To: Latitude(top(away)))).ToArray();
        var rows = Math.Max(1, Scalar.CeilToInt(spans.Max(span => span.To - span.From) / 0.3f));
        var builder = new ShapeBuilder();

        // A thick layer gets a ring of extra cells that turn in to meet the surface.
        var hem = lift > 0.009f ? 1 : 0;
        var sideHem = to - from < 360 ? hem : 0;
        builder.Grid(columns + 2 * sideHem, rows + 2 * hem, (x, y) =>
        {
            var (column, row) = (Math.Clamp(x - sideHem, 0, columns), Math.Clamp(y - hem, 0, rows));
            var (bearing, level) = (bearings[column], Level(float.Lerp(spans[column].From, spans[column].To, (float)row / rows)));
            var outward = Vector3.Up * (y - hem - row) + Quaternion.Euler(0, bearing, 0) * Vector3.Right * (x - sideHem - column);
            var isHem = outward != Vector3.Zero && MathF.Abs(level) < 0.999f;
            return builder.Add(Point(bearing, level, isHem ? -0.004f : lift), Vector3.Normalize(Normal(bearing, level) + (isHem ? 2 * outward : Vector3.Zero)));
        });
        return builder.ToShape();
    }

    private float Girth(float level) => MathF.Pow(MathF.Max(0, 1 - MathF.Pow(MathF.Abs(level), Squareness)), 1 / Squareness) * (1 + Taper * level);

    private float BearingAt(float x, float y) => MathF.Asin(Scalar.Clamp(x / (Width * Girth(y / Height)), -1, 1)) * Scalar.ToDegrees;

    // Rows spaced by latitude crowd where the form curves in, at its ends.
    private static float Latitude(float level) => MathF.Asin(Scalar.Clamp(level, -1, 1));

    private static float Level(float latitude) => MathF.Sin(latitude);

    private Vector3 Normal(float bearing, float level)
    {
        if (MathF.Abs(level) > 0.999f)
            return Vector3.Up * MathF.Sign(level);

        var across = Point(bearing + 1, level) - Point(bearing - 1, level);
        var along = Point(bearing, MathF.Min(1, level + 0.02f)) - Point(bearing, MathF.Max(-1, level - 0.02f));
        return Vector3.Normalize(Vector3.Cross(Vector3.Normalize(across), Vector3.Normalize(along)));
    }
}
