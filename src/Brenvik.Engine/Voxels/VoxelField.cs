namespace Brenvik.Engine.Voxels;

/// <summary>
/// A ground's voxels. Only changed chunks are kept; the rest follows from the untouched heights. Each sample belongs to one chunk,
/// so neighbours cannot disagree. Any number of threads may read it while none writes.
/// </summary>
public sealed class VoxelField
{
    private readonly Dictionary<Int3, Voxel[]> chunks = [];
    private readonly Region columns;

    // Per column; Upright turns a height above a slope into a distance from it.
    private readonly (float Height, float Upright)[] surface;

    /// <param name="heightAt">The untouched surface over a point (x, z).</param>
    public VoxelField(VoxelGrid grid, Func<Vector2, float> heightAt)
    {
        Grid = grid;
        columns = new Region(grid.Samples.Min with { Y = 0 }, grid.Samples.Max with { Y = 0 });
        surface = new (float, float)[columns.Volume];
        var step = grid.CellSize / 2;
        foreach (var column in columns)
        {
            var (x, z) = (grid.PositionOf(column).X, grid.PositionOf(column).Z);
            var slope = new Vector2(
                (heightAt(new Vector2(x + step.X, z)) - heightAt(new Vector2(x - step.X, z))) / grid.CellSize.X,
                (heightAt(new Vector2(x, z + step.Z)) - heightAt(new Vector2(x, z - step.Z))) / grid.CellSize.Z);
            surface[columns.IndexOf(column)] = (heightAt(new Vector2(x, z)), 1 / MathF.Sqrt(1 + slope.LengthSquared()));
            UntouchedSurface = UntouchedSurface.Including(TopOf(column));
        }
    }

    public VoxelGrid Grid { get; }

    /// <summary>The samples just under the untouched surface.</summary>
    public Region UntouchedSurface { get; } = Region.Empty;

    /// <summary>The signed distance to what no cut can remove. It is asked on worker threads.</summary>
    public Func<Vector3, float> Bedrock { get; init; } = static _ => float.MaxValue;

    /// <summary>Beyond its sides the ground goes on as it is at them.</summary>
    public Voxel this[Int3 sample]
    {
        get
        {
            sample = Grid.Samples.Nearest(sample);
            var chunk = Grid.ChunkOf(sample);
            return chunks.TryGetValue(chunk, out var voxels) ? voxels[Grid.SamplesOf(chunk).IndexOf(sample)] : Untouched(sample);
        }
    }

    public bool IsChanged(Int3 chunk) => chunks.ContainsKey(chunk);

    public Voxel Untouched(Int3 sample) => Untouched(surface[columns.IndexOf(sample with { Y = 0 })], Grid.PositionOf(sample).Y);

    /// <summary>The highest sample of a column that is solid in untouched ground.</summary>
    public Int3 TopOf(Int3 column) =>
        column with { Y = Scalar.CeilToInt(surface[columns.IndexOf(column with { Y = 0 })].Height / Grid.CellSize.Y - 0.5f) - 1 };

    /// <summary>Copies a region, which may overhang the sides, as it will be once <paramref name="pending"/> has been written.</summary>
    public VoxelBlock Read(Region region, VoxelBlock? pending = null)
    {
        var block = new VoxelBlock(region);
        var present = region.Within(Grid.Samples);
        foreach (var chunk in Grid.ChunksOver(present))
            ReadChunk(chunk, Grid.SamplesOf(chunk).Within(present), block);

        if (pending is not null)
        {
            var shared = pending.Region.Within(present);
            foreach (var start in RowsOf(shared))
                pending.Run(start, shared.Size.Z).CopyTo(block.Run(start, shared.Size.Z));
        }

        if (present != region)
            ExtendSides(block, present);
        return block;
    }

    /// <summary>Takes over a part of a block.</summary>
    public void Write(VoxelBlock block, Region part)
    {
        foreach (var chunk in Grid.ChunksOver(part))
        {
            var samples = Grid.SamplesOf(chunk);
            var shared = samples.Within(part).Within(Grid.Samples);
            if (!chunks.TryGetValue(chunk, out var voxels))
            {
                using var untouched = Read(samples);
                chunks.Add(chunk, voxels = untouched.Voxels.ToArray());
            }

            foreach (var start in RowsOf(shared))
                block.Run(start, shared.Size.Z).CopyTo(voxels.AsSpan(samples.IndexOf(start)));
        }
    }

    private static Region RowsOf(Region region) => region.IsEmpty ? region : region with { Max = region.Max with { Z = region.Min.Z } };

    private static void ExtendSides(VoxelBlock block, Region present)
    {
        var (before, length) = (present.Min.Z - block.Region.Min.Z, present.Size.Z);
        foreach (var start in RowsOf(block.Region))
        {
            var row = block.Run(start, block.Region.Size.Z);
            block.Run(present.Nearest(start), length).CopyTo(row[before..]);
            row[..before].Fill(row[before]);
            row[(before + length)..].Fill(row[before + length - 1]);
        }
    }

    private Voxel Untouched((float Height, float Upright) column, float y) => new(Scalar.Clamp((y - column.Height) * column.Upright, -Grid.Band, Grid.Band));

    private void ReadChunk(Int3 chunk, Region part, VoxelBlock block)
    {
        var samples = Grid.SamplesOf(chunk);
        var voxels = chunks.GetValueOrDefault(chunk);
        foreach (var start in RowsOf(part))
        {
            var row = block.Run(start, part.Size.Z);
            if (voxels is not null)
            {
                voxels.AsSpan(samples.IndexOf(start), row.Length).CopyTo(row);
                continue;
            }

            var y = Grid.PositionOf(start).Y;
            var above = surface.AsSpan(columns.IndexOf(start with { Y = 0 }), row.Length);
            for (var z = 0; z < row.Length; z++)
                row[z] = Untouched(above[z], y);
        }
    }
}
