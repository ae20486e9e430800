namespace Brenvik.Engine.Voxels;

/// <summary>One touch of a brush, in the ground's own space.</summary>
/// <param name="Size">The brush's radius along each axis.</param>
public sealed record Stroke(Vector3 Position, Vector3 Size, BrushType Brush, ActionType Action, float Opacity)
{
    private const float CubeRounding = 0.25f;

    private readonly float radius = MathF.Min(Size.X, MathF.Min(Size.Y, Size.Z));

    public int TextureIndex { get; init; }

    public bool UpsideDown { get; init; }

    /// <summary>Paint sets the texture's share to the opacity instead of adding to it.</summary>
    public bool OpacityIsTarget { get; init; }

    /// <summary>The signed distance to a shape that fits between -1 and 1.</summary>
    public Func<Vector3, float>? CustomShape { get; init; }

    /// <summary>The share of its radius that the stroke bites into a surface: 0.29 at opacity 1, 0.75 at 4, all of it from 12.</summary>
    public float Bite => Scalar.Clamp01(1.02f * (1 - MathF.Exp(-Opacity / 3)));

    /// <summary>The samples that it may change.</summary>
    public Region AreaIn(VoxelGrid grid)
    {
        if (!(radius > 0) || !float.IsFinite((Position + Size).LengthSquared() + Opacity))
            return Region.Empty;

        // The top and bottom layers never change, which keeps the surface closed.
        var changeable = new Region(grid.Samples.Min + new Int3(0, 1, 0), grid.Samples.Max - new Int3(0, 1, 0));
        return grid.SamplesIn(new Bounds(Position - Size, Position + Size).Grown(grid.Band)).Within(changeable);
    }

    /// <summary>About how many metres inside the brush a point lies; negative outside.</summary>
    public float DepthAt(Vector3 point)
    {
        var unit = (point - Position) / Size;
        var height = UpsideDown ? -unit.Y : unit.Y;
        return -radius * Brush switch
        {
            BrushType.HalfSphere => MathF.Max(unit.Length() - 1, -unit.Y),
            BrushType.RoundedCube => CubeDistance(unit),
            BrushType.Stalagmite => MathF.Max((unit.Flat.Length() - (1 - height) / 2) * 0.9f, -height),
            BrushType.Custom when CustomShape is not null => CustomShape(unit),
            _ => unit.Length() - 1,
        };
    }

    private static float CubeDistance(Vector3 unit)
    {
        var beyond = Vector3.Abs(unit) - new Vector3(1 - CubeRounding);
        return Vector3.Max(beyond, Vector3.Zero).Length() + MathF.Min(MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)), 0) - CubeRounding;
    }
}
