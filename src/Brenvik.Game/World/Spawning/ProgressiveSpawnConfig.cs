namespace Brenvik.Game.World.Spawning;

/// <summary>How often digging turns up a find, and where it is put. Lengths are metres.</summary>
public sealed class ProgressiveSpawnConfig
{
    public const string Path = "Configs/ProgressiveSpawnConfig";

    /// <summary>The points that one find takes.</summary>
    public int DigSpawnPoint { get; set; } = 100;

    /// <summary>By the shovel's level.</summary>
    public Dictionary<int, ShovelDigPoint> ShovelDigPoints { get; set; } = [];

    /// <summary>From the top down.</summary>
    public List<DepthReductionConfig> DepthReductions { get; set; } = [];

    /// <summary>How far inside the rim of the dig a find stays.</summary>
    public float EdgePadding { get; set; } = 0.15f;

    public float MinSpacing { get; set; } = 0.35f;

    public int MaxPlacementAttempts { get; set; } = 8;

    /// <summary>The surface is looked for from this far above the dig to this far below it.</summary>
    public float SurfaceRaycastHeight { get; set; } = 6;

    [JsonIgnore]
    public LayerMask TerrainMask { get; set; } = LayerMask.Of(Layers.Terrain);

    /// <summary>Whether <see cref="RevealHeight"/> is a share of the find's height.</summary>
    public bool RevealIsPercent { get; set; } = true;

    /// <summary>How much of a find stands out of the surface.</summary>
    public float RevealHeight { get; set; } = 0.2f;

    public bool UseBounds { get; set; }

    public float MinX { get; set; } = float.NegativeInfinity;

    public float MaxX { get; set; } = float.PositiveInfinity;

    public float MinZ { get; set; } = float.NegativeInfinity;

    public float MaxZ { get; set; } = float.PositiveInfinity;

    public static ProgressiveSpawnConfig Load() => Resources.Require<ProgressiveSpawnConfig>(Path);

    public float GetDepthReductionFactor(float depth) =>
        DepthReductions.TakeWhile(step => MathF.Abs(depth) >= step.Depth).LastOrDefault()?.ReductionFactor ?? 1;
}

/// <summary>What one dig earns; both ends may come up.</summary>
public sealed class ShovelDigPoint
{
    public string ShovelName { get; set; } = "";

    public int MinDigPoint { get; set; }

    public int MaxDigPoint { get; set; }
}

public sealed class DepthReductionConfig
{
    public float Depth { get; set; }

    /// <summary>Multiplies the points from that depth down.</summary>
    public float ReductionFactor { get; set; }
}
