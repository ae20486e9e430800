namespace Brenvik.Engine.Physics;

[Flags]
public enum ProbeOptions
{
    None = 0,
    IgnoreTriggers = 1,

    /// <summary>Rays and sweeps also meet a mesh's triangles from behind.</summary>
    BackFaces = 2,
}
