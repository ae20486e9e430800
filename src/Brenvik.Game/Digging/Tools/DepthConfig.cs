namespace Brenvik.Game.Digging.Tools;

/// <summary>How hard the ground is at each height.</summary>
public sealed class DepthConfig
{
    public const string Path = "Configs/DepthConfig";

    /// <summary>At least one band, in any order.</summary>
    public List<UndergroundDepthConfig> HardnessScale { get; set; } = [];

    public static DepthConfig Load() => Resources.Require<DepthConfig>(Path);

    /// <summary>Above every band, the top one holds.</summary>
    public UndergroundDepthConfig GetDepthConfig(float depth)
    {
        var bands = HardnessScale.OrderBy(static band => band.Depth);
        return bands.FirstOrDefault(band => band.Depth >= depth) ?? bands.Last();
    }
}

public sealed class UndergroundDepthConfig
{
    /// <summary>The world height of the band's top.</summary>
    public float Depth { get; set; }

    public float Hardness { get; set; }

    /// <summary>Neighbours must differ, since tools take on a band's hardness only when the texture changes.</summary>
    public int TextureIndex { get; set; }
}
