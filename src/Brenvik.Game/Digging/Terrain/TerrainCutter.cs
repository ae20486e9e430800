using System.Buffers.Binary;

namespace Brenvik.Game.Digging.Terrain;

/// <summary>The map of where the untouched surface has been broken through, kept in step with the voxels.</summary>
public sealed class TerrainCutter
{
    private const int HeaderSize = sizeof(int);

    private readonly VoxelField field;
    private readonly int resolution;

    // The file itself: the resolution, then a byte a cell with x outermost; 1 where the surface is present.
    private readonly byte[] map;
    private readonly FailureNotice failures = new();

    public TerrainCutter(VoxelField field, int resolution)
    {
        (this.field, this.resolution) = (field, resolution);
        map = new byte[HeaderSize + resolution * resolution];
        BinaryPrimitives.WriteInt32LittleEndian(map, resolution);
        Apply(field.Grid.Samples);
    }

    public bool IsHole(int x, int z) => map[HeaderSize + x * resolution + z] == 0;

    /// <summary>Catches up with samples that have changed.</summary>
    public void Apply(Region changed)
    {
        var columns = changed.Within(field.UntouchedSurface);
        if (columns.IsEmpty)
            return;

        var samplesPerCell = field.Grid.Samples.Size.X / resolution;
        for (var x = columns.Min.X / samplesPerCell; x <= columns.Max.X / samplesPerCell; x++)
        {
            for (var z = columns.Min.Z / samplesPerCell; z <= columns.Max.Z / samplesPerCell; z++)
            {
                var top = field[field.TopOf(new Int3(x, 0, z) * samplesPerCell)];
                map[HeaderSize + x * resolution + z] = (byte)(top.IsSolid && top.Alteration != Alteration.Hole ? 1 : 0);
            }
        }
    }

    /// <summary>A file that is missing or does not fit leaves the map as the voxels have it.</summary>
    public void LoadFrom(string path)
    {
        var data = Runtime.Current.Data;
        if (!data.FileExists(path))
            return;

        try
        {
            var stored = data.ReadBytes(path).AsSpan();
            if (stored.Length == map.Length && stored.StartsWith(map.AsSpan(0, HeaderSize)) && !stored[HeaderSize..].ContainsAnyExcept<byte>(0, 1))
                stored.CopyTo(map);
            else
                Log.Warning($"Rebuilt the holes from the voxels: {path} does not fit the terrain. Kept it as {data.SetAside(path)}.");
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            Log.Warning($"Rebuilt the holes from the voxels: {exception.Message}");
        }
    }

    /// <summary>False if it failed, in which case the old file is still there.</summary>
    public bool SaveTo(string path)
    {
        try
        {
            Runtime.Current.Data.WriteBytes(path, map);
            ReportSuccess();
            return true;
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            Report(exception);
            return false;
        }
    }

    /// <summary>Writes the map as it is now on a worker thread, and passes a failure on.</summary>
    public async Task SaveToAsync(string path, CancellationToken cancellationToken)
    {
        cancellationToken.ThrowIfCancellationRequested();
        var (data, copy) = (Runtime.Current.Data, map.ToArray());
        try
        {
            await Jobs.Run(() => data.WriteBytes(path, copy));
            ReportSuccess();
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            Report(exception);
            throw;
        }
    }

    private void Report(Exception exception)
    {
        if (failures.IsNew(exception))
            Log.Warning("Error saving terrain data: " + exception.Message);
    }

    private void ReportSuccess()
    {
        if (failures.Ends())
            Log.Info("Saved the terrain data again.");
    }
}
