namespace Brenvik.Game.World.Spawning;

/// <summary>Where a tutorial buries the ore that it points at.</summary>
public sealed class SpawnHighlightOreConfig
{
    public const string Path = "Configs/SpawnHighlightOreConfig";

    /// <summary>Metres under the surface.</summary>
    public float DepthSpawn { get; set; } = 0.5f;

    /// <summary>The most that it may stray from the point aimed at, along x and along z.</summary>
    public float RadiusSpawn { get; set; } = 1;

    /// <summary>While the backpack holds fewer than two finds.</summary>
    public Ref<Template> RockTemplate { get; set; }

    public Ref<Template> BronzeTemplate { get; set; }

    public static SpawnHighlightOreConfig Load() => Resources.Require<SpawnHighlightOreConfig>(Path);
}
