/*
 * Turns a flat outline into a solid: a bevelled strip of wall for each edge, then a flat face at
 * the back and the front. Extrusion first puts the points in anticlockwise order, which Outward
 * needs to point out of the shape and ClipEars needs to tell corners from hollows. ClipEars
 * returns indices into that ordered array, so both faces share one set of triangles.
 */
namespace Brenvik.Content.Models.Kit;

public static partial class Shapes
{
    /// <summary>An outline in x and y, convex or not, given a thickness along z.</summary>
    public static Shape Extrusion((float X, float Y)[] outline, float depth, float bevel = 0)
    {
        // A repeated point, such as a closing copy of the first, would make an edge without length
        // and so without a normal.
        Vector2[] points = [.. outline.Distinct().Select(point => new Vector2(point.X, point.Y))];
        Vector2 Point(int i) => points[(i + points.Length) % points.Length];
        Vector2 Edge(int i) => Point(i + 1) - Point(i);
        if (points.Select((point, i) => Vector2.Cross(point, Point(i + 1))).Sum() < 0)
            Array.Reverse(points);

        Vector2 Inset(int i)
        {
            var (before, after) = (Outward(Edge(i - 1), null), Outward(Edge(i), null));
            // Moves the corner in by the bevel from both edges: normals (1, 0) and (0, 1) have dot
            // 0, so it shifts by bevel in x and in y. The floor of 0.5 keeps a needle-sharp corner
            // from shooting far inward.
            return Point(i) - (before + after) * bevel / MathF.Max(0.5f, 1 + Vector2.Dot(before, after));
        }

        var builder = new ShapeBuilder();
        var (face, shoulder) = (depth / 2, MathF.Max(0, depth / 2 - bevel));
        // With no bevel, rows 0 and 1 coincide, as do 2 and 3, and the builder drops their
        // triangles.
        for (var i = 0; i < points.Length; i++)
        {
            // Rows: the back face's edge, the two shoulders, the front face's edge.
            builder.Grid(1, 3, (end, row) =>
            {
                var side = row < 2 ? -1 : 1;
                return row is 0 or 3
                    ? builder.Add(new Vector3(Inset(i + end), side * face), side * Vector3.Forward)
                    : builder.Add(new Vector3(Point(i + end), side * shoulder), new Vector3(Outward(Edge(i), Edge(i + 2 * end - 1)), 0));
            });
        }

        var triangles = ClipEars(points);
        foreach (var side in (int[])[-1, 1])
        {
            int[] corners = [.. points.Select((_, i) => builder.Add(new Vector3(Inset(i), side * face), side * Vector3.Forward))];
            foreach (var (a, b, c) in triangles)
                builder.Triangle(corners[a], corners[b], corners[c]);
        }

        return builder.ToShape();
    }

    /// <summary>Cuts an anticlockwise outline into triangles.</summary>
    private static List<(int, int, int)> ClipEars(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        var triangles = new List<(int, int, int)>();

        float Turn(int a, int b, int c) => Vector2.Cross(points[b] - points[a], points[c] - points[a]);
        (int, int, int) Corner(int at) => (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

        bool IsEar(int at)
        {
            var (a, b, c) = Corner(at);
            return Turn(a, b, c) > -1e-9f && !left.Except([a, b, c]).Any(p => Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }

        while (left.Count > 2)
        {
            // If no corner passes, this gives 0, so one is still removed and the loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.Add(Corner(ear));
            left.RemoveAt(ear);
        }

        return triangles;
    }
}
