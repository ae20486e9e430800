using System.Runtime.InteropServices;

namespace Brenvik.Engine.Voxels;

/// <summary>What has been done to a voxel. Stored as these numbers.</summary>
public enum Alteration
{
    Unaltered = 0,
    OnSurface = 1,
    NearBelowSurface = 2,
    NearAboveSurface = 3,
    FarBelowSurface = 4,
    FarAboveSurface = 5,

    /// <summary>The surface that passes here is left out.</summary>
    Hole = 6,
}

/// <summary>One sample of the ground, laid out as the chunk files hold it.</summary>
/// <param name="Value">Metres to the surface, negative inside the solid.</param>
/// <param name="Properties">Bit fields. Bits 16 to 27 are four weights (wetness, puddles, streams, lava) that are only carried along.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Voxel(float Value, uint Properties = 0)
{
    public const int FullLerp = 63;

    public int FirstTextureIndex { get => Read(0, 5); init => Properties = Written(0, 5, value); }

    public int SecondTextureIndex { get => Read(5, 5); init => Properties = Written(5, 5, value); }

    /// <summary>From 0, all first texture, to <see cref="FullLerp"/>, all second.</summary>
    public int TextureLerp { get => Read(10, 6); init => Properties = Written(10, 6, value); }

    public Alteration Alteration { get => (Alteration)Read(28, 4); init => Properties = Written(28, 4, (int)value); }

    public bool IsSolid => Value < 0;

    private int Read(int shift, int bits) => (int)(Properties >> shift) & ((1 << bits) - 1);

    private uint Written(int shift, int bits, int value)
    {
        var mask = ((1u << bits) - 1) << shift;
        return Properties & ~mask | (uint)value << shift & mask;
    }
}
