namespace Brenvik.Engine.Voxels;

/// <summary>The shape of a stroke.</summary>
public enum BrushType
{
    Sphere = 0,

    /// <summary>A dome, which leaves a level floor.</summary>
    HalfSphere = 1,
    RoundedCube = 2,

    /// <summary>A cone standing on the stroke's position, or hanging from it.</summary>
    Stalagmite = 3,

    /// <summary>The stroke's own shape; a sphere if it has none.</summary>
    Custom = 4,
}
