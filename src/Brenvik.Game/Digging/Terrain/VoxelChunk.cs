using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brenvik.Game.Digging.Terrain;

/// <summary>
/// A chunk's file: its bare voxels, x outermost, little-endian as on every machine that the game runs on.
/// It also holds the first layer of the next chunks, which is not read back: those have their own.
/// </summary>
public readonly record struct VoxelChunk(TerravoxSystem System, Int3 Position)
{
    public const string Extension = ".vox3";

    public string FileName => string.Create(CultureInfo.InvariantCulture, $"Chunk_{Position.X}_{Position.Y}_{Position.Z}{Extension}");

    public string Path => $"{System.PersistentRuntimePathData}/{FileName}";

    private Region Stored => Region.Cube(Position * System.Field.Grid.ChunkSize, System.Field.Grid.ChunkSize + 1);

    /// <summary>The chunk that a file is for; none if the name is not exactly one that the system would write.</summary>
    public static VoxelChunk? Named(TerravoxSystem system, string fileName)
    {
        if (fileName[..^Extension.Length].Split('_') is not [_, var x, var y, var z])
            return null;

        var chunk = new VoxelChunk(system, new Int3(Number(x), Number(y), Number(z)));
        return chunk.FileName == fileName && system.Field.Grid.Chunks.Contains(chunk.Position) ? chunk : null;

        static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }

    /// <summary>Whether a file's contents have the right length, and a number for every distance.</summary>
    public static bool IsIntact(ReadOnlySpan<byte> contents, int chunkSize)
    {
        var voxels = MemoryMarshal.Cast<byte, Voxel>(contents);
        foreach (var voxel in voxels)
        {
            if (!float.IsFinite(voxel.Value))
                return false;
        }

        return contents.Length == Region.Cube(default, chunkSize + 1).Volume * Unsafe.SizeOf<Voxel>();
    }

    public void Persist()
    {
        if (!System.IsInitialized)
        {
            Log.Error("Voxel array should not be null in saving");
            return;
        }

        using var block = System.Field.Read(Stored);
        Runtime.Current.Data.WriteBytes(Path, MemoryMarshal.AsBytes(block.Voxels));
    }

    /// <summary>False, with the ground left as it was, for contents that are not intact.</summary>
    public bool TryLoad(ReadOnlySpan<byte> contents, bool syncWithTerrain)
    {
        var field = System.Field;
        if (!IsIntact(contents, field.Grid.ChunkSize))
            return false;

        using var block = new VoxelBlock(Stored);
        contents.CopyTo(MemoryMarshal.AsBytes(block.Voxels));
        foreach (ref var voxel in block.Voxels)
            voxel = voxel with { Value = Scalar.Clamp(voxel.Value, -field.Grid.Band, field.Grid.Band) };

        var own = field.Grid.SamplesOf(Position).Within(field.Grid.Samples);
        foreach (var sample in syncWithTerrain ? own : Region.Empty)
        {
            if (block[sample].Alteration == Alteration.Unaltered)
                block[sample] = block[sample] with { Value = field.Untouched(sample).Value };
        }

        field.Write(block, own);
        return true;
    }
}
