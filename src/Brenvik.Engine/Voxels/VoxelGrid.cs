namespace Brenvik.Engine.Voxels;

/// <summary>
/// Where a ground's samples lie, in its own space. Each is in the middle of its cell and cell (0, 0, 0) begins at the origin,
/// so the surface ends exactly on the sides of <see cref="Samples"/>.
/// </summary>
/// <param name="ChunkSize">Samples along a chunk's edge.</param>
public sealed record VoxelGrid(Vector3 CellSize, Region Samples, int ChunkSize)
{
    /// <summary>Distances are kept only this far to either side of the surface, so that a cut changes only what is near it.</summary>
    public float Band { get; } = 2 * MathF.Max(CellSize.X, MathF.Max(CellSize.Y, CellSize.Z));

    public Region Chunks => ChunksOver(Samples);

    public Vector3 PositionOf(Int3 sample) => (sample.ToVector() + new Vector3(0.5f)) * CellSize;

    public Region SamplesIn(Bounds bounds) =>
        new Region(Int3.Floor(bounds.Min / CellSize), Int3.Floor(bounds.Max / CellSize)).Within(Samples);

    public Int3 ChunkOf(Int3 sample) => new(Divide(sample.X), Divide(sample.Y), Divide(sample.Z));

    public Region SamplesOf(Int3 chunk) => Region.Cube(chunk * ChunkSize, ChunkSize);

    public Region ChunksOver(Region samples)
    {
        var present = samples.Within(Samples);
        return present.IsEmpty ? Region.Empty : new Region(ChunkOf(present.Min), ChunkOf(present.Max));
    }

    private int Divide(int sample) => (sample < 0 ? sample - ChunkSize + 1 : sample) / ChunkSize;
}
