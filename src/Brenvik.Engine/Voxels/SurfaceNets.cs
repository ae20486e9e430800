using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Brenvik.Engine.Voxels;

/// <summary>
/// Turns signed distances into triangles: a vertex in every cell that the surface crosses, and a quad across every crossed edge.
/// A vertex depends only on its own eight samples and their place in the whole grid, so neighbouring chunks agree to the bit.
/// It allocates nothing; its results last until it is disposed.
/// </summary>
public ref struct SurfaceNets
{
    /// <summary>Rows are read four values at a time, so this many must follow the last.</summary>
    public const int Slack = 4;

    private readonly ReadOnlySpan<float> values;
    private readonly Region block;
    private readonly Vector3 cellSize;
    private readonly int strideX;
    private readonly int strideY;
    private readonly int[] vertexAt;
    private readonly Vertex[] vertices;
    private readonly int[] indices;
    private int vertexCount;
    private int indexCount;

    /// <param name="values">The distances at the samples of <paramref name="block"/>.</param>
    /// <param name="owned">The samples whose edges towards +x, +y and +z get quads. The block must reach one further all round.</param>
    public SurfaceNets(ReadOnlySpan<float> values, Region block, Region owned, Vector3 cellSize)
    {
        var needed = owned.Grown(1);
        if (owned.IsEmpty || needed.Within(block) != needed || needed.Size.Z > 60 || values.Length < block.Volume + Slack)
            throw new ArgumentException("The block does not cover the chunk, or the chunk is too long.");

        this.values = values;
        this.block = block;
        this.cellSize = cellSize;
        (strideX, strideY) = (block.Size.Y * block.Size.Z, block.Size.Z);
        vertexAt = ArrayPool<int>.Shared.Rent(block.Volume);
        vertices = ArrayPool<Vertex>.Shared.Rent(needed.Volume);
        indices = ArrayPool<int>.Shared.Rent(18 * owned.Volume);
        Scan(needed);
    }

    public readonly Span<Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    /// <summary>Six to a quad.</summary>
    public readonly Span<int> Indices => indices.AsSpan(0, indexCount);

    public readonly void Dispose()
    {
        ArrayPool<int>.Shared.Return(vertexAt);
        ArrayPool<Vertex>.Shared.Return(vertices);
        ArrayPool<int>.Shared.Return(indices);
    }

    /// <summary>Where the surface crosses four parallel edges, and 1 for each that it does cross.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector128<float> Share, Vector128<float> Crossed) Cross(Vector128<float> from, Vector128<float> to)
    {
        var differs = Vector128.LessThan(from, Vector128<float>.Zero) ^ Vector128.LessThan(to, Vector128<float>.Zero);
        return (from / (from - to) & differs, Vector128<float>.One & differs);
    }

    /// <summary>The four values' mean, weighted towards the second of each pair by <paramref name="inner"/> and the second pair by <paramref name="outer"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Blend(Vector128<float> four, float outer, float inner)
    {
        var pair = four + (Vector128.Shuffle(four, Vector128.Create(2, 3, 2, 3)) - four) * outer;
        return pair[0] + (pair[1] - pair[0]) * inner;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> Join(double first, double second) => Vector128.Create(first, second).AsSingle();

    /// <summary>Keeps each row's signs in one word, so that only the cells on the surface are visited.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Scan(Region samples)
    {
        var size = samples.Size;
        var cellsOfRow = (1ul << size.Z - 1) - 1;
        Span<ulong> near = stackalloc ulong[size.Y];
        Span<ulong> far = stackalloc ulong[size.Y];
        var origin = block.IndexOf(samples.Min);
        ReadSigns(origin, size.Z, far);
        for (var x = 0; x < size.X - 1; x++)
        {
            far.CopyTo(near);
            ReadSigns(origin + (x + 1) * strideX, size.Z, far);
            for (var y = 0; y < size.Y - 1; y++)
            {
                var solid = near[y];
                var any = solid | near[y + 1] | far[y] | far[y + 1];
                var all = solid & near[y + 1] & far[y] & far[y + 1];
                var cells = (any | any >> 1) & ~(all & all >> 1) & cellsOfRow;
                var row = origin + x * strideX + y * strideY;
                var corner = (samples.Min + new Int3(x, y, 0)).ToVector() + new Vector3(0.5f);
                for (var left = cells; left != 0; left &= left - 1)
                {
                    var z = BitOperations.TrailingZeroCount(left);
                    AddVertex(row + z, corner + new Vector3(0, 0, z));
                }

                // The first cells along each axis are the neighbour's, and only lend their vertices.
                if (x == 0 || y == 0 || cells == 0)
                    continue;

                AddQuads((solid ^ far[y]) & cellsOfRow, solid, row, strideY, 1);
                AddQuads((solid ^ near[y + 1]) & cellsOfRow, solid, row, 1, strideX);
                AddQuads((solid ^ solid >> 1) & cellsOfRow, solid, row, strideX, strideY);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private readonly void ReadSigns(int first, int length, Span<ulong> rows)
    {
        for (var y = 0; y < rows.Length; y++)
        {
            ref readonly var row = ref values[first + y * strideY];
            var signs = 0ul;
            for (var z = 0; z < length; z += 4)
                signs |= (ulong)Vector128.LessThan(Vector128.LoadUnsafe(in row, (nuint)z), Vector128<float>.Zero).ExtractMostSignificantBits() << z;
            rows[y] = signs;
        }
    }

    /// <summary>Puts the vertex at the mean of the crossings, and takes its normal from the slope of the distances there.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void AddVertex(int cell, Vector3 corner)
    {
        // Each pair is the two ends of an edge along z.
        var (lowNear, highNear) = (PairAt(cell), PairAt(cell + strideY));
        var (lowFar, highFar) = (PairAt(cell + strideX), PairAt(cell + strideX + strideY));
        var (fromX, toX) = (Join(lowNear, highNear), Join(lowFar, highFar));
        var (fromY, toY) = (Join(lowNear, lowFar), Join(highNear, highFar));
        var (swappedNear, swappedFar) = (Vector128.Shuffle(fromX, Vector128.Create(0, 2, 1, 3)).AsDouble(), Vector128.Shuffle(toX, Vector128.Create(0, 2, 1, 3)).AsDouble());
        var (fromZ, toZ) = (Join(swappedNear[0], swappedFar[0]), Join(swappedNear[1], swappedFar[1]));

        var (alongX, alongY, alongZ) = (Cross(fromX, toX), Cross(fromY, toY), Cross(fromZ, toZ));
        var (outer, inner) = (Vector128.Create(0f, 0, 1, 1), Vector128.Create(0f, 1, 0, 1));
        var mean = new Vector3(
            Vector128.Sum(alongX.Share + (alongY.Crossed + alongZ.Crossed) * outer),
            Vector128.Sum(alongY.Share + alongX.Crossed * outer + alongZ.Crossed * inner),
            Vector128.Sum(alongZ.Share + (alongX.Crossed + alongY.Crossed) * inner)) / Vector128.Sum(alongX.Crossed + alongY.Crossed + alongZ.Crossed);

        // The tiny lift gives a direction to the rare cell whose slopes cancel.
        var slope = new Vector3(Blend(toX - fromX, mean.Y, mean.Z), Blend(toY - fromY, mean.X, mean.Z) + 1e-12f, Blend(toZ - fromZ, mean.X, mean.Y));
        ref var vertex = ref vertices[vertexCount];
        vertex.Position = (corner + mean) * cellSize;
        vertex.Normal = Vector3.Normalize(slope / cellSize);
        vertex.Uv = default;
        (vertex.Color, vertex.Light) = (uint.MaxValue, Vertex.Unbaked);
        vertexAt[cell] = vertexCount++;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private readonly double PairAt(int sample) => Unsafe.ReadUnaligned<double>(in Unsafe.As<float, byte>(ref Unsafe.AsRef(in values[sample])));

    /// <summary>Joins the four cells around each of a row's crossed edges, which the two strides lie across.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void AddQuads(ulong edges, ulong solid, int row, int first, int second)
    {
        for (var left = edges & ~1ul; left != 0; left &= left - 1)
        {
            var z = BitOperations.TrailingZeroCount(left);
            var cell = row + z;
            var ahead = second + (first - second) * (int)(solid >> z & 1);
            var quad = indices.AsSpan(indexCount, 6);
            quad[0] = quad[3] = vertexAt[cell];
            quad[1] = vertexAt[cell - ahead];
            quad[2] = quad[4] = vertexAt[cell - first - second];
            quad[5] = vertexAt[cell - first - second + ahead];
            indexCount += 6;
        }
    }
}
