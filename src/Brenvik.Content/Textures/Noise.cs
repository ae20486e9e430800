namespace Brenvik.Content.Textures;

/// <summary>The cell of a scattered pattern in which a point lies.</summary>
/// <param name="Distance">To the cell's centre, in cell widths.</param>
/// <param name="Border">About twice the distance to its edge: 0 on a crack.</param>
/// <param name="Shade">A number from 0 to 1 that is the cell's own.</param>
public readonly record struct NoiseCell(float Distance, float Border, float Shade);

/// <summary>Repeatable patterns with values from 0 to 1. All of them tile over the unit square of uvs.</summary>
public static class Noise
{
    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)(seed + 1) * 0xC2B2AE3D;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits >> 8) / 16777216f;
    }

    /// <summary>Soft blotches; unequal counts stretch them into streaks.</summary>
    public static float Smooth(Vector2 uv, int columns, int rows, int seed = 0)
    {
        var (x, y) = (uv.X * columns, uv.Y * rows);
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, down) = (Ease(x - column), Ease(y - row));
        var (left, right, top, bottom) = (Wrap(column, columns), Wrap(column + 1, columns), Wrap(row, rows), Wrap(row + 1, rows));
        return float.Lerp(
            float.Lerp(Hash(left, top, seed), Hash(right, top, seed), across),
            float.Lerp(Hash(left, bottom, seed), Hash(right, bottom, seed), across),
            down);
    }

    /// <summary>Clouds: blotches with ever finer and fainter ones on top.</summary>
    public static float Fractal(Vector2 uv, int cells, int octaves = 3, int seed = 0)
    {
        var (sum, total, weight) = (0f, 0f, 1f);
        for (var octave = 0; octave < octaves; octave++, weight *= 0.55f)
        {
            sum += weight * Smooth(uv, cells << octave, cells << octave, seed + 31 * octave);
            total += weight;
        }

        return sum / total;
    }

    /// <summary>Pebbles, cobbles and cracks.</summary>
    public static NoiseCell Cells(Vector2 uv, int cells, int seed = 0)
    {
        var point = uv * cells;
        var (nearest, second, shade) = (9f, 9f, 0f);
        for (var i = 0; i < 9; i++)
        {
            var (column, row) = ((int)MathF.Floor(point.X) + i % 3 - 1, (int)MathF.Floor(point.Y) + i / 3 - 1);
            var (x, y) = (Wrap(column, cells), Wrap(row, cells));
            var distance = Vector2.Distance(point, new Vector2(column + Hash(x, y, seed), row + Hash(x, y, seed + 1)));
            if (distance < nearest)
                (nearest, second, shade) = (distance, nearest, Hash(x, y, seed + 2));
            else if (distance < second)
                second = distance;
        }

        return new NoiseCell(nearest, second - nearest, shade);
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);

    private static int Wrap(int index, int count) => (index % count + count) % count;
}
