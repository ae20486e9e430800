namespace Brenvik.Engine.Voxels;

/// <summary>One family of actions. It runs on a worker thread.</summary>
public interface IVoxelJob
{
    /// <summary>Works a stroke into a copy of its area. The field still holds the voxels as they were.</summary>
    static abstract void Run(Stroke stroke, VoxelField field, VoxelBlock block);
}
