using System.Runtime.CompilerServices;

namespace Brenvik.Content.Models.Kit.Baking;

/// <summary>
/// A scene's surfaces as one bit for each small cube of space. Walking a ray through it costs the same however many triangles there are,
/// and its coarseness is lost in light that is only known at vertices.
/// </summary>
internal sealed class ShadowGrid
{
    public const float CellSize = 0.05f;

    private readonly Vector3 origin;
    private readonly int width;
    private readonly int height;
    private readonly int depth;
    private readonly int[] bits;

    public ShadowGrid(Mesh casters)
    {
        // An odd margin, so that walls at round coordinates lie well inside their cells.
        var bounds = casters.Bounds.Grown(1.5f * CellSize);
        origin = bounds.Min;
        var cells = bounds.Size / CellSize;
        (width, height, depth) = (Scalar.CeilToInt(cells.X), Scalar.CeilToInt(cells.Y), Scalar.CeilToInt(cells.Z));
        bits = new int[width * height * depth / 32 + 1];

        Vector3 Corner(int index) => (casters.Vertices[casters.Indices[index]].Position - origin) / CellSize;
        Parallel.For(0, casters.Indices.Length / 3, triangle => Fill(Corner(3 * triangle), Corner(3 * triangle + 1), Corner(3 * triangle + 2)));
    }

    /// <summary>The share of the way to <paramref name="to"/> that is open: 1 if nothing is in between.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Clearance(Vector3 from, Vector3 to)
    {
        var (start, way) = ((from - origin) / CellSize, (to - from) / CellSize);

        // At most a cell along any axis per step, so no wall is stepped over.
        var steps = (int)MathF.Max(MathF.Abs(way.X), MathF.Max(MathF.Abs(way.Y), MathF.Abs(way.Z))) + 1;
        float x = start.X, y = start.Y, z = start.Z, stepX = way.X / steps, stepY = way.Y / steps, stepZ = way.Z / steps;
        for (var step = 0; step < steps; step++)
        {
            x += stepX;
            y += stepY;
            z += stepZ;
            if (x < 0 || y < 0 || z < 0 || x >= width || y >= height || z >= depth)
                continue;

            var cell = ((int)y * depth + (int)z) * width + (int)x;
            if ((bits[cell >> 5] & 1 << cell) != 0)
                return (float)step / steps;
        }

        return 1;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        const float spacing = 0.7f;
        var lines = (int)(MathF.Max(Vector3.Distance(a, b), Vector3.Distance(a, c)) / spacing) + 1;
        for (var line = 0; line <= lines; line++)
        {
            var (from, to) = (Vector3.Lerp(a, b, (float)line / lines), Vector3.Lerp(a, c, (float)line / lines));
            var points = (int)(Vector3.Distance(from, to) / spacing) + 1;
            var step = (to - from) / points;
            for (var point = 0; point <= points; point++)
            {
                var cell = ((int)(from.Y + step.Y * point) * depth + (int)(from.Z + step.Z * point)) * width + (int)(from.X + step.X * point);
                if ((bits[cell >> 5] & 1 << cell) == 0)
                    Interlocked.Or(ref bits[cell >> 5], 1 << cell);
            }
        }
    }
}
