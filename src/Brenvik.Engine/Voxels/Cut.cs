namespace Brenvik.Engine.Voxels;

/// <summary>
/// A stroke worked out in full beside the field, which is only read until <see cref="Commit"/>.
/// So the voxels, the meshes and the colliders can all change in one moment.
/// </summary>
public sealed class Cut
{
    private readonly VoxelField field;
    private readonly VoxelBlock block;

    private Cut(VoxelField field, VoxelBlock block)
    {
        (this.field, this.block) = (field, block);
        using var before = field.Read(block.Region);
        var index = 0;
        foreach (var sample in block.Region)
        {
            if (block.Voxels[index] != before.Voxels[index])
                Changed = Changed.Including(sample);
            index++;
        }

        foreach (var chunk in field.Grid.ChunksOver(Changed.Grown(ChunkSurface.Reach)))
            Surfaces.Add((chunk, ChunkSurface.Build(field, chunk, block)));
    }

    /// <summary>Around the samples that differ.</summary>
    public Region Changed { get; } = Region.Empty;

    /// <summary>The chunks to swap, each with its new surface or none.</summary>
    public List<(Int3 Chunk, ChunkSurface? Surface)> Surfaces { get; } = [];

    /// <summary>Starts on a worker thread. The stroke must touch the field, and nothing may write to that meanwhile.</summary>
    public static Task<Cut> Begin<TJob>(VoxelField field, Stroke stroke) where TJob : IVoxelJob => Task.Run(() => Make<TJob>(field, stroke));

    /// <summary>The same on the calling thread.</summary>
    public static Cut Make<TJob>(VoxelField field, Stroke stroke) where TJob : IVoxelJob
    {
        var block = field.Read(stroke.AreaIn(field.Grid));
        TJob.Run(stroke, field, block);
        return new Cut(field, block);
    }

    /// <summary>Writes the new voxels into the field. Call it once.</summary>
    public void Commit()
    {
        field.Write(block, Changed);
        block.Dispose();
    }
}
